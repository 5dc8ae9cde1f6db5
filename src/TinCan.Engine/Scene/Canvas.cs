namespace TinCan.Engine.Scene;

/// <summary>The one fixed canvas: (0, 0) at its centre, y up.</summary>
public static class Canvas
{
    public const float Width = 1280;
    public const float Height = 720;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>The canvas point at a pixel of a full-canvas picture, counted from its top left.</summary>
    public static Vector2 FromPixel(float x, float y) => new(x - Width / 2, Height / 2 - y);

    public static Vector2 ToPixel(Vector2 point) => new(point.X + Width / 2, Height / 2 - point.Y);
}
