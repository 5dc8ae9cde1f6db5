/*
 * Draws a picture in part, through a clip for the straight directions and through a cached sector
 * for the clockwise one.
 */
namespace TinCan.Engine.Widgets;

/// <summary>A picture of which only a share is shown.</summary>
public sealed class FilledImage(string path, FilledImage.Direction direction = FilledImage.Direction.Right) : Image(path)
{
    Sector? sector;

    public enum Direction { Right, Up, Clockwise }

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    protected override void Draw(Painter painter)
    {
        if (Fill == 0 || Picture is null) return;
        if (direction == Direction.Clockwise)
        {
            painter.Draw(sector = sector?.Shows(Picture, Fill) == true ? sector : new(Picture, Fill), Bounds);
            return;
        }
        // Only the clip shrinks, so the picture is cut off, not squeezed: at 0.25, Right keeps a
        // quarter of the width.
        painter.BeginClip(Bounds with { Size = Size * (direction == Direction.Right ? new Vector2(Fill, 1) : new(1, Fill)) });
        base.Draw(painter);
        painter.EndClip();
    }
}
