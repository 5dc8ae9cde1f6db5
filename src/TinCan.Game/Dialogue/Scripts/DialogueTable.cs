using YamlDotNet.Core;

namespace TinCan.Game.Dialogue.Scripts;

/// <summary>A family of scripts: one folder of assets/dialogue, each file read when it is first asked for.</summary>
public abstract class DialogueTable(string folderName)
{
    readonly Dictionary<string, DialogueScript> loaded = [];
    readonly Dictionary<string, DialogueScript?> checkedLines = [];

    /// <summary>
    /// The names of the folder's scripts. Looked up here rather than on disk, so that case matters on every system.
    /// A folder that is not there yet holds none.
    /// </summary>
    public IReadOnlySet<string> Names => field ??= new SortedSet<string>(
        Directory.Exists(Folder)
            ? Directory.EnumerateFiles(Folder, "*.yaml").Select(file => Path.GetFileNameWithoutExtension(file))
            : [],
        StringComparer.Ordinal);

    string Folder => Path.Combine(Stage.Current.Assets.Folder, "dialogue", folderName);

    public DialogueScript? Find(string name)
    {
        if (loaded.TryGetValue(name, out var script)) return script;
        return Names.Contains(name)
            ? loaded[name] = DialogueScript.Load(Path.Combine(Folder, name + ".yaml"), KeysOf(name))
            : null;
    }

    /// <summary>The prefix of a script's line terms. The families write theirs differently, down to the hyphens.</summary>
    protected abstract string KeysOf(string name);

    /// <summary>
    /// A script of lines alone, or null where there is none to play: one not written yet, and, as a content fault, one that
    /// cannot be read, is empty or holds an event. Checked once.
    /// </summary>
    /// <param name="what">What the folder's scripts are called in the fault, such as "chat".</param>
    protected DialogueScript? FindLines(string name, string what)
    {
        if (!Names.Contains(name)) return null;
        if (!checkedLines.TryGetValue(name, out var script)) checkedLines[name] = script = CheckLines(name, what);
        return script;
    }

    DialogueScript? CheckLines(string name, string what)
    {
        string file = $"{folderName.Replace('\\', '/')}/{name}.yaml";
        try
        {
            var script = Find(name)!;
            if (script.Entries.Count > 0 && script.Entries.All(entry => entry is DialogueLine)) return script;
            Log.ContentFault($"The {what} {file} is empty or holds an event.");
        }
        catch (Exception fault) when (fault is YamlException or KeyNotFoundException or ArgumentException or InvalidDataException)
        {
            Log.ContentFault($"The {what} {file} cannot be read: {fault.Message}");
        }
        return null;
    }

    protected DialogueScript Require(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no script {folderName}/{name}.");
}
