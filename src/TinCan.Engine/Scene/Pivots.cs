/*
 * Gives fractions of a box, y up, which a node scales by its size to find its bounds.
 */
namespace TinCan.Engine.Scene;

/// <summary>The usual values of <see cref="Node.Pivot"/>.</summary>
public static class Pivots
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    /// <summary>
    /// Makes both offsets in PlaceTopLeft zero: 0 * width and (1 - 1) * height.
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 1);
}
