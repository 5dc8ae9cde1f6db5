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
        var place = FindRoom(raster.Size) is { } at
            ? new Place(this, atlas, SKRectI.Create(at, raster.Size), IsShared: true, generation)
            : new Place(this, new(gl, raster.Size), SKRectI.Create(raster.Size), IsShared: false, generation);
        place.Texture.Write(raster, place.Room.Location);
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

    static int ShelfHeight(int height) => (height + ShelfStep - 1) / ShelfStep * ShelfStep;

    /// <summary>Where a raster lies. One that leaves the atlas gives its room back when nothing was put after it.</summary>
    public sealed record Place(TextureStore Store, Texture Texture, SKRectI Room, bool IsShared, int Generation) : IDisposable
    {
        public Vector2 Corner => new(Room.Left, Room.Top);

        public void Dispose()
        {
            if (IsShared) Store.GiveBack(this);
            else Texture.Dispose();
        }
    }
}
