/*
 * Offers the riding beggar's money in return for watching an ad. SetRidingBeggarWithMoney must
 * follow the opening, since hiding the window uses the beggar it stores. The button starts the ad,
 * and the reward callback pays the amount, closes the window, shows a receipt and sends the beggar
 * off.
 */
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Visitors;

/// <summary>The riding beggar's offer: money for an ad. He waits while it is open.</summary>
public sealed class MoneyWithAdPopup : PopupOfEmptyLot
{
    readonly Image img_rider = new(null, 170);
    readonly Label _moneyText = new(TextStyle.Heading) { Wraps = false };
    RidingBeggarWithMoney _ridingBeggarWithMoney = null!;
    double _money;

    public MoneyWithAdPopup() : base(DialogSize.Medium, "RidingBeggarTitle") => Body = new Column(18)
    {
        new Row(20)
        {
            new Vignette(img_rider, 190),
            new Label(TextStyle.Body, Loc.Get("RidingBeggarOffer"), Align.Left).Stretched(),
        }.Stretched(),
        Plates.Well(new Row(10) { new Image(Icons.Cash, 44), _moneyText }),
        Buttons.Ad("AdsWatch", OnClickPlayAd),
    };

    /// <summary>Fixes the amount, which later purchases do not change.</summary>
    public void SetRidingBeggarWithMoney(RidingBeggarWithMoney ridingBeggar)
    {
        (_ridingBeggarWithMoney, _money, img_rider.Path) = (ridingBeggar, ridingBeggar.Money, ridingBeggar.Picture);
        _moneyText.Text = ConvertUnit.ConvertCash(_money, true);
        // Paired with RestartAnimation in OnHide, so he moves on even when the offer is declined.
        ridingBeggar.StopAnimation();
    }

    protected override void OnHide() => _ridingBeggarWithMoney.RestartAnimation();

    void OnClickPlayAd() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.RidingBeggarWithMoney, RidingBeggarAdsRewardEvent);

    void RidingBeggarAdsRewardEvent()
    {
        // Pays the stored amount and not the beggar's present one, so the payment matches the text
        // shown before the ad.
        DataMgr.Instance.AddCash(_money);
        Close();
        var sack = new Showcase(new Image("core/ads/sackful", 230));
        Popups.Instance.ShowDefaultPopup($"{_moneyText.Text}\n\n{Loc.Get("GotReward!")}", sack, "RidingBeggarTitle");
        // Comes after Close, because hiding the window restarts his usual animation and the ride
        // off should have the last word.
        _ridingBeggarWithMoney.RideOff();
    }
}
