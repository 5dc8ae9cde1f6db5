/*
 * Plays the home screen through its buttons: which windows they open, how Escape leads back, and
 * what the marks, percentages, date and top bar show. Each test launches a prepared save with
 * Driver, clicks doors by name or changes wealth through DataMgr, and reads the screen's texts and
 * top window. Marks are refreshed at intervals, so those tests wait 2.1 seconds after a change,
 * while the top bar is read at once.
 */
using TinCan.Game.ChainStore;
using TinCan.Game.Core.Accounts;
using TinCan.Game.Core.Home;
using TinCan.Game.Core.Settings;
using TinCan.Game.Dialogue.Album;
using TinCan.Game.Look;
using TinCan.Game.Progress.Achievements;
using TinCan.Game.Progress.Christmas.Decorating;
using TinCan.Game.Progress.Shopping;
using TinCan.Game.Progress.Statistics;
using TinCan.Game.Progress.Stats;
using TinCan.Game.Progress.Trophies;
using TinCan.Game.TownLife.Map;
using TinCan.Game.TownLife.Missions;
using TinCan.Game.TownLife.TownClock;

namespace TinCan.Tests.Game.Core.Home;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("OpenEmptyLot2", "ConditionOfEnterJeju2")]
    [InlineData("OpenEmptyLot3", "ConditionOfEnterLasVegas2")]
    [InlineData("OpenChainStore", "CSEnterCondition2")]
    public void ALockedDoorSaysWhatOpensIt(string door, string condition)
    {
        // The braces end the early game before the late one is launched, as the two would share
        // DataMgr and the other static instances.
        using (var early = Driver.Launched(PreparedSaves.Middle))
        {
            early.Click(door);
            Assert.IsType<WarningPopup>(early.Top);
            Assert.True(early.Sees(Loc.Get(condition)));
        }

        using var late = Driver.Launched(PreparedSaves.Late);
        late.Click(door);
        // With the condition met, the door may lead anywhere but to the warning.
        Assert.IsNotType<WarningPopup>(late.Top);
    }

    [Theory]
    [InlineData("OpenStatCheckPopup", typeof(StatsCheckPopup))]
    [InlineData("OpenAchievementPopup", typeof(AchievementsPopup))]
    [InlineData("OpenTrophyAchievement", typeof(TrophyAchievement))]
    [InlineData("OpenTreeDecoration", typeof(TreeDecoration))]
    [InlineData("ShowAllLeaderBoard", typeof(LeaderBoardPopup))]
    [InlineData("OpenStaticsPopup", typeof(StaticsPopup))]
    [InlineData("OpenOptionPopup", typeof(SettingPopup))]
    [InlineData("OpenShop", typeof(Shop))]
    [InlineData("OnClickGoToShop", typeof(Shop))]
    [InlineData("OpenMissionAchievement", typeof(MissionAchievement))]
    [InlineData("OpenRandomConversationPopup", typeof(RandomConversationPopup))]
    [InlineData("OpenTown", typeof(Town))]
    [InlineData("OpenTownAtNight", typeof(NightWindow))]
    [InlineData("OpenChainStore", typeof(ChainStoreUI))]
    public void EveryDoorOpensItsWindowAndEscapeLeadsHome(string door, Type window)
    {
        // The night door can be clicked only at night, so it needs a save of its own.
        Action<SaveFile> save = door == "OpenTownAtNight" ? PreparedSaves.NightAfterAnHourAway : PreparedSaves.Late;
        using var game = Driver.Launched(save);
        game.Click(door);
        game.Wait(1);
        Assert.IsType(window, game.Top);

        game.Key(Key.Escape);
        Assert.Null(game.Top);
        Assert.True(game.CanClick("OpenEmptyLot1"));
        // With no window left to close, Escape asks whether to quit, and a further Escape takes
        // the question back.
        game.Key(Key.Escape);
        Assert.IsType<QuitPopup>(game.Top);
        game.Key(Key.Escape);
        Assert.Null(game.Top);
    }

    [Fact]
    public void ProgressIsShownInWholePercent()
    {
        using var game =
            Driver.Launched(PreparedSaves.PastTutorial + Saved.Values(("Grass1Built", true), ("PPY1CP", 5_000_000.0)));

        // One development of the 17 that the developer panel's AllBuild reaches is 5.9 percent,
        // shown as 6 and not cut down to 5.
        Assert.Contains("Development 6%", game.Texts());
        Assert.Contains("2%", game.Texts());
    }

    [Fact]
    public void TheRealEstateMarkWaitsForTheCheapestPrice()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var data = DataMgr.Instance;
        var mark = game.All<PlaceButton>().Single(button => button.Name == "OpenRealEstate").Children.OfType<Mark>().Single();

        // Brings the cash to one below the cheapest price. The 1 added afterwards makes it equal,
        // so the mark must count an exact sum as enough.
        data.AddCash(data._townData._realEstateData.GetMinimumEnablePurchasingCost() - data.Cash - 1);
        game.Wait(2.1);
        Assert.False(mark.IsVisible);
        data.AddCash(1);
        game.Wait(2.1);
        Assert.True(mark.IsVisible);
    }

    [Fact]
    public void TheAchievementMarkFollowsTheCashInHand()
    {
        using var game = Driver.Launched(Saved.TutorialStep(2));
        var mark = game.Find<MenuBar>().AchievementMark;
        game.Wait(2.1);
        Assert.False(mark.IsVisible);

        // A sum far beyond the early prices, so the test does not depend on what a single
        // achievement costs.
        DataMgr.Instance.AddCash(1e15);
        game.Wait(2.1);
        Assert.True(mark.IsVisible);
    }

    [Fact]
    public void TheNightCountsDownToANewDay()
    {
        using var game = Driver.Launched(PreparedSaves.NightAfterAnHourAway);
        Assert.False(game.CanClick("OpenTown"));
        Assert.True(game.Sees("1d (Mon) / 9:30 pm"));
        game.Wait(40);
        // The countdown matches by its beginning: 40 to 49 seconds are left after 40, so the night
        // had 80 to 89 to run, and the 51 seconds waited next end it.
        Assert.True(game.Sees("00:4"));

        game.Wait(51);
        Assert.True(game.CanClick("OpenTown"));
        Assert.True(game.Sees("2d (Tue) / 8 am"));
    }

    /// <summary>
    /// Day 1 is a Monday, so day 7 is a Sunday, day 13 a Saturday and day 15 a Monday again. The
    /// clock starts at 8 am and gains an hour and a half with each visit: 3 visits give 12:30 pm
    /// and 5 give 3:30 pm. For 10 visits the expected text names no hour.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "en", "7d (Sun) / 12:30 pm")]
    [InlineData(13, 5, "ko", "13일(토) / 오후 3시 30분")]
    [InlineData(15, 10, "en", "15d (Mon) / ")]
    public void TheDateNamesTheWeekdayAndTheClockFollowsTheVisits(int day, int visits, string language, string date)
    {
        using var game = Driver.Launched(
            PreparedSaves.PastTutorial + Saved.Values(("TownDay", day)) + PreparedSaves.TownVisits(visits), language);
        Assert.Contains(date, game.Texts());
    }

    [Fact]
    public void LackingManaInTheShopOnlyTurnsToItsFirstTab()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        // Moves off the first tab, whose content must be gone, so that its return can be noticed
        // later.
        game.ClickThrough("OnClickGoToShop", "OnClickTab:1");
        Assert.Empty(game.All<ShopBasicContent>());
        Popups.Instance.ShowConfirmPopupLackMana();
        game.Click("OnClickYes");

        // The shop already open must be used again: a second one on top would make two windows and
        // fail Single.
        Assert.Same(UIMgr.Instance._shop, Assert.Single(PopupMgr.Instance.Windows));
        Assert.Single(game.All<ShopBasicContent>());
    }

    [Fact]
    public void TheTopBarFollowsWealthAtOnceAndHidesTheChips()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        DataMgr.Instance.AddCash(1_000);
        DataMgr.Instance.AddChip(77);
        // No frame is run in between, so the texts must change with the event itself. The save's
        // 2,500 and 1,000 more read 3K 500, and below 5 mana and 118 make 123.
        Assert.Contains("3K 500 won", game.Texts());
        DataMgr.Instance.AddMana(118);
        Assert.Contains("123", game.Texts());
        // The 77 chips were added above, yet the home screen must not show them.
        Assert.DoesNotContain("77", game.Texts());
    }
}
