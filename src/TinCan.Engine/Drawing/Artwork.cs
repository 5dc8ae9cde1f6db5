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

    /// <summary>Counts the changes made in place, as to a label's own text. A raster of an earlier revision is stale.</summary>
    internal int Revision { get; private protected set; }

    /// <summary>What the cache that last drew this knows of it.</summary>
    internal RasterCache.SeenArt? Seen { get; set; }

    public abstract void Paint(SKCanvas canvas);
}
