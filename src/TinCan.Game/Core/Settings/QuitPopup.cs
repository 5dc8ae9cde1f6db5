/*
 * Asks for confirmation, then locks the input, saves and quits after a short delay. It also offers
 * a detour to the cloud backup and a banner for another game, chosen by whether the language is
 * Korean. Once OnClickQuit has started, the sequence runs to its end, as every button in the
 * window is disabled first.
 */
using TinCan.Game.Core.Accounts;
using TinCan.Game.Core.Promotion;

namespace TinCan.Game.Core.Settings;

/// <summary>Asks whether to quit; then saves, and ends the game a moment later.</summary>
public sealed class QuitPopup : Dialog
{
    const float SecondsToQuit = 1;

    readonly Label txt_question = new(TextStyle.Heading, Loc.Get("QuitGame?"));

    public QuitPopup() : base(DialogSize.Medium, "SettingQuit") => Body = new Column(14)
    {
        new Image(Illustrations.Nap),
        txt_question,
        new Label(TextStyle.Quiet, Loc.Get("QuitKeepsEarning")),
        Loc.Language == "ko"
            ? new PromotionBanner("PromoMarrowlight", Addresses.Marrowlight, OnClickMarrowlight)
            : new PromotionBanner("PromoRavensill", Addresses.Ravensill, OnClickRavensillDown),
        new Row
        {
            Buttons.Plain("Cancel", OnClickCancel),
            Buttons.WithIcon("core/settings/backup-save", "CloudSaveTitle", Palette.Info, OnClickCloudSave).Sized(250, 60),
            Buttons.Danger("SettingQuit", OnClickQuit),
        },
    };

    static Links Addresses => BuildSettings.Current.Links;

    static void OnClickMarrowlight() => Links.Open(Addresses.Marrowlight);

    static void OnClickRavensillDown() => Links.Open(Addresses.Ravensill);

    void OnClickCancel() => Close();

    void OnClickCloudSave()
    {
        // This window goes first, so that the settings and the backup open without it. The
        // settings window has to be opened before _settingPopup is used, as the backup is started
        // through it.
        Close();
        var options = UIMgr.Instance._options;
        options.OpenOptionPopup();
        options._settingPopup!.OpenCloudSavePopup();
    }

    void OnClickQuit()
    {
        // There is no way back from here, so nothing may look like one.
        foreach (var button in this.Descendants().OfType<Button>()) button.Interactable = false;
        CloseButton.Hide();
        // Disabling the buttons covers this window alone; the flag is there for input that does
        // not go through them.
        InputMgr.Instance._bDontInputEvent = true;
        txt_question.Text = Loc.Get("QuitGoodNight");

        // Stored as 1 or 0 under AccountMgr's key, so the login state at quitting outlasts this
        // launch.
        Stores.Settings.SetInt(AccountMgr.TryLoginKey, AccountMgr.Instance.IsLogin ? 1 : 0);
        DataMgr.Instance.AllSave();
        // The next launch measures the offline reward from this time, so it is taken at the end of
        // saving.
        DataMgr.Instance.SaveLastPlayTime();
        // The delay leaves the good-night text on screen for a second, after everything has been
        // saved.
        InvokeRealTime(GameApp.Current.Quit, SecondsToQuit);
    }
}
