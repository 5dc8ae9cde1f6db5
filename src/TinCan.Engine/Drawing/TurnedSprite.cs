using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Draws a turned sprite straight into premultiplied pixels, resampled between its four nearest pixels: without a graphics
/// card, Skia's own way of drawing a turned image costs several times what an upright one does, and a battle's walkers are
/// hundreds of turned limbs. Only the rows where the sprite can show are gone over, and in each row only its span, eight
/// pixels at a time where the processor can fetch scattered pixels several at once.
/// </summary>
static unsafe class TurnedSprite
{
    const int One = 1 << 16;

    /// <summary>The pixels of a sprite or of a canvas: 32 bits each, premultiplied, with the same order of channels.</summary>
    public readonly record struct Pixels(nint Address, int RowBytes, int Width, int Height);

    /// <param name="matrix">From the sprite's pixels to the canvas's.</param>
    /// <param name="clip">The canvas's pixels that may be drawn on, left and top inclusive, right and bottom exclusive.</param>
    /// <param name="alpha">How opaque the whole sprite is, from 0 to 256.</param>
    public static void Draw(
        Pixels sprite, Pixels canvas, Matrix3x2 matrix, (int Left, int Top, int Right, int Bottom) clip, uint alpha) =>
        Draw(sprite, canvas, matrix, clip, alpha, byEights: true);

    /// <param name="byEights">Whether eight pixels may be drawn at a time; one by one, every pixel comes out the same.</param>
    // This and the other methods that ask for the processor's wide vectors have no code compiled ahead for them, and the
    // runtime's quick first compiling of such code is many times slower than its finished code, which it puts off while
    // other code is still new: the screens opened first were drawn with it, and took 38 to 327 ms at their slowest in five
    // runs, 22 to 33 ms once these were compiled finished at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Draw(
        Pixels sprite, Pixels canvas, Matrix3x2 matrix, (int Left, int Top, int Right, int Bottom) clip, uint alpha,
        bool byEights)
    {
        if (sprite.Width < 2 || sprite.Height < 2 || !Matrix3x2.Invert(matrix, out var back)) return;
        var lands = new Rect(Vector2.Zero, new(sprite.Width, sprite.Height)).Transform(matrix);
        int top = Math.Max(clip.Top, (int)MathF.Floor(lands.Bottom));
        int bottom = Math.Min(clip.Bottom, (int)MathF.Ceiling(lands.Top));
        // The pixels whose centres fall on the sprite, as Skia fills a turned image; a sample beyond the middle of an edge
        // pixel takes that pixel's colour.
        float endX = sprite.Width - 0.5f - 1f / 256, endY = sprite.Height - 0.5f - 1f / 256;
        int stepX = (int)(back.M11 * One), stepY = (int)(back.M12 * One);
        // Eight pixels are fetched by their offsets from the sprite's first, which must then fit in 32 bits.
        bool eights = byEights && Avx2.IsSupported && (long)sprite.RowBytes * sprite.Height < int.MaxValue;
        for (int y = top; y < bottom; y++)
        {
            // Where the first pixel's centre of the row falls in the sprite, less half a pixel, so that a sample is the
            // top left of its four.
            float startX = (y + 0.5f) * back.M21 + 0.5f * back.M11 + back.M31 - 0.5f;
            float startY = (y + 0.5f) * back.M22 + 0.5f * back.M12 + back.M32 - 0.5f;
            float from = clip.Left, to = clip.Right - 1;
            if (!Within(startX, back.M11, endX, ref from, ref to) || !Within(startY, back.M12, endY, ref from, ref to)) continue;
            int first = (int)MathF.Ceiling(from), last = (int)MathF.Floor(to);
            if (last < first) continue;
            int u = (int)MathF.Round((startX + first * back.M11) * One), v = (int)MathF.Round((startY + first * back.M12) * One);
            var row = (uint*)(canvas.Address + (nint)y * canvas.RowBytes);
            if (!eights)
            {
                DrawOneByOne(sprite, row, first, last, u, v, stepX, stepY, alpha);
                continue;
            }
            // The last eight reach up to seven pixels past the span, which must still be the row's; at its very end, the
            // last few are drawn one by one.
            int upTo = first + ((last - first) | 7) < canvas.Width ? last : first + ((last - first + 1) & ~7) - 1;
            DrawEights(sprite, row, first, upTo, u, v, stepX, stepY, alpha);
            int done = upTo + 1 - first;
            DrawOneByOne(sprite, row, upTo + 1, last, u + done * stepX, v + done * stepY, stepX, stepY, alpha);
        }
    }

    /// <summary>Draws the pixels of a row from <paramref name="x"/> to <paramref name="last"/>, one at a time.</summary>
    static void DrawOneByOne(Pixels sprite, uint* row, int x, int last, int u, int v, int stepX, int stepY, uint alpha)
    {
        for (; x <= last; x++, u += stepX, v += stepY)
        {
            var (column, across) = Edge(u, sprite.Width);
            var (line, down) = Edge(v, sprite.Height);
            var above = (uint*)(sprite.Address + (nint)line * sprite.RowBytes) + column;
            var below = (uint*)((byte*)above + sprite.RowBytes);
            uint a = above[0], b = above[1], c = below[0], d = below[1];
            if ((a | b | c | d) == 0) continue;
            uint colour = Mix(Mix(a, b, across), Mix(c, d, across), down);
            if (alpha < 256) colour = Scale(colour, alpha);
            uint opacity = colour >> 24;
            row[x] = opacity == 255 ? colour : colour + Under(row[x], 255 - opacity);
        }
    }

    /// <summary>
    /// Draws the pixels of a row from <paramref name="x"/> to <paramref name="last"/> eight at a time, exactly as they are
    /// drawn one by one, and gives the row's pixels past <paramref name="last"/> that the last eight reach back unchanged.
    /// Where the four pixels that one draws from are all clear, it leaves the canvas as it was, as one by one it is left
    /// alone. A sample is always kept to the sprite, so that those past the last pixel fetch from it too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void DrawEights(Pixels sprite, uint* row, int x, int last, int u, int v, int stepX, int stepY, uint alpha)
    {
        var along = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        Vector256<int> us = Vector256.Create(u) + along * stepX, vs = Vector256.Create(v) + along * stepY;
        Vector256<int> moveU = Vector256.Create(stepX * 8), moveV = Vector256.Create(stepY * 8);
        Vector256<int> lastColumn = Vector256.Create(sprite.Width - 2), lastLine = Vector256.Create(sprite.Height - 2);
        var rowBytes = Vector256.Create(sprite.RowBytes);
        var first = (long*)sprite.Address;
        var below = (long*)(sprite.Address + sprite.RowBytes);
        var by = Vector256.Create(alpha);
        for (; x <= last; x += 8, us += moveU, vs += moveV)
        {
            var (column, across) = Edge(us, lastColumn);
            var (line, down) = Edge(vs, lastLine);
            // Each sample fetches its two neighbouring pixels of a line at once, the eight samples in an order that lets
            // the firsts and the seconds be sorted apart in two moves.
            var at = Avx2.Permute4x64((line * rowBytes + (column << 2)).AsInt64(), 0b11_01_10_00).AsInt32();
            var (a, b) = Pairs(Avx2.GatherVector256(first, at.GetLower(), 1), Avx2.GatherVector256(first, at.GetUpper(), 1));
            var (c, d) = Pairs(Avx2.GatherVector256(below, at.GetLower(), 1), Avx2.GatherVector256(below, at.GetUpper(), 1));
            var colour = Mix(Mix(a, b, across), Mix(c, d, across), down);
            if (alpha < 256) colour = Scale(colour, by);
            // A pixel that is wholly opaque lets nothing through, and a clear one everything, so that one sum serves all.
            var through = Vector256.Create(255u) - Vector256.ShiftRightLogical(colour, 24);
            if (x > last - 7)
            {
                // Past the span, the row's own pixels are given back unchanged, as a clear pixel leaves them.
                var within = Vector256.LessThan(along, Vector256.Create(last - x + 1)).AsUInt32();
                colour &= within;
                through = Vector256.ConditionalSelect(within, through, Vector256.Create(255u));
            }
            var under = Vector256.Load(row + x);
            (colour + Under(under, through)).Store(row + x);
        }
    }

    /// <summary>
    /// The first and the second pixels of eight pairs, each pair fetched as one 64-bit lane: samples 0, 1, 4 and 5 in
    /// <paramref name="one"/>, 2, 3, 6 and 7 in <paramref name="other"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<uint> Firsts, Vector256<uint> Seconds) Pairs(Vector256<long> one, Vector256<long> other)
    {
        Vector256<float> low = one.AsSingle(), high = other.AsSingle();
        return (Avx.Shuffle(low, high, 0b10_00_10_00).AsUInt32(), Avx.Shuffle(low, high, 0b11_01_11_01).AsUInt32());
    }

    /// <summary><see cref="Edge(int, int)"/> for eight samples, with the last pixel that may be the first of two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (Vector256<int> First, Vector256<uint> Share) Edge(Vector256<int> at, Vector256<int> last)
    {
        var first = Vector256.ShiftRightArithmetic(at, 16);
        var share = Vector256.ShiftRightLogical(at.AsUInt32(), 8) & Vector256.Create(0xFFu);
        var before = Vector256.LessThan(first, Vector256<int>.Zero);
        var beyond = Vector256.GreaterThan(first, last);
        share = Vector256.ConditionalSelect(beyond.AsUInt32(), Vector256.Create(256u), share) & ~before.AsUInt32();
        return (Vector256.Min(Vector256.Max(first, Vector256<int>.Zero), last), share);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Mix(Vector256<uint> first, Vector256<uint> second, Vector256<uint> share)
    {
        var low = Vector256.Create(0xFF00FFu);
        var keep = Vector256.Create(256u) - share;
        var half = Vector256.Create(0x800080u);
        var redBlue = Vector256.ShiftRightLogical((first & low) * keep + (second & low) * share + half, 8);
        var alphaGreen = (Vector256.ShiftRightLogical(first, 8) & low) * keep + (Vector256.ShiftRightLogical(second, 8) & low) * share + half;
        return (redBlue & low) | (alphaGreen & Vector256.Create(0xFF00FF00u));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Under(Vector256<uint> colour, Vector256<uint> through)
    {
        var low = Vector256.Create(0xFF00FFu);
        var half = Vector256.Create(0x800080u);
        var redBlue = (colour & low) * through + half;
        var alphaGreen = (Vector256.ShiftRightLogical(colour, 8) & low) * through + half;
        return (Vector256.ShiftRightLogical(redBlue + (Vector256.ShiftRightLogical(redBlue, 8) & low), 8) & low)
            | ((alphaGreen + (Vector256.ShiftRightLogical(alphaGreen, 8) & low)) & Vector256.Create(0xFF00FF00u));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Scale(Vector256<uint> colour, Vector256<uint> by)
    {
        var low = Vector256.Create(0xFF00FFu);
        return (Vector256.ShiftRightLogical((colour & low) * by, 8) & low)
            | ((Vector256.ShiftRightLogical(colour, 8) & low) * by & Vector256.Create(0xFF00FF00u));
    }

    /// <summary>
    /// The first of the two pixels that a sample at <paramref name="at"/> (in 16.16) lies between, and the share of 256 of
    /// the second, kept to the sprite's <paramref name="size"/>: beyond the middle of an edge pixel, all of that pixel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static (int First, uint Share) Edge(int at, int size)
    {
        int first = at >> 16;
        if (first < 0) return (0, 0);
        if (first > size - 2) return (size - 2, 256);
        return (first, (uint)(at >> 8) & 0xFF);
    }

    /// <summary>
    /// Narrows the pixels from <paramref name="from"/> to <paramref name="to"/> of a row to those whose sample along one
    /// axis of the sprite, which starts at <paramref name="start"/> and moves by <paramref name="step"/> a pixel, lies
    /// within the middles of its edge pixels' outer halves, from -0.5 to <paramref name="end"/>. Whether any are left.
    /// </summary>
    static bool Within(float start, float step, float end, ref float from, ref float to)
    {
        if (step == 0) return start >= -0.5f && start <= end;
        float enter = (-0.5f - start) / step, leave = (end - start) / step;
        if (step < 0) (enter, leave) = (leave, enter);
        (from, to) = (Math.Max(from, enter), Math.Min(to, leave));
        return from <= to;
    }

    /// <summary>Two pixels mixed, <paramref name="share"/> of 256 parts of the second; two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mix(uint first, uint second, uint share)
    {
        uint keep = 256 - share;
        uint redBlue = ((first & 0xFF00FF) * keep + (second & 0xFF00FF) * share + 0x800080) >> 8;
        uint alphaGreen = ((first >> 8) & 0xFF00FF) * keep + ((second >> 8) & 0xFF00FF) * share + 0x800080;
        return (redBlue & 0xFF00FF) | (alphaGreen & 0xFF00FF00);
    }

    /// <summary>What shows of a pixel under another that lets <paramref name="through"/> of 255 parts through, rounded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Under(uint colour, uint through)
    {
        uint redBlue = (colour & 0xFF00FF) * through + 0x800080;
        uint alphaGreen = ((colour >> 8) & 0xFF00FF) * through + 0x800080;
        return (((redBlue + ((redBlue >> 8) & 0xFF00FF)) >> 8) & 0xFF00FF)
            | ((alphaGreen + ((alphaGreen >> 8) & 0xFF00FF)) & 0xFF00FF00);
    }

    /// <summary>A pixel with every channel scaled by <paramref name="by"/> of 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Scale(uint colour, uint by) =>
        ((((colour & 0xFF00FF) * by) >> 8) & 0xFF00FF) | ((((colour >> 8) & 0xFF00FF) * by) & 0xFF00FF00);
}
