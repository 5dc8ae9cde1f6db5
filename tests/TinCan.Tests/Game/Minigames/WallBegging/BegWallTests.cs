/*
 * Plays the wall begging game from the building's door to the result board and back, checking how
 * tapping speed turns into passers-by, fever and coins, and what the end of a play pays, saves and
 * clears. Start enters the wall, passes the monologue and start board and leaves the game Playing;
 * Beg can be read only after the wall field has been set. Most scenarios then drum keys for 31
 * seconds or wait for the 30-second clock, and follow the popups out in their fixed order:
 * missions first, then the stats.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.WallBegging;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Wall;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.Minigames.WallBegging;

public sealed class BegWallTests : MiniGameTest
{
    /// <summary>
    /// Throws until the wall has been entered, which Start or the test itself does.
    /// </summary>
    BegWall Beg => wall!._begWall;

    TownBuilding_Wall? wall;

    [Fact]
    public void SlowClicksPayOneEachAndTheTakingsArePaidOnceThroughTheBeggarsPower()
    {
        // The best of 50 lies above the 40 coins this play earns, so only the visit count changes,
        // from 4 to 5.
        Launch(cash: 1_000, values: [("BWBestMoney", 50.0), ("BWVisitedCnt", 4)]);
        Start(byKey: false);
        Assert.Equal("30 s", Beg._wallTimer.Descendants().OfType<Label>().Last().Text);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);

        // Five taps in each window of two seconds draw nobody: every tap pays exactly one.
        for (int i = 0; i < 40; i++)
        {
            Game.Click("OnTapBeggar");
            Game.Wait(0.38);
        }
        Assert.Equal((0, 40.0), (Beg._peopleCount, Beg._begCash));
        // Forty taps with their pauses take a little over 15 seconds, about half the clock, so the
        // game must still be running.
        Assert.Equal(ePLAYSTATE.Playing, Beg._currentPlayState);
        Game.WaitUntil(() => Beg._currentPlayState == ePLAYSTATE.Over, 30);

        double reward = DataMgr.Instance._beggarPowerData.GetGPCXGold(40);
        var result = Beg._resultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal(1_000 + reward, DataMgr.Instance.Cash);
        Assert.Equal($"{Loc.Get("CollectedCoinCount")} : 40", result.txt_score.Text);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 50", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(reward, true), result.txt_rewarded.Text);
        // The board shows the cash with the reward already added.
        Assert.Equal(ConvertUnit.ConvertCash(1_000 + reward, true), result.txt_myCash.Text);
        Assert.Null(result.btn_replayWithMana);
        Assert.Equal((50.0, 5), Game.OnDisk(save => (save.Game.GetDouble("BWBestMoney"), save.Game.GetInt("BWVisitedCnt"))));

        Game.Wait(3);
        Assert.Equal(1_000 + reward, DataMgr.Instance.Cash);
        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(wall, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(Game.CanClick("PlayBegWall"));
    }

    [Fact]
    public void FastFingersDrawACrowdAndAFeverWhoseFiveAreTakenBackWhenItEnds()
    {
        Launch();
        Start(byKey: true);

        // Six taps in the first window raise the crowd by one; five in the next take it back.
        Game.Drum(1.95, 3.1);
        // Carries the time past the two-second mark, since the crowd changes when a window closes
        // and not at the sixth tap.
        Game.Wait(0.1);
        Assert.Equal(1, Beg._peopleCount);
        Game.Drum(2, 2.5);
        Assert.Equal(0, Beg._peopleCount);

        // Nine keys a second fill the bar by seven a second: a fever by about fourteen seconds more.
        Game.WaitUntil(() => Beg._wallBegFever._bFever || Game.Drum(0.5, 9) == 0, 16);
        // The condition of the wait strikes the keys itself, half a second at a time, and stops as
        // soon as the fever is on.
        Assert.True(Beg._wallBegFever._bFever);
        // Read after the fever has begun, so it already includes the five people the fever adds.
        int crowd = Beg._peopleCount;
        float bar = Beg._wallBegFever._feverFillAmount;
        Game.Drum(1, 9);
        // During a fever the bar drains even under nine keys a second, and the crowd no longer
        // follows the tapping speed.
        Assert.True(Beg._wallBegFever._feverFillAmount < bar);
        Assert.Equal(crowd, Beg._peopleCount);
        double before = Beg._begCash;
        Game.Key(Key.J);
        // A tap pays one coin plus one for each full five people, by integer division: a crowd of
        // 7 pays 2, a crowd of 10 pays 3.
        Assert.Equal(1 + crowd / 5, Beg._begCash - before);
        Game.WaitUntil(() => !Beg._wallBegFever._bFever, 6);
        Assert.Equal(crowd - BegWall.FeverPeople, Beg._peopleCount);
    }

    [Fact]
    public void ASaveWithTheSecondMissionsCounterAtItsCountIsRepairedAndTheNextPlayClearsIt()
    {
        // A counter already at 3 beside a mission still at 1 contradict each other, as reaching 3
        // is what clears the mission.
        Launch(values: [("PPY20-M", 1), ("PPY20-M-Cnt", 3)]);
        Assert.True(Game.Sees(Loc.Get("SaveRepaired")));
        Game.Click("OnClickOk");
        Start(byKey: true);
        Game.Drum(31, 4);
        Game.Key(Key.Escape);
        Assert.Contains(Loc.Get("PPY20"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        // One finished play after the repair is enough to clear the mission, and the counter ends
        // at 3, not 4.
        Assert.Equal((2, 3), (Mission("PPY20-M"), Mission("PPY20-M-Cnt")));
    }

    [Fact]
    public void AFinishedPlayClearsBothBeggingMissionsInTurnAndThenShowsTheStatsOnce()
    {
        Launch(values: [("PPY1-M", 1), ("PPY20-M", 1), ("PPY20-M-Cnt", 2)]);
        float begging = Stats.GetValue(eSTAT.BeggingPower);
        Start(byKey: true);
        Game.Drum(31, 4);
        Assert.Equal(ePLAYSTATE.Over, Beg._currentPlayState);

        Game.Key(Key.Escape);
        var clear = Game.Find<MissionClearPopup>();
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY1"), clear.Description);
        Game.Click("OnClickOk");
        // The same popup object serves both missions, so the second is told apart only by its
        // description.
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY20"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(wall, Game.Top);
        Assert.Equal((2, 2, 3), (Mission("PPY1-M"), Mission("PPY20-M"), Mission("PPY20-M-Cnt")));
        Assert.Equal(begging + StatGains.Of(nameof(BegWall)).Values[0], Stats.GetValue(eSTAT.BeggingPower));
    }

    [Fact]
    public void LeavingBeforeTheStartCountsNoPlayAndAdvancesNoMissionButStillGrantsTheStats()
    {
        Launch(values: [("PPY1-M", 1)]);
        float begging = Stats.GetValue(eSTAT.BeggingPower);
        wall = (TownBuilding_Wall)Enter(eTOWNBUILDING.Wall);
        SkipAnyTalk();
        Game.Click("PlayBegWall");
        Game.Click("NextPage");
        Assert.True(Beg._startPopup.IsVisible);
        // Escape on the start board leaves the game before any play has begun.
        Game.Key(Key.Escape);

        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal((1, 0), (Mission("PPY1-M"), Game.OnDisk(save => save.Game.GetInt("BWVisitedCnt"))));
        // The stat gain belongs to the visit and not to a finished play, so it is granted here
        // although nothing else is.
        Assert.True(Stats.GetValue(eSTAT.BeggingPower) > begging);
        Assert.False(Beg._startPopup.IsVisible);
    }

    void Start(bool byKey)
    {
        // Enters the building anew on each call, replacing whatever the field held.
        wall = (TownBuilding_Wall)Enter(eTOWNBUILDING.Wall);
        SkipAnyTalk();
        Game.Click("PlayBegWall");
        Assert.Equal(Loc.Get("MS-Wall0"), Monologue.txt_monologue.Text);
        Game.Click("NextPage");
        Assert.True(Beg._startPopup.IsVisible);
        PressStart(byKey);
        Assert.Equal(ePLAYSTATE.Playing, Beg._currentPlayState);
        Assert.False(Beg._startPopup.IsVisible);
    }
}
