/*
 * Holds an axis-aligned box as its lowest corner and its size, and computes edges, tests and
 * derived boxes from those two on demand.
 */
using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>An upright box, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Left => Min.X;

    public float Right => Max.X;

    public float Bottom => Min.Y;

    public float Top => Max.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Strict, unlike Contains: boxes that only share an edge, such as 0 to 1 and 1 to 2, do not
    /// overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Inset(float amount) => new(Min + new Vector2(amount), Size - new Vector2(2 * amount));

    /// <summary>The upright box around this one after a transformation.</summary>
    public Rect Transform(Matrix3x2 m) => Around(
        Vector2.Transform(Centre, m),
        Vector2.Abs(new(m.M11, m.M12)) * Size.X + Vector2.Abs(new(m.M21, m.M22)) * Size.Y);

    /// <summary>
    /// Skia's second value is the smaller y, so Bottom goes there; nothing is flipped.
    /// </summary>
    internal SKRect ToSkia() => new(Left, Bottom, Right, Top);
}
