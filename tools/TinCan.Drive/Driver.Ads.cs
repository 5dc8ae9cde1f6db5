using TinCan.Game.Core.Ads;

namespace TinCan.Drive;

public sealed partial class Driver
{
    public bool IsInAdBreak => All<AdBreak>().Any();

    /// <summary>Sits through the ad break that is on screen, which pays its reward.</summary>
    public void WatchAd()
    {
        var adBreak = Find<AdBreak>();
        WaitUntil(() => !adBreak.IsVisible);
    }

    /// <summary>Leaves the ad break that is on screen, which pays nothing.</summary>
    public void CancelAd() => Click("OnClickCancelAd");
}
