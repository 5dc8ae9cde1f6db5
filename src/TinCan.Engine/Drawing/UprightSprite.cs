using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Lays a sprite that keeps its pixels' size and stands upright, perhaps mirrored, straight over premultiplied pixels, as
/// Skia lays such an image with the nearest pixel: the same pixels land where Skia's land, mixed by the same sum. Skia's own
/// call costs more than the copying for the small pieces a crowd is made of, and each band of a frame makes that call again
/// for every piece that crosses it.
/// </summary>
static unsafe class UprightSprite
{
    /// <summary>
    /// Where a sprite drawn by <paramref name="matrix"/> has its first column and row on the canvas, as Skia rounds them,
    /// and whether it is mirrored; nothing where it is not upright, or its pixels would not land as Skia's do.
    /// </summary>
    public static (int Left, int Top, bool Mirrored)? Placed(Matrix3x2 matrix, int width)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0 || matrix.M22 != 1 || Math.Abs(matrix.M11) != 1) return null;
        bool mirrored = matrix.M11 < 0;
        // A mirrored sprite's left edge, which lies a whole sprite to the left of where it is placed.
        float left = mirrored ? matrix.M31 - width : matrix.M31, top = matrix.M32;
        // Halfway between two pixels, or within a rounding of it, Skia's choice differs with the way it goes, and is left
        // to it; the halves of a sprite upright as drawn come out as here.
        if (NearHalf(left, exactHalfAllowed: !mirrored) || NearHalf(top, exactHalfAllowed: true)) return null;
        return ((int)MathF.Floor(left + 0.5f), (int)MathF.Floor(top + 0.5f), mirrored);
    }

    static bool NearHalf(float at, bool exactHalfAllowed)
    {
        float off = Math.Abs(at - MathF.Floor(at) - 0.5f);
        return off < 1f / 1024 && !(off == 0 && exactHalfAllowed);
    }

    /// <param name="clip">The canvas's pixels that may be drawn on, left and top inclusive, right and bottom exclusive.</param>
    public static void Draw(
        TurnedSprite.Pixels sprite, TurnedSprite.Pixels canvas, int left, int top, bool mirrored,
        (int Left, int Top, int Right, int Bottom) clip)
    {
        int from = Math.Max(left, Math.Max(clip.Left, 0)), to = Math.Min(left + sprite.Width, Math.Min(clip.Right, canvas.Width));
        int first = Math.Max(top, Math.Max(clip.Top, 0)), end = Math.Min(top + sprite.Height, Math.Min(clip.Bottom, canvas.Height));
        if (to <= from) return;
        for (int y = first; y < end; y++)
        {
            var row = (uint*)(canvas.Address + (nint)y * canvas.RowBytes);
            var source = (uint*)(sprite.Address + (nint)(y - top) * sprite.RowBytes);
            if (mirrored) DrawMirrored(source + left + sprite.Width - 1, row, from, to);
            else DrawRow(source - left, row, from, to);
        }
    }

    /// <summary>Lays pixels <paramref name="from"/> to <paramref name="to"/> of a row, each over the same of the canvas's.</summary>
    // Compiled finished at once, as the turned sprite's are.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawRow(uint* source, uint* row, int from, int to)
    {
        int x = from;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; x + 8 <= to; x += 8) Over(Vector256.Load(source + x), Vector256.Load(row + x)).Store(row + x);
        }
        for (; x < to; x++) row[x] = Over(source[x], row[x]);
    }

    /// <summary>Lays pixels <paramref name="from"/> to <paramref name="to"/> of a row, the sprite's from the right.</summary>
    /// <param name="source">The sprite's pixel at the canvas's column 0, from which the sprite goes leftwards.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawMirrored(uint* source, uint* row, int from, int to)
    {
        int x = from;
        if (Vector256.IsHardwareAccelerated)
        {
            var backwards = Vector256.Create(7, 6, 5, 4, 3, 2, 1, 0);
            for (; x + 8 <= to; x += 8)
            {
                var pixels = Vector256.Shuffle(Vector256.Load(source - x - 7).AsInt32(), backwards).AsUInt32();
                Over(pixels, Vector256.Load(row + x)).Store(row + x);
            }
        }
        for (; x < to; x++) row[x] = Over(*(source - x), row[x]);
    }

    /// <summary>A pixel over another: what shows of the one under it is scaled by 256 less the upper one's opacity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Over(uint colour, uint under)
    {
        uint through = 256 - (colour >> 24);
        return colour + ((((under & 0xFF00FF) * through) >> 8) & 0xFF00FF) + ((((under >> 8) & 0xFF00FF) * through) & 0xFF00FF00);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Over(Vector256<uint> colour, Vector256<uint> under)
    {
        var low = Vector256.Create(0xFF00FFu);
        var through = Vector256.Create(256u) - Vector256.ShiftRightLogical(colour, 24);
        return colour + (Vector256.ShiftRightLogical((under & low) * through, 8) & low)
            + ((Vector256.ShiftRightLogical(under, 8) & low) * through & Vector256.Create(0xFF00FF00u));
    }
}
