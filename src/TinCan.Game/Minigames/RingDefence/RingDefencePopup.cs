namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// A window of the ring defence. Opening one holds the game; closing it, however it closes, lets the game go on, but only
/// while an attempt is being played: a window closed before the start or after the end leaves the game still.
/// </summary>
public abstract class RingDefencePopup(DialogSize size, string? titleTerm) : Dialog(size, titleTerm)
{
    /// <summary>The ring defence that is open, if any.</summary>
    protected static DefenceOfRing? Game => GameMgr.Instance._currentPlayingMiniGame as DefenceOfRing;

    protected override void OnHide()
    {
        base.OnHide();
        Game?.ResumeAfterPopup();
    }
}
