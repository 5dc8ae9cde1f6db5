namespace TinCan.Desktop;

/// <summary>A reason why the game cannot start, in one line that a player can act on.</summary>
sealed class LaunchException(string message) : Exception(message);
