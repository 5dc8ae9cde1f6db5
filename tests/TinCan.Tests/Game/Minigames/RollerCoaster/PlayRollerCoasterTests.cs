/*
 * Plays the roller coaster minigame through simulated clicks, drags and key presses, then checks
 * the ride's state, the popups and the save on disk. A test calls Launch first with seeded save
 * values, enters the amusement park itself or leaves that to Start, and Start then brings it from
 * the park to a running ride. The park field is the shared state: Ride and Car read through it, so
 * they can be used only once it is set. Rides end in one of two ways, by waiting for the clock to
 * run out or by quitting from the pause, and the tests compare what each leaves behind in cash,
 * counters, missions and stats.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.RollerCoaster;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.AmusementPark;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.Minigames.RollerCoaster;

public sealed class PlayRollerCoasterTests : MiniGameTest
{
    /// <summary>
    /// Set by Start, or by a test that needs the building before the ride begins. Start fills it
    /// only when null, so a test that has already entered the park keeps its instance.
    /// </summary>
    TownBuilding_AmusementPark? park;

    PlayRollerCoaster Ride => park!._playRollerCoasters;

    RollerCoasterMove Car => Ride._rollerCoasterMove;

    [Fact]
    public void TheCarPoursAtTheTopTheChainCatchesItsPlungeAndTheTinsCatchPaysFifteenTimesOnce()
    {
        // The best of 5,000 is there to outlast this ride's score, and the 2 visits must read 3 on
        // disk afterwards.
        Launch(cash: 1_000, values: [("RCBestCnt", 5_000), ("RCVisitedCnt", 2)]);
        Start(byKey: false);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 5000", LastStartBest);
        Assert.Equal("20 s", Ride._timer.Descendants().OfType<Label>().Last().Text);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);

        // The first climb, from just past the bottom to the top at fifty degrees a second.
        Game.WaitUntil(() => Car.IsHalted, 4);
        // The clock counts down from 20, so 3.45 to 3.65 seconds have gone. At fifty degrees a
        // second that is a climb of 172.5 to 182.5 degrees.
        Assert.InRange(Ride._timer._checkTime, 20 - 3.65f, 20 - 3.45f);
        Assert.True(Ride._coinSpawn.IsPouring);
        Game.Wait(1);
        Assert.Equal(0, Car._speed);
        // While halted the car has speed 0 yet still creeps, so its angle may grow from 0 up to
        // the creep of a whole halt.
        Assert.InRange(Car._degree, 0, RollerCoasterMove.HaltSeconds * RollerCoasterMove.CreepSpeed);
        Assert.True(Ride._score > 0);

        // The plunge moves the car forty units a step, and still the foot of the chain lift catches it.
        Game.WaitUntil(() => Car._speed == Car._downSpeed, 2);
        // Degrees a second become radians, times the radius gives arc length a second, and
        // dividing by the steps gives the distance in one step. A car this fast can jump past an
        // exact angle, which is why the next check accepts a range around CheckOutDegree.
        Assert.InRange(Car._downSpeed * MathF.PI / 180 * Car._radius / Time.StepsPerSecond, 40, 41);
        Game.WaitUntil(() => Car._speed == Car._upSpeed, 2);
        Assert.InRange(Car._degree, PlayRollerCoaster.CheckOutDegree - 40, PlayRollerCoaster.CheckOutDegree + 5);

        // Dragged, he follows the mouse at seven tenths of its way and turns to face the middle.
        float before = Ride._beggar.X;
        Game.Drag(640, 400, 340, 400);
        // The mouse goes 300 to the left, so at seven tenths he moves 210, within half a unit. He
        // ends left of the middle and so faces right.
        Assert.Equal(before - 300 * MoveAreaAtRC.DragShare, Ride._beggar.X, 0.5f);
        Assert.False(Ride._beggar.FacesLeft);

        Game.WaitUntil(() => Ride._currentPlayState == ePLAYSTATE.Over, 20);
        int coins = Ride._score;
        double reward = DataMgr.Instance._beggarPowerData.GetGPCXGold(coins * 15.0);
        var result = Ride._resultPopup;
        Assert.True(result.IsVisible);
        // Cash grows by the whole part of the reward, while the popup below formats the reward
        // before rounding down.
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);
        Assert.Equal($"{Loc.Get("FallCoin")} : {coins}", result.txt_score.Text);
        // The result board groups the thousands, whereas the start board showed the same best as
        // 5000.
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 5,000", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(reward, true), result.txt_rewarded.Text);
        Assert.Null(result.btn_replayWithMana);
        Assert.Equal((5_000, 3), Game.OnDisk(save => (save.Game.GetInt("RCBestCnt"), save.Game.GetInt("RCVisitedCnt"))));

        // Once the time is up the car stands and the coins in the air hang where they are.
        var hanging = Ride._coinSpawn.Coins.Where(coin => coin.Active).Select(coin => coin.Position).ToList();
        float degree = Car._degree;
        Game.Wait(1);
        Assert.Equal(hanging, Ride._coinSpawn.Coins.Where(coin => coin.Active).Select(coin => coin.Position));
        Assert.Equal(degree, Car._degree);
        // Read again a second after the end, the cash shows that the reward is not paid over and
        // over while the result board stands.
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);

        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(Game.CanClick("PlayRollerCoasters"));
    }

    [Fact]
    public void HeldKeysRunHimToEitherEdgeWhereNothingFallsAndAnEmptyTinStillCountsAPlayAndClearsBothMissionsInTurn()
    {
        // With PPY26-M-Cnt at 2, this one play brings it to 3 and clears that mission along with
        // PPY3. RCVisitedCnt is left unset, so it must end at 1.
        Launch(cash: 1_000, values: [("RCBestCnt", 7), ("PPY3-M", 1), ("PPY26-M", 1), ("PPY26-M-Cnt", 2)]);
        float courage = Stats.GetValue(eSTAT.Courage);
        // Entered before Start so that the two mission markers can be seen while the missions are
        // still open.
        park = (TownBuilding_AmusementPark)Enter(eTOWNBUILDING.AmusementPark);
        Assert.Equal((true, true), (park._mission3.IsVisible, park._mission26.IsVisible));
        Start(byKey: true);

        Game.Press(Key.Left, 1.2);
        // At the left edge he faces right and at the right edge he faces left, towards the middle
        // each time. The presses outlast the run, so his position must equal the edge exactly.
        Assert.Equal((-MoveAreaAtRC.Edge, false), (Ride._beggar.X, Ride._beggar.FacesLeft));
        Game.Press(Key.D, 1.5);
        Assert.Equal((MoveAreaAtRC.Edge, true), (Ride._beggar.X, Ride._beggar.FacesLeft));

        Game.WaitUntil(() => Ride._currentPlayState == ePLAYSTATE.Over, 20);
        Assert.Equal((0, 0), (Ride._score, Ride._beggar.Stage));
        // A score of zero goes through the same conversion as any other, and whatever that yields
        // is added.
        Assert.Equal(1_000 + DataMgr.Instance._beggarPowerData.GetGPCXGold(0), DataMgr.Instance.Cash);
        Assert.Equal((7, 1), Game.OnDisk(save => (save.Game.GetInt("RCBestCnt"), save.Game.GetInt("RCVisitedCnt"))));

        Game.Key(Key.Escape);
        var clear = Game.Find<MissionClearPopup>();
        // One popup instance serves both missions: after the first OK it is still on top, now with
        // the text of PPY26. The stats come after both.
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY3"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY26"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal((2, 2, 3), (Mission("PPY3-M"), Mission("PPY26-M"), Mission("PPY26-M-Cnt")));
        Assert.False(park._mission3.IsVisible || park._mission26.IsVisible);
        // The first value in the ride's gains is the one for courage, compared with the reading
        // taken before the park was entered.
        Assert.Equal(courage + StatGains.Of(nameof(PlayRollerCoaster)).Values[0], Stats.GetValue(eSTAT.Courage));
    }

    [Fact]
    public void ThePauseHoldsCarCoinsShowerAndClockAndQuittingMidRideRecordsPaysAndAdvancesNothing()
    {
        Launch(cash: 1_000, values: [("PPY3-M", 1)]);
        Start(byKey: true);
        // The pause is taken during the halt at the top, when coins are pouring, so that there is
        // a shower to hold still.
        Game.WaitUntil(() => Car.IsHalted, 4);
        Game.Wait(0.3);
        Assert.True(Ride._coinSpawn.IsPouring);

        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        var coins = Ride._coinSpawn.Coins.Select(coin => (coin.Active, coin.Position)).ToList();
        (float degree, float clock, int index, int score) = (Car._degree, Ride._timer._checkTime, Ride._coinSpawn._currentIndex, Ride._score);
        // Holding a key for a second does two jobs: it lets time pass and it shows that he does
        // not walk under the pause, his X staying 0.
        Game.Press(Key.Right, 1);
        Assert.Equal(coins, Ride._coinSpawn.Coins.Select(coin => (coin.Active, coin.Position)));
        Assert.Equal((degree, clock, index, score), (Car._degree, Ride._timer._checkTime, Ride._coinSpawn._currentIndex, Ride._score));
        Assert.Equal(0, Ride._beggar.X);

        Game.Click("MiniGameOuit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        // Mission PPY3 stays at 1 and the visit count at 0, since quitting from the pause skips
        // what a finished ride records.
        Assert.Equal((1, 0), (Mission("PPY3-M"), Game.OnDisk(save => save.Game.GetInt("RCVisitedCnt"))));
        Assert.Empty(Ride._coinSpawn.Coins);
        Assert.False(Ride._startPopup.IsVisible || Ride._resultPopup.IsVisible);
    }

    [Fact]
    public void LeavingFromTheStartBoardRecordsNothingButGrantsTheStats()
    {
        Launch(values: [("PPY3-M", 1)]);
        float courage = Stats.GetValue(eSTAT.Courage);
        park = (TownBuilding_AmusementPark)Enter(eTOWNBUILDING.AmusementPark);
        SkipAnyTalk();
        Game.ClickThrough("PlayRollerCoasters", "NextPage", "NextPage");
        Assert.True(Ride._startPopup.IsVisible);
        // Escape is sent only after DeafSeconds and a tenth more have passed since the start board
        // was seen.
        Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);

        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal((1, 0), (Mission("PPY3-M"), Game.OnDisk(save => save.Game.GetInt("RCVisitedCnt"))));
        // Stats are granted even for a visit without a ride, unlike the visit count and the
        // mission, which stay as they were.
        Assert.Equal(courage + StatGains.Of(nameof(PlayRollerCoaster)).Values[0], Stats.GetValue(eSTAT.Courage));
        Assert.True(park._mission3.IsVisible);
    }

    /// <summary>
    /// Can be read after Start returns, because the hidden start board keeps its text.
    /// </summary>
    string LastStartBest => Ride._startPopup.txt_bestScore.Text;

    /// <summary>
    /// Takes the game from the park, or from wherever Enter can reach it, to a ride in play; Launch
    /// must have run. byKey chooses how PressStart sets it off, and the checks on the way fail
    /// early if a step is missed.
    /// </summary>
    void Start(bool byKey)
    {
        park ??= (TownBuilding_AmusementPark)Enter(eTOWNBUILDING.AmusementPark);
        SkipAnyTalk();
        Game.Click("PlayRollerCoasters");
        Assert.Equal(Loc.Get("MS-RC0"), Monologue.txt_monologue.Text);
        Game.ClickThrough("NextPage", "NextPage");
        Assert.True(Ride._startPopup.IsVisible);
        // The labels are joined into one string, so the key hint is found whichever label holds
        // it.
        Assert.Contains("A D", Ride._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        PressStart(byKey);
        Assert.Equal(ePLAYSTATE.Playing, Ride._currentPlayState);
        Assert.False(Ride._startPopup.IsVisible);
    }
}
