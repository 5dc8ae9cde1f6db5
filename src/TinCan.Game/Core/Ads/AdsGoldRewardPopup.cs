/*
 * Shows two amounts side by side and settles the choice when the window hides. SetInfo stores the
 * two actions, a watched ad sets _bSawAds, and OnHide runs the action that the flag picks; the
 * buttons themselves pay nothing.
 */
using System.Globalization;

namespace TinCan.Game.Core.Ads;

/// <summary>Offers cash as it is, or multiplied after an ad. However it is closed, it pays one of the two.</summary>
public sealed class AdsGoldRewardPopup : Dialog
{
    readonly Label txt_description = new(TextStyle.Body);
    readonly Label txt_reward = new(TextStyle.Heading with { Size = 25 }) { Height = 64 };
    readonly Label txt_adsReward = new(TextStyle.Heading with { Size = 25 }) { Height = 64 };
    readonly SlabButton btn_getWithAds;
    Action? _justGetEvent, _getWithAdsEvent;
    eADSTYPE _adsType;
    bool _bSawAds;

    public AdsGoldRewardPopup() : base(DialogSize.Medium, "AdsGoldReward") => Body = new Column(20)
    {
        txt_description,
        new Row
        {
            Offer("core/ads/handful", txt_reward, Buttons.Plain("AdsJustGet", OnClickJustGet)),
            Offer("core/ads/sackful", txt_adsReward, btn_getWithAds = Buttons.Ad("@xGetWithAds", OnClickGetWithAds)),
        }.Stretched(),
    };

    /// <summary>
    /// The amounts are for display: the actions take no arguments, so getWithAds must itself pay
    /// the multiplied sum. A reward of 500 with a coefficient of 3 offers 1500 for the ad.
    /// </summary>
    public void SetInfo(Action justGet, Action getWithAds, string description, double reward, double adsCoef, eADSTYPE adsType)
    {
        (_justGetEvent, _getWithAdsEvent, _adsType, _bSawAds) = (justGet, getWithAds, adsType, false);
        txt_description.Text = description;
        txt_reward.Text = ConvertUnit.ConvertCash(reward, true);
        txt_adsReward.Text = ConvertUnit.ConvertCash(adsCoef * reward, 2, eUNITTYPE.Cash);
        btn_getWithAds.Caption = Loc.Get("@xGetWithAds").Replace("@", adsCoef.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnHide()
    {
        var pay = _bSawAds ? _getWithAdsEvent : _justGetEvent;
        // Cleared before the call, so that hiding again cannot pay twice.
        _justGetEvent = _getWithAdsEvent = null;
        pay?.Invoke();
    }

    static Box Offer(string picture, Label amount, SlabButton button) =>
        Plates.Well(new Column(8) { new Image(picture), amount, button.Sized(320, 64) }.Stretched(), 16);

    void OnClickJustGet() => Close();

    /// <summary>
    /// The window stays open during the ad, so cancelling it leaves both offers standing.
    /// </summary>
    void OnClickGetWithAds() => RewardedAdsMgr.Instance.PlayAds(_adsType, AdsRewardEvent);

    void AdsRewardEvent()
    {
        // Must be set before Close, as OnHide reads it.
        _bSawAds = true;
        Close();
    }
}
