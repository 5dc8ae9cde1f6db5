namespace TinCan.Game.Minigames.GemMining;

/// <summary>The burst of sparkles round a ring just made.</summary>
static class GemParticles
{
    public static readonly Emission[] MakeRing =
    [
        new(28, "core/particles/sparkle")
        {
            Speed = (120, 320), Direction = (0, 360), Drag = 2.5f, Spin = 200, Life = (0.6f, 1.1f), Growth = (1.2f, 0.4f),
            Colors = [Palette.Go, Color.White, Palette.Mana],
        },
    ];
}
