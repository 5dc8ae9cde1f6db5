using System.Runtime.InteropServices;

namespace TinCan.Engine.Drawing;

/// <summary>Artwork rasterised at the scales it is drawn at. What has not been drawn for a while is released.</summary>
sealed class RasterCache : IDisposable
{
    const int SweepEvery = 30;

    /// <summary>After this many frames at one zoom, artwork is painted at that zoom exactly.</summary>
    const int SteadyFrames = 3;

    readonly Dictionary<(Artwork Art, float Scale), Raster> rasters = [];
    readonly Dictionary<Artwork, SeenArt> zooms = [];

    // A raster replaced while a frame is walked may still be drawn from by that frame's bands, which draw while the walk
    // goes on: it is freed once the frame is over.
    readonly List<Raster> replaced = [];
    int frame;

    /// <summary>Small changes of a node's scale are motion and reuse the raster; larger ones get the next power of two.</summary>
    public static float Sharpness(float zoom) =>
        zoom is > 0.55f and < 1.3f ? 1 : MathF.Pow(2, Math.Max(-2, MathF.Ceiling(MathF.Log2(zoom))));

    /// <summary>
    /// The raster of artwork drawn at <paramref name="exact"/> pixels to its unit. Once it has been drawn at that alone for
    /// a few frames, as under a camera that holds its zoom, it is painted at that scale itself: upright, it is then a plain
    /// copy of pixels instead of a resampling, which without a graphics card costs several times as much. Until then, and
    /// while it grows, shrinks or is drawn at several sizes, at <paramref name="moving"/>, which few rasters serve.
    /// </summary>
    public Raster GetSteady(Artwork art, float exact, float moving)
    {
        var seen = Seen(art);
        return Get(art, seen, Steady(seen, exact, moving));
    }

    float Steady(SeenArt seen, float exact, float moving)
    {
        if (!seen.Known || Math.Abs(seen.Scale - exact) > exact * 1e-5f || seen.Last < frame - 1)
        {
            (seen.Known, seen.Scale, seen.Since, seen.Last) = (true, exact, frame, frame);
            return moving;
        }
        seen.Last = frame;
        return frame - seen.Since >= SteadyFrames ? seen.Scale : moving;
    }

    public Raster Get(Artwork art, float scale) => Get(art, Seen(art), scale);

    Raster Get(Artwork art, SeenArt seen, float scale)
    {
        // Most artwork is drawn at one scale, and finds the raster it had last without a search.
        if (seen.Raster is not { } raster || seen.RasterScale != scale || raster.IsReleased)
        {
            if (!rasters.TryGetValue((art, scale), out raster) || raster.Revision != art.Revision)
            {
                if (raster is not null) replaced.Add(raster);
                rasters[(art, scale)] = raster = new(art, scale);
            }
        }
        else if (raster.Revision != art.Revision)
        {
            replaced.Add(raster);
            rasters[(art, scale)] = raster = new(art, scale);
        }
        (seen.Raster, seen.RasterScale) = (raster, scale);
        raster.LastFrame = frame;
        return raster;
    }

    public void NextFrame()
    {
        FreeReplaced();
        if (++frame % SweepEvery != 0) return;
        foreach (var (key, raster) in rasters)
        {
            if (frame - raster.LastFrame <= key.Art.KeepFrames) continue;
            raster.Dispose();
            rasters.Remove(key);
        }
        foreach (var (art, seen) in zooms)
        {
            // A zoom not drawn at for a while is forgotten, and held anew from the next time.
            if (frame - seen.Last > SweepEvery) seen.Known = false;
            if (frame - seen.Drawn <= SweepEvery) continue;
            zooms.Remove(art);
            if (art.Seen == seen) art.Seen = null;
        }
    }

    public void Clear()
    {
        FreeReplaced();
        foreach (var raster in rasters.Values) raster.Dispose();
        rasters.Clear();
        foreach (var art in zooms.Keys)
            if (art.Seen?.Cache == this) art.Seen = null;
        zooms.Clear();
    }

    void FreeReplaced()
    {
        foreach (var raster in replaced) raster.Dispose();
        replaced.Clear();
    }

    /// <summary>What this cache knows of an artwork, kept on the artwork too, so that finding it again costs no search.</summary>
    SeenArt Seen(Artwork art)
    {
        if (art.Seen is not { } seen || seen.Cache != this)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(zooms, art, out _);
            art.Seen = seen = entry ??= new(this);
        }
        seen.Drawn = frame;
        return seen;
    }

    /// <summary>
    /// The zoom that an artwork was last drawn at, since which frame and until which, and the raster last drawn of it.
    /// </summary>
    internal sealed class SeenArt(RasterCache cache)
    {
        public RasterCache Cache { get; } = cache;

        public bool Known { get; set; }

        public float Scale { get; set; }

        public int Since { get; set; }

        public int Last { get; set; }

        /// <summary>The frame it was last drawn in, at any zoom.</summary>
        public int Drawn { get; set; }

        public Raster? Raster { get; set; }

        public float RasterScale { get; set; }
    }

    public void Dispose() => Clear();
}
