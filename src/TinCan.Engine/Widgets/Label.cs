using TinCan.Engine.Text;

namespace TinCan.Engine.Widgets;

/// <summary>Rich text. It wraps to its width (or its column's), and shrinks where that is not enough.</summary>
public class Label(TextFormat format, string text = "", Align align = Align.Centre) : Node
{
    string? text = text;
    Written? written;
    TextLayout.Request laidOut;
    TextLayout? layout;

    /// <summary>The text. One that was written is made a string only when it is read.</summary>
    public string Text
    {
        get => text ??= written!.ToString();
        set
        {
            if (written is not null) (written, layout) = (null, null);
            text = value;
        }
    }

    public TextFormat Format { get; set; } = format;

    public Color Color
    {
        get => Format.Color;
        set => Format = value == Format.Color ? Format : Format with { Color = value };
    }

    public Align Align { get; set; } = align;

    /// <summary>False keeps the text on one line, shrinking it instead.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>False shows tags as they stand: for what a player typed.</summary>
    public bool Markup { get; set; } = true;

    /// <summary>Starts at the top of a box of set height instead of in its middle.</summary>
    public bool FromTop { get; set; }

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Markup ? RichText.Strip(Text) : Text;

    /// <summary>
    /// Sets a text that changes many times a second, such as a purse's, without a string or a new layout for each change:
    /// the label keeps a copy of the characters and a layout of its own, which it lays out again in place.
    /// </summary>
    public void Write(ReadOnlySpan<char> chars)
    {
        if (written is null) (written, text) = (new(), null);
        if (written.Take(chars)) text = null;
    }

    public override void Arrange(float room)
    {
        var box = new Vector2(WidthLimit(room), FixedSize.Y > 0 ? FixedSize.Y : float.PositiveInfinity);
        var setting = new TextLayout.Setting(Format, box, Align, Wraps, Markup);
        if (written is not null)
        {
            layout = written.LaidOut(setting);
        }
        else
        {
            var request = new TextLayout.Request(Text, setting);
            if (layout is null || request != laidOut) layout = Stage.Current.TextLayouts.Get(laidOut = request);
        }
        FitContent(layout.Size, room);
        base.Arrange(float.PositiveInfinity);
    }

    protected override void Draw(Painter painter)
    {
        if (layout is null) return;
        var spare = Size - layout.Size;
        painter.Draw(layout, new Vector2(Bounds.Left + spare.X * Align.Share(), Bounds.Top - (FromTop ? 0 : spare.Y / 2)));
    }

    /// <summary>A written text: a copy of its characters, and the layout that each change of them lays out again.</summary>
    sealed class Written
    {
        readonly TextLayout layout = new();
        char[] chars = [];
        int length;
        bool changed;
        TextLayout.Setting laidOut;

        ReadOnlySpan<char> Chars => chars.AsSpan(0, length);

        /// <summary>Copies the characters, and says whether they differ from those before.</summary>
        public bool Take(ReadOnlySpan<char> text)
        {
            if (text.SequenceEqual(Chars)) return false;
            if (text.Length > chars.Length) chars = new char[Math.Max(text.Length, 2 * chars.Length)];
            text.CopyTo(chars);
            (length, changed) = (text.Length, true);
            return true;
        }

        public TextLayout LaidOut(TextLayout.Setting setting)
        {
            if (changed || setting != laidOut) layout.Lay(Chars, laidOut = setting);
            changed = false;
            return layout;
        }

        public override string ToString() => new(Chars);
    }
}
