using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>Vector content that is rasterised once and then drawn as a sprite. Its own coordinates are y down.</summary>
public abstract class Artwork
{
    public abstract Vector2 Size { get; }

    /// <summary>The part that is not transparent.</summary>
    internal abstract SKRect Ink { get; }

    /// <summary>For how many frames a raster that is no longer drawn is worth keeping.</summary>
    internal abstract int KeepFrames { get; }

    public abstract void Paint(SKCanvas canvas);
}
