/*
 * Plays the subway begging game end to end through the interface: launch with a prepared save,
 * enter the station, press through the monologue and start board, beg, then read the result, the
 * cash and the save on disk. The Start helper covers everything up to the Playing state, and each
 * scenario takes over from there. The station field links the two, because Beg reads the game
 * through it and is usable only once the station has been entered. A separate theory pins the
 * reward arithmetic without playing.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.SubwayBegging;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.SubwayStation;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.Minigames.SubwayBegging;

public sealed class BegFromSubwayTests : MiniGameTest
{
    /// <summary>
    /// Throws while station is null, so a scenario has to enter the station, itself or through
    /// Start, before it touches Beg.
    /// </summary>
    BegFromSubway Beg => station!._playBegFromSubway;

    TownBuilding_SubwayStation? station;

    [Fact]
    public void OnlyTapsWithPassengersAboutPayAndTheTakingsPayAtSinglePrecisionOnceTwoTrainsHaveCome()
    {
        // A best of 5,000 is out of reach for this play, so the record must stay as it is while
        // the visit count still goes from 2 to 3.
        Launch(cash: 1_000, values: [("SWBestMoney", 5_000.0), ("SWVisitedCnt", 2)]);
        Start(byKey: false);
        Assert.Equal("30 s", Beg._timer.Descendants().OfType<Label>().Last().Text);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);

        // The first train is still pulling in: the beggar bows, the tin stays empty.
        Game.Wait(0.5);
        Game.Click("OnTapBeggar");
        Assert.Equal((0, 0), (Beg._begCash, Beg._clickedCount));

        Game.WaitUntil(() => Beg._screenPeopleCount > 0, 5);
        Assert.True(Beg._realSubway.DoorsOpen);
        for (int i = 0; i < 20; i++)
        {
            Game.Click("OnTapBeggar");
            Game.Wait(0.05);
        }
        Assert.Equal(20, Beg._clickedCount);
        // Twenty counted taps that bring 20 to 40 coins mean one to two coins a tap on average, so
        // the exact takings vary and later checks use the value read back.
        Assert.InRange(Beg._begCash, 20, 40);

        Game.WaitUntil(() => Beg._currentPlayState == ePLAYSTATE.Over, 30);
        Assert.Equal(RealSubway.MAXENTER, Beg._realSubway._subwayEnterCount);
        int coins = Beg._begCash;
        // The product is formed as a float and only then widened to double; multiplying as double
        // would give a slightly different reward and break the equality.
        double reward = DataMgr.Instance._beggarPowerData.GetGPCXGold((float)coins * 1.4f);
        var result = Beg._resultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);
        Assert.Equal($"{Loc.Get("CollectedCoinCount")} : {coins}", result.txt_score.Text);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 5,000", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(reward, true), result.txt_rewarded.Text);
        Assert.Null(result.btn_replayWithMana);
        Assert.Equal((5_000.0, 3), Game.OnDisk(save => (save.Game.GetDouble("SWBestMoney"), save.Game.GetInt("SWVisitedCnt"))));

        // Lets the result board stand for three more seconds to show that the reward is paid once
        // and not again on later frames.
        Game.Wait(3);
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);
        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(station, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(Game.CanClick("PlayBegFromSubway"));
    }

    [Fact]
    public void AGameDrummedByKeysSetsTheBestFillsTheTinAndClearsBothMissionsInTurnBeforeTheStats()
    {
        // A best of 10 is low enough to be beaten, and the second mission's counter at 2 needs
        // just one more finished play to reach 3.
        Launch(values: [("SWBestMoney", 10.0), ("PPY2-M", 1), ("PPY25-M", 1), ("PPY25-M-Cnt", 2)]);
        float begging = Stats.GetValue(eSTAT.BeggingPower);
        // Enters before Start so that the mission marks can be checked first; Start keeps a
        // station that is already set.
        station = (TownBuilding_SubwayStation)Enter(eTOWNBUILDING.SubwayStation);
        Assert.Equal((true, true, false), (station._mission2.IsVisible, station._mission25.IsVisible, station._mission6.IsVisible));
        Start(byKey: true);
        Game.Drum(12, 8);
        Assert.True(Beg._subwayBeggar.CanStage >= 1);
        Assert.Contains(Beg._peopleSpawn.People, person => person._bDonation);
        // With the 12 seconds drummed above this makes 31, which outlasts the 30-second clock.
        Game.Drum(19, 8);
        Assert.Equal(ePLAYSTATE.Over, Beg._currentPlayState);
        int coins = Beg._begCash;
        Assert.True(coins > 10);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : {coins:N0}", Beg._resultPopup.txt_bestScore.Text);
        Assert.Equal((double)coins, Game.OnDisk(save => save.Game.GetDouble("SWBestMoney")));

        Game.Key(Key.Escape);
        var clear = Game.Find<MissionClearPopup>();
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY2"), clear.Description);
        Game.Click("OnClickOk");
        // Both missions are announced by the same popup object, which stays on top and changes its
        // description after the first confirmation.
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY25"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(station, Game.Top);
        Assert.Equal((2, 2, 3), (Mission("PPY2-M"), Mission("PPY25-M"), Mission("PPY25-M-Cnt")));
        Assert.False(station._mission2.IsVisible || station._mission25.IsVisible);
        Assert.Equal(begging + StatGains.Of(nameof(BegFromSubway)).Values[0], Stats.GetValue(eSTAT.BeggingPower));
    }

    [Fact]
    public void ThePauseHoldsTrainClockAndTapsAndQuittingMidPlayRecordsPaysAndAdvancesNothing()
    {
        Launch(cash: 1_000, values: [("PPY2-M", 1)]);
        Start(byKey: true);
        Game.Drum(5, 6);
        Assert.True(Beg._begCash > 0);

        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        (float train, float clock, int coins) = (Beg._realSubway.X, Beg._timer._checkTime, Beg._begCash);
        Game.Wait(2);
        // Calls the handler directly, past the pause popup that covers the screen, so the game
        // itself has to refuse the tap.
        Beg.Clicked(600, 500);
        Assert.Equal((train, clock, coins), (Beg._realSubway.X, Beg._timer._checkTime, Beg._begCash));

        Game.Click("MiniGameOuit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        // Coins were already in the tin, yet the mission stays at 1 and neither the visit nor the
        // best is saved, because the play was not finished.
        Assert.Equal((1, 0, 0.0), (Mission("PPY2-M"), Game.OnDisk(save => save.Game.GetInt("SWVisitedCnt")),
            Game.OnDisk(save => save.Game.GetDouble("SWBestMoney"))));
        Assert.False(Beg._startPopup.IsVisible || Beg._resultPopup.IsVisible);
    }

    /// <summary>
    /// 150 times 1.4f rounds to exactly 210 as a float, while 3 times 1.4f lands on the float just
    /// below 4.2. The second case is the one that shows a change to double arithmetic.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(150, 210.0)]
    [InlineData(3, 4.19999980926513671875)]
    public void TheTakingsAreMultipliedAtSinglePrecision(int coins, double paidOn)
    {
        Launch();
        var power = DataMgr.Instance._beggarPowerData;
        Assert.Equal(power.GetGPCXGold(paidOn), BegFromSubway.RewardOf(coins, BegFromSubway.REWARDCOEFFICIENT));
    }

    void Start(bool byKey)
    {
        // Keeps the station of a test that has entered already and enters it otherwise.
        station ??= (TownBuilding_SubwayStation)Enter(eTOWNBUILDING.SubwayStation);
        SkipAnyTalk();
        Game.Click("PlayBegFromSubway");
        Assert.Equal(Loc.Get("MS-Subway0"), Monologue.txt_monologue.Text);
        Game.Click("NextPage");
        Assert.True(Beg._startPopup.IsVisible);
        Assert.Contains("A S D F J K L ;", Beg._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        PressStart(byKey);
        Assert.Equal(ePLAYSTATE.Playing, Beg._currentPlayState);
        Assert.False(Beg._startPopup.IsVisible);
    }
}
