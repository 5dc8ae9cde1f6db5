using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>Draws on a Skia canvas in memory.</summary>
public sealed class CanvasTarget(SKCanvas canvas) : IDrawTarget, IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly SKPaint shapePaint = new() { IsAntialias = true };
    readonly SKPaint spritePaint = new();

    public void Begin(Viewport view) => canvas.Clear(SKColors.Black);

    public void DrawSprite(Raster raster, Matrix3x2 matrix, Color tint)
    {
        var hue = tint.WithAlpha(1).ToSkia();
        var image = hue == SKColors.White ? raster.Image : raster.InSteadyTint(hue);
        using var filter = image is null ? SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate) : null;
        (spritePaint.Color, spritePaint.ColorFilter) = (Color.White.WithAlpha(tint.A).ToSkia(), filter);
        Use(matrix);
        canvas.DrawImage(image ?? raster.Image, 0, 0, matrix.IsShift ? Exact : Smooth, spritePaint);
    }

    public void DrawBox(Rect box, Matrix3x2 matrix, Color color, float radius, float line)
    {
        Use(matrix);
        shapePaint.Color = color.ToSkia();
        RoundedBox.Paint(canvas, shapePaint, box, radius, line);
    }

    public void BeginClip(Rect box, Matrix3x2 matrix)
    {
        canvas.Save();
        Use(matrix);
        canvas.ClipRect(box.ToSkia());
    }

    public void EndClip() => canvas.Restore();

    public void Dispose()
    {
        shapePaint.Dispose();
        spritePaint.Dispose();
    }

    void Use(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
