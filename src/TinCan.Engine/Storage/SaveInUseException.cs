namespace TinCan.Engine.Storage;

/// <summary>Another running game holds the save folder.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : Exception($"The game is already running with the save in \"{folder}\". Close it first.", cause);
