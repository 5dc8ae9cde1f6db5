using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// What each kind of fish is like in the river and the aquarium, indexed by <see cref="eFISH"/>: how hard it pulls the reel,
/// how fast it swims, how often its swimming picture changes, how big it is drawn, and how often it turns up.
/// </summary>
public static class FishKinds
{
    /// <param name="Power">How far it pulls the reel gauge down every pull, out of 100.</param>
    /// <param name="Speed">Its swimming speed, in canvas units a second.</param>
    /// <param name="FrameSeconds">How long each of its swimming pictures shows.</param>
    /// <param name="Width">How wide it is drawn.</param>
    /// <param name="Weight">In how many draws of a thousand it is the one that comes.</param>
    public readonly record struct Kind(float Power, float Speed, float FrameSeconds, float Width, int Weight);

    public static readonly Kind[] All =
    [
        new(0.5f, 110, 0.25f, 80, 300), // RedFish
        new(0.7f, 130, 0.22f, 84, 170), // YellowFish
        new(0.9f, 60, 0.3f, 86, 80), // Crab
        new(0.8f, 45, 0.4f, 80, 70), // JellyFish
        new(1.1f, 80, 0.3f, 84, 60), // BlowFish
        new(1.3f, 100, 0.28f, 96, 60), // CuttleFish
        new(1.6f, 70, 0.35f, 104, 50), // Octopus
        new(1.2f, 50, 0.35f, 60, 50), // SeaHorse
        new(2.0f, 120, 0.25f, 118, 40), // Carp
        new(2.5f, 140, 0.3f, 140, 40), // Ray
        new(3.5f, 220, 0.18f, 190, 30), // BlueMarlin
        new(3.0f, 60, 0.4f, 130, 20), // CommonMola
        new(4.5f, 180, 0.2f, 210, 20), // Shark
        new(6.0f, 90, 0.45f, 270, 10), // Whale
    ];

    /// <summary>The kind's picture; its swimming frames are the groups swim-1 and swim-2, both facing left.</summary>
    public static string Picture(eFISH kind) => $"minigames/fishing/fish/{kind}";

    public static string Frame(eFISH kind, int frame) => $"{Picture(kind)}:swim-{frame + 1}";

    public const int Frames = 2;

    /// <summary>A kind drawn by its weight: the first whose running total reaches a draw of 1 to 1000.</summary>
    public static eFISH Draw() => KindAt(Rng.Range(1, 1001));

    public static eFISH KindAt(int draw)
    {
        int upTo = 0;
        for (int kind = 0; kind < All.Length; kind++)
            if (draw <= (upTo += All[kind].Weight)) return (eFISH)kind;
        return eFISH.Whale;
    }
}
