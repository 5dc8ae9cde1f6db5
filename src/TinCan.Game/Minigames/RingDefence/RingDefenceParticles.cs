/*
 * Holds three particle bursts as static arrays, built once and shared by each use. They differ in
 * picture, count, speed, spread and colours: 8 puffs for a new ring, 16 stars for a merge, 20
 * sparkles for a sale.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>The ring defence's sparkles.</summary>
static class RingDefenceParticles
{
    /// <summary>A new ring appears in its tray.</summary>
    public static readonly Emission[] MadeRing =
    [
        new(8, "core/particles/puff")
        {
            Speed = (60, 140), Direction = (0, 360), Drag = 3, Life = (0.25f, 0.4f), Growth = (0.4f, 0.7f),
            Colors = [Color.White, Palette.Paper],
        },
    ];

    /// <summary>Two rings become one.</summary>
    public static readonly Emission[] MergeBurst =
    [
        new(16, "core/particles/star")
        {
            Speed = (90, 240), Direction = (0, 360), Drag = 2.5f, Spin = 240, Life = (0.35f, 0.7f), Growth = (1, 0.3f),
            Colors = [Palette.Go, Color.White],
        },
    ];

    /// <summary>A customer takes the ring.</summary>
    public static readonly Emission[] RingDrop =
    [
        new(20, "core/particles/sparkle")
        {
            // The directions span 120 degrees centred on 90, so these sparkles leave as a fan,
            // where the other two bursts scatter all round.
            Speed = (80, 220), Direction = (30, 150), Drag = 2, Spin = 180, Life = (0.5f, 0.9f), Growth = (1.1f, 0.3f),
            Colors = [Palette.Go, Color.White, Palette.Mana],
        },
    ];
}
