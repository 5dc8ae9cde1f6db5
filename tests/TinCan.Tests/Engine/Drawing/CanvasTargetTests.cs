using System.Reflection;
using SkiaSharp;

namespace TinCan.Tests.Engine.Drawing;

public sealed class CanvasTargetTests : StageTest
{
    [Fact]
    public void AFrameDrawnInBandsOfRowsSideBySideLooksAsItDoesDrawnInOnePiece()
    {
        // Under a zoom held as a camera holds it, pictures turned, mirrored and upright, boxes and a clip that cuts a turned
        // picture, all across the places where one band of rows meets the next.
        var world = Root.Add(new Node { Scale = new(1.6f, 1.6f) });
        for (int i = 0; i < 12; i++)
        {
            var picture = world.Add(new Image("core/icons/cash", 70).At(-330 + 60 * i, -190 + 35 * i));
            picture.Rotation = i % 3 == 0 ? 0 : 17 * i;
            if (i % 4 == 1) picture.Scale = new(-1, 1);
        }
        world.Add(new Box(new Color(0.2f, 0.6f, 0.9f)) { Size = new(120, 50) }).At(-250, 60);
        var window = Root.Add(new Box(new Color(0.9f, 0.8f, 0.3f, 0.7f)) { Size = new(300, 260), Clips = true }).At(300, 0);
        window.Add(new Image("core/title", 500));
        window.Add(new Image("core/icons/cash", 200) { Rotation = 30 }.At(120, 100));

        using var inBands = new Bitmap(1280, 720);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var inOnePiece = new CanvasTarget(surface.Canvas);
        using var painter = new Painter();
        for (int frame = 0; frame < 5; frame++)
        {
            inBands.Draw(Stage);
            painter.Draw(Stage, inOnePiece, new(1280, 720));
        }

        AssertDrawnAlike(inBands, surface, leastDrawn: 100_000);
    }

    public enum Walk { Steady, CrowdMovesDown, NewPicturesHalfway, ThousandsOfSteps }

    [Theory]
    [InlineData(Walk.Steady)]
    [InlineData(Walk.CrowdMovesDown)]
    [InlineData(Walk.NewPicturesHalfway)]
    [InlineData(Walk.ThousandsOfSteps)]
    public void BandsThatDrawWhileTheSceneIsWalkedEndAsAFrameDrawnInOnePiece(Walk walk)
    {
        // A crowd of turned and upright pictures over a backdrop, drawn frame after frame: the bands follow each frame's
        // list as the walk writes it, cut where the last frame's were.
        Root.Add(new Box(new Color(0.3f, 0.5f, 0.4f)) { Size = new(1280, 720) });
        var crowd = Root.Add(new Node());
        int many = walk == Walk.ThousandsOfSteps ? 1500 : 40;
        for (int i = 0; i < many; i++)
        {
            var walker = crowd.Add(new Image("core/icons/cash", 40 + i % 5 * 6).At(-600 + i * 97 % 1200, -320 + i * 53 % 200));
            // Turned pictures are resampled by the bands themselves, a shade apart from Skia, which thousands of them
            // heaped on each other would add up.
            if (many < 100) walker.Rotation = i % 3 * 25;
        }
        var later = Root.Add(new Node { Active = false });
        later.Add(new Image("core/title", 640).At(0, 100));
        for (int i = 0; i < 6; i++) later.Add(new Image("core/icons/cash", 150 + 20 * i).At(-500 + 180 * i, -250));
        Root.Add(new Box(new Color(0.9f, 0.8f, 0.3f)) { Size = new(400, 60) }).At(0, 320);

        using var inBands = new Bitmap(1280, 720);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var inOnePiece = new CanvasTarget(surface.Canvas);
        using var painter = new Painter();
        for (int frame = 0; frame < 8; frame++)
        {
            if (walk == Walk.CrowdMovesDown) crowd.Y = -60 * frame;
            // Many pictures that no frame has needed before, met after the crowd has been walked.
            if (walk == Walk.NewPicturesHalfway && frame == 6) later.Show();
            inBands.Draw(Stage);
            painter.Draw(Stage, inOnePiece, new(1280, 720));
        }

        AssertDrawnAlike(inBands, surface);
    }

    [Fact]
    public void AWalkThatFailsWhileTheBandsDrawPassesItsOwnFailureOnAndTheNextFrameIsWhole()
    {
        Root.Add(new Box(new Color(0.3f, 0.5f, 0.4f)) { Size = new(1280, 720) });
        for (int i = 0; i < 60; i++) Root.Add(new Image("core/icons/cash", 60).At(-600 + i * 97 % 1200, -300 + i * 41 % 600));
        var faulty = Root.Add(new Faulty());
        for (int i = 0; i < 60; i++) Root.Add(new Image("core/icons/cash", 50) { Rotation = 40 }.At(-600 + i * 61 % 1200, i * 7 % 300));

        using var inBands = new Bitmap(1280, 720);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var inOnePiece = new CanvasTarget(surface.Canvas);
        using var painter = new Painter();
        for (int frame = 0; frame < 3; frame++) inBands.Draw(Stage);
        faulty.Fails = true;
        for (int frame = 0; frame < 3; frame++)
            Assert.Equal("A node failed.", Assert.Throws<InvalidOperationException>(() => inBands.Draw(Stage)).Message);
        faulty.Fails = false;
        inBands.Draw(Stage);
        painter.Draw(Stage, inOnePiece, new(1280, 720));

        AssertDrawnAlike(inBands, surface);
    }

    [Fact]
    public void AFrameDrawnInBandsAllocatesNothingOnceItHasBeenDrawnBefore()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var pixels = surface.PeekPixels();
        using var target = new CanvasTarget(surface.Canvas, pixels);
        void Frame()
        {
            target.Begin(new(1280, 720));
            for (int i = 0; i < 200; i++)
            {
                var box = new Rect(new(i * 37 % 1200, i * 53 % 680), new(40, 30));
                target.BeginClip(box, Matrix3x2.Identity);
                target.DrawBox(box, Matrix3x2.CreateRotation(i * 0.1f), new Color(0.3f, 0.6f, 0.9f), 6, 0);
                target.EndClip();
            }
            target.Finish();
        }
        Frame();
        Frame();

        // The runtime may allocate once for itself the first time that the frame has to wait for a helper, which on a
        // busy machine can fall after the frames above: what a frame allocates on its own shows in every round.
        long fewest = long.MaxValue;
        for (int round = 0; round < 3 && fewest != 0; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 20; frame++) Frame();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
        Assert.NotEqual(SKColors.Black, pixels.GetPixelColor(20, 15));
    }

    [Fact]
    public void APictureWhollyOffTheCanvasOrOutsideItsClipIsNeverPainted()
    {
        Root.Add(new Image("core/icons/cash", 70)).At(-300, 0);
        Root.Add(new Image("core/title", 500)).At(2000, 0);
        var window = Root.Add(new Box(new Color(0.9f, 0.8f, 0.3f)) { Size = new(200, 200), Clips = true }).At(300, 0);
        window.Add(new Image("core/icons/cash", 120)).At(0, 250);

        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var pixels = surface.PeekPixels();
        using var target = new CanvasTarget(surface.Canvas, pixels);
        var handed = new Handed(target);
        using var painter = new Painter();
        painter.Draw(Stage, handed, new(1280, 720));

        // Only the picture in plain sight is painted; the other two are handed over, and left out.
        Assert.Equal(3, handed.Rasters.Count);
        Assert.Equal([true, false, false], handed.Rasters.Select(IsPainted));
        Assert.NotEqual(SKColors.Black, pixels.GetPixelColor(640 - 300, 360));
    }

    [Theory]
    [InlineData("districts/vegas/scene/far", 1.0f, 7)]
    [InlineData("districts/vegas/scene/sky-night", 1.37f, 5)]
    [InlineData("core/title", 2.1f, 3)]
    public void ALargeRasterPaintedInStripsSideBySideLooksAsItDoesPaintedWhole(string path, float scale, int strips)
    {
        var art = PictureLibrary.Get(path)!;
        using var whole = NewRaster(art, scale);
        using var striped = NewRaster(art, scale);
        Call(striped, "BeginStrips");
        int height = striped.Size.Height;
        // Uneven strips, painted out of order and side by side.
        var cuts = Enumerable.Range(0, strips + 1).Select(i => i == strips ? height : height * i * i / (strips * strips)).ToArray();
        Parallel.For(0, strips, i => Call(striped, "PaintStrip", cuts[strips - 1 - i], cuts[strips - i]));
        Call(striped, "EndStrips");

        using var expected = whole.Image.PeekPixels();
        using var seen = striped.Image.PeekPixels();
        Assert.Equal((expected.Width, expected.Height), (seen.Width, seen.Height));
        int differing = 0, opaque = 0, most = 0;
        for (int y = 0; y < seen.Height; y++)
        {
            for (int x = 0; x < seen.Width; x++)
            {
                var pixel = seen.GetPixelColor(x, y);
                if (pixel.Alpha > 0) opaque++;
                int distance = Bitmap.Distance(pixel, expected.GetPixelColor(x, y));
                if (distance > 16) (differing, most) = (differing + 1, Math.Max(most, distance));
            }
        }
        Assert.True(opaque > seen.Width * seen.Height / 4, $"Only {opaque} pixels were painted.");
        // A path that a strip cuts is smoothed along its edge a shade apart from one that lies whole on the canvas.
        Assert.True(differing < seen.Width * seen.Height / 1000, $"{differing} pixels differ, by up to {most}.");
    }

    /// <summary>
    /// Checks that most of the canvas was drawn in one piece, and that the bands drew it alike, up to the shade by which
    /// their own resampling of turned pictures may differ.
    /// </summary>
    static void AssertDrawnAlike(Bitmap inBands, SKSurface inOnePiece, int leastDrawn = 500_000)
    {
        using var pixels = inOnePiece.PeekPixels();
        int differing = 0, most = 0, drawn = 0;
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                var (banded, whole) = (inBands.PixelAt(x, y), pixels.GetPixelColor(x, y));
                if (whole != SKColors.Black) drawn++;
                int distance = Bitmap.Distance(banded, whole);
                if (distance > 0) (differing, most) = (differing + 1, Math.Max(most, distance));
            }
        }
        Assert.True(drawn > leastDrawn, $"Only {drawn} pixels were drawn.");
        Assert.True(most <= 6, $"{differing} pixels differ, by up to {most}.");
    }

    static Raster NewRaster(Artwork art, float scale) => (Raster)Activator.CreateInstance(
        typeof(Raster), BindingFlags.Instance | BindingFlags.NonPublic, null, [art, scale], null)!;

    static void Call(Raster raster, string method, params object[] arguments) =>
        typeof(Raster).GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(raster, arguments);

    static bool IsPainted(Raster raster) =>
        (bool)typeof(Raster).GetProperty("IsPainted", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(raster)!;

    /// <summary>A node whose drawing fails when it is told to.</summary>
    sealed class Faulty : Node
    {
        public bool Fails { get; set; }

        protected override void Draw(Painter painter)
        {
            if (Fails) throw new InvalidOperationException("A node failed.");
        }
    }

    /// <summary>Passes a frame on, and keeps the rasters that it is handed.</summary>
    sealed class Handed(IDrawTarget target) : IDrawTarget
    {
        public List<Raster> Rasters { get; } = [];

        public void Begin(Viewport view) => target.Begin(view);

        public void DrawSprite(Raster raster, Matrix3x2 matrix, Color tint)
        {
            Rasters.Add(raster);
            target.DrawSprite(raster, matrix, tint);
        }

        public void DrawBox(Rect box, Matrix3x2 matrix, Color color, float radius, float line) =>
            target.DrawBox(box, matrix, color, radius, line);

        public void BeginClip(Rect box, Matrix3x2 matrix) => target.BeginClip(box, matrix);

        public void EndClip() => target.EndClip();

        public void Finish() => target.Finish();
    }
}
