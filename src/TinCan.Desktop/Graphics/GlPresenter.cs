using TinCan.Engine.Drawing.Quads;

namespace TinCan.Desktop.Graphics;

/// <summary>Draws each frame as quads in the window's GL context.</summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, Gl gl) : IPresenter
{
    readonly QuadList quads = new();
    readonly QuadRenderer renderer = new(gl);

    /// <summary>Must be called before the window is created.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// Null where GL does not work. Where GL fills pixels on the processor, the frame is drawn by the game's own drawing and
    /// copied into the window whole, unless the environment asks for quads with <c>TINCAN_GL_QUADS=1</c>.
    /// </summary>
    public static IPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;
        if (new Gl() is { IsUsable: true } gl)
        {
            SDL_GL_SetSwapInterval(1);
            bool quads = Environment.GetEnvironmentVariable("TINCAN_GL_QUADS") == "1";
            return !quads && gl.IsSoftware && gl.CanBlit
                ? new CanvasPresenter(window, context, gl)
                : new GlPresenter(window, context, gl);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Viewport view, Action<IDrawTarget> draw)
    {
        draw(quads);
        renderer.Draw(quads.End(), view);
        SDL_GL_SwapWindow(window);
    }

    public void Uncap() => SDL_GL_SetSwapInterval(0);

    public void Dispose()
    {
        quads.Dispose();
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
