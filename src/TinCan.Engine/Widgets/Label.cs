using TinCan.Engine.Text;

namespace TinCan.Engine.Widgets;

/// <summary>Rich text. It wraps to its width (or its column's), and shrinks where that is not enough.</summary>
public class Label(TextFormat format, string text = "", Align align = Align.Centre) : Node
{
    TextLayout.Request laidOut;
    TextLayout? layout;

    public string Text { get; set; } = text;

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

    public override void Arrange(float room)
    {
        var box = new Vector2(WidthLimit(room), FixedSize.Y > 0 ? FixedSize.Y : float.PositiveInfinity);
        var request = new TextLayout.Request(Text, Format, box, Align, Wraps, Markup);
        if (layout is null || request != laidOut) layout = Stage.Current.TextLayouts.Get(laidOut = request);
        FitContent(layout.Size, room);
        base.Arrange(float.PositiveInfinity);
    }

    protected override void Draw(Painter painter)
    {
        if (layout is null) return;
        var spare = Size - layout.Size;
        painter.Draw(layout, new Vector2(Bounds.Left + spare.X * Align.Share(), Bounds.Top - (FromTop ? 0 : spare.Y / 2)));
    }
}
