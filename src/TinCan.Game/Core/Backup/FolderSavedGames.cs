/*
 * Keeps each named copy as a file in one folder. Open and Read share the same reading path, while
 * Write builds a draft beside the target and then renames it over the old copy. Refused access is
 * rethrown as an IOException, the one type that callers of the interface have to catch.
 */
using System.Text;

namespace TinCan.Game.Core.Backup;

/// <summary>
/// The desktop's saved games: one UTF-8 file for each, dated by its time stamp. The latest save always replaces it.
/// </summary>
public sealed class FolderSavedGames(string folder) : ISavedGames
{
    public string Location => Path.GetFullPath(folder);

    public DateTimeOffset? Open(string name)
    {
        try
        {
            // The whole text is read, not just the date, because a copy that is empty or only
            // white space counts as none.
            return string.IsNullOrWhiteSpace(Read(name)) ? null : new DateTimeOffset(File.GetLastWriteTimeUtc(PathOf(name)));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException && !File.Exists(folder))
        {
            return null;
        }
    }

    public string Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name), Encoding.UTF8);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Write(string name, string text, DateTimeOffset savedAt)
    {
        string draft = PathOf(name) + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                // The bytes must be on the disk before the rename below, or a power cut could
                // leave the new name on an incomplete file.
                file.Flush(flushToDisk: true);
            }

            // Stamped while still a draft, so the copy never appears under its real name with a
            // wrong date.
            File.SetLastWriteTimeUtc(draft, savedAt.UtcDateTime);
            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    string PathOf(string name) => Path.Combine(folder, name);
}
