/*
 * Compares the engine's upright sprites, plain or mirrored, with what Skia draws for the same
 * matrix under nearest sampling. Placed turns a matrix into a whole-pixel position and a flip, or
 * null when it declines, and Draw then lays the sprite there. Each accepted placement is drawn
 * under every clip onto two copies of one background, whose pixels Of reads back for comparison. A
 * final count keeps the test from passing because too many placements were declined.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TinCan.Tests.Engine.Drawing;

public sealed class UprightSpriteTests
{
    static readonly Assembly Engine = typeof(CanvasTarget).Assembly;
    static readonly Type Sprite = Engine.GetType("TinCan.Engine.Drawing.UprightSprite")!;
    static readonly MethodInfo PlacedMethod = Sprite.GetMethod("Placed")!;
    static readonly MethodInfo DrawMethod = Sprite.GetMethod("Draw")!;
    static readonly Type PixelsType = Engine.GetType("TinCan.Engine.Drawing.TurnedSprite")!.GetNestedType("Pixels")!;

    const int CanvasWidth = 41, CanvasHeight = 30;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(13, 9)]
    [InlineData(26, 5)]
    public void AnUprightSpriteLandsPixelForPixelAsSkiaLaysIt(int width, int height)
    {
        // The seed follows from the size, so a failure repeats with the same pixels. Sprite and
        // background draw on the one sequence, so swapping their creation changes both.
        var random = new Random(width * 100 + height);
        using var sprite = Bitmap(width, height, random);
        using var image = SKImage.FromBitmap(sprite);
        using var background = Bitmap(CanvasWidth, CanvasHeight, random);
        // The values crowd around a half, where rounding changes sides. X gets the fraction and Y
        // gets 0.75 minus it, so 0.5 puts X halfway between pixels and 0.25 puts Y there.
        float[] fractions = [0, 0.25f, 0.5f, 0.75f, 0.4999f, 0.5001f, 0.999f, 0.0001f];
        int[] places = [-30, -4, 3, 18, 36];
        (int, int, int, int)[] clips = [(0, 0, CanvasWidth, CanvasHeight), (5, 4, 20, 25), (2, 11, 39, 12), (10, 10, 10, 20)];
        int laid = 0;
        foreach (bool mirrored in new[] { false, true })
        {
            foreach (int place in places)
            {
                foreach (float fraction in fractions)
                {
                    // Mirroring sends column x to minus x, so the width is added to bring the
                    // sprite back over the same columns. With width 7, place 3 and fraction 0.25,
                    // edge 0 lands on 10.25 and edge 7 on 3.25.
                    var matrix = new Matrix3x2(mirrored ? -1 : 1, 0, 0, 1,
                        place + fraction + (mirrored ? width : 0), place / 2 + 0.75f - fraction);
                    // A boxed nullable is either null or the plain tuple, so this one pattern both
                    // skips a declined placement and allows the cast below.
                    if (PlacedMethod.Invoke(null, [matrix, width]) is not { } at) continue;
                    var (left, top, flipped) = ((int, int, bool))at;
                    Assert.Equal(mirrored, flipped);
                    foreach (var clip in clips)
                    {
                        using var skia = background.Copy();
                        using (var canvas = new SKCanvas(skia))
                        {
                            var (l, t, r, b) = clip;
                            // The clip is set before the matrix so that it is measured in canvas
                            // pixels. The clip from 10 to 10 encloses nothing, and there the
                            // background must survive untouched.
                            canvas.ClipRect(new SKRect(l, t, r, b));
                            canvas.SetMatrix(new SKMatrix(matrix.M11, 0, matrix.M31, 0, 1, matrix.M32, 0, 0, 1));
                            using var paint = new SKPaint();
                            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
                        }
                        using var own = background.Copy();
                        DrawMethod.Invoke(null, [Pixels(sprite), Pixels(own), left, top, flipped, clip]);
                        var (made, expected) = (Of(own), Of(skia));
                        int wrong = made.AsSpan().CommonPrefixLength(expected);
                        if (wrong < made.Length)
                        {
                            Assert.Fail($"Pixel ({wrong % CanvasWidth}, {wrong / CanvasWidth}) under {matrix}, clip {clip}: " +
                                $"{made[wrong]:X8} laid, {expected[wrong]:X8} by Skia.");
                        }
                        laid++;
                    }
                }
            }
        }
        // Only the few placements halfway between pixels are left to Skia.
        Assert.True(laid >= 2 * places.Length * (fractions.Length - 3) * clips.Length, $"Only {laid} placements were laid.");
    }

    /// <summary>Premultiplied pixels of every kind: clear, opaque and see-through.</summary>
    static SKBitmap Bitmap(int width, int height, Random random)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            uint alpha = (i % 4) switch { 0 => 0, 1 => 255, _ => (uint)random.Next(256) };
            uint colour = alpha << 24;
            // No channel may exceed its alpha in a premultiplied pixel. Next excludes its upper
            // bound, hence the plus one; with alpha 0 it can only return 0.
            for (int shift = 0; shift < 24; shift += 8) colour |= (uint)random.Next((int)alpha + 1) << shift;
            pixels[i] = colour;
        }
        // Marshal.Copy has no overload for uint[]. The runtime lets a uint[] pass as an int[], but
        // the compiler accepts the cast only by way of object. One copy fills all rows, which
        // relies on there being no padding between them.
        Marshal.Copy((int[])(object)pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    static uint[] Of(SKBitmap bitmap)
    {
        var pixels = new int[bitmap.Width * bitmap.Height];
        Marshal.Copy(bitmap.GetPixels(), pixels, 0, pixels.Length);
        return (uint[])(object)pixels;
    }

    static object Pixels(SKBitmap bitmap) =>
        Activator.CreateInstance(PixelsType, bitmap.GetPixels(), bitmap.RowBytes, bitmap.Width, bitmap.Height)!;
}
