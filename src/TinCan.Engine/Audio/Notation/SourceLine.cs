using System.Globalization;

namespace TinCan.Engine.Audio.Notation;

/// <summary>A line of a sound file: plain words, and settings written as name=value.</summary>
sealed class SourceLine
{
    readonly string place;
    readonly Dictionary<string, string> settings = [];

    SourceLine(string place, string text)
    {
        this.place = place;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=') is [var name, var value])
                settings[name] = value;
            else
                Words.Add(word);
        }
    }

    public List<string> Words { get; } = [];

    /// <summary>The lines of a file, without the blank ones and the comments. There is at least one.</summary>
    public static List<SourceLine> Read(string file)
    {
        List<SourceLine> lines =
        [
            .. File.ReadLines(file)
                .Select((text, index) => (Text: text.Trim(), Place: $"{Path.GetFileName(file)}:{index + 1}"))
                .Where(line => line.Text.Length > 0 && line.Text[0] != '#')
                .Select(line => new SourceLine(line.Place, line.Text)),
        ];
        return lines.Count > 0 ? lines : throw new FormatException($"{Path.GetFileName(file)}:1: the file is empty.");
    }

    /// <summary>Uses up a setting; null when the line lacks it.</summary>
    public string? Take(string name) => settings.Remove(name, out var value) ? value : null;

    public float Take(string name, float otherwise) => Take(name) is { } value ? Number(value) : otherwise;

    /// <summary>Uses up a setting that counts something.</summary>
    public int TakeCount(string name, int otherwise) =>
        (int)Take(name, otherwise) is > 0 and var count ? count : throw Mistake($"{name} must be 1 or more");

    public (float, float) TakePair(string name) => Take(name)?.Split(':') switch
    {
        null => default,
        [var first, var second] => (Number(first), Number(second)),
        _ => throw Mistake($"{name} takes two numbers, as in {name}=5:0.2"),
    };

    /// <summary>Fails on a setting that nobody has taken, since it is likely misspelt.</summary>
    public void Finish()
    {
        if (settings.Count > 0) throw Mistake($"'{settings.Keys.First()}' means nothing here");
    }

    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Mistake($"'{word}' is not a number");

    public FormatException Mistake(string what) => new($"{place}: {what}.");
}
