using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Draws on a Skia canvas in memory. A frame is kept until it is finished, so that the rasters that it is the first to
/// need can be painted side by side first. On a canvas whose pixels it can reach, the finished frame is then drawn in
/// bands of rows side by side, each band with the whole list and its own part of the pixels: without a graphics card,
/// resampling turned sprites is most of a busy frame, and one core would take several times as long. A band may round a
/// resampled shade the other way, and smooth the edge of a turned box a little differently where the band cuts it.
/// </summary>
/// <param name="pixels">The canvas's pixels, which it must draw on directly. Without them a frame is drawn in one piece.</param>
public sealed class CanvasTarget(SKCanvas canvas, SKPixmap? pixels = null) : IDisposable, IDrawTarget
{
    const int ManyRasters = 8;

    /// <summary>Fewer rows than this in a band would cost more in going over the list than they spare.</summary>
    const int FewestRows = 40;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    // Twice as many bands as cores, since the busy rows of a frame, such as a battle's lane, are few: a core that is done
    // with a quiet band takes up another.
    static readonly int MostBands = Math.Clamp(2 * Environment.ProcessorCount, 1, 16);

    readonly List<Step> steps = [];
    readonly HashSet<Raster> unpainted = [];
    readonly List<SKColorFilter> filters = [];
    readonly Band whole = new(canvas, 0, int.MaxValue, 0);
    Band[]? bands;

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
        Resolve();
        bands ??= Split();
        if (bands.Length > 1) Parallel.ForEach(bands, band => band.Draw(steps));
        else whole.Draw(steps);
        steps.Clear();
        foreach (var filter in filters) filter.Dispose();
        filters.Clear();
    }

    public void Dispose()
    {
        whole.Dispose(ownsCanvas: false);
        foreach (var band in bands ?? []) band.Dispose(ownsCanvas: true);
    }

    /// <summary>
    /// Chooses each sprite's pixels, and finds where each step lands. Tints are settled here, on this thread, since a
    /// raster keeps what it has been tinted.
    /// </summary>
    void Resolve()
    {
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step.Kind == Kind.Sprite)
            {
                var raster = step.Raster!;
                var hue = step.Color.WithAlpha(1).ToSkia();
                var image = hue == SKColors.White ? raster.Image : raster.InSteadyTint(hue);
                SKColorFilter? filter = null;
                if (image is null) filters.Add(filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate));
                var size = new Vector2(raster.Size.Width, raster.Size.Height);
                var lands = new Rect(Vector2.Zero, size).Transform(step.Matrix);
                steps[i] = step with { Image = image ?? raster.Image, Filter = filter, Lands = lands };
            }
            else if (step.Kind == Kind.Box)
            {
                // Smoothing reaches a pixel past the edge.
                steps[i] = step with { Lands = step.Box.Transform(step.Matrix).Inset(-1) };
            }
        }
    }

    /// <summary>Bands of rows over the canvas's own pixels; one band, the canvas itself, where those cannot be had.</summary>
    Band[] Split()
    {
        if (pixels is null || MostBands == 1) return [whole];
        int height = pixels.Height, count = Math.Clamp(height / FewestRows, 1, MostBands);
        if (count == 1) return [whole];
        var split = new Band[count];
        for (int i = 0; i < count; i++)
        {
            int top = height * i / count, bottom = height * (i + 1) / count;
            var info = pixels.Info.WithSize(pixels.Width, bottom - top);
            var surface = SKSurface.Create(info, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes)
                ?? throw new InvalidOperationException("A band of the canvas could not be made.");
            split[i] = new(surface.Canvas, top, bottom, top) { Surface = surface };
        }
        return split;
    }

    enum Kind : byte { Sprite, Box, Clip, EndClip }

    /// <param name="Lands">Where a sprite or a box lands on the canvas, in pixels: a band that it misses passes it by.</param>
    readonly record struct Step(
        Kind Kind, Matrix3x2 Matrix, Color Color, Raster? Raster = null, Rect Box = default, float Radius = 0, float Line = 0,
        SKImage? Image = null, SKColorFilter? Filter = null, Rect Lands = default);

    /// <summary>The rows from <c>top</c> to <c>bottom</c>, on a canvas of their own whose row 0 is row <c>shift</c>.</summary>
    sealed class Band(SKCanvas canvas, int top, int bottom, int shift)
    {
        readonly SKPaint shapePaint = new() { IsAntialias = true };
        readonly SKPaint spritePaint = new();

        public SKSurface? Surface { get; init; }

        public void Draw(List<Step> steps)
        {
            foreach (var step in steps)
            {
                switch (step.Kind)
                {
                    case Kind.Sprite:
                        if (!Meets(step.Lands)) break;
                        spritePaint.Color = Color.White.WithAlpha(step.Color.A).ToSkia();
                        spritePaint.ColorFilter = step.Filter;
                        Use(step.Matrix);
                        canvas.DrawImage(step.Image, 0, 0, step.Matrix.IsMirroredShift ? Exact : Smooth, spritePaint);
                        break;
                    case Kind.Box:
                        if (!Meets(step.Lands)) break;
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
            spritePaint.ColorFilter = null;
        }

        public void Dispose(bool ownsCanvas)
        {
            shapePaint.Dispose();
            spritePaint.Dispose();
            if (ownsCanvas) Surface?.Dispose();
        }

        bool Meets(Rect lands) => lands.Bottom < bottom && lands.Top > top;

        void Use(Matrix3x2 m) =>
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32 - shift, 0, 0, 1));
    }
}
