/*
 * Gives the ad code its way into the windows: the two offers go through Open and are filled by
 * SetInfo, while the loading cover and the ad break go through Floating.
 */
namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenAdsGoldRewardPopup(
        Action justGet, Action getWithAds, string description, double reward, double adsCoef, eADSTYPE adsType) =>
        Open<AdsGoldRewardPopup>().SetInfo(justGet, getWithAds, description, reward, adsCoef, adsType);

    public void OpenShowAdsCheckPopup(Action rewardEvent, string icon, string description) =>
        Open<ShowAdsCheckPopup>().SetInfo(rewardEvent, icon, description);

    public void OpenAdsLoadingPopup() => Floating<LoadingAds>().Show();

    public void CloseAdsLoadingPopup() => Floating<LoadingAds>().Hide();

    public void OpenAdBreak(IAdListener listener) => Floating<AdBreak>().Begin(listener);
}
