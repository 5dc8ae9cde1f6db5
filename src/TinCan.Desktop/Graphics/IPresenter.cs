namespace TinCan.Desktop.Graphics;

/// <summary>A way of getting what a painter draws into the window.</summary>
interface IPresenter : IDisposable
{
    /// <summary>What a thread of the presenter's own has allocated in drawing frames so far.</summary>
    long AllocatedByDrawing => 0;

    /// <summary>Has <paramref name="draw"/> draw a frame on the target that it is handed, and shows it.</summary>
    void Present(Viewport view, Action<IDrawTarget> draw);

    /// <summary>Lets go of a frame kept to be shown later, which no longer shows the game, as when the window was hidden.</summary>
    void Forget()
    {
    }

    /// <summary>Stops waiting for the display between frames.</summary>
    void Uncap();
}
