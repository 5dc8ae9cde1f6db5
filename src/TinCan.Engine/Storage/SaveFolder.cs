using Microsoft.Data.Sqlite;

namespace TinCan.Engine.Storage;

/// <summary>The files behind a save: the database, its backup, and the lock that keeps a second game out.</summary>
sealed class SaveFolder(string folder) : IDisposable
{
    readonly string savePath = Path.Combine(folder, SaveFile.FileName);
    readonly string backupPath = Path.Combine(folder, SaveFile.BackupName);

    /// <summary>Unreadable files that still have to be moved aside before anything is written.</summary>
    readonly List<string> damaged = [];

    FileStream? lockFile;
    SaveDatabase? database;

    /// <summary>Whether the database holds everything but the uncommitted changes.</summary>
    bool hasSave;

    public static bool IsDiskFault(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException or SaveInUseException;

    /// <summary>Takes the folder and reads the save, or failing that the backup.</summary>
    public (List<SaveEntry> Entries, SaveRecovery Recovery) Load()
    {
        try
        {
            Lock();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written can still be played from; the first commit reports the trouble.
        }

        if (TryRead(savePath) is { } saved)
        {
            hasSave = true;
            return (saved, SaveRecovery.None);
        }

        if (TryRead(backupPath) is { } backup) return (backup, SaveRecovery.RestoredBackup);
        return ([], damaged.Count > 0 ? SaveRecovery.Lost : SaveRecovery.None);
    }

    /// <summary>Writes the changes, or everything when there is no sound database to add them to.</summary>
    public void Write(IEnumerable<SaveEntry> changes, IEnumerable<SaveEntry> everything)
    {
        Prepare();
        if (!hasSave || !File.Exists(savePath))
        {
            CloseDatabase();
            SaveDatabase.Create(savePath, everything);
            hasSave = true;
            return;
        }

        try
        {
            database ??= SaveDatabase.OpenForWriting(savePath);
            database.Write(changes);
        }
        catch (SqliteException error)
        {
            // A connection that met a read-only file stays read-only, so the next try opens a new one.
            CloseDatabase();
            if (!SaveDatabase.IsDamage(error)) throw;

            // The file was damaged under the running game, whose memory still holds everything.
            damaged.Add(savePath);
            hasSave = false;
            Write(changes, everything);
        }
    }

    public void WriteBackup(IEnumerable<SaveEntry> everything)
    {
        Prepare();
        SaveDatabase.Create(backupPath, everything);
    }

    public void Dispose()
    {
        CloseDatabase();
        lockFile?.Dispose();
    }

    void Prepare()
    {
        Lock();
        while (damaged is [var path, ..])
        {
            if (File.Exists(path)) SaveDatabase.MoveAside(path);
            damaged.Remove(path);
        }
    }

    void Lock()
    {
        if (lockFile is not null) return;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "save.lock");
        try
        {
            lockFile = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new SaveInUseException(folder, error);
        }
    }

    List<SaveEntry>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return SaveDatabase.Read(path);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            damaged.Add(path);
            return null;
        }
    }

    void CloseDatabase()
    {
        database?.Dispose();
        database = null;
    }
}
