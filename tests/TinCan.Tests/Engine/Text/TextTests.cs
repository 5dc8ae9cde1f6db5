/*
 * Follows text from markup to pixels: RichText splits tagged text into styled runs, labels wrap or
 * shrink when Stage.Arrange lays them out, and a Painter draws them. Text that does not fit and
 * names that are not found throw nothing; they are counted in Stage.ContentFaults.
 */
using SkiaSharp;

namespace TinCan.Tests.Engine.Text;

public sealed class TextTests : StageTest
{
    /// <summary>
    /// In the second case a lone bracket, a tag that is not supported and an unknown colour all
    /// stay in the text as written.
    /// </summary>
    [Theory]
    [InlineData("a <b>b</b> <size=30>c</size>", "a b c")]
    [InlineData("1 < 2 <i>x</i> <color=nosuch>y", "1 < 2 <i>x</i> <color=nosuch>y")]
    public void OnlyKnownTagsAreMarkup(string text, string plain) => Assert.Equal(plain, RichText.Strip(text));

    /// <summary>
    /// Closing a tag brings back the style around it: c is red again without the size, and d has no
    /// style left.
    /// </summary>
    [Fact]
    public void TagsNest() => Assert.Equal(
        [new("a", Color.Hex(0xFF0000)), new("b", Color.Hex(0x00FF00), 30, Bold: true), new("c", Color.Hex(0xFF0000)), new("d")],
        RichText.Parse("<color=red>a<size=30><color=#00FF00><b>b</b></color></size>c</color>d"));

    [Fact]
    public void AquaIsAColourName() => Assert.Equal([new("sea", Color.Hex(0x00FFFF))], RichText.Parse("<color=aqua>sea</color>"));

    /// <summary>
    /// The boxes 34 high hold one line at size 30, so there the text has to shrink; three words
    /// manage it and six do not.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six", 200, 80, true)]
    [InlineData("깡통 하나로 거리를 전부 사겠어", 200, 80, true)]
    [InlineData("one two three", 160, 34, true)]
    [InlineData("one two three four five six", 200, 34, false)]
    public void TextWrapsOrShrinksAndIsAFaultOnlyWhenNeitherIsEnough(string text, float width, float height, bool fits)
    {
        Root.Add(new Label(new(30, Color.Black), text).Sized(width, height));
        Stage.Arrange();
        Assert.Equal(fits, Stage.ContentFaults.Count == 0);
    }

    [Fact]
    public void ALineBreakStartsALineWhereASpaceDoesNot()
    {
        var (broken, spaced) = (new Label(new(30, Color.Black), "one\ntwo"), new Label(new(30, Color.Black), "one two"));
        Root.Add(broken);
        Root.Add(spaced);
        Stage.Arrange();
        // Asks for a little less than twice the height, as two lines need not measure exactly
        // double.
        Assert.True(broken.Height > 1.8f * spaced.Height, $"{broken.Height} against {spaced.Height}");
        Assert.True(broken.Width < spaced.Width);
    }

    [Fact]
    public void UnknownTermsAndPicturesAreFaults()
    {
        Assert.Equal("lackmoney", Loc.Get("lackmoney"));
        Root.Add(new Image("core/icons/Cash"));
        Root.Add(new Image("dialogue/portraits/Beggar:face-77"));
        // One fault for the term and one for each picture. The first picture differs from an
        // existing name only in its capital letter.
        Assert.Equal(3, Stage.ContentFaults.Count);
    }

    [Fact]
    public void AWrittenTextIsDrawnAsItNowReads()
    {
        // The label lays its own layout out again in place, so the raster of its earlier text is stale.
        var label = Root.Add(new Label(new(60, Color.White)));
        using var painter = new Painter();
        label.Write("1,000");
        // Both drawings use one painter, so a raster kept from the first could wrongly appear in
        // the second.
        var before = Draw(painter);
        label.Write("2,000");
        var after = Draw(painter);
        Assert.Equal("2,000", label.Text);
        Assert.NotEqual(before, after);

        label.Text = "2,000";
        // A new painter has nothing kept from before, so equal bytes show that the second drawing
        // was complete.
        using var fresh = new Painter();
        Assert.Equal(Draw(fresh), after);
    }

    byte[] Draw(Painter painter)
    {
        const int Width = 640, Height = 360;
        using var bitmap = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
        using (var target = new CanvasTarget(canvas))
            painter.Draw(Stage, target, new(Width, Height));
        return bitmap.Bytes;
    }
}
