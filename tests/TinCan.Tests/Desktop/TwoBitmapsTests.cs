using SkiaSharp;
using TinCan.Desktop.Graphics;
using TinCan.Tests.Engine;

namespace TinCan.Tests.Desktop;

public sealed class TwoBitmapsTests : StageTest, IDisposable
{
    static readonly Viewport View = new(640, 360);

    readonly Painter painter = new();

    public void Dispose() => painter.Dispose();

    [Fact]
    public void EachFrameIsCopiedWholeAtTheNextAndOneWhoseDrawingFailsIsNeverCopied()
    {
        // Each frame fills the canvas with a red of its own, which tells the frames apart in the copies.
        var backdrop = Root.Add(new Box(Color.Black) { Size = Canvas.Size });
        var faulty = Root.Add(new Faulty());
        List<int> copied = [];
        var drawnOn = new HashSet<int>();
        using var bitmaps = new TwoBitmaps(bitmap =>
        {
            // The frame copied must hold still while the next one is drawn.
            var seen = Corners(bitmap);
            Thread.Sleep(2);
            Assert.Equal(seen, Corners(bitmap));
            Assert.Single(seen.Distinct());
            copied.Add((int)Math.Round(seen[0].Red / 20.0));
        });
        void Frame(int frame, Viewport view)
        {
            backdrop.Fill = new(frame * 20 / 255f, 0.5f, 0.2f);
            bitmaps.Present(view, target =>
            {
                drawnOn.Add(Environment.CurrentManagedThreadId);
                painter.Draw(Stage, target, view);
            });
        }

        for (int frame = 1; frame <= 3; frame++) Frame(frame, View);
        faulty.Fails = true;
        Assert.Equal("A node failed.", Assert.Throws<InvalidOperationException>(() => Frame(4, View)).Message);
        faulty.Fails = false;
        Frame(5, View);
        Frame(6, View);
        // A frame of another size, and one after the last was let go, have nothing to copy before them.
        Frame(7, new(320, 180));
        bitmaps.Forget();
        Frame(8, new(320, 180));
        Frame(9, new(320, 180));

        Assert.Equal([1, 1, 2, 3, 3, 5, 7, 8, 8], copied);
        Assert.Contains(Environment.CurrentManagedThreadId, drawnOn);
        Assert.Equal(2, drawnOn.Count);
    }

    [Fact]
    public void WhatTheDrawingThreadAllocatesIsCountedAndAFrameAllocatesNothingMore()
    {
        using var bitmaps = new TwoBitmaps(_ => { });
        int garbage = 0;
        Action<IDrawTarget> draw = target =>
        {
            target.Begin(View);
            for (int i = 0; i < 50; i++)
                target.DrawBox(new(new(i * 37 % 600, i * 53 % 340), new(40, 30)), Matrix3x2.Identity, Color.White, 6, 0);
            if (garbage > 0) GC.KeepAlive(new byte[garbage]);
            target.Finish();
        };
        long Allocated() => GC.GetAllocatedBytesForCurrentThread() + bitmaps.AllocatedByDrawing;
        for (int frame = 0; frame < 6; frame++) bitmaps.Present(View, draw);

        // The runtime may allocate once for itself the first time that a thread waits for another.
        long fewest = long.MaxValue;
        for (int round = 0; round < 3 && fewest != 0; round++)
        {
            long before = Allocated();
            for (int frame = 0; frame < 20; frame++) bitmaps.Present(View, draw);
            fewest = Math.Min(fewest, Allocated() - before);
        }
        Assert.Equal(0, fewest);

        garbage = 10_000;
        long start = Allocated();
        for (int frame = 0; frame < 20; frame++) bitmaps.Present(View, draw);
        Assert.InRange(Allocated() - start, 20 * garbage, 30 * garbage);
    }

    static SKColor[] Corners(SKBitmap bitmap)
    {
        int right = bitmap.Width - 1, bottom = bitmap.Height - 1;
        return [bitmap.GetPixel(0, 0), bitmap.GetPixel(right, 0), bitmap.GetPixel(right / 2, bottom / 2),
            bitmap.GetPixel(0, bottom), bitmap.GetPixel(right, bottom)];
    }

    /// <summary>A node whose drawing fails when it is told to.</summary>
    sealed class Faulty : Node
    {
        public bool Fails { get; set; }

        protected override void Draw(Painter painter)
        {
            if (Fails) throw new InvalidOperationException("A node failed.");
        }
    }
}
