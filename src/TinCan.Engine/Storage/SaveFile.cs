namespace TinCan.Engine.Storage;

/// <summary>The game store and the settings store, read from memory and committed together in one transaction.</summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    readonly SaveFolder? folder;

    SaveFile(SaveFolder? folder)
    {
        this.folder = folder;
        Game = new KeyValueStore(this, "game");
        Settings = new KeyValueStore(this, "settings");
    }

    public KeyValueStore Game { get; }

    public KeyValueStore Settings { get; }

    /// <summary>What opening had to do; whoever tells the player sets it back to <see cref="SaveRecovery.None"/>.</summary>
    public SaveRecovery Recovery { get; set; }

    /// <summary>Why the last commit failed, or null if it succeeded.</summary>
    public Exception? WriteError { get; private set; }

    /// <summary>Whether a store has been flushed since the last commit.</summary>
    public bool IsFlushRequested { get; private set; }

    /// <summary>While set, both stores ignore every write, delete and flush.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>
    /// Opens the save in a folder, or the backup if the save cannot be read. The damaged file is moved aside only by the first
    /// commit, so a game that is left before the player has been told finds the same trouble next time.
    /// </summary>
    /// <exception cref="SaveInUseException">Another game has the folder open.</exception>
    public static SaveFile Open(string folder)
    {
        var files = new SaveFolder(Path.GetFullPath(folder));
        var (entries, recovery) = files.Load();
        var save = new SaveFile(files) { Recovery = recovery };
        foreach (var (store, key, value) in entries)
            (store == save.Game.Name ? save.Game : save.Settings).Restore(key, value!);
        return save;
    }

    /// <summary>A save with no disk behind it.</summary>
    public static SaveFile InMemory() => new(null);

    /// <summary>Writes the changed keys of both stores now. If that fails, they wait for the next commit.</summary>
    public bool Commit()
    {
        IsFlushRequested = false;
        try
        {
            folder?.Write(Game.Changes.Concat(Settings.Changes), Everything);
        }
        catch (Exception error) when (SaveFolder.IsDiskFault(error))
        {
            WriteError = error;
            return false;
        }

        WriteError = null;
        Game.MarkCommitted();
        Settings.MarkCommitted();
        return true;
    }

    /// <summary>Keeps the present contents as the backup. If that fails, the earlier backup stays.</summary>
    public bool BackUp()
    {
        try
        {
            folder?.WriteBackup(Everything);
            return true;
        }
        catch (Exception error) when (SaveFolder.IsDiskFault(error))
        {
            return false;
        }
    }

    /// <summary>Runs a change on a copy of both stores, which takes their place only if the change does not throw.</summary>
    public void ChangeAtomically(Action change)
    {
        var wasFlushRequested = IsFlushRequested;
        var discardCopies = Game.WorkOnCopy() + Settings.WorkOnCopy();
        try
        {
            change();
        }
        catch
        {
            discardCopies();
            IsFlushRequested = wasFlushRequested;
            throw;
        }
    }

    /// <summary>Lets go of the folder. What has not been committed is lost, as in a crash.</summary>
    public void Dispose() => folder?.Dispose();

    internal void RequestFlush() => IsFlushRequested |= !IsFrozen;

    IEnumerable<SaveEntry> Everything => Game.Entries.Concat(Settings.Entries);
}
