using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.TownLife.Buildings.Ramen;

/// <summary>
/// The beggar at the counter with his bowl, slurping it down a bite at a time while the chef looks on, until the player has
/// seen enough. The spicy bowl makes him sweat and puff.
/// </summary>
public sealed class EatingRamen : BuildingContents
{
    const int Bites = 6;

    // The chef keeps an eye on his customer, and the stockpot simmers.
    static readonly Clip Kitchen = Clip.Loop(4)
        .Rotate("chefHead", (0, 0), (1.2f, 0), (1.5f, -4), (2.6f, -4), (2.9f, 0))
        .Squash("chefArms", (0, 1, 1), (2, 1.02f, 1), (4, 1, 1))
        .Bob("steam", 0, 10)
        .Fade("steam", (0, 1), (2, 0.6f), (4, 1));

    // His free hand rests on the counter while he eats.
    const float HandDown = 48;

    static readonly Clip Waiting = new Clip("Waiting", 2, Loops: true)
        .Rotate("head", (0, 0), (1, 3), (2, 0))
        .Rotate("wave", (0, HandDown), (2, HandDown));

    // Lift, lean in, slurp, sit back; a bite is counted at the slurp.
    static readonly Clip Ramen = Bite("Ramen", 1.6f, shake: 0);

    // Faster, shaking his head at the heat, red to the ears and sweating.
    static readonly Clip SpicyRamen = Bite("SpicyRamen", 1.2f, shake: 6)
        .Fade("sweat", (0, 0.3f), (0.6f, 1), (1.2f, 0.3f))
        .Move("sweat", (0, 0, 0), (1.2f, 0, -12))
        .Move("puffLeft", (0, 0, 0), (0.6f, -10, 14), (1.2f, 0, 0))
        .Move("puffRight", (0, 0, 0), (0.6f, 10, 14), (1.2f, 0, 0))
        .Fade("puffLeft", (0, 0), (0.3f, 1), (1, 0))
        .Fade("puffRight", (0, 0), (0.3f, 1), (1, 0));

    // The bowl is empty and cold: he leans back and pats his belly.
    static readonly Clip Full = new Clip("Full", 2, Loops: true)
        .Fade("steam", (0, 0), (2, 0))
        .Rotate("wave", (0, HandDown), (0.3f, HandDown + 16), (0.6f, HandDown + 4), (0.9f, HandDown + 16), (1.2f, HandDown))
        .Squash("eyes", (0, 1, 0.15f), (2, 1, 0.15f))
        .Rotate("head", (0, 4), (1, 7), (2, 4));

    readonly Puppet counter = new("town/activities/Ramen");
    readonly Stat beggar = new(Waiting, Ramen, SpicyRamen, Full);
    readonly Puppet spicy = new("town/eating/spicy");
    readonly Dictionary<string, Puppet> bowls = new()
    {
        ["Ramen"] = new("town/items/BasicRamen", 1.35f),
        ["SpicyRamen"] = new("town/items/SpicyRamen", 1.35f),
    };

    readonly Animator anim_beggar;
    Puppet bowl;
    int bites;

    public EatingRamen()
    {
        // He sits behind the mat, which hides him from the waist down; his bowl stands on it.
        var seat = new Node { Size = new(680, 360), Clips = true }.AtPixel(640, 480 - 180);
        seat.Add(beggar.Scaled(1.5f).At(0, -18));
        // No desk and no can: his hand is for the chopsticks.
        beggar.ShowsDesk = false;
        beggar[eSTAT.BeggingPower].Hide();
        beggar["head"].Add(spicy.At(0, 20));
        counter.Holding(seat, bowls["Ramen"].AtPixel(640, 585), bowls["SpicyRamen"].AtPixel(640, 585));
        counter["near"].BringToFront();
        counter.With(new Animator(Kitchen));
        this.Holding(counter, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));

        anim_beggar = beggar.Animator.OnTrigger("Ramen", "Ramen").OnTrigger("SpicyRamen", "SpicyRamen").On(Slurp);
        foreach (string group in (string[])["sweat", "puffLeft", "puffRight"]) anim_beggar.Bind(group, spicy[group]);
        bowl = bowls["Ramen"];
    }

    /// <summary>Puts the bowl of an item on the mat, full, and has him start on it: "Ramen" or "SpicyRamen".</summary>
    public void SetRamenType(string type)
    {
        foreach (var (item, each) in bowls) each.Active = item == type;
        bowl = bowls[type];
        (bites, spicy.Active) = (0, type == "SpicyRamen");
        bowl.Choose("face-1");
        foreach (string group in (string[])["chopsticks", "noodles", "steam"]) anim_beggar.Bind(group, bowl[group]);
        anim_beggar.SetTrigger(type);
    }

    static Clip Bite(string name, float seconds, float shake) => new Clip(name, seconds, Loops: true)
        .Move("chopsticks", (0, 0, 0), (0.3f * seconds, -56, 100), (0.55f * seconds, -56, 100), (0.75f * seconds, 0, 0))
        .Move("noodles", (0, 0, 0), (0.3f * seconds, -44, 72), (0.5f * seconds, -44, 72), (0.7f * seconds, 0, 0))
        .Move("head", (0, 0, 0), (0.35f * seconds, 0, -16), (0.6f * seconds, 0, -16), (seconds, 0, 0))
        .Rotate("head", (0, 0), (0.3f * seconds, -shake), (0.4f * seconds, shake), (0.5f * seconds, -shake), (0.6f * seconds, 0))
        .Rotate("shake", (0, 0), (0.3f * seconds, 28), (0.6f * seconds, 28), (0.85f * seconds, 0))
        .Rotate("wave", (0, HandDown), (seconds, HandDown))
        .Squash("eyes", (0, 1, 1), (0.35f * seconds, 1, 1), (0.4f * seconds, 1, 0.15f), (0.6f * seconds, 1, 0.15f), (0.65f * seconds, 1, 1))
        .Squash("body", (0, 1, 1), (0.45f * seconds, 1.02f, 0.98f), (seconds, 1, 1))
        .Event(0.5f * seconds, nameof(Slurp));

    // Each bite empties the bowl a little; the last leaves him full.
    void Slurp()
    {
        bites++;
        if (bites == Bites / 2) bowl.Choose("face-2");
        if (bites < Bites) return;
        bowl.Choose("face-3");
        anim_beggar.Play(Full.Name);
    }
}
