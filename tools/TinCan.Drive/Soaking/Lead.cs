using TinCan.Drive.Screens;

namespace TinCan.Drive.Soaking;

/// <summary>Where a led round starts: a screen reached as it says, in the one language it shows in, or in any.</summary>
public sealed record Lead(Screen Screen, string? Language = null);
