
namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The entries of one conversation, in order. It is shared by every play and never changes.</summary>
/// <remarks>
/// The words of entry i are the term "CO-" + <see cref="Keys"/> + i. A special entry uses up its index, so the terms of a
/// script with an event in it skip a number.
/// </remarks>
public sealed class DialogueScript(params IReadOnlyList<DialogueEntry> entries)
{
    public IReadOnlyList<DialogueEntry> Entries => entries;

    /// <summary>The prefix of the script's line terms, which its callers hand to the window with it.</summary>
    public string Keys { get; init; } = "";

    public static string TermOf(string keys, int index) => $"CO-{keys}{index}";

    /// <summary>The lines by their terms. Built at the first look-up, when the keys are known.</summary>
    IReadOnlyDictionary<string, DialogueLine> Lines => field ??= entries.Index()
        .Where(entry => entry.Item is DialogueLine)
        .ToDictionary(entry => TermOf(Keys, entry.Index), entry => (DialogueLine)entry.Item, StringComparer.Ordinal);

    /// <summary>The words of a line term in the current language. A term the script lacks stands for itself, loudly.</summary>
    public string Text(string term)
    {
        if (Lines.TryGetValue(term, out var line)) return line.Text;
        Log.ContentFault($"Unknown term: {term}");
        return term;
    }

    /// <summary>
    /// Reads a YAML list of lines (speaker, face, one text for each language) and events (event, argument). An entry that is
    /// empty or names no speaker or no known event is a content fault, and is left out so that the rest still plays.
    /// </summary>
    public static DialogueScript Load(string file, string keys)
    {
        using var reading = Spent.On(Spent.Work.Script);
        var fields = ScriptFiles.Read(Stage.Current.Assets, file);
        string name = $"{Path.GetFileName(Path.GetDirectoryName(file))}/{Path.GetFileName(file)}";
        List<DialogueEntry> entries = [];
        foreach (var (index, entry) in fields.Index())
        {
            if (ToEntry(entry) is { } read) entries.Add(read);
            else Log.ContentFault($"Entry {index} of {name} is empty or malformed, and is left out.");
        }
        return new(entries) { Keys = keys };
    }

    static DialogueEntry? ToEntry(IReadOnlyDictionary<string, string>? fields)
    {
        if (fields is null) return null;
        if (fields.TryGetValue("event", out string? name))
            return Enum.TryParse(name, out SpecialEvent special) && fields.TryGetValue("argument", out string? argument)
                ? new SpecialEntry(special, argument)
                : null;
        if (!fields.TryGetValue("speaker", out string? speaker)) return null;
        var words = fields.Where(field => Loc.Languages.Contains(field.Key)).ToDictionary();
        return new DialogueLine(speaker, fields.GetValueOrDefault("face"), words);
    }
}
