using System.Numerics;
using SkiaSharp;

namespace TinCan.Desktop.Graphics;

/// <summary>
/// Puts rasters on the graphics card: the small ones side by side in one atlas, so that a whole crowd is one draw call.
/// </summary>
sealed class TextureStore(Gl gl) : IDisposable
{
    const int AtlasSide = 2048, WidestShared = 512, TallestShared = 256, ShelfStep = 8;

    readonly Texture atlas = new(gl, new(AtlasSide, AtlasSide));

    /// <summary>For each height, where the next raster goes in the row that holds rasters of that height.</summary>
    readonly Dictionary<int, SKPointI> shelves = [];

    int usedHeight, generation;
    bool overflowed;

    /// <summary>Empties an atlas that has run full. What is still drawn moves in again as it is asked for.</summary>
    public void NextFrame()
    {
        if (!overflowed) return;
        shelves.Clear();
        (usedHeight, overflowed) = (0, false);
        generation++;
    }

    public Place PlaceOf(Raster raster)
    {
        if (raster.Upload is Place known && (!known.IsShared || known.Generation == generation)) return known;
        var room = FindRoom(raster.Size);
        var at = room ?? SKPointI.Empty;
        var place = new Place(room is null ? new(gl, raster.Size) : atlas, new(at.X, at.Y), room is not null, generation);
        place.Texture.Write(raster, at);
        // A texture of its own lasts as long as the raster does, so the pixels are not needed twice.
        if (!place.IsShared) raster.ReleaseImage();
        raster.Upload = place;
        return place;
    }

    public void Dispose() => atlas.Dispose();

    // Neighbours need no gap: every raster has a clear border.
    SKPointI? FindRoom(SKSizeI size)
    {
        if (size.Width > WidestShared || size.Height > TallestShared) return null;
        int height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var at) || at.X + size.Width > AtlasSide)
        {
            overflowed |= usedHeight + height > AtlasSide;
            if (overflowed) return null;
            (at, usedHeight) = (new(0, usedHeight), usedHeight + height);
        }
        shelves[height] = new(at.X + size.Width, at.Y);
        return at;
    }

    /// <summary>Where a raster lies.</summary>
    public sealed record Place(Texture Texture, Vector2 Corner, bool IsShared, int Generation) : IDisposable
    {
        public void Dispose()
        {
            if (!IsShared) Texture.Dispose();
        }
    }
}
