namespace TinCan.Game.Districts.Traffic;

/// <summary>A development that lets out a wave of people again and again.</summary>
/// <param name="Delay">Seconds between waves.</param>
public sealed record CrowdSource(Enum Development, int WaveSize, float Delay, Vector2 Exit);
