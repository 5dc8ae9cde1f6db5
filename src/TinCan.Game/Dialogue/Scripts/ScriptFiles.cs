using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace TinCan.Game.Dialogue.Scripts;

/// <summary>
/// The conversations' files as lists of fields, each file read once for every game that shares a content folder. The
/// loading scene reads them all in the background, so that a window that shows many, as the album does, need not.
/// </summary>
public static class ScriptFiles
{
    static readonly ConditionalWeakTable<Assets, Shelf> Shelves = [];

    /// <summary>Reads every file of assets/dialogue on a background thread. A file that cannot be read fails when it is used.</summary>
    public static Task ReadAll(Assets assets)
    {
        var shelf = ShelfOf(assets);
        return shelf.Reading = Task.Run(() =>
        {
            string folder = Path.Combine(assets.Folder, "dialogue");
            if (!Directory.Exists(folder)) return;
            foreach (string file in Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories))
            {
                try
                {
                    shelf.Read(file);
                }
                catch (Exception fault) when (fault is YamlException or IOException)
                {
                    // Kept, and thrown again to the game that plays the file.
                }
            }
        });
    }

    /// <summary>The last <see cref="ReadAll"/> of a content folder; done when none was started.</summary>
    public static Task Reading(Assets assets) => ShelfOf(assets).Reading;

    /// <summary>
    /// A file's list of entries, each a flat mapping, or null where an item is empty. A file that is not a list of such
    /// mappings throws a <see cref="YamlException"/>, each time that it is asked for.
    /// </summary>
    public static IReadOnlyList<IReadOnlyDictionary<string, string>?> Read(Assets assets, string file) =>
        ShelfOf(assets).Read(file);

    static Shelf ShelfOf(Assets assets) => Shelves.GetValue(assets, _ => new());

    sealed class Shelf
    {
        readonly ConcurrentDictionary<string, Lazy<List<IReadOnlyDictionary<string, string>?>>> files = [];

        public Task Reading { get; set; } = Task.CompletedTask;

        public List<IReadOnlyDictionary<string, string>?> Read(string file) =>
            files.GetOrAdd(file, static path => new(() => ReadFile(path))).Value;
    }

    /// <summary>
    /// Read event by event, which takes about a quarter of the time that a new general deserializer for each file took.
    /// An empty document is an empty list.
    /// </summary>
    static List<IReadOnlyDictionary<string, string>?> ReadFile(string file)
    {
        using var reader = File.OpenText(file);
        var yaml = new Parser(reader);
        List<IReadOnlyDictionary<string, string>?> list = [];
        yaml.Consume<StreamStart>();
        if (!yaml.TryConsume<DocumentStart>(out _) || IsNull(yaml.Current)) return list;
        yaml.Consume<SequenceStart>();
        while (!yaml.TryConsume<SequenceEnd>(out _))
        {
            if (IsNull(yaml.Current))
            {
                yaml.MoveNext();
                list.Add(null);
                continue;
            }
            yaml.Consume<MappingStart>();
            Dictionary<string, string> fields = [];
            while (yaml.TryConsume<Scalar>(out var key))
            {
                var value = yaml.Consume<Scalar>();
                // As the general deserializer did, a null value is kept as null.
                fields[key.Value] = IsNull(value) ? null! : value.Value;
            }
            yaml.Consume<MappingEnd>();
            list.Add(fields);
        }
        return list;
    }

    /// <summary>An empty plain scalar, or one that spells null, as "~" does.</summary>
    static bool IsNull(ParsingEvent? yaml) =>
        yaml is Scalar { Style: ScalarStyle.Plain, Tag.IsEmpty: true, Value: "" or "~" or "null" or "Null" or "NULL" };
}
