/*
 * Skia paints each frame into a bitmap in memory, and SDL's renderer carries its pixels to the
 * window through a streaming texture. BeginFrame hands out the canvas and EndFrame uploads and
 * shows what was painted, so each frame calls them in that order. Bitmap, canvas and texture share
 * one size and are replaced together when the viewport changes.
 */
using SkiaSharp;

namespace TinCan.Desktop;

/// <summary>Draws on a bitmap and shows that through SDL's renderer: the way that works where GL does not.</summary>
sealed unsafe class BitmapPresenter : IPresenter
{
    readonly SDL_Renderer* renderer;
    SDL_Texture* texture;
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public BitmapPresenter(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer == null) throw new LaunchException($"Nothing can draw in the window: {SDL_GetError()}");
        SDL_SetRenderVSync(renderer, 1);
    }

    public SKCanvas BeginFrame(Viewport view)
    {
        if (canvas is not null && new Viewport(bitmap!.Width, bitmap.Height) == view) return canvas;
        ReleaseBitmap();
        bitmap = new(view.Width, view.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        // On a little-endian machine XRGB8888 lies in memory as blue, green, red and an unused
        // byte, as Bgra8888 does, so rows upload unconverted and alpha is ignored.
        texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, view.Width, view.Height);
        return canvas = new(bitmap);
    }

    public void EndFrame()
    {
        SDL_UpdateTexture(texture, null, bitmap!.GetPixels(), bitmap.RowBytes);
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        ReleaseBitmap();
        SDL_DestroyRenderer(renderer);
    }

    void ReleaseBitmap()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        if (texture != null) SDL_DestroyTexture(texture);
    }
}
