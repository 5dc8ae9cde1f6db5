using System.Runtime.InteropServices;
using SkiaSharp;

namespace TinCan.Engine.Text;

/// <summary>
/// Text blobs held by their native handles. SkiaSharp wraps each blob in a finalizable object with a lock and a weak
/// reference of its own, and a text that changes every frame, such as a purse's, would leave those as garbage each time.
/// </summary>
static class TextBlobs
{
    const string Skia = "libSkiaSharp";

    /// <summary>A blob of the runs added to the builder, which starts empty again; zero if there were none.</summary>
    public static IntPtr Build(SKTextBlobBuilder builder) => sk_textblob_builder_make(builder.Handle);

    public static void Draw(SKCanvas canvas, IntPtr blob, SKPaint paint) =>
        sk_canvas_draw_text_blob(canvas.Handle, blob, 0, 0, paint.Handle);

    public static void Free(IntPtr blob) => sk_textblob_unref(blob);

    [DllImport(Skia, ExactSpelling = true)]
    static extern IntPtr sk_textblob_builder_make(IntPtr builder);

    [DllImport(Skia, ExactSpelling = true)]
    static extern void sk_canvas_draw_text_blob(IntPtr canvas, IntPtr blob, float x, float y, IntPtr paint);

    [DllImport(Skia, ExactSpelling = true)]
    static extern void sk_textblob_unref(IntPtr blob);
}
