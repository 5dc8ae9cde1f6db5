namespace TinCan.Engine.Storage;

/// <summary>What had to be done to open a save.</summary>
public enum SaveRecovery
{
    /// <summary>The save was sound, or there has never been one.</summary>
    None,

    /// <summary>The save could not be read, and the backup took its place.</summary>
    RestoredBackup,

    /// <summary>Neither the save nor the backup could be read, so the stores are empty.</summary>
    Lost,

    /// <summary>The save was read, but held values that the game never writes, and the game set them back as it loaded.</summary>
    Repaired,
}
