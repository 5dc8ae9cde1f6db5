using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>Artwork rasterised at the scales it is drawn at. What has not been drawn for a while is released.</summary>
sealed class RasterCache : IDisposable
{
    const int SweepEvery = 30;
    const float LongestSide = 8192;

    readonly Dictionary<(Artwork Art, float Scale), Raster> rasters = [];
    int frame;

    public Raster Get(Artwork art, float scale)
    {
        if (!rasters.TryGetValue((art, scale), out var raster)) rasters[(art, scale)] = raster = Rasterise(art, scale);
        raster.LastFrame = frame;
        return raster;
    }

    public void NextFrame()
    {
        if (++frame % SweepEvery != 0) return;
        foreach (var (key, raster) in rasters)
        {
            if (frame - raster.LastFrame <= key.Art.KeepFrames) continue;
            raster.Dispose();
            rasters.Remove(key);
        }
    }

    public void Clear()
    {
        foreach (var raster in rasters.Values) raster.Dispose();
        rasters.Clear();
    }

    public void Dispose() => Clear();

    static Raster Rasterise(Artwork art, float scale)
    {
        var ink = art.Ink;
        if (ink.IsEmpty) return new(null, default, scale);
        scale = Math.Min(scale, LongestSide / Math.Max(ink.Width, ink.Height));
        var pixels = SKRectI.Ceiling(new(ink.Left * scale, ink.Top * scale, ink.Right * scale, ink.Bottom * scale), outwards: true);
        // A clear border, so that a turned sprite has soft edges.
        pixels.Inflate(1, 1);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(scale);
        art.Paint(surface.Canvas);
        return new(surface.Snapshot(), new(pixels.Left, pixels.Top), scale);
    }
}
