using TinCan.Game.Core.Ads;

namespace TinCan.Drive.Soaking;

/// <summary>
/// An ad network as a player meets it: an ad is not always ready, a load takes a few seconds and now and then fails, and now
/// and then an ad cannot be shown. It answers on the game's clock, by its own seed.
/// </summary>
public sealed class FickleAds(int seed) : IAdService
{
    const int FailedLoadOdds = 10, FailedShowOdds = 20;
    const float LongestLoadSeconds = 4;

    readonly Random random = new(seed);

    public bool IsReady { get; private set; } = seed % 2 == 0;

    public void Load(IAdListener listener)
    {
        if (IsReady) listener.OnRewardedAdLoadedEvent();
        // The wait goes with the game that asked: a game that is closed meanwhile hears nothing.
        else if (listener is Node asker) asker.InvokeRealTime(() => Answer(listener), random.NextSingle() * LongestLoadSeconds);
    }

    public void Show(IAdListener listener)
    {
        // A shown ad is spent, and the next one has to be fetched.
        IsReady = random.Next(2) == 0;
        if (random.Next(FailedShowOdds) == 0) listener.OnRewardedAdFailedToDisplayEvent();
        else Popups.Instance.OpenAdBreak(listener);
    }

    void Answer(IAdListener listener)
    {
        if (random.Next(FailedLoadOdds) == 0)
        {
            listener.OnRewardedAdLoadFailedEvent();
            return;
        }
        IsReady = true;
        listener.OnRewardedAdLoadedEvent();
    }
}
