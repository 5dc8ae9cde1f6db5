namespace TinCan.Game.ChainStore.Team;

/// <summary>Where the trucks' pictures are, and where the riders stand on their roofs.</summary>
public static class TruckArt
{
    /// <summary>The roof places in roof order, from the picture's centre: two on the raised deck, two on the roof in front of it.</summary>
    public static readonly Vector2[] Places = [new(-136, 80), new(-62, 80), new(18, 54), new(96, 54)];

    /// <summary>The groups of a truck's picture that turn as it drives; the heavy hauler has a third axle.</summary>
    public static readonly string[] Wheels = ["wheel-back", "wheel-middle", "wheel-front"];

    public static string Picture(int truck) => $"chain-store/trucks/truck-{truck}";
}
