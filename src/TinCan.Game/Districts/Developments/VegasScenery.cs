/*
 * Sets the Las Vegas scenery moving: parts of its pictures, their lights and a tumbleweed. Animate
 * hands over the motion table, adjusts how the coaster's car is drawn, and then adds a path node
 * over EL3DEV1 with the tumbleweed inside it. The path travels while the image hops and turns on
 * it.
 */
using static TinCan.Game.Economy.LasVegasDistrict.eEL3_DEVTYPE;

namespace TinCan.Game.Districts.Developments;

/// <summary>What moves in the scenery of Las Vegas, and how its neon plays by night.</summary>
public static class VegasScenery
{
    static readonly (Enum Development, Clip Motion)[] Motions =
    [
        (EL3DEV7, Clip.Loop(3).Move("rabbit", (0, 0, 0), (1.4f, 0, 0), (1.9f, 0, -14), (2.6f, 0, -14), (2.8f, 0, 3), (3, 0, 0))),
        (EL3DEV8, Clip.Loop(1.2f).Swing("arm", -14, 14)),
        (EL3DEV9, Clip.Loop(2)
            .Squash("jets-outer", (0, 1, 0.8f), (1, 1, 1.05f), (2, 1, 0.8f))
            .Squash("jets-middle", (0, 1, 1.05f), (1, 1, 0.8f), (2, 1, 1.05f))),
        (EL3DEV11, RollerCoaster.Ride("car")),
        (EL3DEV14, Clip.Loop(40).Spin("wheel", -360)),
        (EL3DEV15, Clip.Loop(4).Bob("balloon-1", 0, -5)),
        (EL3DEV15, Clip.Loop(5).Bob("balloon-2", 0, -6)),
        (EL3DEV15, Clip.Loop(6).Bob("balloon-3", 0, -5)),

        // No two share a period, so that the skyline never beats as one.
        (EL3DEV1, Blink(3.1f)), (EL3DEV2, Blink(5.3f)), (EL3DEV5, Breathe(1.7f)), (EL3DEV6, Breathe(4.3f)),
        (EL3DEV8, Blink(4.1f)), (EL3DEV11, Breathe(2.3f)), (EL3DEV12, Blink(3.7f)), (EL3DEV14, Breathe(2.9f)),
        (EL3DEV15, Breathe(3.3f)), (EL3DEV16, Blink(4.7f)), (EL3DEV17, Breathe(3.9f)),
    ];

    /// <summary>
    /// The 25 keys stand half a second apart, from 0 to 12 s. Even keys are at height 0 and odd
    /// ones at 10 + i * 7 % 16, so i = 1 gives 17 and i = 3 gives 15, which makes the hops uneven.
    /// The path and the six full turns also end at 12 s, leaving 14 s of the loop without a new
    /// key.
    /// </summary>
    static readonly Clip Tumble = Clip.Loop(26)
        .Move(Clip.Self, [.. Enumerable.Range(0, 25).Select(i => (0.5f * i, 0f, i % 2 * (10f + i * 7 % 16)))])
        .Eased(Ease.Linear).Rotate(Clip.Self, (0, 0), (12, -2160)).Move("path", (0, 0, 0), (12, 1360, 0));

    public static void Animate(DevelopmentsEmptyLot scenery)
    {
        scenery.Animate(Motions);

        // The car rides on top of the track's neon, lit by it.
        var car = scenery[$"{EL3DEV11}"]["car"];
        car.BringToFront();
        car.IgnoresTint = true;

        var path = scenery.Over($"{EL3DEV1}").Add(new Node().AtPixel(-40, 400));
        // The clip moves "path", which is the image's parent, so Bind has to tell the animator
        // which node that name means.
        path.Add(new Image("districts/vegas/events/tumbleweed").With(new Animator(Tumble).Bind("path", path)));
    }

    static Clip Breathe(float seconds) => Clip.Loop(seconds).Fade("lights", (0, 1), (seconds / 2, 0.65f), (seconds, 1));

    /// <summary>
    /// Ease.Hold makes the lights jump between values instead of sliding. The last key is at 1.75
    /// s, so seconds must be longer than that.
    /// </summary>
    static Clip Blink(float seconds) =>
        Clip.Loop(seconds).Eased(Ease.Hold).Fade("lights", (0, 1), (1, 0.35f), (1.25f, 1), (1.5f, 0.35f), (1.75f, 1));
}
