/*
 * Supplies the settings for BegWall's two particle effects: the sparkle replayed at each counted
 * tap, and the confetti started once per fever.
 */
namespace TinCan.Game.Minigames.WallBegging;

/// <summary>The sparkle of a coin dropping in, and the confetti of a fever.</summary>
static class BegWallParticles
{
    /// <summary>
    /// Must stay above FeverConfetti: static initialisers run in textual order, so Colors would
    /// otherwise get null.
    /// </summary>
    static readonly Color[] Festive = [Palette.Coral, Palette.Go, Palette.Info, Palette.Progress, Palette.Mana];

    public static readonly Emission[] TapSparkle =
    [
        new(6, "core/particles/sparkle")
        {
            Speed = (160, 300), Direction = (30, 150), Drag = 3.5f, Spin = 240, Life = (0.3f, 0.45f), Growth = (1, 0.5f),
            Colors = [Palette.Go, Color.White],
        },
    ];

    public static readonly Emission[] FeverConfetti =
    [
        new(40, "core/particles/confetti")
        {
            // Loops past its 1.2 because a fever lasts longer; WallBegFever hides it by
            // deactivating the node that holds it.
            Over = 1.2f, Loops = true, Area = new(900, 20), Direction = (260, 280), Speed = (80, 160), Gravity = 60,
            Spin = 300, Life = (2.2f, 3), Colors = Festive,
        },
    ];
}
