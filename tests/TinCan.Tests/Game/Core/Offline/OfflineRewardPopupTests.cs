/*
 * Claims the reward for an hour away in each possible manner and across a language change, and
 * compares the cash with a sum worked out beforehand from the reward's amount. Crashes and
 * restarts in between show that the payment and the end of the offer are saved together.
 */
using TinCan.Game.Core.Offline;

namespace TinCan.Tests.Game.Core.Offline;

public sealed class OfflineRewardPopupTests
{
    [Theory]
    [InlineData("take", 1)]
    [InlineData("escape", 1)]
    [InlineData("cancelled ad", 1)]
    [InlineData("ad", 2)]
    public void TheRewardIsPaidOnce(string way, int factor)
    {
        using var game = Driver.Launched(PreparedSaves.NightAfterAnHourAway);
        double expected = DataMgr.Instance.Cash + Math.Floor(DataMgr.Instance._offlineReward.Amount * factor);
        game.Click("OnClickReward");

        if (way.EndsWith("ad")) game.Click("OnClickGetWithAds");
        if (way == "ad") game.WatchAd();
        // A cancelled ad leaves the offer open, so this case goes on to the plain button below and
        // gets the single amount.
        if (way == "cancelled ad") game.CancelAd();
        if (way == "escape") game.Key(Key.Escape);
        else if (way != "ad") game.Click("OnClickJustGet");

        Assert.IsType<NonConnectionResultPopup>(game.Top);
        game.Click("OnClickOk");
        Assert.Null(game.Top);
        Assert.False(game.CanClick("OnClickReward"));

        // Nothing is saved by an orderly exit here, so the claim itself must have written the
        // cash.
        game.CrashAndRelaunch();
        Assert.Equal(expected, DataMgr.Instance.Cash);
        Assert.False(game.CanClick("OnClickReward"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChangingTheLanguageNeitherLosesNorRepeatsTheReward(bool collected)
    {
        using var game = Driver.Launched(PreparedSaves.NightAfterAnHourAway);
        double expected = DataMgr.Instance.Cash + Math.Floor(DataMgr.Instance._offlineReward.Amount);
        if (collected) game.ClickThrough("OnClickReward", "OnClickJustGet", "OnClickOk");

        game.ClickThrough("\"Settings\"", "\"Language\"", "OnClickSelectLanguage:1");
        game.WaitUntil(() => game.App.Scene is GameScene);
        // The sum is the same in both cases: a reward not yet collected is in the cash after the
        // restart too, and a collected one is not added twice.
        Assert.Equal(("ko", expected), (Loc.Language, DataMgr.Instance.Cash));
    }
}
