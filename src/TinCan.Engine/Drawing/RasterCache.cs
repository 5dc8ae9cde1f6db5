namespace TinCan.Engine.Drawing;

/// <summary>Artwork rasterised at the scales it is drawn at. What has not been drawn for a while is released.</summary>
sealed class RasterCache : IDisposable
{
    const int SweepEvery = 30;

    readonly Dictionary<(Artwork Art, float Scale), Raster> rasters = [];
    int frame;

    /// <summary>Small changes of a node's scale are motion and reuse the raster; larger ones get the next power of two.</summary>
    public static float Sharpness(float zoom) =>
        zoom is > 0.55f and < 1.3f ? 1 : MathF.Pow(2, Math.Max(-2, MathF.Ceiling(MathF.Log2(zoom))));

    public Raster Get(Artwork art, float scale)
    {
        if (!rasters.TryGetValue((art, scale), out var raster) || raster.Revision != art.Revision)
        {
            raster?.Dispose();
            rasters[(art, scale)] = raster = new(art, scale);
        }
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
}
