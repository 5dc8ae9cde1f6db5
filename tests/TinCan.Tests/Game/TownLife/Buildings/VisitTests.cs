/*
 * Tests what surrounds an activity in a building: the popups after it, the hiring of a part-timer
 * on entry, what is saved when the game stops, and how leaving moves the clock from day to night.
 * Most tests use the ramen shop by way of the map. Those that need missions or an activity without
 * stats open a Workshop holding a Chore, which runs through the same base classes. Launch comes
 * first in all of them, as the clock, the map and DataMgr belong to the running game.
 */
using TinCan.Game.Core.Sound;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Look;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.DayCycle;
using TinCan.Game.TownLife.Map;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

/// <summary>What every building does with a visit, shown in a made-up one where the ramen shop cannot show it.</summary>
public sealed class VisitTests : BuildingTest
{
    [Fact]
    public void TwoMissionsClearedAtOnceAreToldInTurnAndThenTheStatsOnce()
    {
        // Both missions stand at a count of 4, so the single unit of work the chore adds completes
        // them together.
        Launch(values: [("PPY15-M", 1), ("PPY15-M-Cnt", 4), ("PPY16-M", 1), ("PPY16-M-Cnt", 4)]);
        EnterWorkshop(new Chore(Meal, "PPY15", "PPY16"));
        Game.Key(Key.Escape);

        var clear = Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Contains(Loc.Get("PPY15"), clear.Description);
        Game.Click("OnClickOk");
        // One popup window serves both missions and is refilled for the second, so its text is
        // read again after the click.
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY16"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.IsType<Workshop>(Game.Top);
        // The popups have all gone and the building is the one window left.
        Assert.Single(PopupMgr.Instance.Windows);
        Assert.True(DataMgr.Instance._missionData.IsMissionClear("PPY15") && DataMgr.Instance._missionData.IsMissionClear("PPY16"));
    }

    [Fact]
    public void AnActivityWithoutStatsOpensNoStatPopupButStillReturns()
    {
        Launch();
        EnterWorkshop(new Chore(StatGain.None));
        Game.Key(Key.Escape);
        Assert.IsType<Workshop>(Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(Game.CanClick("OnClickBack") && !Game.CanClick("OnClickTry"));
    }

    [Fact]
    public void TheRapperIsHiredOnTheFirstVisitAfterHisStallIsBuiltAndKeptIfTheGameDiesDuringTheTalk()
    {
        Launch(values: [("PotatoLv", 1)]);
        Enter();
        Assert.IsType<Conversation>(Game.Top);
        Assert.True(Game.Sees("MC Gamja, from the cold, hard street"));
        Assert.False(Game.CanClick("OnClickRamen"));
        Game.Frames(1);
        // Read with the talk still open: the rapper's level, the stall's part-timer and his card
        // are already saved, so a game that died here would keep the hire.
        Assert.Equal((1, true, true), Game.OnDisk(save =>
            (save.Game.GetInt("RapperLv"), save.Game.GetBool("PotatoAlba"), save.Game.GetBool("CardRapper"))));

        Game.Click("OnClickSkip");
        Assert.True(Game.Sees(Loc.Get("EmployRapper")));
        // The order is talk, hire notice, then the shop's usual words and menu.
        Game.Click("OnClickOk");
        Assert.Equal(eTOWNMONOLOGUE.Ramen, Saying);
        Assert.True(Game.CanClick("OnClickRamen"));

        Game.Click("OnClickBack");
        Game.CrashAndRelaunch();
        NewDay();
        Enter();
        Assert.False(Game.Sees("MC Gamja, from the cold, hard street"));
    }

    [Fact]
    public void TheStallsHirePromptLeadsToTheMapAndOnToTheRapper()
    {
        Launch(values: [("PotatoLv", 1)]);
        AnswerTheHirePrompt();
        Assert.IsType<Town>(Game.Top);
        // The map has replaced the district's windows and does not lie on top of them.
        Assert.Single(PopupMgr.Instance.Windows);

        Game.ClickThrough($"OnClickBuilding:{eTOWNBUILDING.Ramen}", "OnClickYes");
        Assert.True(Game.Sees("MC Gamja, from the cold, hard street"));
    }

    [Fact]
    public void AtNightTheHirePromptStillLeadsToTheHireWhichCountsAndStartsTheNightAgain()
    {
        // Joined delegates run from left to right, so the end of the night is set after TownVisits
        // has prepared the save and is not overwritten by it.
        Launch(save: PreparedSaves.TownVisits(9) + (save => save.Settings.SetText("TheEndOfNight", "2025/06/11 12:02:00")),
            values: [("PotatoLv", 1)]);
        var clock = DataMgr.Instance._townTimeData;
        Assert.True(clock.IsNight());
        AnswerTheHirePrompt();
        Assert.IsType<Town>(Game.Top);

        Game.ClickThrough($"OnClickBuilding:{eTOWNBUILDING.Ramen}", "OnClickYes");
        Assert.True(Game.Sees("MC Gamja, from the cold, hard street"));
        // The visit made for the hire is counted like another, 9 + 1 = 10, even though it is
        // night.
        Assert.Equal(10, clock._visitedCount);
        Game.ClickThrough("OnClickSkip", "OnClickOk", "OnClickBack");
        Assert.True(clock.IsNight());
        Assert.False(PopupMgr.Instance.IsContains(UIMgr.Instance._town));
        Assert.True(clock.Countdown.IsRunning);
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 0)]
    [InlineData(3, true, 2)]
    public void NoHireWithoutTheStallOrOnceTheStallHasItsPartTimer(int stallLevel, bool staffed, int rapperLevel)
    {
        Launch(values: [("PotatoLv", stallLevel), ("PotatoAlba", staffed), ("RapperLv", rapperLevel)]);
        Enter();
        Assert.False(Game.Sees("MC Gamja, from the cold, hard street"));
        Assert.Equal(rapperLevel, DataMgr.Instance.EmptyLotData.AlbaData((int)eEL1_ALBA.Rapper).Level);
    }

    [Fact]
    public void ClosingTheWindowDuringAMealSavesThePaymentAndGrantsNothingTwice()
    {
        Launch(cash: 5_000);
        var before = MealStats;
        Enter();
        SkipAnyTalk();
        Game.Click("OnClickRamen");
        Game.Close();

        // 5,000 - 1,000 = 4,000: the payment is saved although the meal was not finished, and the
        // stats stay as they were because only the end of a meal grants them.
        Assert.Equal(4_000, Game.OnDisk(save => save.Game.GetDouble(DataMgr.CashKey)));
        Game.Launch();
        Assert.Equal(4_000, DataMgr.Instance.Cash);
        Assert.Equal(before, MealStats);
        Assert.Null(Game.Top);
    }

    [Fact]
    public void AMealThatIsOverIsOnDiskWithItsPaymentBeforeTheNextFrameEnds()
    {
        Launch(cash: 5_000);
        var before = MealStats;
        Enter();
        SkipAnyTalk();
        Game.Click("OnClickRamen");
        Game.Key(Key.Escape);
        // Kill follows the closing key directly, with no further wait, so payment and gain must
        // both have been written by then.
        Game.Kill();

        Game.Launch();
        Assert.Equal(4_000, DataMgr.Instance.Cash);
        Assert.Equal(AfterAMeal(before), MealStats);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(3, false)]
    public void LeavingTheNinthBuildingClosesTheMapAtOnceAndStartsTheNight(int visitsBefore, bool night)
    {
        // With 8 visits behind it this is the ninth and brings the night; with 3 it is the fourth
        // and the day goes on.
        Launch(save: PreparedSaves.TownVisits(visitsBefore));
        var (clock, town) = (DataMgr.Instance._townTimeData, UIMgr.Instance._town);
        Enter();
        // The night is already set on entering, but its countdown waits until the building is
        // left.
        var pending = clock.TheEndOfNight;
        Assert.Equal(night, clock.IsNight());
        Assert.False(clock.Countdown.IsRunning);
        Assert.Null(Game.Music);
        if (night)
            Assert.InRange(pending - Game.Clock.GetLocalNow().DateTime, TownTimeData.NightLength - TimeSpan.FromSeconds(1), TownTimeData.NightLength);
        SkipAnyTalk();

        // Ten seconds inside make the two ends distinguishable: on leaving, the night is counted
        // anew and must end later than the time noted on entry.
        Game.Wait(10);
        // The next call goes straight into the game instead of through a click, so this app has to
        // be made the current one first.
        Game.App.MakeCurrent();
        ((TownBuilding)PopupMgr.Instance.TownsObj!).Close();
        // In the same call: a go-to button that opens the map next must find it where it left it.
        Assert.Equal(!night, PopupMgr.Instance.IsContains(town) && town._map.Active);
        // By day the countdown must not run, so the whole condition is expected to be false.
        Assert.Equal(night, clock.Countdown.IsRunning && clock.TheEndOfNight > pending);
        Assert.Equal(eBGSOUND.Town.ToString(), Game.Music);
    }

    void AnswerTheHirePrompt()
    {
        Game.EnterDistrict();
        Game.ClickThrough($"OnClickEmployAlbaText:{(int)eEL1_STORETYPE.Potato}", "OnClickYes");
    }

    /// <summary>
    /// Puts the made-up building in place without the map. Init comes before CreateTownsObj, and a
    /// frame passes before the button is clicked; on return the chore is the top window, ready to
    /// be closed.
    /// </summary>
    void EnterWorkshop(Chore chore)
    {
        Game.App.MakeCurrent();
        var workshop = new Workshop(chore);
        workshop.Init(eTOWNBUILDING.Ramen);
        PopupMgr.Instance.CreateTownsObj(workshop);
        Game.Frames(1);
        Game.Click("OnClickTry");
        Assert.Same(chore, Game.Top);
    }

    /// <summary>A building with one free activity, which may clear missions as it closes.</summary>
    sealed class Workshop : TownBuilding
    {
        public Workshop(Chore chore) : base(entrance: null)
        {
            // The chore is registered with the building first, and what Contents returns is what
            // the button hands to Buy.
            var activity = Contents(chore);
            _activeButtons.Add(Buttons.Primary("Yes", () => Buy(activity, eTOWNMONOLOGUE.BasicRamen), "OnClickTry"));
        }
    }

    /// <summary>
    /// The gains go to the base class, while the mission names are kept for the exit.
    /// </summary>
    sealed class Chore(StatGain gains, params string[] missions) : BuildingContents(gains)
    {
        protected override void ExitContents()
        {
            // MissionWork answers true when the added unit clears the mission. Clears are reported
            // in the order given and before the base exit, which is why their popups come ahead of
            // the stats.
            foreach (string ppy in missions)
                if (DataMgr.Instance._missionData.MissionWork(ppy, 1)) MissionCleared(ppy);
            base.ExitContents();
        }
    }
}
