/*
 * Draws one settled game screen twice, as a list of quads and as the game's own bitmap, and looks
 * for places where they differ. Paint plays the quads back through Skia in list order, each as a
 * textured, tinted and clipped fan of triangles.
 */
using SkiaSharp;
using TinCan.Engine.Drawing.Quads;

namespace TinCan.Tests.Engine.Drawing;

/// <summary>Players see quads and tests see a bitmap, so the two must show the same.</summary>
public sealed class QuadTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1600, 1001, false)]
    [InlineData(1280, 720, true)]
    public void AStreetInQuadsLooksAsItDoesOnABitmap(int width, int height, bool withList)
    {
        using var game = Driver.Launched(PreparedSaves.Late + PreparedSaves.TownVisits(9));
        game.Host.ScreenSize = (width, height);
        game.EnterDistrict();
        game.Wait(10);
        if (withList) game.Click("\"Stores\"");
        game.Settle();

        using var painter = new Painter();
        using var quads = new QuadList();
        painter.Draw(game.App, quads, new(width, height));
        using var seen = Paint(quads.End(), width, height);
        var expected = game.Draw();

        // The soft edges of boxes differ a little, so only patches count.
        bool Differs(int x, int y) => Bitmap.Distance(seen.GetPixel(x, y), expected.PixelAt(x, y)) > 24;
        // Samples every third pixel and counts a patch only where all four corners of a 3-pixel
        // square differ, so an upright line one pixel wide, which touches two corners at most, is
        // ignored. The loops stop 3 short of the edge to keep x + 3 and y + 3 on the bitmap.
        List<(int X, int Y)> patches = [];
        for (int y = 0; y < height - 3; y += 3)
            for (int x = 0; x < width - 3; x += 3)
                if (Differs(x, y) && Differs(x + 3, y) && Differs(x, y + 3) && Differs(x + 3, y + 3)) patches.Add((x, y));
        Assert.True(patches.Count < 20, $"They differ at {string.Join(' ', patches)}");
    }

    static SKBitmap Paint(ReadOnlySpan<Quad> quads, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        foreach (var (raster, part, corner, across, down, tint, clip, _) in quads)
        {
            // The tint holds alpha in its top byte and red in its lowest, with the colours already
            // multiplied by alpha. Dividing undoes that: 0x40000040 gives red 64 / 64 = 1 at alpha
            // 64 / 255. The floor of 1 avoids dividing by zero.
            float alpha = Math.Max(1, tint >> 24);
            var color =
                (SKColor)new SKColorF((byte)tint / alpha, (byte)(tint >> 8) / alpha, (byte)(tint >> 16) / alpha, alpha / 255);
            // A box's middle is one line of its raster, and Skia draws nothing from a part without width.
            var (right, bottom) = (part.Right + 0.01f, part.Bottom + 0.01f);
            using var shader =
                raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader };
            // Clips in Skia only ever narrow, so without this Save and its Restore each quad would
            // also be cut by the clips before it.
            canvas.Save();
            canvas.ClipRect(clip);
            // Corners and raster points must run round the quad in the same order, or the picture
            // would twist. Modulate multiplies the raster by the tint.
            canvas.DrawVertices(
                SKVertexMode.TriangleFan,
                [corner, corner + across, corner + across + down, corner + down],
                [new(part.Left, part.Top), new(right, part.Top), new(right, bottom), new(part.Left, bottom)],
                [color, color, color, color],
                SKBlendMode.Modulate, null, paint);
            canvas.Restore();
        }
        return bitmap;
    }
}
