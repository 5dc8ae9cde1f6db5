using TinCan.Game.Core.Pause;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void MiniGamePause()
    {
        Open<MiniGamePausePopup>();
        InputMgr.Instance._bPlayingGame = false;
    }

    public void CloseMiniGamePausePopupEvent()
    {
        InputMgr.Instance._bPlayingGame = true;
        GameMgr.Instance._currentPlayingMiniGame?.MiniGameUnpause();
    }

    /// <summary>
    /// Closes the pause window and every window down to the minigame, and then the minigame: a window of the game's own may
    /// lie between the two.
    /// </summary>
    public void MiniGameOuit()
    {
        var stack = PopupMgr.Instance;
        if (GameMgr.Instance._currentPlayingMiniGame is Node game && stack.IsContains(game))
        {
            // As many as lay above it, should a closing window push another.
            for (int above = stack.Windows.Count - 1 - stack.Windows.ToList().IndexOf(game); above > 0 && stack.IsPeek() != game; above--)
                stack.RemovePopup();
            stack.RemovePopup(game);
        }
        else stack.RemovePopup();
        InputMgr.Instance._bPlayingGame = false;
    }
}
