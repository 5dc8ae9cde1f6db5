using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;
using TinCan.Game.TownLife.Buildings.Jobs;

namespace TinCan.Game.TownLife.Buildings.EVChargingStation;

/// <summary>
/// A shift at the charging station: the beggar, in the station's vest, polishes a customer's windscreen with his sponge
/// while the car's battery fills bar by bar and the cable hums.
/// </summary>
public sealed class ArbeitOfEVChargingStation : Arbeit
{
    // The bars light one after another, the plug's light blinks and the screen's bolt pulses.
    static readonly Clip Charging = Clip.Loop(4)
        .Fade("bar1", (0, 0.2f), (0.4f, 1), (3.6f, 1), (4, 0.2f))
        .Fade("bar2", (0, 0.2f), (1.2f, 0.2f), (1.4f, 1), (3.6f, 1), (4, 0.2f))
        .Fade("bar3", (0, 0.2f), (2.2f, 0.2f), (2.4f, 1), (3.6f, 1), (4, 0.2f))
        .Fade("bar4", (0, 0.2f), (3.2f, 0.2f), (3.4f, 1), (3.6f, 1), (4, 0.2f))
        .Fade("plugLight", (0, 1), (0.5f, 0.3f), (1, 1), (1.5f, 0.3f), (2, 1), (2.5f, 0.3f), (3, 1), (3.5f, 0.3f), (4, 1))
        .Scale("bolt", (0, 1), (1, 1.15f), (2, 1), (3, 1.15f), (4, 1));

    // Round and round on the glass, his head following the sponge.
    static readonly Clip Wiping = new Clip("Wiping", 1.2f, Loops: true)
        .Rotate("shake", (0, -20), (0.3f, 10), (0.6f, -20), (0.9f, 10), (1.2f, -20))
        .Move("shake", (0, 0, 0), (0.3f, 14, 10), (0.6f, 0, 20), (0.9f, -14, 10), (1.2f, 0, 0))
        .Rotate("head", (0, 3), (0.6f, -3), (1.2f, 3))
        .Rotate("wave", (0, 40), (1.2f, 40));

    /// <summary>Where a picture drawn in the figure's own frame goes on his body.</summary>
    static readonly Vector2 Uniform = new(205 - 152, 290 - 176);

    public ArbeitOfEVChargingStation() : base(Workplace(), "EV1Arbeit", "EV2Arbeit", "EV3Arbeit")
    {
    }

    static Puppet Workplace()
    {
        var station = new Puppet("town/activities/EVChargingStation").With(new Animator(Charging));
        var beggar = new Stat(Wiping) { ShowsDesk = false };
        var (can, hand) = (beggar[eSTAT.BeggingPower].Hidden(), beggar["shake"]);
        hand.Add(new Puppet("town/jobs/Sponge", 0.9f).At(can.Position - hand.Position + new Vector2(30, 40)));
        beggar["body"].Add(new Puppet("town/jobs/StationVest").At(Uniform));
        // He stands behind the car, which hides him below the chest.
        var behind = new Node { Size = new(700, 420), Clips = true }.AtPixel(370, 455 - 210);
        behind.Add(beggar.Scaled(1.4f).At(0, 30));
        station.Add(behind);
        station["car"].BringToFront();
        return station;
    }
}
