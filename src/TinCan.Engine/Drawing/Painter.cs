using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>Draws a stage on a Skia canvas. A node is handed it set to its own coordinates and tint.</summary>
public sealed class Painter : IDisposable
{
    const int MostTintFilters = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly RasterCache rasters = new();
    readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly SKPaint spritePaint = new();
    SKCanvas canvas = null!;
    Viewport viewport;
    State state;
    SKColor spriteTint = SKColors.White;
    bool inPixels;

    public void Draw(Stage stage, SKCanvas target, Viewport view)
    {
        if (view.Density != viewport.Density) rasters.Clear();
        (canvas, viewport, state, inPixels) = (target, view, new(view.ToPixels, Color.White), false);
        stage.Arrange();
        canvas.Clear(SKColors.Black);
        BeginClip(stage.Root.Bounds);
        stage.Root.Render(this);
        EndClip();
        rasters.NextFrame();
    }

    public void Fill(Rect box, Color color, float radius = 0) => DrawBox(box, color, radius, SKPaintStyle.Fill);

    /// <summary>Draws a line along the inside of a box's edge.</summary>
    public void Outline(Rect box, Color color, float radius, float width)
    {
        shapePaint.StrokeWidth = width;
        DrawBox(box.Inset(width / 2), color, Math.Max(0, radius - width / 2), SKPaintStyle.Stroke);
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
        var m = state.Matrix;
        float zoom = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) / viewport.Density;
        if (!(zoom * scale > 0.01f)) return;
        // Small changes of a node's scale are motion and reuse the raster; larger ones get the next power of two.
        float sharpness = zoom is > 0.55f and < 1.3f ? 1 : MathF.Pow(2, Math.Max(-2, MathF.Ceiling(MathF.Log2(zoom))));
        var raster = rasters.Get(art, scale * viewport.Density * sharpness);
        if (raster.Image is null) return;

        float unit = scale / raster.Scale;
        m = new Matrix3x2(unit, 0, 0, -unit, topLeft.X + raster.Corner.X * unit, topLeft.Y - raster.Corner.Y * unit) * m;
        var tint = state.Tint.ToSkia();
        var tinted = tint.WithAlpha(255) == SKColors.White ? null : raster.InSteadyTint(tint.WithAlpha(255));
        var image = tinted ?? raster.Image;
        UseTint(tinted is null ? tint : SKColors.White.WithAlpha(tint.Alpha));
        if (m.M12 == 0 && Math.Abs(m.M11 - 1) < 1e-4f && Math.Abs(m.M22 - 1) < 1e-4f)
        {
            // Unscaled sprites land on whole pixels: sharper, and a plain copy for the rasteriser.
            if (!inPixels) canvas.ResetMatrix();
            inPixels = true;
            canvas.DrawImage(image, MathF.Floor(m.M31 + 0.5f), MathF.Floor(m.M32 + 0.5f), Exact, spritePaint);
        }
        else
        {
            UseMatrix(m);
            canvas.DrawImage(image, 0, 0, Smooth, spritePaint);
        }
    }

    /// <summary>Moves, turns, scales and tints what is drawn until <see cref="Leave"/>.</summary>
    public State Enter(Matrix3x2 transform, Color tint)
    {
        var outer = state;
        state = new(transform * outer.Matrix, outer.Tint * tint);
        return outer;
    }

    public void Leave(State outer) => state = outer;

    /// <summary>Limits drawing to a box until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect box)
    {
        canvas.Save();
        UseMatrix(state.Matrix);
        canvas.ClipRect(box.ToSkia());
    }

    /// <summary>Limits drawing to a share of a full turn, clockwise from the top, until <see cref="EndClip"/>.</summary>
    public void BeginSectorClip(Rect box, float share)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(box.Centre.X, box.Centre.Y);
        sector.ArcTo(Rect.Around(box.Centre, new(box.Size.Length())).ToSkia(), 90, -Math.Min(share * 360, 359.9f), forceMoveTo: false);
        using var path = sector.Detach();
        canvas.Save();
        UseMatrix(state.Matrix);
        canvas.ClipPath(path, antialias: true);
    }

    public void EndClip()
    {
        canvas.Restore();
        inPixels = false;
    }

    public void Dispose()
    {
        rasters.Dispose();
        shapePaint.Dispose();
        spritePaint.Dispose();
        ClearTintFilters();
    }

    internal State Enter(Node node)
    {
        var outer = Enter(node.LocalMatrix, node.Tint);
        if (node.IgnoresTint) state = state with { Tint = node.Tint with { A = state.Tint.A } };
        return outer;
    }

    void DrawBox(Rect box, Color color, float radius, SKPaintStyle style)
    {
        if (color.A <= 0 || box.Size.X <= 0 || box.Size.Y <= 0) return;
        radius = Math.Min(radius, Math.Min(box.Size.X, box.Size.Y) / 2);
        UseMatrix(state.Matrix);
        shapePaint.Style = style;
        shapePaint.Color = (color * state.Tint).ToSkia();
        canvas.DrawRoundRect(box.ToSkia(), radius, radius, shapePaint);
    }

    void UseMatrix(Matrix3x2 m)
    {
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        inPixels = false;
    }

    void UseTint(SKColor tint)
    {
        if (tint == spriteTint) return;
        spriteTint = tint;
        spritePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        spritePaint.ColorFilter = TintFilter(tint.WithAlpha(255));
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (tintFilters.TryGetValue(tint, out var filter)) return filter;
        if (tintFilters.Count >= MostTintFilters) ClearTintFilters();
        return tintFilters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void ClearTintFilters()
    {
        foreach (var filter in tintFilters.Values) filter.Dispose();
        tintFilters.Clear();
    }

    public readonly record struct State(Matrix3x2 Matrix, Color Tint);
}
