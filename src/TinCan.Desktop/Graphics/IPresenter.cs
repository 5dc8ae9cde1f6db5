namespace TinCan.Desktop.Graphics;

/// <summary>A way of getting what a painter draws into the window.</summary>
interface IPresenter : IDisposable
{
    IDrawTarget BeginFrame(Viewport view);

    void EndFrame();

    /// <summary>Stops waiting for the display between frames.</summary>
    void Uncap();
}
