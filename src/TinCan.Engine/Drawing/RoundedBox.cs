using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>A white box with round corners, filled or outlined.</summary>
sealed class RoundedBox(Vector2 size, float radius, float line) : Artwork
{
    public override Vector2 Size => size;

    internal override SKRect Ink => new(0, 0, size.X, size.Y);

    internal override int KeepFrames => 20 * Time.StepsPerSecond;

    /// <param name="line">The width of a line along the inside of the edge; 0 fills the box.</param>
    public static void Paint(SKCanvas canvas, SKPaint paint, Rect box, float radius, float line)
    {
        (paint.IsStroke, paint.StrokeWidth) = (line > 0, line);
        radius = Math.Max(0, radius - line / 2);
        canvas.DrawRoundRect(box.Inset(line / 2).ToSkia(), radius, radius, paint);
    }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        Paint(canvas, paint, new(Vector2.Zero, size), radius, line);
    }
}
