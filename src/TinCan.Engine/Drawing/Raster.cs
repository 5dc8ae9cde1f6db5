using System.Runtime.InteropServices;
using SkiaSharp;
using TinCan.Engine.Drawing.Quads;

namespace TinCan.Engine.Drawing;

/// <summary>Artwork in pixels, at one scale. It is painted when the pixels are first needed.</summary>
public sealed class Raster : IDisposable
{
    const int SteadyFrames = 3;

    // Walkers of one kind share their pictures and flash in their own tints, night or not: one copy would be painted
    // again for every change between them.
    const int TintedCopies = 3;
    const float LongestSide = 8192;

    readonly Artwork art;
    SKImage? image;
    SKSurface? striped;
    (IntPtr Pixels, int RowBytes) strips;
    readonly TintedCopy?[] tinted = new TintedCopy?[TintedCopies];

    // Where the pixels lie, read once: each of a pixmap's properties asks the library again, and a busy frame turns
    // hundreds of sprites.
    TurnedSprite.Pixels? imageView;
    Coverage? coverage;
    (SKColor Tint, int FirstFrame, int LastAsked)? wanted;

    // What finds where an image's pixels lie, one to a thread.
    [ThreadStatic]
    static SKPixmap? reader;

    internal Raster(Artwork art, float scale)
    {
        var ink = art.Ink;
        (this.art, Revision, IsEmpty, IsLayer) = (art, art.Revision, ink.IsEmpty, art.Size == Canvas.Size);
        Scale = scale = Math.Min(scale, LongestSide / Math.Max(ink.Width, ink.Height));
        var pixels =
            SKRectI.Ceiling(new(ink.Left * scale, ink.Top * scale, ink.Right * scale, ink.Bottom * scale), outwards: true);
        // A clear border, so that a turned sprite has soft edges.
        pixels.Inflate(1, 1);
        (Corner, Size) = (new(pixels.Left, pixels.Top), pixels.Size);
    }

    public SKSizeI Size { get; }

    /// <summary>The pixels, as premultiplied BGRA.</summary>
    public SKImage Image => image ??= Paint();

    /// <summary>The host's copy on the graphics card, which is released together with this.</summary>
    public IDisposable? Upload { get; set; }

    /// <summary>Where the image's top left lies, in pixels from the artwork's own.</summary>
    internal Vector2 Corner { get; }

    internal float Scale { get; }

    /// <summary>The artwork's revision that this shows.</summary>
    internal int Revision { get; }

    internal bool IsEmpty { get; }

    /// <summary>Whether the artwork is as large as the canvas.</summary>
    internal bool IsLayer { get; }

    internal bool IsPainted => image is not null || Upload is not null;

    internal Coverage Coverage => coverage ??= new(this);

    internal int LastFrame { get; set; }

    /// <summary>Frees the pixels. They are painted again if they are asked for.</summary>
    public void ReleaseImage()
    {
        imageView = null;
        image?.Dispose();
        image = null;
    }

    /// <summary>Whether it was disposed, after which its cache no longer hands it out.</summary>
    internal bool IsReleased { get; private set; }

    public void Dispose()
    {
        IsReleased = true;
        ReleaseImage();
        for (int i = 0; i < tinted.Length; i++)
        {
            tinted[i]?.Dispose();
            tinted[i] = null;
        }
        Upload?.Dispose();
    }

    /// <summary>Does the slow work now. Different rasters may be prepared on different threads.</summary>
    internal void Prepare() => _ = IsLayer ? Coverage : (object)Image;

    /// <summary>
    /// A copy in a tint that has held for a few frames, such as the night's; null for a passing one.
    /// Without a graphics card, tinting while drawing costs several times what the drawing does. A few tints are kept;
    /// a copy handed out in a frame is never let go before the next, since what the frame draws may still hold it.
    /// </summary>
    internal SKImage? InSteadyTint(SKColor tint)
    {
        // The copy of this tint, or else where a new one would go: an empty place, or the copy that rested longest.
        int slot = 0;
        for (int i = 0; i < tinted.Length; i++)
        {
            var copy = tinted[i];
            if (copy?.Tint == tint)
            {
                copy.LastFrame = LastFrame;
                return copy.Image;
            }
            if (tinted[slot] is { } other && (copy is null || copy.LastFrame < other.LastFrame)) slot = i;
        }
        // Another tint that is asked for in the same frame waits until this one is kept, rather than both starting over.
        if (wanted is not { } was || was.Tint != tint && was.LastAsked < LastFrame) wanted = was = (tint, LastFrame, 0);
        if (was.Tint != tint) return null;
        wanted = was with { LastAsked = LastFrame };
        if (LastFrame - was.FirstFrame < SteadyFrames) return null;
        // A copy in use is kept until it has rested as long as a new tint has to hold.
        if (tinted[slot] is { } spare)
        {
            if (LastFrame - spare.LastFrame < SteadyFrames) return null;
            spare.Dispose();
        }
        wanted = null;
        var baked = tinted[slot] = new TintedCopy(tint, Bake(tint)) { LastFrame = LastFrame };
        return baked.Image;
    }

    /// <summary>
    /// The pixels of <see cref="Image"/> or of one of its tinted copies, as they lie in memory; none where they cannot be reached.
    /// </summary>
    internal TurnedSprite.Pixels PixelsOf(SKImage of)
    {
        if (of == image) return imageView ??= View(of);
        foreach (var copy in tinted)
        {
            if (copy?.Image == of) return copy.View;
        }
        return default;
    }

    /// <summary>
    /// Where an image's pixels lie, read through one pixmap kept for the purpose: a pixmap of each image's own would be made
    /// anew for every text whose value changes, such as a sum counting up, and the image keeps its pixels where they are.
    /// </summary>
    static TurnedSprite.Pixels View(SKImage image)
    {
        var pixels = reader ??= new SKPixmap();
        return image.PeekPixels(pixels) && pixels is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul }
            ? new(pixels.GetPixels(), pixels.RowBytes, pixels.Width, pixels.Height)
            : default;
    }

    SKImage Paint()
    {
        using var painting = Spent.On(Spent.Work.Raster);
        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (Sketchpad.Take(Size) is not { } pad)
        {
            using var surface = SKSurface.Create(info);
            PaintOn(surface.Canvas);
            return surface.Snapshot();
        }
        try
        {
            var canvas = pad.Canvas;
            int outside = canvas.Save();
            canvas.ClipRect(SKRect.Create(Size.Width, Size.Height));
            canvas.Clear();
            PaintOn(canvas);
            canvas.RestoreToCount(outside);
            return pad.Copy(info);
        }
        finally
        {
            Sketchpad.Give();
        }
    }

    /// <summary>
    /// Begins painting in strips of rows, which different threads may paint side by side with <see cref="PaintStrip"/>
    /// until <see cref="EndStrips"/>: alone, a backdrop as large as the window took as long as all the rest of a
    /// district's new rasters together on the other cores.
    /// </summary>
    internal bool BeginStrips()
    {
        if (image is not null) return false;
        if (striped is not null) return true;
        striped = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        if (striped is null) return false;
        using var pixels = striped.PeekPixels();
        strips = (pixels.GetPixels(), pixels.RowBytes);
        return true;
    }

    /// <summary>Paints rows from <paramref name="top"/> up to <paramref name="bottom"/> of a raster begun in strips.</summary>
    internal void PaintStrip(int top, int bottom)
    {
        using var painting = Spent.On(Spent.Work.Raster);
        var info = new SKImageInfo(Size.Width, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul);
        // The strip's own canvas over its rows of the shared pixels, which clips whatever lies outside them.
        using var strip = SKSurface.Create(info, strips.Pixels + top * strips.RowBytes, strips.RowBytes);
        strip.Canvas.Clear();
        strip.Canvas.Translate(0, -top);
        PaintOn(strip.Canvas);
        strip.Canvas.Flush();
    }

    internal void EndStrips()
    {
        if (striped is null) return;
        image = striped.Snapshot();
        striped.Dispose();
        (striped, strips) = (null, default);
    }

    void PaintOn(SKCanvas canvas)
    {
        canvas.Translate(-Corner.X, -Corner.Y);
        canvas.Scale(Scale);
        art.Paint(canvas);
    }

    SKImage Bake(SKColor tint)
    {
        using var painting = Spent.On(Spent.Work.Raster);
        using var surface = SKSurface.Create(Image.Info);
        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    /// <summary>One tinted copy of the pixels, with where they lie once they are asked for.</summary>
    sealed class TintedCopy(SKColor tint, SKImage image) : IDisposable
    {
        TurnedSprite.Pixels? view;

        public SKColor Tint { get; } = tint;

        public SKImage Image { get; } = image;

        public int LastFrame { get; set; }

        public TurnedSprite.Pixels View => view ??= Raster.View(Image);

        public void Dispose()
        {
            Image.Dispose();
        }
    }

    /// <summary>
    /// A surface that smaller rasters are painted on before they are copied out, since a surface of their own would cost
    /// more than the painting does for a short text. There is one, so that threads that prepare rasters side by side do
    /// not each keep their own: whoever finds it taken paints on a surface of its own as before.
    /// </summary>
    sealed class Sketchpad
    {
        const int LongestSide = 512;

        static readonly Lock Guard = new();
        static Sketchpad? shared;
        static bool taken;

        readonly SKSurface surface;

        // The copy's rows are packed tight, as those who read an image's pixels expect. It lies outside the managed
        // heap, which would otherwise count a pad that grows as garbage.
        readonly IntPtr copy;

        Sketchpad(SKSizeI size)
        {
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info);
            (Size, Canvas, copy) = (size, surface.Canvas, Marshal.AllocHGlobal(info.BytesSize));
        }

        public SKSizeI Size { get; }

        public SKCanvas Canvas { get; }

        /// <summary>
        /// The pad, grown to hold a raster of this size, until <see cref="Give"/>; null while another has it, or for a raster
        /// too large to be worth it.
        /// </summary>
        public static Sketchpad? Take(SKSizeI needed)
        {
            if (needed.Width > LongestSide || needed.Height > LongestSide || !Guard.TryEnter()) return null;
            if (taken)
            {
                Guard.Exit();
                return null;
            }
            taken = true;
            if (shared is { } pad && pad.Size.Width >= needed.Width && pad.Size.Height >= needed.Height) return pad;
            shared?.Dispose();
            return shared = new(new(Grown(shared?.Size.Width, needed.Width), Grown(shared?.Size.Height, needed.Height)));
        }

        public static void Give()
        {
            taken = false;
            Guard.Exit();
        }

        /// <summary>The top left of the pad as an image of its own.</summary>
        public SKImage Copy(SKImageInfo info) => surface.ReadPixels(info, copy, info.RowBytes, 0, 0)
            ? SKImage.FromPixelCopy(info, copy, info.RowBytes)
            : throw new InvalidOperationException("A painted raster could not be read back.");

        void Dispose()
        {
            surface.Dispose();
            Marshal.FreeHGlobal(copy);
        }

        static int Grown(int? had, int needed) =>
            Math.Max(had ?? 0, (int)Math.Min(LongestSide, BitOperations.RoundUpToPowerOf2((uint)needed)));
    }
}
