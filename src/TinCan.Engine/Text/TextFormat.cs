namespace TinCan.Engine.Text;

/// <summary>How a label's text looks where no tag says otherwise.</summary>
public sealed record TextFormat(float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Text that fits only below this size is a content fault.</summary>
    public float MinSize { get; init; } = 18;

    public float LineSpacing { get; init; } = 1.3f;
}
