namespace TinCan.Game.Core.Pause;

/// <summary>A paused minigame's window. Closing it in any way lets the game go on.</summary>
public sealed class MiniGamePausePopup : Dialog
{
    public MiniGamePausePopup() : base(DialogSize.Small, "PauseTitle") => Body = new Column(18)
    {
        new Image(Illustrations.Nap),
        new Label(TextStyle.Body, Loc.Get("PauseBreather")),
        new Row { Buttons.Danger("PauseGiveUp", Popups.Instance.MiniGameOuit), Buttons.Primary("PauseResume", OnClickResume) },
    };

    protected override void OnHide() => Popups.Instance.CloseMiniGamePausePopupEvent();

    void OnClickResume() => Close();
}
