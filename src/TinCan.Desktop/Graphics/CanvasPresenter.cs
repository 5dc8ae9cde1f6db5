using SkiaSharp;

namespace TinCan.Desktop.Graphics;

/// <summary>
/// Draws each frame on a bitmap with the game's own drawing, and copies the bitmap into the window's GL context whole.
/// Where GL fills its pixels on the processor, this is quicker than drawing the frame as quads: its drawing is spread over
/// every core, and the copy into the window is a plain copy of rows, since nothing is resampled. The frame is drawn on one
/// of <see cref="TwoBitmaps"/> while the one before it is copied, so that the window shows it at the next frame.
/// </summary>
sealed unsafe class CanvasPresenter : IPresenter
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Gl gl;
    readonly TwoBitmaps bitmaps;
    uint texture, framebuffer;
    Viewport viewport;

    public CanvasPresenter(SDL_Window* window, SDL_GLContextState* context, Gl gl)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
        bitmaps = new(Copy);
    }

    public long AllocatedByDrawing => bitmaps.AllocatedByDrawing;

    public void Present(Viewport view, Action<IDrawTarget> draw) => bitmaps.Present(view, draw);

    public void Forget() => bitmaps.Forget();

    public void Uncap() => SDL_GL_SetSwapInterval(0);

    public void Dispose()
    {
        bitmaps.Dispose();
        Release();
        SDL_GL_DestroyContext(context);
    }

    void Copy(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (texture == 0 || viewport != new Viewport(width, height)) MakeTexture(new(width, height));
        gl.TexSubImage(Gl.Texture2D, 0, 0, 0, width, height, Gl.Bgra, Gl.UnsignedByte, bitmap.GetPixels());
        // The bitmap's first row is its top, and the window's is its bottom.
        gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, Gl.ColorBufferBit, Gl.Nearest);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>The texture that holds the frame, which is read by the copy alone, as the framebuffer it is attached to.</summary>
    void MakeTexture(Viewport view)
    {
        Release();
        uint made;
        gl.GenTextures(1, &made);
        gl.BindTexture(Gl.Texture2D, texture = made);
        gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Nearest);
        gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Nearest);
        gl.TexImage(Gl.Texture2D, 0, Gl.Rgba, view.Width, view.Height, 0, Gl.Bgra, Gl.UnsignedByte, 0);
        gl.GenFramebuffers(1, &made);
        gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer = made);
        gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, texture, 0);
        if (gl.CheckFramebufferStatus(Gl.ReadFramebuffer) != Gl.FramebufferComplete)
            throw new InvalidOperationException("The frame's texture cannot be copied into the window.");
        gl.Viewport(0, 0, view.Width, view.Height);
        viewport = view;
    }

    void Release()
    {
        uint name = framebuffer;
        if (name != 0) gl.DeleteFramebuffers(1, &name);
        name = texture;
        if (name != 0) gl.DeleteTextures(1, &name);
        (framebuffer, texture) = (0, 0);
    }
}
