/*
 * Plays the weight lifting game at chosen strengths and levels, and checks that tapping speed
 * against the sinking bar decides the lift, what a win or a failure changes in cash, level and
 * save, and when the level mission clears. Start enters the fitness building and, unless told to
 * stop at the start board, brings the game to Playing. DrumUntil then strikes keys at an exact
 * rate until a condition holds, so each outcome follows from the rates worked out beside the
 * calls. Lift reads the game through the fitness field, which Start sets.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.WeightLifting;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Fitness;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.WeightLifting;

public sealed class WeightLiftingTests : BuildingTest
{
    TownBuilding_Fitness? fitness;

    TinCan.Game.Minigames.WeightLifting.WeightLifting Lift => fitness!._weightLifting;

    /// <summary>
    /// The prize depends on the coefficient and the beggar's power, not on the level, so the tests
    /// at level 1 and level 20 expect the same formula.
    /// </summary>
    static double Prize => DataMgr.Instance._beggarPowerData.GetGPCXGold(TinCan.Game.Minigames.WeightLifting.WeightLifting.REWARDCOEFFICIENT);

    [Fact]
    public void ATrainedBeggarLiftsTheFirstBarByKeysIsPaidAndGoesUpALevel()
    {
        Launch(cash: 1_000, values: [("Strength", 40f)]);
        Start(byKey: true);
        Assert.Equal($"{Loc.Get("WeightLifting")} 1Lv", Lift._startPopup.Title);
        Assert.Equal("20 s", Lift._timer.txt_timer.Text);

        // Eight keys a second at Strength 40: 6.4 up a second against 1.25 down.
        DrumUntil(() => Lift._bOver, 8, 22);
        Assert.True(Lift._bSucceed);
        // The lift is decided a moment before the state turns to Over and the board opens, so a
        // few frames must pass.
        Game.Wait(0.1);
        Assert.Equal(ePLAYSTATE.Over, Lift._currentPlayState);
        var result = Lift._succeedPopup;
        Assert.True(result.IsVisible);
        Assert.Equal("1Lv <color=red> -> 2Lv</color>", result.txt_lv.Text);
        Assert.Equal(Loc.Get("WeightLiftingLevel2"), result.txt_lvName.Text);
        Assert.Equal(ConvertUnit.ConvertCash(Prize, true), result.txt_rewarded.Text);
        Assert.Equal(1_000 + Prize, DataMgr.Instance.Cash);
        Assert.Equal((2, 1_000 + Prize), Game.OnDisk(save => (save.Game.GetInt("WeightLiftingLv"), save.Game.GetDouble("Cash"))));

        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(fitness, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.Contains("2Lv", fitness!.txt_wl_title.Text);
        Assert.False(Game.CanClick("PlayWeightLifting"));
    }

    /// <summary>
    /// Failing pays nothing and keeps the level, but one mana buys a return to the start board.
    /// </summary>
    [Fact]
    public void AnUntrainedBeggarDropsTheBarIsPaidNothingAndCanTryAgainForAMana()
    {
        Launch(cash: 1_000, values: [("Strength", 10f), (DataMgr.ManaKey, 3)]);
        Start(byKey: false);
        // Eight clicks a second at Strength 10 gain 1.6 a second against 1.25 down.
        for (int frame = 0; !Lift._bOver; frame += 8)
        {
            // Each round counts as eight steps. The guard ends the loop one second after the
            // 20-second limit, so a game that never finishes fails the test instead of hanging it.
            Assert.True(frame < 21 * Time.StepsPerSecond);
            Game.Click("OnTapLift");
            Game.Frames(7);
        }
        // A net gain of 0.35 a second over 20 seconds comes to about 7, well below 20.
        Assert.True(Lift._gage._strengthGage < 20);
        Game.Wait(0.1);
        Assert.False(Lift._bSucceed);
        Assert.True(Lift._failPopup.IsVisible);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("WeightLiftingLv")));

        // The replay button is pressed only once ResultPopup.ReplayDelay has gone by.
        Game.Wait(ResultPopup.ReplayDelay + 0.1);
        Game.Click("OnClickReplayWithMana");
        Assert.Equal(2, DataMgr.Instance.Mana);
        Assert.False(Lift._failPopup.IsVisible);
        Assert.True(Lift._startPopup.IsVisible);
        // A replay must start clean, with no lights lit and the slider at zero.
        Assert.Equal((0, 0f), (Lift._timer.LitCount, Lift._gage._slider.Value));
        Assert.Equal(ePLAYSTATE.Ready, Lift._currentPlayState);
    }

    [Fact]
    public void FingersThatLandTogetherLiftOnceAndEachTapAddsTheStrengthShare()
    {
        Launch(values: [("Strength", 100f)]);
        Start(byKey: true);
        float start = Lift._gage._strengthGage;
        Assert.Equal(0.25f, start);
        Game.Key(Key.J);
        // Each tap adds a fiftieth of the Strength: 2 at Strength 100, 0.8 at 40 and 0.2 at 10.
        Assert.Equal(start + 2, Lift._gage._strengthGage, 3);
        // Four keys pressed together add 2 and not 8, so mashing several fingers at once gives no
        // advantage over one.
        Game.Chord(Key.A, Key.S, Key.D, Key.Space);
        Assert.Equal(start + 4, Lift._gage._strengthGage, 3);
    }

    [Fact]
    public void FallingOutOfTheHoldPutsTheLightsOutAndTheClockWaitsWhileTheBarIsUp()
    {
        Launch(values: [("Strength", 100f), ("WeightLiftingLv", 10)]);
        Start(byKey: true);

        // Up into the hold, one light on, then the fingers stop and the bar sinks out of it.
        DrumUntil(() => Lift._timer._bFinalCheck, 12, 15);
        DrumUntil(() => Lift._timer.LitCount == 1, 12, 2);
        Game.WaitUntil(() => !Lift._timer._bFinalCheck, 2);
        // Leaving the hold clears both the lights and the time held, so a lift needs one unbroken
        // hold.
        Assert.Equal((0, 0f), (Lift._timer.LitCount, Lift._timer._checkFinalTime));
        Assert.False(Lift._bOver);

        // Kept just under the hold until the last second of the limit, then up into it: the clock stands at 0 while the
        // bar is held, and the lift counts although the limit has passed.
        for (int frame = 0; Lift._timer._difference > 0.8f; frame++)
        {
            Assert.True(frame < 20 * Time.StepsPerSecond);
            // One key adds 2 at this strength, so striking only below 88 keeps the bar under 90
            // and, as checked after the loop, out of the hold.
            if (Lift._gage._strengthGage < 88) Game.Key(Key.J);
            else Game.Frames(1);
        }
        Assert.False(Lift._timer._bFinalCheck);
        DrumUntil(() => Lift._timer._bFinalCheck, 15, 0.8);
        DrumUntil(() => Lift._bOver, 15, 3);
        // The timer's own count has run past the limit and the lift still succeeds, because the
        // hold began before time was up.
        Assert.True(Lift._timer._checkTime > TimerOfWL.TIMELIMIT);
        Assert.True(Lift._bSucceed);
        Assert.Equal(3, Lift._timer.LitCount);
        Assert.Equal("0 s", Lift._timer.txt_timer.Text);
    }

    [Fact]
    public void ATrainedPlayerAtFifteenKeysASecondLiftsTheTopLevelWhichStaysTheTop()
    {
        Launch(cash: 0, values: [("Strength", 100f), ("WeightLiftingLv", 20)]);
        Start(byKey: true);
        Assert.Equal($"{Loc.Get("BarWeight")} 200KG", Lift.txt_weight.Text);

        // Fifteen keys a second at Strength 100 climb 30 a second against 25 a second down.
        DrumUntil(() => Lift._bOver, 15, 21);
        Assert.True(Lift._bSucceed);
        Game.Wait(0.1);
        Assert.Equal(Prize, DataMgr.Instance.Cash);
        Assert.Equal(20, Game.OnDisk(save => save.Game.GetInt("WeightLiftingLv")));
        // The level stays capped at 20, and the board still shows the step from 19 to 20 although
        // the play began at 20.
        Assert.Equal("19Lv <color=red> -> 20Lv</color>", Lift._succeedPopup.txt_lv.Text);
    }

    [Fact]
    public void TheLiftThatReachesTheGoalClearsTheLevelMissionOnTheWayOut()
    {
        // Level 9 is one lift short of the mission's goal of 10.
        Launch(values: [("Strength", 100f), ("WeightLiftingLv", 9), ("PPY33-M", 1)]);
        Start(byKey: true);
        Assert.EndsWith("9 / 10</color></size>", fitness!._mission33.WorkedText);
        DrumUntil(() => Lift._bOver, 12, 22);
        Assert.True(Lift._bSucceed);
        Game.Wait(0.1);
        // The lift itself leaves the mission at 1; it is cleared only when the result board is
        // left.
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("PPY33-M")));

        Game.Click("OnClickExit");
        var clear = Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Contains(Loc.Get("PPY33"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(fitness, Game.Top);
        Assert.True(DataMgr.Instance._missionData.IsMissionClear("PPY33"));
        Assert.False(fitness._mission33.IsVisible);
    }

    [Fact]
    public void LeavingBeforeTheStartRecordsNothing()
    {
        Launch(values: [("PPY33-M", 1), ("WeightLiftingLv", 9)]);
        Start(byKey: null);
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        // The mission counter was not set at launch, yet it reads 9: it follows the lifting level,
        // and leaving early changes neither.
        Assert.Equal((9, 9), Game.OnDisk(save => (save.Game.GetInt("WeightLiftingLv"), save.Game.GetInt("PPY33-M-Cnt"))));
        Assert.False(Lift._startPopup.IsVisible);
    }

    /// <summary>
    /// Struck in rotation, so the same key is not pressed twice in a row and has time to come up
    /// again even at high rates.
    /// </summary>
    static readonly Key[] Fingers = [Key.Space, Key.A, Key.S, Key.D, Key.F, Key.J, Key.K, Key.L, Key.Semicolon];

    // Strikes the finger keys in turn at a steady rate, each down for one frame, until the condition holds.
    void DrumUntil(Func<bool> done, double perSecond, double mostSeconds)
    {
        // Collects the fraction of a key that falls due on each frame. At 60 steps a second, for
        // example, a rate of 15 adds 0.25 a frame and strikes on every fourth.
        double due = 0;
        int struck = 0;
        for (int frame = 0; !done(); frame++)
        {
            // Fails loudly when the condition does not come in time, which also turns a wrong rate
            // into a clear test failure.
            if (frame > mostSeconds * Time.StepsPerSecond) throw new TimeoutException($"Not within {mostSeconds} s.");
            due += perSecond / Time.StepsPerSecond;
            // The small tolerance absorbs rounding: ten additions of 0.1 end just below 1 and
            // would otherwise strike one frame late.
            if (due >= 1 - 1e-9)
            {
                // Subtracts one instead of resetting to zero, so the remainder carries over and
                // the average rate stays exact.
                due -= 1;
                Game.Key(Fingers[struck++ % Fingers.Length]);
            }
            else Game.Frames(1);
        }
    }

    void Start(bool? byKey)
    {
        fitness = (TownBuilding_Fitness)Enter(eTOWNBUILDING.Fitness);
        SkipAnyTalk();
        Game.Click("PlayWeightLifting");
        Assert.True(Lift._startPopup.IsVisible);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);
        if (byKey is null) return;
        // Waits out the overlay's deaf time for keys and clicks alike, so the press that follows
        // is accepted.
        Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
        if (byKey == true) Game.Key(Key.Enter);
        else Game.Click("OnClickPlayGame");
        Assert.Equal(ePLAYSTATE.Playing, Lift._currentPlayState);
        Assert.False(Lift._startPopup.IsVisible);
    }
}
