namespace TinCan.Game.Core.Loading;

/// <summary>Asks whether to quit, in the scene that has no popup stack.</summary>
sealed class LoadingQuitDialog : Dialog
{
    public LoadingQuitDialog() : base(DialogSize.Small, "JustChecking") => Body = new Column(24)
    {
        new Label(TextStyle.Heading, Loc.Get("QuitGame?")),
        new Row { Buttons.Plain("Cancel", OnClickCancel), Buttons.Primary("Yes", OnClickGameQuit) },
    };

    public override void Close() => Hide();

    void OnClickCancel() => Close();

    void OnClickGameQuit() => GameApp.Current.Quit();
}
