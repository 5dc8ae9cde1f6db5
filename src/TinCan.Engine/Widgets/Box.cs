namespace TinCan.Engine.Widgets;

/// <summary>A rounded rectangle. Given <see cref="Content"/>, it wraps itself around that.</summary>
public class Box(Color fill, float radius = 0) : Node
{
    public Color Fill { get; set; } = fill;

    public float Radius { get; set; } = radius;

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>The room kept around the content, at the sides and at top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>
    /// The one child that is centred in the box and that its unset sides follow. Other children lie where they are put.
    /// </summary>
    public Node? Content
    {
        get;
        set
        {
            field?.Destroy();
            field = value is null ? null : Add(value);
            field?.SendToBack();
        }
    }

    public override void Arrange(float room)
    {
        if (Content is null)
        {
            base.Arrange(room);
            return;
        }
        for (int i = 0; i < Children.Count; i++)
            if (Children[i].Active)
                Children[i].Arrange(Children[i] == Content ? WidthLimit(room) - 2 * Padding.X : float.PositiveInfinity);
        FitContent(Content.Size + 2 * Padding, room);
        Content.PlaceTopLeft(Bounds.Centre.X - Content.Width / 2, Bounds.Centre.Y + Content.Height / 2);
        if (Content.Width > Width + 1 || Content.Height > Height + 1)
            Log.ContentFault($"Content of {Content.Width:0} x {Content.Height:0} does not fit {Width:0} x {Height:0} "
                + $"in {Parent?.Parent}/{Parent}");
    }

    protected override void Draw(Painter painter)
    {
        painter.Fill(Bounds.Inset(OutlineWidth / 2), Fill, Radius - OutlineWidth / 2);
        if (OutlineWidth > 0) painter.Outline(Bounds, OutlineColor, Radius, OutlineWidth);
    }
}
