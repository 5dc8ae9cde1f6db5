namespace TinCan.Game.Districts.Traffic;

/// <summary>A vehicle that a development brings.</summary>
/// <param name="Delay">Seconds from the line's start, or the vehicle's last arrival, until it comes.</param>
/// <param name="StopX">The middle of its stop, in pixels from the left.</param>
/// <param name="Guide">The picture that marks the stop, where the development's own does not.</param>
public sealed record TrafficLine(
    Enum Development, VehicleKind Kind, string Picture, float Delay, float StopX = 0, string? Guide = null);
