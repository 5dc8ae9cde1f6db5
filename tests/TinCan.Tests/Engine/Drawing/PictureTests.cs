/*
 * Paints shipped pictures twice, through the library's stored form and straight from the SVG with
 * Svg.Skia, and demands the same bytes. Painted gives both the same size and pixel format, without
 * which the bytes could not be compared.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace TinCan.Tests.Engine.Drawing;

public sealed class PictureTests
{
    // Pictures are kept in a stored form between paintings: gradients, clips and strokes must come back from it whole.
    [Theory]
    [InlineData("dialogue/panels/grandma-background")]
    [InlineData("dialogue/portraits/Soccer")]
    [InlineData("chain-store/field/sky")]
    public void AStoredPicturePaintsWhatTheSvgDraws(string path)
    {
        var picture = Assets.Shipped.Pictures.Find(path)!;
        var document = XElement.Load(Path.Combine(Assets.Shipped.Folder, "art", path + ".svg"));
        // Changes only the document in memory; the expected painting is of the SVG without this
        // attribute.
        document.Descendants().Attributes("transform-origin").Remove();
        using var svg = new SKSvg();
        using var direct = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))!;

        using SKBitmap stored = Painted(picture.Size, picture.Paint), expected = Painted(picture.Size, direct.Playback);
        Assert.Equal(expected.Bytes, stored.Bytes);
        // Two blank bitmaps would also be equal, so something must have been painted.
        Assert.Contains(stored.Pixels, pixel => pixel.Alpha > 0);
    }

    static SKBitmap Painted(Vector2 size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
