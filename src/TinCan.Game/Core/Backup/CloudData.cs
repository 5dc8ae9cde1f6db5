/*
 * Copies the whole game to a backup and back through CloudSaved. ShowPage picks the page; OnShow
 * waits for a sign-in and then has FetchData look up the existing backup, which decides whether
 * loading is allowed. The Save and Load routines run behind _cloudMessage, and a successful load
 * ends in a restart of the game.
 */
using System.Globalization;
using TinCan.Game.Core.Accounts;

namespace TinCan.Game.Core.Backup;

/// <summary>The backup window: a page that saves the whole game to its copy, and a page that brings it back.</summary>
public sealed class CloudData : Dialog
{
    const float TransferSeconds = 0.5f, CompleteSeconds = 2;
    const int LongestLocation = 56;

    readonly CloudSaved _cloudSaved = new(GameApp.Current.Platform.SavedGames);
    readonly CloudMessage _cloudMessage = new CloudMessage().Hidden();
    readonly Label txt_lastPlayed = new(TextStyle.Heading with { Size = 25 });
    readonly CloudPage _cloudSavePopup, _cloudLoadPopup;

    public CloudData() : base(DialogSize.Medium)
    {
        _cloudSavePopup = new("core/settings/backup-save", "CloudSaveWarning", Buttons.Primary("CloudSaveNow", SaveData));
        _cloudLoadPopup = new("core/settings/backup-load", "CloudLoadWarning", Buttons.Primary("CloudLoadNow", LoadData));
        string location = _cloudSaved.Location;
        // Keeps the end of a long location: 60 characters become three dots and the last 56.
        if (location.Length > LongestLocation) location = "..." + location[^LongestLocation..];
        var place = new Label(TextStyle.Quiet, location) { Markup = false };
        Body = new Column(18)
        {
            Plates.Well(new Column(6) { txt_lastPlayed, place }.Stretched(), 16),
            _cloudSavePopup,
            _cloudLoadPopup,
        };
        Add(_cloudMessage);
    }

    bool _bEnableLoad { set => _cloudLoadPopup.Button.Interactable = value; }

    public void ShowPage(bool load)
    {
        (_cloudSavePopup.Active, _cloudLoadPopup.Active) = (!load, load);
        Title = Loc.Get(load ? "CloudLoadTitle" : "CloudSaveTitle");
    }

    protected override void OnShow()
    {
        // Loading stays off until LoadMetaData has found a backup.
        _bEnableLoad = false;
        txt_lastPlayed.Text = Loc.Get("CloudStatusSignedOut");
        AccountMgr.Instance.WhenSignedIn(FetchData);
    }

    protected override void OnHide()
    {
        // Without this, a sign-in that succeeds after the window has closed would still start a
        // fetch.
        AccountMgr.Instance.LoginEvent -= FetchData;
        ActiveFalse();
    }

    void FetchData()
    {
        // LoginEvent keeps its handlers after a success, so this one removes itself; Save also
        // calls here directly, and then there is nothing to remove.
        AccountMgr.Instance.LoginEvent -= FetchData;
        txt_lastPlayed.Text = Loc.Get("CloudStatusLoading");
        StartRoutine(LoadMetaData());
    }

    IEnumerator<Wait> LoadMetaData()
    {
        // Not at once: a second click on the button that opened this page must not land on "load".
        yield return Wait.RealSeconds(TransferSeconds);
        // Open returns null when it succeeds, and a success may still find no backup; the flag
        // tells these two cases apart in the text below.
        bool failed = _cloudSaved.Open(out var savedAt) is not null;
        _bEnableLoad = savedAt is not null;
        txt_lastPlayed.Text = savedAt is { } time
            ? $"({Loc.Get("LastSave")} : {Clock.ToLocal(time).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)})"
            : Loc.Get(failed ? "CloudStatusFailed" : "CloudStatusNone");
    }

    void SaveData() => StartRoutine(Save());

    void LoadData() => StartRoutine(Load());

    IEnumerator<Wait> Save()
    {
        DataMgr.Instance.AllSave();
        string saveData = DataMgr.Instance.GetSavedData();
        PopupMgr.Instance.AddPopup(_cloudMessage).SetUI(Loc.Get("SavingInTheCloud"), bComplete: false);
        string? failure = _cloudSaved.Save(saveData);
        yield return Wait.RealSeconds(TransferSeconds);
        if (failure is not null)
        {
            Fail(failure);
            yield break;
        }

        _cloudMessage.SetUI(Loc.Get("CloudSaveComplete"), bComplete: true);
        // Looks the backup up again, so that the window shows the time of the new save.
        FetchData();
        yield return Wait.RealSeconds(CompleteSeconds);
        ActiveFalse();
    }

    IEnumerator<Wait> Load()
    {
        PopupMgr.Instance.AddPopup(_cloudMessage).SetUI(Loc.Get("LoadingFromTheCloud"), bComplete: false);
        yield return Wait.RealSeconds(TransferSeconds);
        // A failure is a text key for Fail; null means that the text was filled in.
        if (_cloudSaved.Load(out string? text) is { } failure) Fail(failure);
        else SetData(text!);
    }

    void SetData(string text)
    {
        // A text that cannot be loaded ends in a message, without the restart.
        if (DataMgr.Instance.TryLoadCloudText(text)) GameApp.Current.Restart();
        else Fail("CloudBroken");
    }

    void Fail(string term)
    {
        // Takes the plate down before the message opens, since it covers the screen and blocks the
        // back key.
        ActiveFalse();
        Popups.Instance.ShowDefaultPopup(Loc.Get(term), Illustrations.SaveTrouble());
    }

    void ActiveFalse() => PopupMgr.Instance.RemovePopup(_cloudMessage);
}
