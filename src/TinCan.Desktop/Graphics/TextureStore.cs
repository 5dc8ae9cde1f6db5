using System.Numerics;
using SkiaSharp;

namespace TinCan.Desktop.Graphics;

/// <summary>
/// Puts rasters on the graphics card: the small ones side by side in one atlas, so that a whole crowd is one draw call.
/// </summary>
sealed class TextureStore(Gl gl) : IDisposable
{
    const int AtlasSide = 2048, WidestShared = 512, TallestShared = 256;

    /// <summary>Rows for rasters up to <see cref="LowShelves"/> high step by the first, higher rows by the second.</summary>
    const int ShelfStep = 8, HighShelfStep = 32, LowShelves = 64;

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
        var known = raster.Upload as Place;
        if (known is not null && (known.IsShared ? known.Generation == generation : known.Stays || overflowed)) return known;
        Place place;
        if (FindRoom(raster.Size) is { } at)
        {
            place = new(this, atlas, SKRectI.Create(at, raster.Size), IsShared: true, generation);
        }
        else if (known is not null && !known.IsShared)
        {
            return known;
        }
        else
        {
            // A small raster that finds the atlas full moves in once it has been emptied, since one texture each would break
            // the runs of quads into many more draw calls; but one that was in the atlas already stays out, or a frame that
            // needs more than the atlas holds would empty it every time.
            bool stays = !Fits(raster.Size) || known is not null;
            place = new(this, new(gl, raster.Size), SKRectI.Create(raster.Size), IsShared: false, generation, stays);
        }
        place.Texture.Write(raster, place.Room.Location);
        // A texture of its own that lasts as long as the raster does holds the only pixels that are needed.
        if (place.Stays) raster.ReleaseImage();
        known?.Dispose();
        raster.Upload = place;
        return place;
    }

    public void Dispose() => atlas.Dispose();

    // Neighbours need no gap: every raster has a clear border.
    SKPointI? FindRoom(SKSizeI size)
    {
        if (!Fits(size)) return null;
        int height = ShelfHeight(size.Height);
        if (!shelves.TryGetValue(height, out var at) || at.X + size.Width > AtlasSide)
        {
            overflowed |= usedHeight + height > AtlasSide;
            if (overflowed) return null;
            (at, usedHeight) = (new(0, usedHeight), usedHeight + height);
        }
        shelves[height] = new(at.X + size.Width, at.Y);
        return at;
    }

    // A counter's text has a new raster at each change, and would soon fill the atlas if the old ones kept their room.
    void GiveBack(Place place)
    {
        var room = place.Room;
        int height = ShelfHeight(room.Height);
        bool wasLast = shelves.TryGetValue(height, out var next) && next == new SKPointI(room.Right, room.Top);
        if (wasLast && place.Generation == generation) shelves[height] = room.Location;
    }

    static bool Fits(SKSizeI size) => size.Width <= WidestShared && size.Height <= TallestShared;

    // A row for every height in steps of 8 would reach the bottom of the atlas with room to spare across it: the rows of a
    // busy street alone are 21 heights and more than 2,048 pixels.
    static int ShelfHeight(int height)
    {
        int step = height <= LowShelves ? ShelfStep : HighShelfStep;
        return (height + step - 1) / step * step;
    }

    /// <summary>Where a raster lies. One that leaves the atlas gives its room back when nothing was put after it.</summary>
    /// <param name="Stays">Whether a texture of its own is this raster's for good.</param>
    public sealed record Place(
        TextureStore Store, Texture Texture, SKRectI Room, bool IsShared, int Generation, bool Stays = false) : IDisposable
    {
        public Vector2 Corner => new(Room.Left, Room.Top);

        public void Dispose()
        {
            if (IsShared) Store.GiveBack(this);
            else Texture.Dispose();
        }
    }
}
