/*
 * Draws a partly filled image over black and samples one pixel in each quarter to see which share
 * was painted. The image is 200 pixels wide and centred on (640, 360), so points 40 pixels off in
 * both directions fall inside its quarters, and any red there means paint.
 */
namespace TinCan.Tests.Engine.Widgets;

public sealed class FilledImageTests : StageTest
{
    // The quarters are read clockwise from the top right.
    [Theory]
    [InlineData(FilledImage.Direction.Right, 0.5f, "..##")]
    [InlineData(FilledImage.Direction.Up, 0.5f, ".##.")]
    [InlineData(FilledImage.Direction.Clockwise, 0.25f, "#...")]
    [InlineData(FilledImage.Direction.Clockwise, 0.75f, "###.")]
    [InlineData(FilledImage.Direction.Clockwise, 1, "####")]
    public void OnlyTheFilledShareIsDrawn(FilledImage.Direction direction, float fill, string expected)
    {
        Root.Add(new Cover(Color.Black));
        Root.Add(new FilledImage("core/icons/cash", direction) { Fill = fill }.Sized(200, 200));
        using var bitmap = new Bitmap(1280, 720);
        bitmap.Draw(Stage);

        (int X, int Y)[] quarters = [(680, 320), (680, 400), (600, 400), (600, 320)];
        Assert.Equal(expected, string.Concat(quarters.Select(at => bitmap.PixelAt(at.X, at.Y).Red > 0 ? '#' : '.')));
    }
}
