namespace TinCan.Game.Core.Promotion;

/// <summary>Tells Korean players of another game, once for each launch, until they switch it off.</summary>
public sealed class StartEventPopup : Dialog
{
    const string Key = "StartPopup_Marrowlight";

    /// <summary>It has been shown since the game scene was loaded.</summary>
    public bool _bOpend;

    public StartEventPopup() : base(DialogSize.Small, "PromoMarrowlight") => Body = new Column(18)
    {
        new Image("core/promotion/parcel"),
        new Label(TextStyle.Body, Loc.Get("PromoStartEvent")),
        Buttons.Primary("PromoTakeALook", OnClickYesButton).Sized(260, 60),
        new Row { new Label(TextStyle.Quiet, Loc.Get("PromoNeverAgain")), new Switch(false, OnClickToggle) },
    };

    static string Address => BuildSettings.Current.Links.Marrowlight;

    public bool CheckCondition() =>
        Stores.Settings.GetInt(Key, 1) == 1 && !_bOpend && Loc.Language == "ko" && Links.CanOpen(Address);

    void OnClickYesButton()
    {
        Links.Open(Address);
        AnalyticsSender.SendEvent("Banner_Start_Marrowlight_Android");
        Close();
    }

    void OnClickToggle(bool isOn)
    {
        Close();
        Stores.SaveSetting(Key, 0);
    }
}
