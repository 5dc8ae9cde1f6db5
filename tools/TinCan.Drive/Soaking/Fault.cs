namespace TinCan.Drive.Soaking;

/// <summary>Something that went wrong in a round, and the inputs that led up to it.</summary>
/// <param name="IsStuck">There was no way back to the main screen. Every other fault counts as an exception.</param>
public sealed record Fault(string What, string Trail, bool IsStuck = false);
