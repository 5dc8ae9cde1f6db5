/*
 * Checks that PictureLibrary reads all its SVG files during the warm-up, that the warm-up can be
 * held and resumed, and that reading on several threads gives the same pixels as reading alone.
 * xUnit makes a new instance for each test, so the constructor writes a fresh folder of two small
 * SVG files and Dispose deletes it. Painted turns a picture into raw bytes for the comparisons.
 */
namespace TinCan.Tests.Engine.Drawing;

public sealed class PictureLibraryTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tincan-art-");

    public PictureLibraryTests()
    {
        Write("signs/plain", """<rect width="10" height="10" fill="#f00"/>""");
        // The test paths pick these groups by id, after a colon or a hash sign. The second face is
        // hidden in the file, yet asking for it by name must still paint something.
        Write("signs/faces", """
            <g id="face-1"><circle cx="5" cy="5" r="4" fill="#0f0"/></g>
            <g id="face-2" display="none"><rect width="8" height="8" fill="#00f"/></g>
            <g id="hat"><rect width="10" height="2" fill="#000"/></g>
            """);
    }

    public void Dispose() => folder.Delete(recursive: true);

    void Write(string path, string content)
    {
        string file = Path.Combine(folder.FullName, path + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{content}</svg>""");
    }

    // Whatever the warm-up has read, a screen that opens later draws without reading an SVG on the game's thread.
    [Theory]
    [InlineData("signs/plain")]
    [InlineData("signs/faces")]
    [InlineData("signs/faces:face-1")]
    [InlineData("signs/faces:face-2")]
    [InlineData("signs/faces#hat")]
    public async Task AfterTheWarmUpNothingIsReadOnTheGamesThread(string path)
    {
        var pictures = new PictureLibrary(folder.FullName);
        await pictures.WarmUp(["signs/"]).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(1, pictures.WarmUpProgress);

        // Taken after the warm-up and compared after Find, Prepare and Paint, so SVG work counted
        // in any of the three fails the test.
        long before = Spent.Totals()[(int)Spent.Work.Svg];
        var picture = pictures.Find(path)!;
        picture.Prepare();
        Assert.Contains(Painted(pictures, path), value => value != 0);
        Assert.Equal(before, Spent.Totals()[(int)Spent.Work.Svg]);
    }

    [Fact]
    public async Task AHeldWarmUpWaitsUntilItIsResumed()
    {
        // The reader's own code is made ready first, so that the warm-up would be done at once if nothing held it.
        new PictureLibrary(folder.FullName).Find("signs/faces")!.Prepare();
        var pictures = new PictureLibrary(folder.FullName, longestHold: TimeSpan.FromMinutes(1));
        // The hold must come before WarmUp starts. The limit of a minute far outlasts the 150 ms
        // wait, so the hold can't lapse by itself.
        pictures.HoldWarmUp();
        var warming = pictures.WarmUp(["signs/"]);
        await Task.Delay(150);
        Assert.Equal((0, false), (pictures.WarmUpProgress, warming.IsCompleted));

        pictures.ResumeWarmUp();
        await warming.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(1, pictures.WarmUpProgress);
    }

    [Fact]
    public void PicturesReadSideBySideMatchThoseReadOneByOne()
    {
        string[] paths = [.. Assets.Shipped.Pictures.In("dialogue/portraits").Take(24)];
        // This query is lazy: it runs inside Assert.Equal, one path at a time, with a new library
        // for each path, so nothing is shared.
        var alone = paths.Select(path => Painted(new PictureLibrary(Path.Combine(Assets.Shipped.Folder, "art")), path));
        var together = new PictureLibrary(Path.Combine(Assets.Shipped.Folder, "art"));
        var side = new byte[paths.Length][];
        // Up to eight threads share one library here, and each writes only its own slot of the
        // array.
        Parallel.For(0, paths.Length, new() { MaxDegreeOfParallelism = 8 }, i => side[i] = Painted(together, paths[i]));
        Assert.Equal(alone, side);
    }

    static byte[] Painted(PictureLibrary pictures, string path)
    {
        var picture = pictures.Find(path)!;
        using var bitmap = new SkiaSharp.SKBitmap((int)picture.Size.X, (int)picture.Size.Y);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        picture.Paint(canvas);
        return bitmap.Bytes;
    }
}
