/*
 * Draws a sprite under many matrices, clips and alphas through the public Draw, repeats each draw
 * through the non-public Draw with a final argument of false, and demands the same pixels from
 * both. The two canvases start as copies of one random background, so any difference comes from
 * the drawing. The methods take raw addresses, so Pin keeps the arrays in place and Pixels wraps
 * an address with its dimensions. The handles gathered on the way are freed only once all the
 * combinations have run.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace TinCan.Tests.Engine.Drawing;

public sealed class TurnedSpriteTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay ahead of the three
    /// that read it. The names are looked up at run time: renaming the type or Draw breaks these
    /// tests when they run, not when they compile.
    /// </summary>
    static readonly Type Sprite = typeof(CanvasTarget).Assembly.GetType("TinCan.Engine.Drawing.TurnedSprite")!;
    static readonly MethodInfo DrawMethod = Sprite.GetMethod("Draw", BindingFlags.Static | BindingFlags.Public)!;
    static readonly MethodInfo DrawByChoice = Sprite.GetMethod("Draw", BindingFlags.Static | BindingFlags.NonPublic)!;
    static readonly Type PixelsType = Sprite.GetNestedType("Pixels")!;

    /// <summary>
    /// The stride is three pixels wider than the canvas. Whole arrays are compared, so a write into
    /// columns 61 to 63 by just one of the two methods is caught too.
    /// </summary>
    const int CanvasWidth = 61, CanvasHeight = 47, CanvasStride = 64;

    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(3, 17, 5)]
    [InlineData(9, 9, 9)]
    [InlineData(40, 23, 44)]
    public void ATurnedSpriteIsDrawnPixelForPixelAsItIsOneByOne(int width, int height, int stride)
    {
        // Pixels of every kind: clear runs, opaque ones, see-through ones, and some whose channels exceed their opacity, so
        // that sums that spill from one channel into the next are spilt alike.
        var random = new Random(width * 1000 + height);
        var sprite = new uint[stride * height];
        for (int i = 0; i < sprite.Length; i++)
        {
            // The kind changes every three pixels and repeats every twelve: 0 to 2 are clear, 3 to
            // 5 opaque, 6 to 11 random. Next() yields only 31 bits, so the top bit is drawn
            // separately.
            sprite[i] = (i / 3 % 4) switch
            {
                0 => 0,
                1 => 0xFF000000 | (uint)random.Next(0x1000000),
                _ => (uint)random.Next() | (uint)random.Next(2) << 31,
            };
        }
        var background = new uint[CanvasStride * CanvasHeight];
        for (int i = 0; i < background.Length; i++) background[i] = (uint)random.Next() | (uint)random.Next(2) << 31;

        var centre = new Vector2(width / 2f, height / 2f);
        // The left factor of a product applies first, so these mostly turn or scale and then move.
        // The negative scale mirrors, and the matrix with 0.5 off its diagonal nearly swaps the
        // axes. Under the ninefold scale a 2 by 2 sprite reaches at most about 25.5 from (-60,
        // -40), so it misses the canvas altogether.
        Matrix3x2[] matrices =
        [
            Matrix3x2.CreateRotation(0.001f, centre) * Matrix3x2.CreateTranslation(20.3f, 11.7f),
            Matrix3x2.CreateRotation(MathF.PI / 6, centre) * Matrix3x2.CreateTranslation(25, 20),
            Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(30.25f, -3.5f),
            Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(40, 2),
            Matrix3x2.CreateRotation(MathF.PI, centre) * Matrix3x2.CreateTranslation(-4.6f, 30),
            Matrix3x2.CreateScale(-1.7f, 1.3f) * Matrix3x2.CreateRotation(-1.27f) * Matrix3x2.CreateTranslation(50, 35),
            Matrix3x2.CreateScale(0.4f, 2.6f) * Matrix3x2.CreateRotation(2.1f) * Matrix3x2.CreateTranslation(33, 22),
            new(2.5f, 0.8f, -0.3f, 3.1f, 5.5f, 1.25f),
            Matrix3x2.CreateRotation(0.6f) * Matrix3x2.CreateScale(9) * Matrix3x2.CreateTranslation(-60, -40),
            new(1e-3f, 0.5f, 0.5f, 1e-3f, 10, 10),
            Matrix3x2.CreateScale(40f / width, 30f / height) * Matrix3x2.CreateRotation(-0.35f) * Matrix3x2.CreateTranslation(12, 16),
        ];
        (int, int, int, int)[] clips =
            [(0, 0, CanvasWidth, CanvasHeight), (7, 5, 20, 40), (13, 0, 16, CanvasHeight), (3, 9, 60, 10), (30, 30, 30, 40)];
        uint[] alphas = [256, 255, 129, 1, 0];

        var handles = new List<GCHandle>();
        try
        {
            var spriteAt = Pin(sprite, handles);
            var made = new uint[background.Length];
            var canvasAt = Pin(made, handles);
            int drew = 0;
            foreach (var matrix in matrices)
            {
                foreach (var clip in clips)
                {
                    foreach (uint alpha in alphas)
                    {
                        // One pinned canvas serves every round and must be reset, or earlier draws
                        // would show through. The expected canvas is a new clone each time and
                        // needs its own pin.
                        background.CopyTo(made, 0);
                        var expected = (uint[])background.Clone();
                        DrawMethod.Invoke(null, [
                            Pixels(spriteAt, stride * 4, width, height), Pixels(canvasAt, CanvasStride * 4, CanvasWidth, CanvasHeight),
                            matrix, clip, alpha]);
                        var expectedAt = Pin(expected, handles);
                        DrawByChoice.Invoke(null, [
                            Pixels(spriteAt, stride * 4, width, height), Pixels(expectedAt, CanvasStride * 4, CanvasWidth, CanvasHeight),
                            matrix, clip, alpha, false]);
                        // The common prefix is as long as the array when all pixels agree;
                        // otherwise it is the index of the first difference. Index 130 is reported
                        // as (130 % 64, 130 / 64), or (2, 2).
                        int wrong = made.AsSpan().CommonPrefixLength(expected);
                        if (wrong < made.Length)
                        {
                            Assert.Fail($"Pixel ({wrong % CanvasStride}, {wrong / CanvasStride}) under {matrix}, clip {clip}, " +
                                $"alpha {alpha}: {made[wrong]:X8} drawn, {expected[wrong]:X8} expected.");
                        }
                        for (int i = 0; i < made.Length; i++) drew += made[i] != background[i] ? 1 : 0;
                    }
                }
            }
            // Enough is drawn, much of it in long spans, that the comparison is not between two canvases left nearly alone.
            Assert.True(drew > 2000, $"Only {drew} pixels were drawn.");
        }
        finally
        {
            foreach (var handle in handles) handle.Free();
        }
    }

    /// <summary>
    /// The address holds only while the array is pinned, so the handle goes into the caller's list,
    /// and the caller must free it after the last draw.
    /// </summary>
    static nint Pin(uint[] pixels, List<GCHandle> handles)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        handles.Add(handle);
        return handle.AddrOfPinnedObject();
    }

    /// <summary>
    /// The result stays an object because the type is known only through reflection. Rows are
    /// measured in bytes, hence the callers' stride times four for uint pixels.
    /// </summary>
    static object Pixels(nint address, int rowBytes, int width, int height) =>
        Activator.CreateInstance(PixelsType, address, rowBytes, width, height)!;
}
