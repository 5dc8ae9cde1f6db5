/*
 * Each frame is drawn by a callback into a bitmap in memory, then uploaded to a streaming texture
 * and shown by SDL's renderer. Present runs all of these steps, and Target supplies the drawing
 * surface, building bitmap, canvas and texture anew only when the viewport's size differs from the
 * bitmap's.
 */
using SkiaSharp;

namespace TinCan.Desktop.Graphics;

/// <summary>Draws on a bitmap and shows that through SDL's renderer: the way that works where GL does not.</summary>
sealed unsafe class BitmapPresenter : IPresenter
{
    readonly SDL_Renderer* renderer;
    SDL_Texture* texture;
    SKBitmap? bitmap;
    SKCanvas? canvas;
    CanvasTarget? target;

    public BitmapPresenter(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null) throw new LaunchException($"Nothing can draw in the window: {SDL_GetError()}");
        SDL_SetRenderVSync(renderer, 1);
    }

    public void Present(Viewport view, Action<IDrawTarget> draw)
    {
        // Target comes first because it may replace the bitmap and the texture that the next lines
        // use.
        draw(Target(view));
        SDL_UpdateTexture(texture, null, bitmap!.GetPixels(), bitmap.RowBytes);
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_RenderPresent(renderer);
    }

    /// <summary>
    /// An interval of 0 stops SDL_RenderPresent from waiting for the display's refresh.
    /// </summary>
    public void Uncap() => SDL_SetRenderVSync(renderer, 0);

    public void Dispose()
    {
        ReleaseBitmap();
        SDL_DestroyRenderer(renderer);
    }

    IDrawTarget Target(Viewport view)
    {
        if (target is not null && new Viewport(bitmap!.Width, bitmap.Height) == view) return target;
        ReleaseBitmap();
        bitmap = new(view.Width, view.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
            view.Width, view.Height);
        return target = new(canvas = new(bitmap), bitmap.PeekPixels());
    }

    void ReleaseBitmap()
    {
        // The target holds the canvas and a view of the bitmap's pixels, so it goes before both.
        target?.Dispose();
        canvas?.Dispose();
        bitmap?.Dispose();
        if (texture != null) SDL_DestroyTexture(texture);
    }
}
