using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>Artwork in pixels, at one scale.</summary>
/// <param name="corner">Where the image's top left lies, in pixels from the artwork's own.</param>
sealed class Raster(SKImage? image, Vector2 corner, float scale) : IDisposable
{
    const int SteadyFrames = 3;

    SKImage? tinted;
    (SKColor Tint, int LastFrame) baked;
    (SKColor Tint, int FirstFrame) wanted;

    public SKImage? Image => image;

    public Vector2 Corner => corner;

    public float Scale => scale;

    public int LastFrame { get; set; }

    /// <summary>
    /// A copy in a tint that has held for a few frames, such as the night's; null for a passing one.
    /// Without a graphics card, tinting while drawing costs several times what the drawing does.
    /// </summary>
    public SKImage? InSteadyTint(SKColor tint)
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

    public void Dispose()
    {
        image?.Dispose();
        tinted?.Dispose();
    }

    void Bake(SKColor tint)
    {
        using var surface = SKSurface.Create(image!.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        tinted?.Dispose();
        tinted = surface.Snapshot();
    }
}
