/*
 * Describes the two-layer burst that Punch's one particle effect is built from and replays at the
 * struck cheek.
 */
namespace TinCan.Game.Minigames.Boxing;

/// <summary>The burst where a glove lands.</summary>
static class BoxingParticles
{
    /// <summary>
    /// The impact has zero speed, so it swells in place, while the stars fly outwards, shrinking,
    /// and outlast it: 0.4 at most against 0.2.
    /// </summary>
    public static readonly Emission[] Punch =
    [
        new(1, "core/particles/impact") { Speed = (0, 0), Life = (0.16f, 0.2f), Growth = (0.8f, 1.5f), Colors = [Color.White] },
        new(6, "core/particles/star")
        {
            Speed = (220, 380), Direction = (0, 360), Drag = 4, Spin = 300, Life = (0.25f, 0.4f), Growth = (1, 0.4f),
            Colors = [Palette.Go, Color.White],
        },
    ];
}
