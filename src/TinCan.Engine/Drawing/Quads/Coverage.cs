using System.Runtime.InteropServices;
using SkiaSharp;

namespace TinCan.Engine.Drawing.Quads;

/// <summary>
/// Where a full-canvas raster has any ink, and where it is opaque, on a grid over the canvas. A row's cells are its bits.
/// </summary>
sealed class Coverage
{
    public const int Columns = 64, Rows = 72;

    readonly Vector2 cell, corner;
    readonly SKSizeI size;

    public Coverage(Raster raster)
    {
        (cell, corner, size) = (Canvas.Size * raster.Scale / new Vector2(Columns, Rows), raster.Corner, raster.Size);
        using var pixmap = raster.Image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // A cell that the raster's edge cuts holds some of its clear border, and so is never taken for opaque.
                var box = Pixels(column, row, column + 1, row + 1);
                bool inked = false, solid = box.Width > 0 && box.Height > 0;
                for (int y = box.Top; y < box.Bottom; y++)
                {
                    var line = pixels.Slice(y * size.Width + box.Left, box.Width);
                    inked = inked || line.ContainsAnyExcept(0u);
                    solid = solid && !line.ContainsAnyInRange(0u, 0xFEFFFFFF);
                }
                if (inked) Inked[row] |= 1UL << column;
                if (solid) Solid[row] |= 1UL << column;
            }
        }
    }

    public ulong[] Inked { get; } = new ulong[Rows];

    public ulong[] Solid { get; } = new ulong[Rows];

    /// <summary>The raster's pixels in a block of cells, whose right and bottom are not included.</summary>
    public SKRectI Pixels(int left, int top, int right, int bottom) => new(X(left), Y(top), X(right), Y(bottom));

    int X(int column) => Math.Clamp((int)MathF.Round(column * cell.X) - (int)corner.X, 0, size.Width);

    int Y(int row) => Math.Clamp((int)MathF.Round(row * cell.Y) - (int)corner.Y, 0, size.Height);
}
