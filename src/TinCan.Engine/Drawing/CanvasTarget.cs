using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Draws on a Skia canvas in memory. A frame is kept until it is finished, so that the rasters that it is the first to
/// need can be painted side by side first.
/// </summary>
public sealed class CanvasTarget(SKCanvas canvas) : IDrawTarget, IDisposable
{
    const int ManyRasters = 8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly SKPaint spritePaint = new();
    readonly List<Step> steps = [];
    readonly HashSet<Raster> unpainted = [];

    public void Begin(Viewport view)
    {
        steps.Clear();
        canvas.Clear(SKColors.Black);
    }

    public void DrawSprite(Raster raster, Matrix3x2 matrix, Color tint)
    {
        steps.Add(new(Kind.Sprite, matrix, tint, raster));
        if (!raster.IsPainted) unpainted.Add(raster);
    }

    public void DrawBox(Rect box, Matrix3x2 matrix, Color color, float radius, float line) =>
        steps.Add(new(Kind.Box, matrix, color, Box: box, Radius: radius, Line: line));

    public void BeginClip(Rect box, Matrix3x2 matrix) => steps.Add(new(Kind.Clip, matrix, default, Box: box));

    public void EndClip() => steps.Add(new(Kind.EndClip, default, default));

    public void Finish()
    {
        // A screen that opens brings many new rasters at once.
        if (unpainted.Count > ManyRasters) Parallel.ForEach(unpainted, static raster => raster.Prepare());
        unpainted.Clear();
        foreach (var step in steps)
        {
            switch (step.Kind)
            {
                case Kind.Sprite: Sprite(step.Raster!, step.Matrix, step.Color); break;
                case Kind.Box:
                    Use(step.Matrix);
                    shapePaint.Color = step.Color.ToSkia();
                    RoundedBox.Paint(canvas, shapePaint, step.Box, step.Radius, step.Line);
                    break;
                case Kind.Clip:
                    canvas.Save();
                    Use(step.Matrix);
                    canvas.ClipRect(step.Box.ToSkia());
                    break;
                default: canvas.Restore(); break;
            }
        }
        steps.Clear();
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        spritePaint.Dispose();
    }

    void Sprite(Raster raster, Matrix3x2 matrix, Color tint)
    {
        var hue = tint.WithAlpha(1).ToSkia();
        var image = hue == SKColors.White ? raster.Image : raster.InSteadyTint(hue);
        using var filter = image is null ? SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate) : null;
        (spritePaint.Color, spritePaint.ColorFilter) = (Color.White.WithAlpha(tint.A).ToSkia(), filter);
        Use(matrix);
        canvas.DrawImage(image ?? raster.Image, 0, 0, matrix.IsShift ? Exact : Smooth, spritePaint);
    }

    void Use(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    enum Kind : byte { Sprite, Box, Clip, EndClip }

    readonly record struct Step(
        Kind Kind, Matrix3x2 Matrix, Color Color, Raster? Raster = null, Rect Box = default, float Radius = 0, float Line = 0);
}
