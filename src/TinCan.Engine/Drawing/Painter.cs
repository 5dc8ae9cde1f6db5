namespace TinCan.Engine.Drawing;

/// <summary>Draws a stage on a target. A node is handed it set to its own coordinates and tint.</summary>
public sealed class Painter : IDisposable
{
    readonly RasterCache rasters = new();
    IDrawTarget target = null!;
    float density;
    State state;
    (float Zoom, float Sharpness) sharpened = (1, 1);

    public void Draw(Stage stage, IDrawTarget on, Viewport view)
    {
        if (view.Density != density) rasters.Clear();
        rasters.NextFrame();
        (target, density, state) = (on, view.Density, new(view.ToPixels, Color.White));
        stage.Arrange();
        target.Begin(view);
        try
        {
            BeginClip(stage.Root.Bounds);
            stage.Root.Render(this);
            EndClip();
        }
        catch
        {
            // The target may be drawing the frame while it is walked, and must stop before the failure goes on.
            target.Abandon();
            throw;
        }
        target.Finish();
        stage.Assets.Pictures.ResumeWarmUp();
    }

    public void Fill(Rect box, Color color, float radius = 0) => Outline(box, color, radius, width: 0);

    /// <summary>Draws a line along the inside of a box's edge.</summary>
    public void Outline(Rect box, Color color, float radius, float width)
    {
        float shorterSide = Math.Min(box.Size.X, box.Size.Y);
        if (color.A > 0 && shorterSide > width)
            target.DrawBox(box, state.Matrix, color * state.Tint, Math.Clamp(radius, 0, shorterSide / 2), width);
    }

    /// <summary>Draws artwork as large as fits in a box, centred.</summary>
    public void Draw(Artwork art, Rect box)
    {
        float scale = Math.Min(box.Size.X / art.Size.X, box.Size.Y / art.Size.Y);
        Draw(art, box.Centre + new Vector2(-art.Size.X, art.Size.Y) * scale / 2, scale);
    }

    /// <summary>Draws artwork with its top left at a point.</summary>
    public void Draw(Artwork art, Vector2 topLeft, float scale = 1)
    {
        float zoom = state.Matrix.Zoom / density;
        if (!(zoom * scale > 0.01f)) return;
        // Near the canvas's own size a raster serves as it is; further away, as under a camera, a steady zoom gets its own.
        // A frame's sprites share a few zooms, the camera's most of all.
        if (zoom != sharpened.Zoom) sharpened = (zoom, RasterCache.Sharpness(zoom));
        float sharpness = sharpened.Sharpness, moving = scale * density * sharpness;
        var raster = sharpness == 1 ? rasters.Get(art, moving) : rasters.GetSteady(art, scale * state.Matrix.Zoom, moving);
        if (raster.IsEmpty) return;

        float unit = scale / raster.Scale;
        var m = new Matrix3x2(unit, 0, 0, -unit, topLeft.X + raster.Corner.X * unit, topLeft.Y - raster.Corner.Y * unit)
            * state.Matrix;
        // Unscaled sprites land on whole pixels: sharper, and a plain copy for the rasteriser.
        // Mirrored ones as well, such as a walker facing the other way.
        if (m.IsMirroredShift)
            m = new(MathF.Sign(m.M11), 0, 0, MathF.Sign(m.M22), MathF.Floor(m.M31 + 0.5f), MathF.Floor(m.M32 + 0.5f));
        target.DrawSprite(raster, m, state.Tint);
    }

    /// <summary>Moves, turns, scales and tints what is drawn until <see cref="Leave"/>.</summary>
    public State Enter(Matrix3x2 transform, Color tint)
    {
        var outer = state;
        state = new(transform * outer.Matrix, outer.Tint * tint);
        return outer;
    }

    public void Leave(State outer) => state = outer;

    /// <summary>Limits drawing to an upright box until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect box) => target.BeginClip(box, state.Matrix);

    public void EndClip() => target.EndClip();

    public void Dispose() => rasters.Dispose();

    internal State Enter(Node node)
    {
        var outer = state;
        // The matrix first, which settles a pose that is due.
        var matrix = node.LocalMatrix * outer.Matrix;
        var tint = node.Tint;
        // Most nodes are untinted, which leaves the tint as it was: a product with one is the same number.
        var inner = tint.R == 1 && tint.G == 1 && tint.B == 1 && tint.A == 1 ? outer.Tint : outer.Tint * tint;
        if (node.IgnoresTint) inner = tint with { A = inner.A };
        state = new(matrix, inner);
        return outer;
    }

    public readonly record struct State(Matrix3x2 Matrix, Color Tint);
}
