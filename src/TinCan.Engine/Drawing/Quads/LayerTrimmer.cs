using System.Runtime.InteropServices;

namespace TinCan.Engine.Drawing.Quads;

/// <summary>
/// Cuts full-canvas layers down to the cells in which they have ink and that no layer in front hides.
/// A street is dozens of such layers, mostly clear, and without a graphics card every pixel of them would be paid for.
/// </summary>
sealed class LayerTrimmer
{
    const int Rows = Coverage.Rows;

    readonly List<int> layers = [];
    readonly List<ulong> seenCells = [];
    readonly List<Quad> trimmed = new(QuadList.Capacity);
    Vector2 canvasCorner;
    float density;

    public void Begin(Viewport view)
    {
        (canvasCorner, density) = (view.Corner, view.Density);
        layers.Clear();
    }

    /// <summary>Notes the quad of a full-canvas picture, if that lies exactly on the canvas.</summary>
    public void Consider(Raster raster, Matrix3x2 matrix, int index)
    {
        if (matrix.IsShift && raster.Scale == density && matrix.Translation - raster.Corner == canvasCorner) layers.Add(index);
    }

    public ReadOnlySpan<Quad> Trim(ReadOnlySpan<Quad> quads)
    {
        CollectionsMarshal.SetCount(seenCells, layers.Count * Rows);
        var seen = CollectionsMarshal.AsSpan(seenCells);
        Span<ulong> hidden = stackalloc ulong[Rows];
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var layer = quads[layers[i]];
            var coverage = layer.Raster.Coverage;
            for (int row = 0; row < Rows; row++)
            {
                seen[i * Rows + row] = coverage.Inked[row] & ~hidden[row];
                if (layer.Tint >> 24 == byte.MaxValue) hidden[row] |= coverage.Solid[row];
            }
        }

        trimmed.Clear();
        int next = 0;
        for (int i = 0; i < layers.Count; next = layers[i++] + 1)
        {
            trimmed.AddRange(quads[next..layers[i]]);
            AddBlocks(quads[layers[i]], seen.Slice(i * Rows, Rows));
        }
        trimmed.AddRange(quads[next..]);
        return CollectionsMarshal.AsSpan(trimmed);
    }

    // Takes each run of cells in a row, together with the rows below that have all of it.
    void AddBlocks(in Quad layer, Span<ulong> cells)
    {
        for (int top = 0; top < Rows; top++)
        {
            while (cells[top] != 0)
            {
                int left = BitOperations.TrailingZeroCount(cells[top]), bottom = top;
                int width = BitOperations.TrailingZeroCount(~(cells[top] >> left));
                ulong run = ulong.MaxValue >> (Coverage.Columns - width) << left;
                while (bottom < Rows && (cells[bottom] & run) == run) cells[bottom++] &= ~run;
                var part = layer.Raster.Coverage.Pixels(left, top, left + width, bottom);
                trimmed.Add(layer with
                {
                    Part = part,
                    Corner = canvasCorner + layer.Raster.Corner + new Vector2(part.Left, part.Top),
                    Across = new(part.Width, 0),
                    Down = new(0, part.Height),
                });
            }
        }
    }
}
