using SkiaSharp;
using TinCan.Engine.Drawing.Quads;

namespace TinCan.Engine.Drawing;

/// <summary>Artwork in pixels, at one scale. It is painted when the pixels are first needed.</summary>
public sealed class Raster : IDisposable
{
    const int SteadyFrames = 3;
    const float LongestSide = 8192;

    readonly Artwork art;
    SKImage? image, tinted;
    Coverage? coverage;
    (SKColor Tint, int LastFrame) baked;
    (SKColor Tint, int FirstFrame) wanted;

    internal Raster(Artwork art, float scale)
    {
        var ink = art.Ink;
        (this.art, IsEmpty, IsLayer) = (art, ink.IsEmpty, art.Size == Canvas.Size);
        Scale = scale = Math.Min(scale, LongestSide / Math.Max(ink.Width, ink.Height));
        var pixels =
            SKRectI.Ceiling(new(ink.Left * scale, ink.Top * scale, ink.Right * scale, ink.Bottom * scale), outwards: true);
        // A clear border, so that a turned sprite has soft edges.
        pixels.Inflate(1, 1);
        (Corner, Size) = (new(pixels.Left, pixels.Top), pixels.Size);
    }

    public SKSizeI Size { get; }

    /// <summary>The pixels, as premultiplied BGRA.</summary>
    public SKImage Image => image ??= Paint();

    /// <summary>The host's copy on the graphics card, which is released together with this.</summary>
    public IDisposable? Upload { get; set; }

    /// <summary>Where the image's top left lies, in pixels from the artwork's own.</summary>
    internal Vector2 Corner { get; }

    internal float Scale { get; }

    internal bool IsEmpty { get; }

    /// <summary>Whether the artwork is as large as the canvas.</summary>
    internal bool IsLayer { get; }

    internal bool IsPainted => image is not null || Upload is not null;

    internal Coverage Coverage => coverage ??= new(this);

    internal int LastFrame { get; set; }

    /// <summary>Frees the pixels. They are painted again if they are asked for.</summary>
    public void ReleaseImage()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        ReleaseImage();
        tinted?.Dispose();
        Upload?.Dispose();
    }

    /// <summary>Does the slow work now. Different rasters may be prepared on different threads.</summary>
    internal void Prepare() => _ = IsLayer ? Coverage : (object)Image;

    /// <summary>
    /// A copy in a tint that has held for a few frames, such as the night's; null for a passing one.
    /// Without a graphics card, tinting while drawing costs several times what the drawing does.
    /// </summary>
    internal SKImage? InSteadyTint(SKColor tint)
    {
        if (tinted is null || tint != baked.Tint)
        {
            if (tint != wanted.Tint) wanted = (tint, LastFrame);
            if (LastFrame - Math.Max(wanted.FirstFrame, baked.LastFrame) < SteadyFrames) return null;
            Bake(tint);
        }
        baked = (tint, LastFrame);
        return tinted;
    }

    SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-Corner.X, -Corner.Y);
        surface.Canvas.Scale(Scale);
        art.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    void Bake(SKColor tint)
    {
        using var surface = SKSurface.Create(Image.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
        tinted?.Dispose();
        tinted = surface.Snapshot();
    }
}
