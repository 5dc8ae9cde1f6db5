using TinCan.Game.Core.Ads;

namespace TinCan.Drive.Soaking;

/// <summary>
/// An ad network as a player meets it: an ad is not always ready, a load takes a while and now and then fails, and now and
/// then an ad cannot be shown. It answers between two inputs, on the game's thread, and by its own seed.
/// </summary>
public sealed class FickleAds(int seed) : IAdService
{
    const int FailedLoadOdds = 10, FailedShowOdds = 20, AnswerOdds = 4;

    readonly Random random = new(seed);
    IAdListener? loading;

    public bool IsReady { get; private set; } = seed % 2 == 0;

    public void Load(IAdListener listener)
    {
        if (IsReady) listener.OnRewardedAdLoadedEvent();
        else loading = listener;
    }

    public void Show(IAdListener listener)
    {
        // A shown ad is spent, and the next one has to be fetched.
        IsReady = random.Next(2) == 0;
        if (random.Next(FailedShowOdds) == 0) listener.OnRewardedAdFailedToDisplayEvent();
        else Popups.Instance.OpenAdBreak(listener);
    }

    /// <summary>
    /// Settles the load that is under way, or leaves it for later while the game still shows that it waits. One that a game
    /// since closed had asked for is forgotten.
    /// </summary>
    public void Answer(Driver game)
    {
        if (loading is null) return;
        if (!ReferenceEquals(loading, RewardedAdsMgr.Existing))
        {
            loading = null;
            return;
        }
        if (game.All<LoadingAds>().Any() && random.Next(AnswerOdds) > 0) return;

        var listener = loading;
        loading = null;
        if (random.Next(FailedLoadOdds) == 0)
        {
            listener.OnRewardedAdLoadFailedEvent();
            return;
        }
        IsReady = true;
        listener.OnRewardedAdLoadedEvent();
    }
}
