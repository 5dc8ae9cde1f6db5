using YamlDotNet.Serialization;

namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The entries of one conversation, in order. It is shared by every play and never changes.</summary>
public sealed class DialogueScript(params IReadOnlyList<DialogueEntry> entries)
{
    public IReadOnlyList<DialogueEntry> Entries => entries;

    /// <summary>Reads a YAML list of lines (speaker, face, one text for each language) and events (event, argument).</summary>
    public static DialogueScript Load(string file)
    {
        using var reader = File.OpenText(file);
        return new([.. new Deserializer().Deserialize<List<Dictionary<string, string>>>(reader).Select(ToEntry)]);
    }

    static DialogueEntry ToEntry(Dictionary<string, string> fields)
    {
        if (fields.TryGetValue("event", out string? name))
            return new SpecialEntry(Enum.Parse<SpecialEvent>(name), fields["argument"]);
        var words = fields.Where(field => Loc.Languages.Contains(field.Key)).ToDictionary();
        return new DialogueLine(fields["speaker"], fields.GetValueOrDefault("face"), words);
    }
}
