namespace TinCan.Game.Core.Settings;

/// <summary>Asks whether to quit; then saves, and ends the game a moment later.</summary>
public sealed class QuitPopup : Dialog
{
    const float SecondsToQuit = 1;

    readonly SlabButton btn_quit;

    public QuitPopup() : base(DialogSize.Medium, "SettingQuit") => Body = new Column(14)
    {
        new Image("core/settings/goodnight"),
        new Label(TextStyle.Heading, Loc.Get("QuitGame?")),
        new Label(TextStyle.Quiet, Loc.Get("QuitKeepsEarning")),
        new Row
        {
            Buttons.Plain("Cancel", OnClickCancel),
            (btn_quit = Buttons.Danger("SettingQuit", OnClickQuit)),
        },
    };

    void OnClickCancel() => Close();

    void OnClickQuit()
    {
        btn_quit.Interactable = false;
        DataMgr.Instance.AllSave();
        DataMgr.Instance.SaveLastPlayTime();
        InvokeRealTime(GameApp.Current.Quit, SecondsToQuit);
    }
}
