using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace TinCan.Desktop.Graphics;

/// <summary>
/// Two bitmaps that take turns: while the frame drawn last is copied into the window on the calling thread, the next is
/// drawn on the other bitmap by a thread of its own, so that the copy no longer waits behind the drawing. The window thus
/// shows each frame one call after the one that drew it. With nothing drawn yet to copy, as at the first frame, after a
/// change of size or once <see cref="Forget"/> is called, a frame is drawn on the calling thread and copied at once.
/// </summary>
/// <param name="copy">Copies a finished frame into the window, on the thread that presents.</param>
public sealed class TwoBitmaps(Action<SKBitmap> copy) : IDisposable
{
    readonly Sheet?[] sheets = new Sheet?[2];
    readonly DrawingThread drawing = new();

    // The sheet that holds the last frame drawn whole, which is copied while the next is drawn; -1 where there is none.
    int last = -1;

    /// <summary>What the drawing thread has allocated so far, which the presenting thread's own count leaves out.</summary>
    public long AllocatedByDrawing => drawing.Allocated;

    /// <summary>
    /// Draws a frame with <paramref name="draw"/> on a bitmap of the view's size, and copies the frame drawn before it, or
    /// this one where there is none. A failure of the drawing reaches the caller once the copy is done; the frame that
    /// failed is never copied, and the last one drawn whole is copied again in its place next time.
    /// </summary>
    public void Present(Viewport view, Action<IDrawTarget> draw)
    {
        if (sheets[0]?.View != view) Remake(view);
        int next = last == 0 ? 1 : 0;
        var sheet = sheets[next]!;
        if (last < 0)
        {
            draw(sheet.Target);
            last = next;
            copy(sheet.Bitmap);
            return;
        }
        drawing.Start(draw, sheet.Target);
        try
        {
            copy(sheets[last]!.Bitmap);
        }
        finally
        {
            // The scene is the drawing thread's until it is done, whatever the copy did. A failed frame is passed on here, and
            // never becomes the last.
            drawing.Join();
            last = next;
        }
    }

    /// <summary>Lets the last frame go unshown, as it is no longer what the game shows: the window was hidden.</summary>
    public void Forget() => last = -1;

    public void Dispose()
    {
        drawing.Dispose();
        Release();
    }

    /// <summary>Makes both sheets again at the view's size. The second draws with the first's threads.</summary>
    void Remake(Viewport view)
    {
        Release();
        sheets[0] = new(view);
        sheets[1] = new(view);
        sheets[1]!.Target.ShareThreads(sheets[0]!.Target);
    }

    void Release()
    {
        last = -1;
        // The sheet that borrows the threads goes first.
        sheets[1]?.Dispose();
        sheets[0]?.Dispose();
        (sheets[0], sheets[1]) = (null, null);
    }

    /// <summary>A bitmap and what draws on it.</summary>
    sealed class Sheet : IDisposable
    {
        readonly SKCanvas canvas;
        readonly SKPixmap pixels;

        public Sheet(Viewport view)
        {
            View = view;
            Bitmap = new(view.Width, view.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(Bitmap);
            pixels = Bitmap.PeekPixels();
            Target = new(canvas, pixels);
        }

        public Viewport View { get; }

        public SKBitmap Bitmap { get; }

        public CanvasTarget Target { get; }

        public void Dispose()
        {
            Target.Dispose();
            canvas.Dispose();
            pixels.Dispose();
            Bitmap.Dispose();
        }
    }

    /// <summary>
    /// A thread that draws a frame whenever it is given one, and otherwise sleeps. Neither its call nor its answer allocates,
    /// so that a frame allocates nothing for it.
    /// </summary>
    sealed class DrawingThread : IDisposable
    {
        readonly CallSignal signal = new();

        // Where the frame's end is waited for, with the monitor, as the call is.
        readonly object finished = new();
        Action<IDrawTarget>? draw;
        IDrawTarget? target;
        Exception? failure;
        bool done = true;
        long allocated;

        public DrawingThread()
        {
            // A background thread, so that a window that is never disposed does not keep the game from ending.
            new Thread(Serve) { IsBackground = true, Name = "Frame drawing" }.Start();
        }

        public long Allocated => Volatile.Read(ref allocated);

        /// <summary>Has the thread draw a frame on <paramref name="on"/>, and returns at once; <see cref="Join"/> must follow.</summary>
        public void Start(Action<IDrawTarget> with, IDrawTarget on)
        {
            (draw, target, failure) = (with, on, null);
            Volatile.Write(ref done, false);
            signal.Call();
        }

        /// <summary>Returns when the frame is drawn, passing on the drawing's failure if it failed.</summary>
        public void Join()
        {
            var spin = new SpinWait();
            while (!Volatile.Read(ref done) && !spin.NextSpinWillYield) spin.SpinOnce();
            lock (finished)
            {
                while (!done) Monitor.Wait(finished);
            }
            var failed = failure;
            (draw, target, failure) = (null, null, null);
            if (failed is not null) ExceptionDispatchInfo.Throw(failed);
        }

        public void Dispose() => signal.Stop();

        // The next frame comes after a step of the game, which mostly outlasts the signal's spin: the thread sleeps for it.
        void Serve()
        {
            while (signal.Wait())
            {
                Exception? failed = null;
                try
                {
                    draw!(target!);
                }
                catch (Exception e)
                {
                    failed = e;
                }
                Volatile.Write(ref allocated, GC.GetAllocatedBytesForCurrentThread());
                lock (finished)
                {
                    (failure, done) = (failed, true);
                    Monitor.PulseAll(finished);
                }
            }
        }
    }
}
