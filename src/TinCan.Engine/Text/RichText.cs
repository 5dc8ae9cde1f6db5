using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace TinCan.Engine.Text;

/// <summary>Reads nested colour, size and bold tags. A "&lt;" that opens no known tag stands for itself.</summary>
public static partial class RichText
{
    static readonly IReadOnlyDictionary<string, uint> NamedColors = new Dictionary<string, uint>(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFF,
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["gray"] = 0x808080,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lightblue"] = 0xADD8E6,
        ["lime"] = 0x00FF00,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    [ThreadStatic] static Stack<Color?>? openColors;
    [ThreadStatic] static Stack<float?>? openSizes;

    /// <summary>A stretch of text in one style. What is null follows the label.</summary>
    public readonly record struct Span(string Text, Color? Color = null, float? Size = null, bool Bold = false);

    /// <summary>Receives a text's stretches of one style in order. What is null follows the label.</summary>
    internal interface IReader
    {
        void Read(ReadOnlySpan<char> text, Color? color, float? size, bool bold);
    }

    public static List<Span> Parse(string text)
    {
        var spans = new SpanList([]);
        Read(text, ref spans);
        return spans.Spans;
    }

    /// <summary>Hands the stretches to a reader without copying them out of the text.</summary>
    // A counter's text is read anew many times a second, so this keeps its stacks and looks at spans of the text.
    internal static void Read<TReader>(ReadOnlySpan<char> text, ref TReader reader) where TReader : struct, IReader
    {
        var (colors, sizes) = (openColors ??= [], openSizes ??= []);
        colors.Clear();
        sizes.Clear();
        int bold = 0, from = 0;
        foreach (var match in Tag().EnumerateMatches(text))
        {
            var tag = text.Slice(match.Index + 1, match.Length - 2);
            var value = tag[(tag.IndexOf('=') + 1)..];
            Color? color = null;
            if (tag.StartsWith("color=") && (color = ParseColor(value)) is null) continue;
            Emit(text[from..match.Index], ref reader);
            from = match.Index + match.Length;
            if (color is not null) colors.Push(color);
            else if (tag.StartsWith("size=")) sizes.Push(float.Parse(value, CultureInfo.InvariantCulture));
            else if (tag is "/color") colors.TryPop(out _);
            else if (tag is "/size") sizes.TryPop(out _);
            else bold = Math.Max(0, bold + (tag is "b" ? 1 : -1));
        }
        Emit(text[from..], ref reader);

        void Emit(ReadOnlySpan<char> stretch, ref TReader reader)
        {
            colors.TryPeek(out var color);
            sizes.TryPeek(out float? size);
            if (!stretch.IsEmpty) reader.Read(stretch, color, size, bold > 0);
        }
    }

    public static string Strip(string text)
    {
        var letters = new PlainText(new(text.Length));
        Read(text, ref letters);
        return letters.Text.ToString();
    }

    static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value[0] != '#') return NamedColors.TryGetValue(value.ToString(), out uint named) ? Color.Hex(named) : null;
        var color = Color.Hex(uint.Parse(value[1..7], NumberStyles.HexNumber));
        return value.Length > 7 ? color.WithAlpha(byte.Parse(value[7..], NumberStyles.HexNumber) / 255f) : color;
    }

    readonly record struct SpanList(List<Span> Spans) : IReader
    {
        public void Read(ReadOnlySpan<char> text, Color? color, float? size, bool bold) =>
            Spans.Add(new(text.ToString(), color, size, bold));
    }

    readonly record struct PlainText(StringBuilder Text) : IReader
    {
        public void Read(ReadOnlySpan<char> text, Color? color, float? size, bool bold) => Text.Append(text);
    }

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?|[A-Za-z]+)>|<size=[0-9]{1,3}>|</?b>|</color>|</size>")]
    private static partial Regex Tag();
}
