/*
 * Plays the gym's martial test in its three forms, the belt test, the academy's mission and the
 * practice, and checks the outcome on screen and on disk. Start enters the gym, opens the chosen
 * form and begins the play. MartialStriker then strikes for a whole run, while StrikeOldestWhen
 * makes a single strike at a chosen moment. Targets come in two kinds, boards for the hand and
 * pads for the kick, and a strike is judged against the oldest one in the spawn's _nextTargets. A
 * miss ends the play, and the result window follows after PopupDelay.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.TaekwondoGym;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.Buildings;
using Test = TinCan.Game.Minigames.MartialTest.MartialTest;

namespace TinCan.Tests.Game.Minigames.MartialTest;

public sealed class MartialTestTests : BuildingTest
{
    /// <summary>
    /// Null until Start has entered the gym; Game_ cannot be used before that.
    /// </summary>
    TownBuilding_Taekwondo? gym;

    /// <summary>
    /// Game already means the running test program here. Test is an alias for the game's class,
    /// because the plain name MartialTest also names this namespace.
    /// </summary>
    Test Game_ => gym!._martialTest;

    [Fact]
    public void ABeltTestStruckByKeysToItsGoalWinsTheBeltPaysItsNumberInManaAndCountsForTheCinema()
    {
        Launch(values: [("MartialNum", 3), ("TkAttendenceCnt", 10), ("Mana", 5), ("PPY21-M", 1)]);
        // Kept from before the play, to measure the stat gain after leaving.
        float concentration = Stats.GetValue(eSTAT.Concentration);
        Start("PlayMartialTest", byKey: true);
        Assert.Equal(Loc.Get("MartialTest"), Game_._startPopup.Title);
        Assert.Equal($"{Loc.Get("GoalCombo")} : 50 Combo", Game_._startPopup.txt_goalScore.Text);
        Assert.EndsWith(":belt-5", Game_._startPopup.img_goalbelt.Path);
        // Number 3 sets the goal at 50 and the speed at 260; the academy's test below, at number
        // 2, has 30 and 240.
        Assert.Equal((3, 50, 260f), (Game_._martailNum, Game_._goalScore, Game_._spawn._targets[0]._speed));
        Assert.Equal((15, 0.5f, 1.79f), (Game_._spawn._targets.Count, Test.GetDelayTimeOfMartialNum(3), Game_.PullTimeLimit));

        MartialStriker.Play(Game, Game_, 120);
        Assert.Equal(ePLAYSTATE.Over, Game_._currentPlayState);
        Assert.True(Game_._bSuccessOver && Game_._bMissionClear);
        Assert.Equal((50, "50"), (Game_._score, Game_.txt_score.Text));
        Assert.Equal(4, Game_._beggar.Belt);
        // Every struck pad flew off and fell out of play: only the last few can still be in the air.
        Assert.True(Game_._spawn._targets.Count(target => target.Active && target._bBroken && target.targetType == TargetType.KICK) <= 3);
        // A win moves the number from 3 to 4, uses up the ten practices and pays the new number in
        // mana, 5 + 4 = 9. All of this is in place before the result window opens.
        Assert.Equal((4, 0, 9), Game.OnDisk(save => (save.Game.GetInt("MartialNum"), save.Game.GetInt("TkAttendenceCnt"), (int)DataMgr.Instance.Mana)));

        // The result waits a moment after the last strike.
        Assert.False(Game_._testResultPopup.IsVisible);
        Game.Wait(Test.PopupDelay + 0.05);
        var result = Game_._testResultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal(("50 COMBO", Loc.Get("MartialTestSuccess")), (result.txt_score.Text, result.txt_result.Text));
        Assert.EndsWith(":belt-5", result.img_result.Path);
        Assert.Equal($"{Loc.Get("MartialMana")} 4{Loc.Get("Count")}", result.txt_manaRewarded.Text);
        // Waits past the moment when replay buttons would come, so their absence means that a win
        // offers none, not that it is too early.
        Game.Wait(ResultPopup.ReplayDelay + 0.1);
        Assert.False(Game.CanClick("OnClickReplayWithMana") || Game.CanClick("OnClickReplayWithAds"));

        Game.Click("OnClickExit");
        Assert.Contains(Loc.Get("PPY21"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        // The cinema's mission is already stored as cleared while its window is still up.
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("PPY21-M")));
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(gym, Game.Top);
        Assert.Equal(concentration + StatGains.Of(typeof(Test).Name).Values[1], Stats.GetValue(eSTAT.Concentration));
        // The win has used up the practices, so the lobby offers no belt test until there are
        // enough again.
        Assert.False(gym!.btn_martialTest.Active);
        Assert.Equal(5, gym._belts.Count(belt => belt.IsVisible));
    }

    /// <summary>
    /// The ways to miss, each with a text that names it in the test's failure message. The property
    /// is static and has no test at hand, so each action is given the running one.
    /// </summary>
    public static TheoryData<string, Action<MartialTestTests>> Misses => new()
    {
        { "a strike with nothing in the zone", test => test.Game.Key(Test.HandKey) },
        { "a strike at a target not yet on its mark", test => test.StrikeOldestWhen(x => x < TargetSpawn.StrikeX - Target.Side / 2, rightLane: true) },
        { "the wrong strike for the lane", test => test.StrikeOldestWhen(x => x >= TargetSpawn.StrikeX - 10, rightLane: false) },
        { "a target let slip past", test => test.Game.WaitUntil(() => test.Game_._currentPlayState == ePLAYSTATE.Over, 20) },
    };

    /// <summary>
    /// Whatever the miss, number, practices and mana stay at 2, 10 and 3 on disk. The second try
    /// then costs one mana, and the practices are not asked for again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Misses))]
    public void AnyMissFailsTheBeltTestAtOnceChangingNothingAndASecondTryCostsAMana(string miss, Action<MartialTestTests> play)
    {
        Launch(values: [("MartialNum", 2), ("TkAttendenceCnt", 10), ("Mana", 3)]);
        Start("PlayMartialTest", byKey: false);
        play(this);
        Assert.True(Game_._currentPlayState == ePLAYSTATE.Over, miss);
        Assert.False(Game_._bSuccessOver || Game_._bMissionClear);
        Assert.Equal((2, 10, 3), Game.OnDisk(save => (save.Game.GetInt("MartialNum"), save.Game.GetInt("TkAttendenceCnt"), save.Game.GetInt("Mana"))));

        // Covers both delays in turn: the result window opens after the first, and its replay
        // buttons come after the second.
        Game.Wait(Test.PopupDelay + ResultPopup.ReplayDelay + 0.2);
        var result = Game_._testResultPopup;
        Assert.Equal(Loc.Get("MartialTestFail"), result.txt_result.Text);
        Assert.EndsWith("belt-torn", result.img_result.Path);
        Assert.False(result._rewared.IsVisible);
        Game.Click("OnClickReplayWithMana");
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("Mana")));
        Assert.True(Game_._startPopup.IsVisible);
        // The replay goes back to the start board with the score at 0 and the full pool of 15
        // targets.
        Assert.Equal((ePLAYSTATE.Ready, 0, 15), (Game_._currentPlayState, Game_._score, Game_._spawn._targets.Count));
    }

    [Fact]
    public void OneStrikeTestsOnlyTheOldestTargetInTheZoneWhateverWaitsBehindIt()
    {
        Launch(values: [("TkAttendenceCnt", 10)]);
        Start("PlayMartialTest", byKey: true);
        var spawn = Game_._spawn;
        // Picked from the pool by kind and put in place by hand, so the test does not depend on
        // what the spawner would send.
        var pads = spawn._targets.Where(target => target.targetType == TargetType.KICK).Take(2).ToArray();
        var board = spawn._targets.First(target => target.targetType == TargetType.HAND);
        // A pad on the mark, a board and another pad queued just behind it, all three in the hit list.
        foreach (var (target, x) in new[] { (pads[0], TargetSpawn.StrikeX - 12), (board, TargetSpawn.StrikeX - 60), (pads[1], TargetSpawn.StrikeX - 110) })
        {
            target.Position = new(x, target.targetType == TargetType.HAND ? TargetSpawn.HAND_YPOS : TargetSpawn.KICK_YPOS);
            target.Show();
            // A frame after each one lets it enter the hit list before the next is shown, which
            // gives the list its order: pad, board, pad.
            Game.Frames(1);
        }
        Assert.Equal([pads[0], board, pads[1]], spawn._nextTargets.Take(3));

        // If the strike were also tested against the board, this kick would be the wrong one and
        // end the play. The score of 1 and the unbroken second pad show that just the front target
        // was judged.
        Game.Key(Test.KickKey);
        Assert.Equal((ePLAYSTATE.Playing, 1), (Game_._currentPlayState, Game_._score));
        Assert.True(pads[0]._bBroken);
        Assert.False(pads[1]._bBroken);
        Assert.Equal(board, spawn._nextTargets[0]);

        // The others are struck in turn as they come on; the knocked pad flies and falls off the screen, and its place in
        // the pool is free again.
        foreach (var (target, key) in new[] { (board, Test.HandKey), (pads[1], Test.KickKey) })
        {
            // Each target is struck within 10 of the mark, because a strike too far ahead of it is
            // a miss.
            Game.WaitUntil(() => target.X >= TargetSpawn.StrikeX - 10, 1);
            Game.Key(key);
        }
        Assert.Equal((ePLAYSTATE.Playing, 3), (Game_._currentPlayState, Game_._score));
        Game.WaitUntil(() => !pads[0].Active, 2.5);
        // The flag is cleared when the pad leaves the screen; left set, the pad would come back
        // from the pool already broken.
        Assert.False(pads[0]._bBroken);
    }

    [Fact]
    public void LeavingWhileTheResultIsOnItsWayDropsItAndItNeverOpensOverTheLobby()
    {
        Launch(values: [("TkAttendenceCnt", 10), ("Mana", 3)]);
        Start("PlayMartialTest", byKey: true);
        // Nothing has come into the zone yet, so this strike is a miss and the quickest way to a
        // finished play.
        Game.Key(Test.KickKey);
        Assert.Equal(ePLAYSTATE.Over, Game_._currentPlayState);
        // Leaves at once, while PopupDelay is still running and the result has not been shown.
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(gym, Game.Top);
        // Longer than the result and its buttons would have needed, so a delayed opening would
        // show up by now.
        Game.Wait(Test.PopupDelay + ResultPopup.ReplayDelay + 0.5);
        // Not even waiting, hidden with the game, to stand over the next test played here.
        Assert.False(Game_._testResultPopup.Active);
        Assert.False(Game.CanClick("OnClickReplayWithMana"));
        Assert.Same(gym, Game.Top);
    }

    /// <summary>
    /// The stored number 12 has no part in this play, which runs at 2, and the win leaves it at 12.
    /// What moves is the mission, PPY10-M from 1 to 2, and no practices have to be stored for it to
    /// start.
    /// </summary>
    [Fact]
    public void TheAcademysTestPlaysAtLevelTwoToThirtyWhateverTheBeltAndAWinMovesItsMissionOn()
    {
        Launch(values: [("MartialNum", 12), ("PPY10-M", 1), ("Mana", 3)]);
        Start("PlayMartialTestMission10", byKey: true);
        Assert.Equal($"{Loc.Get("Mission")} : {Loc.Get("TaekwondoMCondition1")}", Game_._startPopup.Title);
        Assert.Equal($"{Loc.Get("GoalCombo")} : 30 Combo", Game_._startPopup.txt_goalScore.Text);
        Assert.Equal((2, 30, 240f), (Game_._martailNum, Game_._goalScore, Game_._spawn._targets[0]._speed));

        MartialStriker.Play(Game, Game_, 90);
        Assert.True(Game_._bSuccessOver);
        Assert.Equal((2, 12), Game.OnDisk(save => (save.Game.GetInt("PPY10-M"), save.Game.GetInt("MartialNum"))));
        Game.Wait(Test.PopupDelay + ResultPopup.ReplayDelay + 0.1);
        Assert.True(Game_._missionResultPopup.IsWin);
        Assert.False(Game.CanClick("OnClickReplayWithMana"));
        Game.Click("OnClickExit");
        Game.Click("OnClickOk");
        Assert.Same(gym, Game.Top);
        // With the mission moved on, its button in the gym is gone.
        Assert.False(Game.CanClick("PlayMartialTestMission10"));
    }

    [Fact]
    public void APracticeTestCountsAPracticeWhenItOpensEvenIfItIsLostAndItsResultShowsTheComboAgainstTheGoal()
    {
        Launch(values: [("MartialNum", 1), ("TkAttendenceCnt", 4)]);
        Start("PlayMartialPT", byKey: true);
        // Read right after the start, before any strike: the practice is counted from 4 to 5 by
        // now and does not depend on the result.
        Assert.Equal(5, Game.OnDisk(save => save.Game.GetInt("TkAttendenceCnt")));
        Assert.Equal(Loc.Get("MartialTestPractice"), Game_._startPopup.Title);
        Assert.Contains("F", Game_._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));

        // Stops after three strikes, so a later target slips past and the play is lost at 3 of 30.
        MartialStriker.Play(Game, Game_, 60, mostStrikes: 3);
        Game.WaitUntil(() => Game_._practiceResultPopup.IsVisible, 30);
        var result = Game_._practiceResultPopup;
        Assert.Equal((Loc.Get("GoalComboFail"), "3 / 30"), (result.txt_result.Text, result.txt_bestScore.Text));
        Assert.True(result.img_fail.IsVisible && !result.img_success.IsVisible);
        // A practice offers no replay for mana, so its window has no such button at all.
        Assert.Null(result.btn_replayWithMana);
        Assert.Equal((1, 5), Game.OnDisk(save => (save.Game.GetInt("MartialNum"), save.Game.GetInt("TkAttendenceCnt"))));
    }

    [Fact]
    public void ThePauseHoldsTheTargetsAndTheirTimerAndTheButtonsStrikeNothingWhileItIsUp()
    {
        Launch(values: [("TkAttendenceCnt", 10)]);
        Start("PlayMartialTest", byKey: true);
        // Waits for a target that is well on its way, since one standing still would prove nothing
        // about the pause.
        Game.WaitUntil(() => Game_._spawn._targets.Any(target => target.Active && target.X > -500), 5);
        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        var moving = Game_._spawn._targets.First(target => target.Active);
        float x = moving.X;
        Game.Wait(3);
        // Called directly, as the pause window covers the button. A strike that counted here would
        // find no target on its mark and end the play as a miss, so a state of Playing shows that
        // it was ignored.
        Game_.HandAtkTarget();
        Assert.Equal((x, ePLAYSTATE.Playing), (moving.X, Game_._currentPlayState));
    }

    /// <summary>
    /// Makes one strike at the oldest target as soon as its position satisfies the condition. An
    /// empty list does not match, so it waits for a first target.
    /// </summary>
    void StrikeOldestWhen(Func<float, bool> when, bool rightLane)
    {
        Game.WaitUntil(() => Game_._spawn._nextTargets is [var oldest, ..] && when(oldest.X), 15);
        bool hand = Game_._spawn._nextTargets[0].targetType == TargetType.HAND;
        // Equal values give the hand key: a board with rightLane true, or a pad with rightLane
        // false, where the hand is the wrong strike. The other two cases give the kick key.
        Game.Key(hand == rightLane ? Test.HandKey : Test.KickKey);
    }

    /// <summary>
    /// The play argument is the name of the gym button's handler, which decides between belt test,
    /// mission and practice.
    /// </summary>
    void Start(string play, bool byKey)
    {
        // The gym is entered once; a later call in the same test would use the one already open.
        gym ??= (TownBuilding_Taekwondo)Enter(eTOWNBUILDING.TaekwondoGym);
        Game.Click(play);
        Assert.True(Game_._startPopup.IsVisible);
        Assert.Contains("F", Game_._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        // The start board does not listen to input for its first DeafSeconds, so a key or click
        // sent sooner would be lost.
        Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
        if (byKey) Game.Key(Key.Enter);
        else Game.Click("OnClickPlayGame");
        Assert.Equal(ePLAYSTATE.Playing, Game_._currentPlayState);
        Assert.False(Game_._startPopup.IsVisible);
    }
}
