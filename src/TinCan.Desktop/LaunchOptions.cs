namespace TinCan.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record LaunchOptions(string? DataFolder, string? CloudFolder, string? Language, bool Developer, bool Bench);
