using TinCan.Game.Economy.JejuDistrict;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Arrivals;

/// <summary>How one district's airplanes fly. The pictures face left, so a raised nose is a negative angle.</summary>
/// <param name="Halt">Where the arriving plane stands; its clips are measured from here.</param>
/// <param name="Gate">Where its passengers come onto the pavement.</param>
public sealed record Flight(Enum Airport, Vector2 Halt, Vector2 Gate)
{
    /// <summary>The target that carries the plane along, so that its run and its height can ease apart.</summary>
    public const string Run = "run";

    const float JejuScale = 0.36f;

    public static readonly Flight Jeju = new(eEL2_DEVTYPE.EL2DEV19, Canvas.FromPixel(190, 193), Canvas.FromPixel(-30, 500))
    {
        // It comes in large from the sea, and shrinks across the mountain to the runway.
        Landing = new Clip("Land", 5.2f)
            .Move(Clip.Self, (0, 0, -20), (2, 0, 24), (3.6f, 0, 0), (3.8f, 0, 2), (4, 0, 0))
            .Scale(Clip.Self, (0, 0.9f), (3.6f, JejuScale))
            .Rotate(Clip.Self, (0, -4), (2.2f, 4), (3.4f, -4), (4, 0))
            .Squash("gear", (1.2f, 1, 0), (2, 1, 1))
            .Squash("door", (4.4f, 1, 1), (4.8f, 0, 1))
            .Squash("stairs", (4.7f, 1, 0), (5.2f, 1, 1))
            .Eased(Ease.Out).Move(Run, (0, 1300, 0), (4.6f, 0, 0)),
        TakeOff = new Clip("TakeOff", 3.4f)
            .Scale(Clip.Self, (0, JejuScale))
            .Squash("stairs", (0, 1, 1), (0.4f, 1, 0))
            .Squash("door", (0.3f, 0, 1), (0.7f, 1, 1))
            .Rotate(Clip.Self, (1.6f, 0), (2.4f, -14))
            .Eased(Ease.In).Move(Run, (0.7f, 0, 0), (3.4f, -300, 0)).Move(Clip.Self, (1.8f, 0, 0), (3.4f, 0, 60)),
        Leave = Leaving(roll: 150),
        Back = Returning(from: 330),
    };

    public static readonly Flight LasVegas = new(eEL3_DEVTYPE.EL3DEV13, Canvas.FromPixel(130, 173), Canvas.FromPixel(28, 480))
    {
        // It passes low over the whole strip, shrinking towards the runway on the cliff.
        Landing = new Clip("Land", 5.2f)
            .Move(Clip.Self, (0, 0, -70), (2.2f, 0, 10), (3.6f, 0, 0))
            .Scale(Clip.Self, (0, 1), (3.6f, 0.45f))
            .Rotate(Clip.Self, (0, -5), (2.2f, 0), (3.4f, -5), (4, 0))
            .Squash("gear", (1.6f, 1, 0), (2.4f, 1, 1))
            .Eased(Ease.Out).Move(Run, (0, 1280, 0), (5.2f, 0, 0)),
        TakeOff = new Clip("TakeOff", 2.4f)
            .Scale(Clip.Self, (0, 0.45f))
            .Rotate(Clip.Self, (1, 0), (1.7f, -14))
            .Eased(Ease.In).Move(Run, (0, 0, 0), (2.4f, -200, 0)).Move(Clip.Self, (1.1f, 0, 0), (2.4f, 0, 50)),
        Leave = Leaving(roll: 110),
        Back = Returning(from: 310),
    };

    public required Clip Landing { get; init; }

    public required Clip TakeOff { get; init; }

    /// <summary>The airport's own plane takes off.</summary>
    public required Clip Leave { get; init; }

    /// <summary>The airport's own plane comes home.</summary>
    public required Clip Back { get; init; }

    static Clip Leaving(float roll) => new Clip("TakeOff", 3)
        .Rotate("plane", (1.6f, 0), (2.2f, -12))
        .Eased(Ease.Linear).Move("plane", (0, 0, 0), (0.6f, -0.12f * roll, 0), (1.2f, -0.45f * roll, 0), (1.8f, -roll, 0),
            (2.2f, -roll - 55, 12), (3, -roll - 190, 60));

    static Clip Returning(float from) => new Clip("Back", 4)
        .Fade("plane", (0, 0), (0.7f, 1))
        .Rotate("plane", (0, 8), (2.4f, 4), (3.6f, 0))
        .Eased(Ease.Out).Move("plane", (0, from, 75), (4, 0, 0));
}
