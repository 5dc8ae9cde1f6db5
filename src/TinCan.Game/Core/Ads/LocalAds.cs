namespace TinCan.Game.Core.Ads;

/// <summary>The desktop's ads: a break that takes as long as one would, and advertises nothing.</summary>
public sealed class LocalAds : IAdService
{
    public bool IsReady => true;

    public void Load(IAdListener listener) => listener.OnRewardedAdLoadedEvent();

    public void Show(IAdListener listener) => Popups.Instance.OpenAdBreak(listener);
}
