/*
 * Holds the cash given to SendData until the popup hides, and pays it in OnHide, so that both
 * buttons and any other way of closing share one path. The ad's callback only sets a flag and
 * closes. After paying, OnHide hides the purse on the main screen and opens the result window.
 */
namespace TinCan.Game.Core.Offline;

/// <summary>Offers the reward for the time away, plain or doubled. However it closes, it pays once.</summary>
public sealed class NonConnectionRewardPopup : Dialog
{
    const int AdFactor = 2;

    readonly Label txt_reward = new(TextStyle.Heading with { Size = 34 }) { Wraps = false };
    double _receiveCash;
    bool _bSawAds;

    public NonConnectionRewardPopup() : base(DialogSize.Medium, "OfflineTitle") => Body = new Column(18)
    {
        new NightShift(),
        new Label(TextStyle.Body, Loc.Get("OfflineOffer")),
        new Row(10) { new Image(Icons.Cash), txt_reward },
        new Row { Buttons.Primary("OfflineTake", OnClickJustGet), Buttons.Ad("OfflineDouble", OnClickGetWithAds).Sized(300, 60) },
    };

    public void SendData(double cash) => (_receiveCash, txt_reward.Text) = (cash, ConvertUnit.ConvertCash(cash, true));

    /// <summary>
    /// Cleared on each showing, so that an ad watched for an earlier reward cannot double this one.
    /// </summary>
    protected override void OnShow() => _bSawAds = false;

    protected override void OnHide()
    {
        double paid = _bSawAds ? _receiveCash * AdFactor : _receiveCash;
        // Emptied once the payment is worked out: hiding again without new data pays 0.
        _receiveCash = 0;
        DataMgr.Instance.AddCashWithSave(paid);
        UIMgr.Instance._mainMenu._nonConnectionReward.Hide();

        // The unit words' own green would not show on the result's dark plate.
        string total = Util.GetColorSizeStr(38, "orange", $"= {ConvertUnit.ConvertCashPlain(paid, true)}");
        string plain = txt_reward.PlainText;
        PopupMgr.Instance.AddPopup(new NonConnectionResultPopup(_bSawAds ? $"{plain} x {AdFactor}\n{total}" : plain));
    }

    void OnClickJustGet() => Close();

    void OnClickGetWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.NonConnectionReward, AdsRewardEvent);

    void AdsRewardEvent()
    {
        // Must be set before Close, because OnHide reads it to choose between 500 and 1000 for a
        // reward of 500.
        _bSawAds = true;
        Close();
    }
}
