/*
 * Skia renders on the GPU into the window's default framebuffer, and swapping the buffers shows
 * the result. RequestFormat comes before the window is created, TryCreate after it, and then
 * BeginFrame and EndFrame run in turn for each frame. The surface is kept until the viewport's
 * size changes.
 */
using SkiaSharp;

namespace TinCan.Desktop;

/// <summary>Lets Skia draw straight into the window's GL framebuffer.</summary>
sealed unsafe class GlPresenter : IPresenter
{
    const int StencilBits = 8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;
    Viewport size;

    GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>Must be called before the window is created.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where GL does not work.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;
        // GLX answers any name with an address. Skia would call the EGL ones, and crash.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // Without a Skia context the GL context is destroyed below, which leaves the window to the
        // caller.
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new(window, context, skia);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas BeginFrame(Viewport view)
    {
        if (surface is not null && view == size) return surface.Canvas;
        surface?.Dispose();
        size = view;
        // Framebuffer 0 is the window's own. The stencil bits repeat what RequestFormat asked for,
        // and the sample count of 0 means no multisampling.
        using var target = new GRBackendRenderTarget(view.Width, view.Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        // GL counts rows from the bottom, so this origin keeps the picture upright.
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }

    public void EndFrame()
    {
        // Skia queues its drawing, which must reach GL before the swap shows the buffer.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The surface belongs to the Skia context, which in turn frees its objects in the GL
        // context, so the order runs from the inside out.
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
