using System.Collections.Concurrent;
using TinCan.Engine.Text;

namespace TinCan.Engine.Widgets;

/// <summary>
/// A short plain text on one line that is new nearly every time it is written, such as a number that rises where a blow
/// landed. Each character is drawn from a picture of its own, which every such text in the same format shares, so that a
/// new text needs no new picture. It is as large as a label of the same text.
/// </summary>
public sealed class CharacterLabel(TextFormat format) : Node
{
    // Kept for good: a format has a few dozen characters at most.
    static readonly ConcurrentDictionary<(TextFormat Format, char Character), TextLayout> Characters = [];

    readonly List<TextLayout> shown = [];
    char[] chars = [];
    int length;
    bool changed;

    public TextFormat Format { get; } = format;

    /// <summary>The characters, made a string only when it is read.</summary>
    public string Text => new(chars, 0, length);

    /// <summary>The characters, copied: the span may be reused at once.</summary>
    public void Write(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(chars.AsSpan(0, length))) return;
        if (text.Length > chars.Length) chars = new char[Math.Max(text.Length, 2 * chars.Length)];
        text.CopyTo(chars);
        (length, changed) = (text.Length, true);
    }

    public override void Arrange(float room)
    {
        if (changed)
        {
            shown.Clear();
            for (int i = 0; i < length; i++) shown.Add(Of(chars[i]));
            changed = false;
        }
        var size = Vector2.Zero;
        foreach (var character in shown) size = new(size.X + character.Size.X, Math.Max(size.Y, character.Size.Y));
        FitContent(size, room);
        base.Arrange(float.PositiveInfinity);
    }

    protected override void Draw(Painter painter)
    {
        float width = 0;
        foreach (var character in shown) width += character.Size.X;
        float x = Bounds.Left + (Size.X - width) / 2;
        foreach (var character in shown)
        {
            painter.Draw(character, new Vector2(x, Bounds.Top - (Size.Y - character.Size.Y) / 2));
            x += character.Size.X;
        }
    }

    TextLayout Of(char character) => Characters.GetOrAdd((Format, character), static key => new(new(
        key.Character.ToString(),
        new(key.Format, new(float.PositiveInfinity), Align.Centre, Wraps: false, Markup: false))));
}
