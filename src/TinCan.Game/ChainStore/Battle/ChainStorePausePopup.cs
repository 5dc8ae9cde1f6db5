namespace TinCan.Game.ChainStore.Battle;

/// <summary>The battle stands still while this is open; it goes on at its speed, or is given up with nothing paid.</summary>
public sealed class ChainStorePausePopup : Dialog
{
    int _timeScale = 1;

    public ChainStorePausePopup() : base(DialogSize.Small, "CSPauseTitle") => Body = new Column(20)
    {
        new Label(TextStyle.Body, Loc.Get("CSPauseLine")),
        new Row(16) { Buttons.Danger("CSQuit", GameQuit, nameof(GameQuit)), Buttons.Primary("CSResume", Close, "OnClickResume") },
    };

    public void GameQuit()
    {
        Close();
        if (PopupMgr.Instance.IsPeek() is ChainStoreGameUI battle) battle.Close();
        _timeScale = 1;
    }

    protected override void OnShow()
    {
        _timeScale = Time.Scale;
        Time.Scale = 0;
    }

    protected override void OnHide() => Time.Scale = _timeScale;
}
