using SkiaSharp;

namespace TinCan.Desktop;

/// <summary>A way of getting what Skia draws into the window.</summary>
interface IPresenter : IDisposable
{
    SKCanvas BeginFrame(Viewport view);

    void EndFrame();
}
