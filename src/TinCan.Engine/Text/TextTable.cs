/*
 * Loads the YAML files of a folder and its subfolders into one dictionary, keyed by term and
 * language, which Find then reads. The constructor does all the reading, passing each file through
 * Read, so a malformed file stops construction. A file maps each term to a mapping from language
 * to text.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace TinCan.Engine.Text;

/// <summary>Every term of every text file, in every language.</summary>
public sealed class TextTable
{
    readonly Dictionary<(string Term, string Language), string> texts = [];
    readonly HashSet<string> terms = [];
    readonly List<string> repeated = [];

    public TextTable(string folder)
    {
        var files = Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories);
        // A fixed order decides which text wins when a term repeats: the later file replaces the
        // earlier one's text for the same language, and other languages keep theirs.
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            using var reader = File.OpenText(file);
            try
            {
                Read(new Parser(reader));
            }
            catch (YamlException error)
            {
                throw new InvalidDataException($"{file}, line {error.Start.Line}: {error.Message}", error);
            }
        }
    }

    public IReadOnlySet<string> Terms => terms;

    /// <summary>Terms that are defined more than once.</summary>
    public IReadOnlyList<string> Repeated => repeated;

    public string? Find(string term, string language) => texts.GetValueOrDefault((term, language));

    void Read(Parser yaml)
    {
        yaml.Consume<StreamStart>();
        // An empty file has a stream but no document, and adds nothing.
        if (!yaml.TryConsume<DocumentStart>(out _)) return;
        yaml.Consume<MappingStart>();
        while (yaml.TryConsume<Scalar>(out var term))
        {
            if (!terms.Add(term.Value)) repeated.Add(term.Value);
            yaml.Consume<MappingStart>();
            while (yaml.TryConsume<Scalar>(out var language)) texts[(term.Value, language.Value)] = yaml.Consume<Scalar>().Value;
            yaml.Consume<MappingEnd>();
        }
    }
}
