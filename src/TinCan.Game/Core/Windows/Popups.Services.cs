using TinCan.Game.Core.Backup;
using TinCan.Game.Core.Promotion;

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

    /// <summary>The backup window, on its save or its load page. The network check comes first.</summary>
    public void OpenCloudPopup(bool load) => Open<CloudData>().ShowPage(load);

    public void OpenMoreGamesPopup() => Open<MoreGamesPopup>();

    public void ShowStartEventPopup() => Open<StartEventPopup>()._bOpend = true;

    /// <summary>Does nothing in a build that has no store page.</summary>
    public void OpenGameRatePopup()
    {
        if (Links.CanOpen(BuildSettings.Current.Links.StorePage)) Open<GameRatePopup>();
    }
}
