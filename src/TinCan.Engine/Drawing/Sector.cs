/*
 * Paints a picture through a pie-shaped clip, so that only the given share of a turn shows.
 */
using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>A share of a full turn of a picture, clockwise from the top.</summary>
sealed class Sector(Picture picture, float share) : Artwork
{
    public override Vector2 Size => picture.Size;

    internal override SKRect Ink => picture.Ink;

    internal override int KeepFrames => 1;

    public bool Shows(Picture other, float otherShare) => (other, otherShare) == (picture, share);

    public override void Paint(SKCanvas canvas)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(Size.X / 2, Size.Y / 2);
        // The circle spans the picture's diagonal, so it reaches the corners. A share of 0.25
        // sweeps 90 degrees from the top; the cap matters because Skia takes a full 360 as no
        // sweep.
        sector.ArcTo(Rect.Around(Size / 2, new(Size.Length())).ToSkia(), -90, Math.Min(share * 360, 359.9f), forceMoveTo: false);
        using var path = sector.Detach();
        canvas.ClipPath(path, antialias: true);
        picture.Paint(canvas);
    }
}
