using System.Runtime.InteropServices;

namespace TinCan.Engine.Drawing;

/// <summary>Artwork rasterised at the scales it is drawn at. What has not been drawn for a while is released.</summary>
sealed class RasterCache : IDisposable
{
    const int SweepEvery = 30;

    /// <summary>After this many frames at one zoom, artwork is painted at that zoom exactly.</summary>
    const int SteadyFrames = 3;

    readonly Dictionary<(Artwork Art, float Scale), Raster> rasters = [];
    readonly Dictionary<Artwork, (float Scale, int Since, int Last)> zooms = [];
    int frame;

    /// <summary>Small changes of a node's scale are motion and reuse the raster; larger ones get the next power of two.</summary>
    public static float Sharpness(float zoom) =>
        zoom is > 0.55f and < 1.3f ? 1 : MathF.Pow(2, Math.Max(-2, MathF.Ceiling(MathF.Log2(zoom))));

    /// <summary>
    /// The scale to paint artwork at when it is drawn at <paramref name="exact"/> pixels to its unit. Once it has been drawn
    /// at that alone for a few frames, as under a camera that holds its zoom, that scale itself: upright, it is then a plain
    /// copy of pixels instead of a resampling, which without a graphics card costs several times as much. Until then, and
    /// while it grows, shrinks or is drawn at several sizes, <paramref name="moving"/>, which few rasters serve.
    /// </summary>
    public float Steady(Artwork art, float exact, float moving)
    {
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(zooms, art, out bool known);
        if (!known || Math.Abs(seen.Scale - exact) > exact * 1e-5f || seen.Last < frame - 1)
        {
            seen = (exact, frame, frame);
            return moving;
        }
        seen.Last = frame;
        return frame - seen.Since >= SteadyFrames ? seen.Scale : moving;
    }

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
        foreach (var (art, seen) in zooms)
            if (frame - seen.Last > SweepEvery) zooms.Remove(art);
    }

    public void Clear()
    {
        foreach (var raster in rasters.Values) raster.Dispose();
        rasters.Clear();
        zooms.Clear();
    }

    public void Dispose() => Clear();
}
