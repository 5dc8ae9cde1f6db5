namespace TinCan.Engine.Drawing;

/// <summary>How the canvas sits in a window of any size: as large as fits, centred, with bars on two sides.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Window pixels to one canvas unit.</summary>
    public float Density => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    internal Matrix3x2 ToPixels => new(Density, 0, 0, -Density, Width / 2f, Height / 2f);

    public Vector2 ToCanvas(float pixelX, float pixelY) => new Vector2(pixelX - Width / 2f, Height / 2f - pixelY) / Density;

    public Vector2 FromCanvas(Vector2 point) => Vector2.Transform(point, ToPixels);
}
