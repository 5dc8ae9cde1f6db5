/*
 * Fixed particle settings for the mountain game, held as static arrays that every user shares:
 * readonly fixes the array reference, not its elements, so replacing an element changes the effect
 * everywhere.
 */
namespace TinCan.Game.Minigames.Mountain;

/// <summary>The dust and chunks of a rock that bursts, and the glint of a coin that the hiker catches.</summary>
static class MountainParticles
{
    static readonly Color Stone = Color.Hex(0x9C8E80), Dust = Color.Hex(0xE6CFA1);

    /// <summary>
    /// Only the pebbles set a gravity and a direction; the stars live 0.4 at the longest, so they
    /// are gone before the first puff or pebble, at 0.5.
    /// </summary>
    public static readonly Emission[] RockBurst =
    [
        new(9, "core/particles/puff")
        {
            // The fastest puff, at 160, has half the speed of the slowest pebble, at 320, so the
            // dust lags behind the chunks.
            Radius = 30, Speed = (60, 160), Drag = 2.5f, Life = (0.5f, 0.8f), Size = (0.9f, 1.5f), Growth = (0.8f, 1.6f),
            Colors = [Dust, Color.White],
        },
        new(14, "core/particles/pebble")
        {
            Speed = (320, 620), Direction = (20, 160), Gravity = 1500, Spin = 600, Life = (0.5f, 0.8f), Size = (0.8f, 1.6f),
            Colors = [Stone, Color.White],
        },
        new(6, "core/particles/star")
        {
            Speed = (200, 380), Drag = 3, Spin = 300, Life = (0.25f, 0.4f), Growth = (1.2f, 0.3f), Colors = [Palette.Go],
        },
    ];

    public static readonly Emission[] CoinGlint =
    [
        new(7, "core/particles/sparkle")
        {
            Speed = (120, 260), Drag = 3.5f, Spin = 240, Life = (0.3f, 0.45f), Growth = (1, 0.4f), Colors = [Palette.Go, Color.White],
        },
    ];

    /// <summary>
    /// Equal ends fix the impact's life at 0.3, shorter than any star's 0.4.
    /// </summary>
    public static readonly Emission[] Knock =
    [
        new(1, "core/particles/impact") { Life = (0.3f, 0.3f), Growth = (0.6f, 1.4f), Colors = [Color.White] },
        new(6, "core/particles/star") { Speed = (200, 420), Drag = 2.5f, Spin = 300, Life = (0.4f, 0.6f), Colors = [Palette.Go] },
    ];
}
