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

    /// <summary>Closes the pause window, and then the minigame under it.</summary>
    public void MiniGameOuit()
    {
        PopupMgr.Instance.RemovePopup();
        PopupMgr.Instance.RemovePopup();
        InputMgr.Instance._bPlayingGame = false;
    }
}
