namespace TinCan.Game.ChainStore.Team;

/// <summary>Where the trucks' pictures are, and where the riders stand on their roofs.</summary>
public static class TruckArt
{
    /// <summary>The roof places in roof order, from the picture's centre: two on the raised deck, two on the roof in front of it.</summary>
    public static readonly Vector2[] Places = [new(-136, 80), new(-62, 80), new(18, 54), new(96, 54)];

    public static string Picture(int truck) => $"chain-store/trucks/truck-{truck}";
}
