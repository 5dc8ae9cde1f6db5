using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Draws on a Skia canvas in memory. On a canvas whose pixels it can reach, a frame is drawn in bands of rows side by side,
/// each band with the whole list and its own part of the pixels: without a graphics card, resampling turned sprites is most
/// of a busy frame, and one core would take several times as long. The bands are cut where they would each take about as
/// long, so that rows crowded with walkers are shared among many cores, and quiet sky among few.
/// <para>
/// The bands start drawing as soon as the frame begins, cut by what the last frame's rows cost, and follow the list a few
/// steps at a time while the scene is still being walked, so that the walk no longer waits in front of the drawing. A frame that
/// meets many rasters that no frame has needed before, as a screen that opens does, is instead kept until it is finished:
/// its bands are stopped, its new rasters painted side by side first, and the whole frame drawn afresh in bands cut by its
/// own costs.
/// </para>
/// </summary>
/// <param name="pixels">The canvas's pixels, which it must draw on directly. Without them a frame is drawn in one piece.</param>
public sealed class CanvasTarget(SKCanvas canvas, SKPixmap? pixels = null) : IDisposable, IDrawTarget
{
    /// <summary>
    /// Steps are handed to the bands this many at a time while the walk goes on: each handing takes the line that the bands
    /// keep reading away from them, and back, which for every step would slow the walk more than the bands gain.
    /// </summary>
    const int PublishedTogether = 16;

    /// <summary>
    /// A drawing thread that finds no band to draw while the frame is walked pauses this long, in the runtime's spinning
    /// units, and after this many such turns gives its core up once.
    /// </summary>
    const int IdlePause = 8, IdleTurnsToYield = 64;

    /// <summary>New rasters are painted side by side once they hold this many pixels between them.</summary>
    const int ManyNewPixels = 256 * 256;

    /// <summary>A new raster of more pixels than this is painted in strips of about this many, side by side.</summary>
    const int StripPixels = 128 * 1024, FewestStripRows = 32;

    /// <summary>
    /// A canvas is cut into bands only if it has this many rows for each; a band that the cutting makes has at least
    /// <c>FewestBandRows</c>. Fewer would cost more in going over the list than they spare.
    /// </summary>
    const int FewestRows = 20, FewestBandRows = 8;

    /// <summary>Bands are cut on rows of this multiple.</summary>
    const int CutRows = 8;

    /// <summary>A cut is moved only once the bands on either side of it differ by this share of one band.</summary>
    const float Slack = 0.25f;

    /// <summary>
    /// What a step costs its bands, in copied pixels: a call of its own, and then each pixel that it lands on, several
    /// times over where the pixels are resampled, and most of all where they are turned.
    /// </summary>
    const float CallCost = 1500, ScaledCost = 8, TurnedCost = 16, TurnedOwnCost = 6, BoxCost = 3, FilterCost = 4;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    // Twice as many bands as cores, each costing about as much: a core that other work holds up leaves its second band to
    // one that is done.
    static readonly int MostBands = Math.Clamp(2 * Environment.ProcessorCount, 1, 32);

    readonly HashSet<Raster> unpainted = [];
    readonly List<Raster> toPaint = [];

    // The rasters of the sprites drawn while the bands do not follow the walk, in order, until they are settled.
    readonly List<Raster> waiting = [];
    readonly List<(Raster Raster, int Top, int Bottom)> pieces = [];
    readonly List<SKColorFilter> filters = [];
    readonly Stack<Rect> outerClips = [];
    readonly TurnedSprite.Pixels own = OwnPixels(pixels);
    readonly Band whole = new(canvas, OwnPixels(pixels)) { Bottom = pixels?.Height ?? int.MaxValue };
    Band[]? bands;

    // What each row of the frame costs, kept as a change from row to row, and the sums that cut them.
    float[] costs = [], sums = [];
    Action<int>? drawBand, followBands, paint;
    Rect clip;
    BandCrew? crew;
    bool sharesCrew;
    long newPixels;

    // The frame's steps. The bands may draw those before published, which are settled and never written again this frame;
    // a list that grows is copied into a new one, and those that draw from the old one still find the same steps there.
    Step[] steps = new Step[256];
    int count, resolved, following;

    // The steps not yet in the list, written here first, and copied into it together. The bands' cores keep the list's
    // lines from the frame before, and each line that the walk writes must first be taken back from them: written one step
    // at a time, every step waited for its own lines, while copied out together those of a handing are taken back at once.
    readonly Step[] staged = new Step[PublishedTogether];
    int listed;

    // Whether the bands draw while the frame is walked; whether the bands have been cut by a frame's costs.
    bool streaming, costed;

    // What the bands wait on, apart from what the walk writes at every step.
    Progress progress;

    /// <summary>Starts a frame, which each band clears to black as it starts drawing its own rows.</summary>
    public void Begin(Viewport view)
    {
        // A frame whose walk failed, but that was never abandoned, is given up.
        if (streaming) Abandon();
        (count, resolved, listed) = (0, 0, 0);
        waiting.Clear();
        (progress.Published, progress.Ended, progress.Stopped) = (0, false, false);
        outerClips.Clear();
        clip = new(Vector2.Zero, new(view.Width, view.Height));
        // The bands are made when the first frame is finished, which is cut evenly.
        if (bands is not { Length: > 1 } || !costed) return;
        crew ??= new(MostBands);
        streaming = true;
        foreach (var band in bands) band.Renew();
        following = Math.Min(crew.Threads, bands.Length);
        crew.Start(following, followBands ??= FollowBands);
    }

    public void DrawSprite(Raster raster, Matrix3x2 matrix, Color tint)
    {
        // What lies wholly outside the clip is left out before its pixels are painted, which an opening screen would
        // otherwise do for every picture that it holds off screen.
        var size = raster.Size;
        var lands = new Rect(Vector2.Zero, new(size.Width, size.Height)).Transform(matrix);
        if (!lands.Inset(-1).Overlaps(clip)) return;
        if (!raster.IsPainted && unpainted.Add(raster))
        {
            toPaint.Add(raster);
            newPixels += size.Width * size.Height;
            // A few small texts, such as a changing sum, are painted as they are met, while the bands go on.
            if (streaming && newPixels >= ManyNewPixels) Hold();
        }
        ref var step = ref Next(Kind.Sprite, matrix, tint);
        step.Lands = lands;
        // While the bands follow the walk, a sprite is settled at once; otherwise once its new rasters are painted.
        if (streaming) Settle(ref step, raster);
        else waiting.Add(raster);
        Added();
    }

    public void DrawBox(Rect box, Matrix3x2 matrix, Color color, float radius, float line)
    {
        if (IsClippedAway(box, matrix)) return;
        ref var step = ref Next(Kind.Box, matrix, color);
        (step.Box, step.Radius, step.Line) = (box, radius, line);
        // Smoothing reaches a pixel past the edge.
        step.Lands = box.Transform(matrix).Inset(-1);
        // The rows' costs are summed in the order of the steps.
        if (streaming) Weigh(step.Lands, BoxCost);
        Added();
    }

    public void BeginClip(Rect box, Matrix3x2 matrix)
    {
        Next(Kind.Clip, matrix, default).Box = box;
        Added();
        outerClips.Push(clip);
        var within = box.Transform(matrix);
        float left = Math.Max(clip.Left, within.Left), bottom = Math.Max(clip.Bottom, within.Bottom);
        float right = Math.Min(clip.Right, within.Right), top = Math.Min(clip.Top, within.Top);
        clip = new(new(left, bottom), new(Math.Max(right - left, 0), Math.Max(top - bottom, 0)));
    }

    public void EndClip()
    {
        Next(Kind.EndClip, default, default);
        Added();
        clip = outerClips.Pop();
    }

    /// <summary>Whether a shape lands wholly outside the clip, with the pixel past its edge that smoothing reaches.</summary>
    bool IsClippedAway(Rect box, Matrix3x2 matrix) => !box.Transform(matrix).Inset(-1).Overlaps(clip);

    public void Finish()
    {
        crew ??= new(MostBands);
        try
        {
            CopyOut();
            if (streaming)
            {
                streaming = false;
                Volatile.Write(ref progress.Published, count);
                Volatile.Write(ref progress.Ended, true);
                crew.Join();
                // The next frame's bands are cut by this one's costs.
                Balance(bands!);
                return;
            }
            // The rasters that a frame is the first to need are painted side by side, however few, unless they are only a
            // few small texts, which take less than waking the helpers would; those are painted as they are met. A screen
            // that opens brings dozens at once. The largest go first, so that no core is left with one at the end, and the
            // largest of all in strips, so that none is left with a backdrop as large as the window.
            if ((toPaint.Count > 1 && newPixels >= ManyNewPixels) || newPixels > StripPixels) PaintSideBySide();
            Resolve();
            (progress.Published, progress.Ended, progress.Stopped) = (count, true, false);
            var split = bands ??= Split();
            if (split.Length > 1)
            {
                Balance(split);
                crew.Run(split.Length, drawBand ??= DrawBand);
            }
            else whole.Draw(this);
        }
        finally
        {
            EndFrame();
        }
    }

    /// <summary>
    /// Gives up a frame whose walk failed: the bands stop where they are, and what the frame had gathered is let go. The
    /// cuts stay where they were.
    /// </summary>
    public void Abandon()
    {
        if (streaming)
        {
            streaming = false;
            Volatile.Write(ref progress.Stopped, true);
            // The walk's own failure is the one that is passed on; a band's, on a frame that is given up anyway, is not.
            try
            {
                crew!.Join();
            }
            catch (Exception)
            {
            }
        }
        EndFrame();
    }

    /// <summary>Lets go what a frame gathered.</summary>
    void EndFrame()
    {
        unpainted.Clear();
        toPaint.Clear();
        waiting.Clear();
        newPixels = 0;
        count = resolved = listed = 0;
        foreach (var filter in filters) filter.Dispose();
        filters.Clear();
        Array.Clear(costs);
    }

    /// <summary>
    /// The next step's place among those staged, with what every step has written there; the rest is written in place, each
    /// part once, before <see cref="Added"/>.
    /// </summary>
    ref Step Next(Kind kind, Matrix3x2 matrix, Color color)
    {
        ref var step = ref staged[count - listed];
        (step.Kind, step.Matrix, step.Color) = (kind, matrix, color);
        // A place is used again and again: what a sprite drew is let go, and a box holds no pixels.
        (step.Image, step.Filter, step.Source) = (null, null, default);
        return ref step;
    }

    /// <summary>Counts the step written in place, and hands the bands those that are settled, several at a time.</summary>
    void Added()
    {
        count++;
        if (streaming) resolved = count;
        if (count - listed < PublishedTogether) return;
        CopyOut();
        if (streaming) Volatile.Write(ref progress.Published, count);
    }

    /// <summary>Copies the staged steps into the list, which grows if it must.</summary>
    void CopyOut()
    {
        if (count == listed) return;
        if (count > steps.Length)
        {
            var grown = new Step[Math.Max(steps.Length * 2, count)];
            Array.Copy(steps, grown, listed);
            // Written before the count that it holds is published.
            Volatile.Write(ref steps, grown);
        }
        staged.AsSpan(0, count - listed).CopyTo(steps.AsSpan(listed));
        listed = count;
    }

    /// <summary>
    /// Stops the bands of a frame that is drawn while it is walked, so that it is kept until it is finished, as a frame that
    /// brings many new rasters must be, and cut by its own costs.
    /// </summary>
    void Hold()
    {
        streaming = false;
        Volatile.Write(ref progress.Stopped, true);
        crew!.Join();
        Volatile.Write(ref progress.Stopped, false);
    }

    /// <summary>
    /// The number of steps that a band may draw, once there are more than <paramref name="drawn"/>, with the list that holds
    /// them; <paramref name="drawn"/> itself once the frame has no more, or its bands are stopped.
    /// </summary>
    int Ready(int drawn, ref Step[] list)
    {
        var spin = new SpinWait();
        while (true)
        {
            if (Volatile.Read(ref progress.Stopped)) return drawn;
            // Read before the count, so that a frame seen to be over is seen with all its steps.
            bool over = Volatile.Read(ref progress.Ended);
            int ready = Volatile.Read(ref progress.Published);
            if (ready > drawn)
            {
                list = Volatile.Read(ref steps);
                return ready;
            }
            if (over) return drawn;
            // The walk publishes a step every few hundred nanoseconds; sleeping a whole millisecond would cost the frame.
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    void DrawBand(int band) => bands![band].Draw(this);

    /// <summary>
    /// Takes turns at the bands while the frame is walked: whichever thread is free takes a band that is behind the steps
    /// published, draws it up to them, and lets it go, so that every band moves on during the walk, and none is left to
    /// be drawn whole after it. A band is drawn by one thread at a time, its steps in order; its place in them is kept in
    /// the band, handed from thread to thread by taking and letting go.
    /// </summary>
    /// <param name="thread">Which of the following threads this is, which sets the band that it looks at first.</param>
    void FollowBands(int thread)
    {
        var split = bands!;
        int first = thread * split.Length / following, idle = 0;
        while (true)
        {
            bool stopped = Volatile.Read(ref progress.Stopped);
            // Read before the count, so that a frame seen to be over is seen with all its steps.
            bool over = Volatile.Read(ref progress.Ended);
            int ready = Volatile.Read(ref progress.Published);
            // The list is read only once there is a band to draw: it lies beside what the walk writes at every step, and
            // threads that keep reading it while they wait would keep taking that line from the walk.
            Step[]? list = null;
            bool left = false, drew = false;
            for (int k = 0; k < split.Length; k++)
            {
                var band = split[(first + k) % split.Length];
                if (Volatile.Read(ref band.Finished)) continue;
                left = true;
                bool closing = stopped || over;
                if (!closing && Volatile.Read(ref band.Drawn) >= ready) continue;
                if (Volatile.Read(ref band.Taken) != 0 || Interlocked.CompareExchange(ref band.Taken, 1, 0) != 0) continue;
                try
                {
                    if (!band.Finished)
                    {
                        band.DrawTo(this, list ??= Volatile.Read(ref steps), stopped ? 0 : ready);
                        if (closing) band.Close();
                        drew = true;
                    }
                }
                catch (Exception)
                {
                    // A band that fails is not drawn further; the others are, and the failure is passed on.
                    try
                    {
                        band.Close();
                    }
                    finally
                    {
                        Volatile.Write(ref band.Finished, true);
                    }
                    throw;
                }
                finally
                {
                    Volatile.Write(ref band.Taken, 0);
                }
            }
            if (!left) return;
            // The walk publishes steps every few microseconds; sleeping a whole millisecond would cost the frame, and a call
            // into the kernel at every turn costs more than the wait. A thread that finds nothing to draw pauses, and
            // only now and then lets another thread have its core.
            if (drew) idle = 0;
            else if (++idle % IdleTurnsToYield == 0) Thread.Yield();
            else Thread.SpinWait(IdlePause);
        }
    }

    void PaintSideBySide()
    {
        foreach (var raster in toPaint)
        {
            var size = raster.Size;
            int strips = Math.Min(size.Width * size.Height / StripPixels, Math.Min(MostBands, size.Height / FewestStripRows));
            if (strips < 2 || !raster.BeginStrips()) pieces.Add((raster, 0, size.Height));
            else
            {
                for (int strip = 0; strip < strips; strip++)
                    pieces.Add((raster, size.Height * strip / strips, size.Height * (strip + 1) / strips));
            }
        }
        pieces.Sort(static (a, b) => Pixels(b) - Pixels(a));
        crew!.Run(pieces.Count, paint ??= Paint);
        pieces.Clear();
        foreach (var raster in toPaint) raster.EndStrips();

        static int Pixels((Raster Raster, int Top, int Bottom) piece) => piece.Raster.Size.Width * (piece.Bottom - piece.Top);
    }

    void Paint(int index)
    {
        var (raster, top, bottom) = pieces[index];
        if (top == 0 && bottom == raster.Size.Height) _ = raster.Image;
        else raster.PaintStrip(top, bottom);
    }

    /// <summary>
    /// How far the bands may draw, and whether the frame is over or stopped, on a line of their own between two empty
    /// ones, so that the many cores that keep reading it never share a line with what the walk writes at every step.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 3 * 64)]
    struct Progress
    {
        [FieldOffset(64)] public int Published;
        [FieldOffset(68)] public bool Ended;
        [FieldOffset(69)] public bool Stopped;
    }

    /// <summary>
    /// Draws this target's bands with the threads of <paramref name="owner"/>, whose frames are never drawn at the same time
    /// as this one's, and which must be disposed after it.
    /// </summary>
    public void ShareThreads(CanvasTarget owner) => (crew, sharesCrew) = (owner.crew ??= new(MostBands), true);

    public void Dispose()
    {
        if (streaming) Abandon();
        if (!sharesCrew) crew?.Dispose();
        whole.Dispose(ownsCanvas: false);
        foreach (var band in bands ?? []) band.Dispose(ownsCanvas: true);
    }

    /// <summary>Settles the sprites that waited for the frame's new rasters to be painted, in the order they were drawn.</summary>
    void Resolve()
    {
        for (int i = resolved, next = 0; i < count; i++)
        {
            ref var step = ref steps[i];
            if (step.Kind == Kind.Sprite) Settle(ref step, waiting[next++]);
            else if (step.Kind == Kind.Box) Weigh(step.Lands, BoxCost);
        }
        resolved = count;
        waiting.Clear();
    }

    /// <summary>
    /// Chooses a sprite's pixels, and weighs it on the rows where it lands. Tints are settled here, on this thread, since a
    /// raster keeps what it has been tinted.
    /// </summary>
    void Settle(ref Step step, Raster raster)
    {
        var m = step.Matrix;
        SKImage? image = null;
        SKColorFilter? filter = null;
        // Most sprites are untinted, which is told without working out the tint's colour.
        var tint = step.Color;
        if (!(tint.R >= 1 && tint.G >= 1 && tint.B >= 1)) image = Tinted(ref step, raster, out filter);
        step.Image = image ??= raster.Image;
        bool turned = m.M12 != 0 || m.M21 != 0;
        float perPixel;
        if (turned)
        {
            var source = filter is null && own.Address != 0 ? raster.PixelsOf(image) : default;
            step.Source = source;
            perPixel = source.Address != 0 ? TurnedOwnCost : TurnedCost;
        }
        else
        {
            // An opaque sprite that stands upright at its own size the bands lay themselves.
            if (filter is null && own.Address != 0 && tint.A >= 1 && m.M22 == 1 && Math.Abs(m.M11) == 1)
                step.Source = raster.PixelsOf(image);
            perPixel = m.IsMirroredShift ? 1 : ScaledCost;
        }
        Weigh(step.Lands, filter is null ? perPixel : perPixel * FilterCost);
    }

    /// <summary>
    /// A tinted sprite's copy in its tint, or else the filter that tints it as it is drawn; kept apart from settling, since
    /// the call that makes a filter would otherwise cost every sprite, tinted or not, the setting up of a call into the library.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    SKImage? Tinted(ref Step step, Raster raster, out SKColorFilter? filter)
    {
        filter = null;
        var hue = step.Color.WithAlpha(1).ToSkia();
        if (hue == SKColors.White) return null;
        if (raster.InSteadyTint(hue) is { } copy) return copy;
        filters.Add(step.Filter = filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate));
        return null;
    }

    /// <summary>Adds what a step costs to the rows that it lands on, as much to each.</summary>
    void Weigh(Rect lands, float perPixel)
    {
        var rowCosts = costs;
        if (rowCosts.Length == 0) return;
        int height = rowCosts.Length - 1;
        int top = Math.Clamp((int)MathF.Floor(lands.Bottom), 0, height);
        int bottom = Math.Clamp((int)MathF.Ceiling(lands.Top), 0, height);
        if (bottom <= top) return;
        // The width kept with the pixels: the pixmap's own asks the library every time.
        float width = Math.Clamp(lands.Right, 0, own.Width) - Math.Clamp(lands.Left, 0, own.Width);
        if (width <= 0) return;
        float each = (CallCost + width * (bottom - top) * perPixel) / (bottom - top);
        // Kept as a change from row to row, summed up when the bands are cut.
        rowCosts[top] += each;
        rowCosts[bottom] -= each;
    }

    /// <summary>
    /// Cuts the rows into bands that each cost about as much, and marks the bands as cut. A cut stays where it was while
    /// the bands on either side of it are still nearly even: Skia smooths the edges of a shape that a cut crosses a little
    /// differently, which on a box that holds still would flicker if the cuts moved with every frame.
    /// </summary>
    void Balance(Band[] split)
    {
        var rowCosts = costs;
        costed = true;
        int height = rowCosts.Length - 1;
        float total = 0, row = 0;
        for (int y = 0; y < height; y++)
        {
            row += rowCosts[y];
            // Every row costs a little, so that the quietest rows are shared out too.
            sums[y] = total += Math.Max(row, 0) + own.Width;
        }
        float slack = total / split.Length * Slack;
        int top = 0;
        for (int i = 0, y = 0; i < split.Length; i++)
        {
            int last = split.Length - 1 - i, bottom = height - last * FewestBandRows;
            if (i < split.Length - 1)
            {
                float share = total * (i + 1) / split.Length;
                int kept = split[i].Bottom;
                while (y < height && sums[y] < share) y++;
                bool keep = kept >= top + FewestBandRows && kept <= bottom && Math.Abs(sums[kept - 1] - share) <= slack;
                if (keep) bottom = kept;
                else bottom = Math.Clamp((y + 1 + CutRows / 2) / CutRows * CutRows, top + FewestBandRows, bottom);
            }
            (split[i].Top, split[i].Bottom) = (top, bottom);
            top = bottom;
        }
    }

    /// <summary>
    /// Canvases over the canvas's own pixels, one to a band, each kept to its band's rows; one band, the canvas itself,
    /// where those cannot be had.
    /// </summary>
    Band[] Split()
    {
        if (pixels is null || MostBands == 1) return [whole];
        int height = pixels.Height, many = Math.Clamp(height / FewestRows, 1, MostBands);
        if (many == 1) return [whole];
        var split = new Band[many];
        for (int i = 0; i < many; i++)
        {
            var surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes)
                ?? throw new InvalidOperationException("A band of the canvas could not be made.");
            split[i] = new(surface.Canvas, own) { Surface = surface };
        }
        (costs, sums) = (new float[height + 1], new float[height + 1]);
        return split;
    }

    /// <summary>
    /// The canvas's pixels; their size alone where they are not laid out as sprites are, whose turned ones Skia must then
    /// draw.
    /// </summary>
    static TurnedSprite.Pixels OwnPixels(SKPixmap? pixels) => pixels switch
    {
        null => default,
        { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul } =>
            new(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height),
        _ => new(0, 0, pixels.Width, pixels.Height),
    };

    enum Kind : byte { Sprite, Box, Clip, EndClip }

    /// <summary>
    /// A step of the frame, as the bands draw it. It is written once, among the staged steps, and copied into the list with
    /// the others of its handing; the bands read it there.
    /// </summary>
    struct Step
    {
        public Matrix3x2 Matrix;
        public Color Color;

        /// <summary>Where a sprite or a box lands on the canvas, in pixels: a band that it misses passes it by.</summary>
        public Rect Lands;

        /// <summary>A box's or a clip's own box.</summary>
        public Rect Box;

        /// <summary>
        /// A sprite's pixels, where the bands draw it themselves: turned, by <see cref="TurnedSprite"/>, or upright and opaque
        /// at its own size, by <see cref="UprightSprite"/>.
        /// </summary>
        public TurnedSprite.Pixels Source;

        public SKImage? Image;
        public SKColorFilter? Filter;
        public float Radius, Line;
        public Kind Kind;
    }

    /// <summary>
    /// The rows from <see cref="Top"/> to <see cref="Bottom"/>; on a canvas of its own, kept to them. Where it can reach the
    /// pixels, it keeps track of the clip, so that it can draw turned sprites there itself.
    /// </summary>
    sealed class Band(SKCanvas canvas, TurnedSprite.Pixels pixels)
    {
        readonly SKPaint shapePaint = new() { IsAntialias = true };
        readonly SKPaint spritePaint = new();

        /// <summary>The clips in force, in the canvas's pixels; an empty one where a clip is turned.</summary>
        readonly Stack<(int Left, int Top, int Right, int Bottom)> clips = [];

        public SKSurface? Surface { get; init; }

        public int Top { get; set; }

        public int Bottom { get; set; }

        // Where the band has got to in the frame's steps, kept between turns; whether it is done with the frame; whether a
        // thread is drawing it.
        (int Left, int Top, int Right, int Bottom) clip;
        int outside;
        bool open;
        public int Drawn, Taken;
        public bool Finished;

        /// <summary>Makes the band ready for a frame whose bands take turns at it.</summary>
        public void Renew() => (Drawn, Taken, Finished, open) = (0, 0, false, false);

        /// <summary>Draws the frame's steps as they are published, until it has no more or its bands are stopped.</summary>
        public void Draw(CanvasTarget frame)
        {
            (Drawn, open) = (0, false);
            var list = frame.steps;
            for (int ready; (ready = frame.Ready(Drawn, ref list)) > Drawn;)
            {
                DrawTo(frame, list, ready);
                if (Volatile.Read(ref frame.progress.Stopped)) break;
            }
            Close();
        }

        /// <summary>Draws the steps from where the band has got to up to <paramref name="ready"/>, unless its bands are stopped.</summary>
        public void DrawTo(CanvasTarget frame, Step[] list, int ready)
        {
            if (!open) Open();
            int i = Drawn;
            for (; i < ready; i++)
            {
                if (Volatile.Read(ref frame.progress.Stopped)) break;
                ref readonly var step = ref list[i];
                switch (step.Kind)
                {
                    case Kind.Sprite:
                        if (!Meets(step.Lands)) break;
                        if (step.Source.Address != 0 && clip.Right > clip.Left)
                        {
                            var m = step.Matrix;
                            if (m.M12 != 0 || m.M21 != 0)
                            {
                                uint alpha = (uint)MathF.Round(Math.Clamp(step.Color.A, 0, 1) * 256);
                                TurnedSprite.Draw(step.Source, pixels, m, clip, alpha);
                                break;
                            }
                            if (UprightSprite.Placed(m, step.Source.Width) is { } at)
                            {
                                UprightSprite.Draw(step.Source, pixels, at.Left, at.Top, at.Mirrored, clip);
                                break;
                            }
                        }
                        spritePaint.Color = Color.White.WithAlpha(step.Color.A).ToSkia();
                        spritePaint.ColorFilter = step.Filter;
                        Use(step.Matrix);
                        canvas.DrawImage(step.Image, 0, 0, step.Matrix.IsMirroredShift ? Exact : Smooth, spritePaint);
                        break;
                    case Kind.Box:
                        if (!Meets(step.Lands)) break;
                        Use(step.Matrix);
                        shapePaint.Color = step.Color.ToSkia();
                        RoundedBox.Paint(canvas, shapePaint, step.Box, step.Radius, step.Line);
                        break;
                    case Kind.Clip:
                        canvas.Save();
                        Use(step.Matrix);
                        canvas.ClipRect(step.Box.ToSkia());
                        clips.Push(clip);
                        clip = Narrowed(clip, step);
                        break;
                    default:
                        canvas.Restore();
                        clip = clips.Pop();
                        break;
                }
            }
            Volatile.Write(ref Drawn, i);
        }

        /// <summary>Clears the band's rows to black and keeps its canvas to them.</summary>
        void Open()
        {
            open = true;
            outside = canvas.Save();
            if (Surface is not null)
            {
                canvas.ResetMatrix();
                canvas.ClipRect(new SKRect(0, Top, pixels.Width, Bottom));
            }
            canvas.Clear(SKColors.Black);
            clips.Clear();
            clip = (0, Math.Max(Top, 0), pixels.Width, Math.Min(Bottom, pixels.Height));
        }

        /// <summary>Ends the band's frame, opening it first if it drew nothing, so that its rows are still cleared.</summary>
        public void Close()
        {
            if (!open) Open();
            canvas.RestoreToCount(outside);
            spritePaint.ColorFilter = null;
            open = false;
            Volatile.Write(ref Finished, true);
        }

        /// <summary>A clip within another, rounded to whole pixels as the canvas rounds it.</summary>
        static (int Left, int Top, int Right, int Bottom) Narrowed((int Left, int Top, int Right, int Bottom) clip, Step step)
        {
            var m = step.Matrix;
            if (m.M12 != 0 || m.M21 != 0) return default;
            var box = step.Box.Transform(m);
            static int Round(float edge) => (int)Math.Clamp(MathF.Floor(edge + 0.5f), int.MinValue / 2, int.MaxValue / 2);
            return (Math.Max(clip.Left, Round(box.Left)), Math.Max(clip.Top, Round(box.Bottom)),
                Math.Min(clip.Right, Round(box.Right)), Math.Min(clip.Bottom, Round(box.Top)));
        }

        public void Dispose(bool ownsCanvas)
        {
            shapePaint.Dispose();
            spritePaint.Dispose();
            if (ownsCanvas) Surface?.Dispose();
        }

        bool Meets(Rect lands) => lands.Bottom < Bottom && lands.Top > Top;

        void Use(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
