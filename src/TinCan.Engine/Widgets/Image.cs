namespace TinCan.Engine.Widgets;

/// <summary>A picture, at its own size or as large as fits the size that is set.</summary>
public class Image : Node
{
    string? path;

    public Image(string? path = null) => Path = path;

    /// <summary>A picture fitted into a square.</summary>
    public Image(string? path, float side) : this(path) => Size = new(side);

    /// <summary>The resource path; null shows nothing.</summary>
    public string? Path
    {
        get => path;
        set
        {
            if (path == value) return;
            path = value;
            Picture = value is null ? null : PictureLibrary.Get(value);
            FitContent(Picture?.Size ?? Vector2.Zero, float.PositiveInfinity);
        }
    }

    protected Picture? Picture { get; private set; }

    protected override void Draw(Painter painter)
    {
        if (Picture is not null) painter.Draw(Picture, Bounds);
    }
}
