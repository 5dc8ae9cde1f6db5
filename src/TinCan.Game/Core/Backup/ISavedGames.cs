namespace TinCan.Game.Core.Backup;

/// <summary>Keeps copies of the game by name. Whatever goes wrong is thrown as an <see cref="IOException"/>.</summary>
public interface ISavedGames
{
    /// <summary>Where the player can find the copies.</summary>
    string Location { get; }

    /// <summary>When the copy was saved, or null if there is none with any content.</summary>
    DateTimeOffset? Open(string name);

    string Read(string name);

    /// <summary>Replaces the copy whole, or not at all.</summary>
    void Write(string name, string text, DateTimeOffset savedAt);
}
