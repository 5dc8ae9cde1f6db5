namespace TinCan.Engine.Drawing;

/// <summary>How the canvas sits in a window of any size: as large as fits, centred, with bars on two sides.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Window pixels to one canvas unit.</summary>
    public float Density => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    /// <summary>The canvas's top left. It lies on a whole pixel, so that straight edges stay sharp.</summary>
    internal Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Canvas.Size * Density) / 2);

    internal Matrix3x2 ToPixels => new(Density, 0, 0, -Density, Centre.X, Centre.Y);

    Vector2 Centre => Corner + Canvas.Size * Density / 2;

    public Vector2 ToCanvas(float pixelX, float pixelY) => new Vector2(pixelX - Centre.X, Centre.Y - pixelY) / Density;

    public Vector2 FromCanvas(Vector2 point) => Vector2.Transform(point, ToPixels);
}
