namespace TinCan.Game.Dialogue.Scripts;

/// <summary>A family of scripts: one folder of assets/dialogue, each file read when it is first asked for.</summary>
public abstract class DialogueTable(string folderName)
{
    readonly Dictionary<string, DialogueScript> loaded = [];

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

    protected DialogueScript Require(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no script {folderName}/{name}.");
}
