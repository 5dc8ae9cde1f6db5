/*
 * Writes the same numbers to a CharacterLabel and to a plain Label 200 pixels above it, and
 * compares their sizes and their ink. Ink tells fill from outline by colour channel, which relies
 * on the black cover, the white fill and the pure red outline.
 */
namespace TinCan.Tests.Engine.Widgets;

public sealed class CharacterLabelTests : StageTest
{
    static readonly TextFormat Format = new(24, Color.White) { OutlineColor = new(1, 0, 0), OutlineWidth = 2.5f };

    [Fact]
    public void ANumberLooksAndMeasuresAsALabelOfItDoesWhenItIsWrittenAgain()
    {
        Root.Add(new Cover(Color.Black));
        var label = Root.Add(new Label(Format) { Wraps = false }.AtPixel(400, 200));
        var characters = Root.Add(new CharacterLabel(Format).AtPixel(400, 400));
        using var bitmap = new Bitmap(1280, 720);

        // Both widgets are reused from long to short and back, so characters left over from an
        // earlier number would show.
        foreach (var text in new[] { "1234", "7", "-90815", "1234" })
        {
            label.Text = text;
            characters.Write(text);
            bitmap.Draw(Stage);
            Assert.Equal(label.Size, characters.Size);
            var (expected, drawn) = (Ink(bitmap, 200), Ink(bitmap, 400));
            Assert.Equal(expected.Left, drawn.Left, tolerance: 1);
            Assert.Equal(expected.Right, drawn.Right, tolerance: 1);
            Assert.Equal(expected.Fill, drawn.Fill, tolerance: expected.Fill * 0.04);
            Assert.Equal(expected.Outline, drawn.Outline, tolerance: expected.Outline * 0.04);
        }
    }

    /// <summary>How much of the fill and of the outline lies in a band of rows, and between which columns.</summary>
    static (int Left, int Right, double Fill, double Outline) Ink(Bitmap bitmap, int middle)
    {
        // The extremes make the first inked pixel set both edges.
        var (left, right, fill, outline) = (int.MaxValue, int.MinValue, 0.0, 0.0);
        for (int x = 200; x < 600; x++)
        {
            for (int y = middle - 30; y < middle + 30; y++)
            {
                var pixel = bitmap.PixelAt(x, y);
                if (pixel.Red == 0) continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                fill += pixel.Green;
                // White adds nothing here and pure red adds its full value, while blended edge
                // pixels count for both in part.
                outline += pixel.Red - pixel.Green;
            }
        }
        return (left, right, fill, outline);
    }
}
