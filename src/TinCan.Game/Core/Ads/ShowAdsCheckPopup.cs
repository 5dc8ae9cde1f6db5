namespace TinCan.Game.Core.Ads;

/// <summary>Asks whether to watch an ad for an effect. The action that it is given asks for the ad.</summary>
public sealed class ShowAdsCheckPopup : Dialog
{
    readonly Image img_icon = new(null, 108);
    readonly Label txt_description = new(TextStyle.Body);
    Action? _rewardEvent;

    public ShowAdsCheckPopup() : base(DialogSize.Small, "AdsCheck") => Body = new Column(20)
    {
        Plates.Tile(img_icon, 132),
        txt_description,
        Buttons.Ad("AdsWatch", OnClickShowAds),
    };

    public void SetInfo(Action rewardEvent, string icon, string description) =>
        (_rewardEvent, img_icon.Path, txt_description.Text) = (rewardEvent, icon, description);

    void OnClickShowAds()
    {
        var action = _rewardEvent;
        _rewardEvent = null;
        Close();
        action?.Invoke();
    }
}
