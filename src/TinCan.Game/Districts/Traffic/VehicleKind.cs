namespace TinCan.Game.Districts.Traffic;

/// <summary>How fast a kind of vehicle drives, how many it brings, and the tag of the stop where it lets them out.</summary>
public sealed record VehicleKind(float LeastSpeed, float MostSpeed, int PeopleCount, string? StopTag)
{
    public static readonly VehicleKind Bus = new(180, 220, PeopleCount: 5, "BusStop");
    public static readonly VehicleKind Taxi = new(200, 240, PeopleCount: 2, "TaxiStop");

    /// <summary>It only shows off: it has no stop and carries nobody.</summary>
    public static readonly VehicleKind Limousine = new(200, 240, PeopleCount: 0, StopTag: null);
}
