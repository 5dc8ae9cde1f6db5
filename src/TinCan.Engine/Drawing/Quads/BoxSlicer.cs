namespace TinCan.Engine.Drawing.Quads;

/// <summary>
/// Makes a rounded box of any size from a small raster, whose corners keep their size while its middle stretches.
/// </summary>
sealed class BoxSlicer : IDisposable
{
    /// <summary>A box up to this high has a raster of its own height, and so takes three quads instead of nine.</summary>
    const float TallestStrip = 80;

    /// <summary>How far beyond an edge its softness reaches, in pixels: to the middle of the raster's clear border.</summary>
    const float Fringe = 0.5f;

    readonly Dictionary<(float Height, float Radius, float Line), RoundedBox> shapes = [];
    readonly RasterCache rasters = new();
    float density;

    public void Begin(float pixelsPerUnit)
    {
        density = pixelsPerUnit;
        rasters.NextFrame();
    }

    /// <param name="look">The tint and the clip that every slice takes.</param>
    public void Slice(Rect box, Matrix3x2 matrix, float radius, float line, in Quad look, QuadList quads)
    {
        // From here on lengths are the raster's pixels. Its sides are whole, so that an edge is softened only once.
        bool isStrip = box.Size.Y <= TallestStrip;
        float scale = density * RasterCache.Sharpness(Math.Max(1, matrix.Zoom / density));
        (box, matrix) = (new(box.Min * scale, box.Size * scale), Matrix3x2.CreateScale(1 / scale) * matrix);
        (radius, line) = (ToQuarters(radius * scale), ToQuarters(line * scale));
        float side = 2 * MathF.Ceiling(Math.Max(radius, line)) + 4, height =
            isStrip ? Math.Max(1, MathF.Round(box.Size.Y)) : side;
        if (!shapes.TryGetValue((height, radius, line), out var shape))
            shapes[(height, radius, line)] = shape = new(new(side, height), radius, line);
        var raster = rasters.Get(shape, scale: 1);

        Span<Cut> columns = stackalloc Cut[4], rows = stackalloc Cut[4];
        CutAxis(columns, box.Left, box.Size.X, side);
        CutAxis(rows, box.Bottom, box.Size.Y, height);
        for (int y = 0, step = isStrip ? 3 : 1; y < 3; y += step)
        {
            for (int x = 0; x < 3; x++)
            {
                if (line > 0 && x == 1 && y == 1) continue;
                Vector2 from = new(columns[x].At, rows[y].At), size = new Vector2(columns[x + 1].At, rows[y + step].At) - from;
                var partFrom = new Vector2(columns[x].InShape, rows[y].InShape) - raster.Corner;
                var partTo = new Vector2(columns[x + 1].InShape, rows[y + step].InShape) - raster.Corner;
                quads.Add(new(raster, new(partFrom.X, partFrom.Y, partTo.X, partTo.Y),
                    Vector2.Transform(from, matrix), matrix.X * size.X, matrix.Y * size.Y, look.Tint, look.Clip, IsCopy: false));
            }
        }
    }

    public void Dispose() => rasters.Dispose();

    // Keeps the number of shapes small.
    static float ToQuarters(float length) => MathF.Round(length * 4) / 4;

    static void CutAxis(Span<Cut> cuts, float start, float length, float shapeLength)
    {
        float corner = Math.Min(length, shapeLength) / 2;
        cuts[0] = new(start - Fringe, -Fringe);
        cuts[1] = new(start + corner, corner);
        cuts[2] = new(start + length - corner, shapeLength - corner);
        cuts[3] = new(start + length + Fringe, shapeLength + Fringe);
    }

    readonly record struct Cut(float At, float InShape);
}
