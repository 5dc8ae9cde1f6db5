using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace TinCan.Engine.Storage;

/// <summary>One SQLite file of entries.</summary>
sealed class SaveDatabase : IDisposable
{
    const string Journal = "-wal";
    const string JournalIndex = "-shm";

    /// <summary>SQLite drops a damaged journal without a word, so only this few writes are ever left in it.</summary>
    const int WritesPerCheckpoint = 8;

    readonly SqliteConnection connection;
    int writes;

    SaveDatabase(string source, SqliteOpenMode mode)
    {
        // Without pooling, disposing really lets go of the file, so that it can be moved.
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ToString());
        connection.Open();
    }

    public static SaveDatabase OpenForWriting(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>Whether the error lies in the file itself, so that trying again cannot help.</summary>
    public static bool IsDamage(SqliteException error) => error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    /// <summary>
    /// Checks the whole file and returns its entries, leaving it as it is; throws when anything in it is wrong.
    /// </summary>
    public static List<SaveEntry> Read(string path)
    {
        // Reading must create no side file, or a full disk or a read-only folder would make a sound save look damaged.
        // "Immutable" skips the journal; one that is there is replayed with no file locks and with its index in memory.
        var withoutLocks = OperatingSystem.IsWindows() ? "vfs=win32-none" : "vfs=unix-none";
        var access = File.Exists(path + Journal) ? withoutLocks : "immutable=1";
        using var database = new SaveDatabase($"file:{Uri.EscapeDataString(path)}?{access}", SqliteOpenMode.ReadOnly);
        database.Run("PRAGMA locking_mode = EXCLUSIVE");
        if (database.Run("PRAGMA integrity_check") is not "ok") throw new InvalidDataException($"\"{path}\" is damaged.");

        using var select = database.Command("SELECT store, key, type, value FROM entries");
        using var row = select.ExecuteReader();
        var entries = new List<SaveEntry>();
        while (row.Read())
            entries.Add(new SaveEntry(
                row.GetString(0),
                row.GetString(1),
                StoredValue.Decode(row.GetString(2), row.GetString(3))));
        return entries;
    }

    /// <summary>Writes a complete file beside the path and then renames it, so that the path never holds half a file.</summary>
    public static void Create(string path, IEnumerable<SaveEntry> entries)
    {
        var draft = path + ".new";
        File.Delete(draft);
        DeleteJournal(draft);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Run("PRAGMA journal_mode = WAL");
            database.Run("""
                CREATE TABLE entries (
                    store TEXT NOT NULL, key TEXT NOT NULL, type TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (store, key))
                """);
            database.Commit(entries);

            // Closing would also do this, but would keep quiet about a full disk.
            database.EmptyJournalIntoFile();
        }

        DeleteJournal(path);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames a file and its journal to the first free "damaged" name.</summary>
    public static void MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        if (File.Exists(path + Journal)) File.Move(path + Journal, aside + Journal);
    }

    /// <summary>Writes all the entries or none of them.</summary>
    public void Write(IEnumerable<SaveEntry> entries)
    {
        Commit(entries);
        if (writes++ % WritesPerCheckpoint == 0) EmptyJournalIntoFile();
    }

    public void Dispose() => connection.Dispose();

    void Commit(IEnumerable<SaveEntry> entries)
    {
        using var transaction = connection.BeginTransaction();
        using var upsert = Command("INSERT OR REPLACE INTO entries VALUES ($store, $key, $type, $value)");
        using var delete = Command("DELETE FROM entries WHERE store = $store AND key = $key");
        foreach (var (store, key, value) in entries)
        {
            var command = value is null ? delete : upsert;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$store", store);
            command.Parameters.AddWithValue("$key", key);
            if (value is not null)
            {
                var (type, text) = StoredValue.Encode(value);
                command.Parameters.AddWithValue("$type", type);
                command.Parameters.AddWithValue("$value", text);
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    void EmptyJournalIntoFile() => Run("PRAGMA wal_checkpoint(TRUNCATE)");

    // A journal left by an earlier file of the same name would be replayed into the new one.
    static void DeleteJournal(string path)
    {
        File.Delete(path + Journal);
        File.Delete(path + JournalIndex);
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }
}
