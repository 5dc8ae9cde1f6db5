/*
 * Plays the achievements popup in a launched game: steps are claimed, doubled by an ad or
 * dismissed, and the mana and list are checked afterwards. Opened writes counters into a save past
 * the tutorial, launches it and opens the popup. Mana reads the DataMgr singleton, so a game must
 * be launched first. The crashes show that a claim has reached the disk by the time its window is
 * done.
 */
using TinCan.Game.Progress.Achievements;
using TinCan.Game.Progress.Shopping;

namespace TinCan.Tests.Game.Progress.Achievements;

public sealed class AchievementScreenTests
{
    const string ClaimSea = "OnClickReward:Sea";

    static int Mana => DataMgr.Instance.Mana;

    [Fact]
    public void StepsReachedTogetherAreClaimedOneByOneAndSurviveACrash()
    {
        using var game = Opened(("SeaVisitedCnt", 35));
        Assert.True(game.Sees("Go to the sea 10 times") && game.Sees("35 / 10"));

        // The save starts with 5 mana, and 35 visits cover two steps that pay 1 and then 2: 5, 6,
        // 8. The next step asks for 50.
        foreach (int mana in new[] { 6, 8 })
        {
            game.ClickThrough(ClaimSea, "OnClickGetReward");
            Assert.Equal(mana, Mana);
        }

        Assert.False(game.CanClick(ClaimSea));
        game.CrashAndRelaunch();
        game.Click("OpenAchievementPopup");
        Assert.Equal((8, true, false), (Mana, game.Sees("35 / 50"), game.CanClick(ClaimSea)));
    }

    [Fact]
    public void OnlyAWatchedAdDoublesAndTheLastStepPaysOnce()
    {
        using var game = Opened(("SeaVisitedCnt", 1000), ("SeaStep", 7));
        game.ClickThrough(ClaimSea, "OnClickRewardedx2WithAds");
        game.CancelAd();
        Assert.IsType<AchievementRewardPopup>(game.Top);
        Assert.Equal(5, Mana);

        // The cancelled ad left the reward of 7 unpaid and its popup open, so the watched ad pays
        // 2 x 7 on top of 5, which makes 19.
        game.Click("OnClickRewardedx2WithAds");
        game.WatchAd();
        Assert.IsType<PurchasedInAppPopup>(game.Top);
        Assert.True(game.Sees("You got 14 mana!\nMana held: 19"));
        game.Click("OnClickOk");
        Assert.IsType<AchievementsPopup>(game.Top);
        Assert.False(game.CanClick(ClaimSea));

        game.CrashAndRelaunch();
        game.Click("OpenAchievementPopup");
        Assert.Equal((19, true, false), (Mana, game.Sees("Done"), game.CanClick(ClaimSea)));
    }

    [Fact]
    public void TheOpenListFollowsProgressAndADismissedRewardKeepsWaiting()
    {
        using var game = Opened();
        Assert.Equal(18, game.All<Achievement>().Count());
        DataMgr.Instance.AddCash(1e8);
        Assert.False(game.CanClick("OnClickReward:Cash"));

        // An open list takes up new progress after a delay, so the button can't be clicked before
        // this wait.
        game.Wait(2.1);
        game.Click("OnClickReward:Cash");
        game.Key(Key.Escape);
        Assert.Equal((5, true), (Mana, game.CanClick("OnClickReward:Cash")));
    }

    static Driver Opened(params (string Key, object Value)[] values)
    {
        var game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values(values));
        game.Click("OpenAchievementPopup");
        return game;
    }
}
