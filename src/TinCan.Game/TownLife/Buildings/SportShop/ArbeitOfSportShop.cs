using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;
using TinCan.Game.TownLife.Buildings.Jobs;

namespace TinCan.Game.TownLife.Buildings.SportShop;

/// <summary>
/// A shift at the sport shop: the beggar behind the counter in the shop's apron, dribbling a ball to show it off, while
/// the shuttlecocks in their tube spin on the shelf and the price tags swing.
/// </summary>
public sealed class ArbeitOfSportShop : Arbeit
{
    static readonly Clip Shop = Clip.Loop(2)
        .Swing("tags", -6, 6)
        .Rotate("racket", (0, -3), (1, 3), (2, -3))
        .Squash("shoes", (0, 1, 1), (0.5f, 1.03f, 0.97f), (1, 1, 1), (2, 1, 1));

    // The hand pats the ball down onto the counter and takes it back up as it bounces.
    static readonly Clip Dribbling = new Clip("Dribbling", 0.8f, Loops: true)
        .Rotate("shake", (0, -10), (0.2f, 14), (0.4f, -10), (0.8f, -10))
        .Move("ball", (0, 0, 0), (0.4f, 0, -34), (0.8f, 0, 0))
        .Squash("ball", (0, 1, 1), (0.38f, 1, 1), (0.42f, 1.15f, 0.85f), (0.46f, 1, 1), (0.8f, 1, 1))
        .Rotate("head", (0, -2), (0.4f, 4), (0.8f, -2))
        .Rotate("wave", (0, 50), (0.4f, 60), (0.8f, 50));

    /// <summary>Where a picture drawn in the figure's own frame goes on his body.</summary>
    static readonly Vector2 Uniform = new(205 - 152, 290 - 176);

    public ArbeitOfSportShop() : base(Workplace(), "Sport1Arbeit", "Sport2Arbeit", "Sport3Arbeit")
    {
    }

    static Puppet Workplace()
    {
        var shop = new Puppet("town/activities/SportShop").With(new Animator(Shop));
        var beggar = new Stat(Dribbling) { ShowsDesk = false };
        beggar[eSTAT.BeggingPower].Hide();
        var hand = beggar["shake"];
        var ball = new Puppet("town/jobs/Ball", 0.8f);
        // Under his palm rather than in it, so that it leaves the hand as it falls.
        hand.Add(ball.At(14, -30));
        beggar.Animator.Bind("ball", ball);
        beggar["body"].Add(new Puppet("town/jobs/ShopApron").At(Uniform));
        var behind = new Node { Size = new(760, 440), Clips = true }.AtPixel(520, 470 - 220);
        behind.Add(beggar.Scaled(1.45f).At(0, -20));
        shop.Add(behind);
        shop["counter"].BringToFront();
        return shop;
    }
}
