namespace TinCan.Game.Core.Ads;

/// <summary>Hears how the loading and showing of an ad went.</summary>
public interface IAdListener
{
    void OnRewardedAdLoadedEvent();

    void OnRewardedAdLoadFailedEvent();

    void OnRewardedAdFailedToDisplayEvent();

    /// <summary>The ad was watched to its end. Comes before it is reported hidden.</summary>
    void OnRewardedAdReceivedRewardEvent();

    void OnRewardedAdHiddenEvent();
}
