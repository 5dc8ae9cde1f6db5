namespace TinCan.Game.Look;

/// <summary>A bar that fills from the left, with a text on it.</summary>
public sealed class Gauge : Slider
{
    readonly Label label;

    public Gauge(float width, float height, Color? fill = null, float max = 1) : base(max)
    {
        (Size, Fill) = (new(width, height), fill ?? Palette.Progress);
        label =
            Add(new Label(TextStyle.Gauge with { Size = Math.Clamp(height - 8, 14, 24) }) { Wraps = false, Width = width - 12 });
    }

    public Color Fill { get; set; }

    public string Text { get => label.Text; set => label.Text = value; }

    /// <summary>Sets a text that changes many times a second without a new string, as <see cref="Label.Write"/> does.</summary>
    public void Write(ReadOnlySpan<char> chars) => label.Write(chars);

    protected override void Draw(Painter painter)
    {
        var groove = Bounds.Inset(Height < 24 ? 2 : Plates.OutlineWidth);
        label.Position = Bounds.Centre;
        painter.Fill(Bounds, Palette.Ink, Height);
        painter.Fill(groove, Palette.Plate, Height);
        if (Share == 0) return;
        // Never narrower than its round ends.
        painter.Fill(
            groove with { Size = groove.Size with { X = float.Lerp(groove.Size.Y, groove.Size.X, Share) } },
            Fill,
            Height);
    }
}
