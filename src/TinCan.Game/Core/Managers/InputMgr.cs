namespace TinCan.Game.Core.Managers;

/// <summary>The back key, and the flags that say what the player is busy with.</summary>
public sealed class InputMgr : Singleton<InputMgr>
{
    /// <summary>A minigame is being played, which also suspends the periodic save.</summary>
    public bool _bPlayingGame;

    /// <summary>The back key is ignored.</summary>
    public bool _bDontInputEvent;

    public void OnClickBack()
    {
        var top = PopupMgr.Instance.IsPeek();
        if (top is null) Popups.Instance.OpenQuitPopup();
        else if (top is not IAnswersBack answering || !answering.AnswerBack()) PopupMgr.Instance.RemovePopup();
    }

    protected override void OnUpdate()
    {
        if (!_bDontInputEvent && Touches.KeyWentDown(Key.Escape)) OnClickBack();
    }
}
