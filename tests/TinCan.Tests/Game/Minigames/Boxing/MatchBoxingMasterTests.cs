/*
 * Plays the boxing minigame through its buttons and keys, and checks hit points, cash and the
 * saved level after a win, a loss, a double knockout, an early leave and a mission bout. A test
 * launches with chosen stats, then Start enters the gym, fills gym and brings the bout to Playing;
 * the mission and level-nineteen tests take those steps themselves because they go in another way.
 * Match and Coach read through gym, so neither can be used before it is set. The result comes a
 * ResultDelay after the knockout, so the tests wait that long before they look at the pay.
 */
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Boxing;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.BoxingGym;
using TinCan.Game.TownLife.Data;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.Boxing;

public sealed class MatchBoxingMasterTests : BuildingTest
{
    /// <summary>
    /// The order alternates left-hand and right-hand keys, so walking the array in either direction
    /// changes gloves at each punch.
    /// </summary>
    static readonly Key[] Gloves = [Key.A, Key.J, Key.S, Key.K, Key.D, Key.L, Key.F, Key.Semicolon];

    TownBuilding_BoxingGym gym = null!;
    /// <summary>
    /// Set at the end of Start, once the bout is Playing, so that the time of a knockout can be
    /// measured from there.
    /// </summary>
    double started;

    MatchBoxingMaster Match => gym._matchBoxingMaster;

    BoxingMaster Coach => Match._boxingMaster;

    /// <summary>
    /// Worked out afresh at each read from the current power data. It is rounded down because the
    /// cash paid is a whole number.
    /// </summary>
    static double Reward => Math.Floor(DataMgr.Instance._beggarPowerData.GetGPCXGold(MatchBoxingMaster.REWARDCOEFFICIENT));

    /// <summary>
    /// Reads the save and not the live data, so a level that was raised but never written fails the
    /// test.
    /// </summary>
    static int LevelOnDisk(Driver game) => game.OnDisk(save => save.Game.GetInt("BoxingLv"));

    [Fact]
    public void AWinByKeysKnocksTheCoachOutAFrameAfterTheLastPunchRaisesTheLevelAndPays()
    {
        // Level 3 gives the coach 3000 hit points, so a punch of 60 needs 50 hits. The saved
        // values have to be in place at launch, before the bout reads them.
        Launch(cash: 1_000, values: [("BoxingLv", 3), ("PunchPower", 60f), ("Stamina", 60f)]);
        Start(byKey: true);
        Assert.Contains("Lv3", Match._startPopup.txt_title.Text);
        Assert.Equal((3000, 7, 60, 60), (Coach._maxHP, Coach._punchPower, Match._punch._punchPower, Match._punch._maxHP));
        // The number in this line is five times the coach's level: 15 here at level 3, and 25 for
        // the level 5 coach of the mission.
        Assert.Equal(Loc.Fill("BoxingMasterMonologue1", "15"), Coach.txt_talk_right.Text);

        // The left keys throw the left glove at his left cheek, seen on the right, and the right keys the reverse.
        Game.Key(Key.A);
        Assert.Equal((2940, true), (Coach._hp, Coach._bRight));
        Game.Key(Key.L);
        Assert.Equal((2880, false), (Coach._hp, Coach._bRight));

        // Stops with exactly one punch to go: 2880 falls by 60 at a time until it stands at 60.
        // The index counts down with his hit points, 48 % 8 = 0 for A, then 47 % 8 = 7 for
        // Semicolon. A punch that does not land leaves the hit points alone, so the same key is
        // simply tried again.
        while (Coach._hp > Match._punch._punchPower)
        {
            Game.Key(Gloves[Coach._hp / 60 % Gloves.Length]);
            Game.Frames(2);
        }
        // A punch thrown during his swing takes nothing off, so the last one waits for the swing
        // to end.
        Game.WaitUntil(() => !Coach._bAttack, 1);
        Game.Key(Key.F);
        // The punch that empties him counts once; he goes down in the frame after.
        Assert.Equal((0, true), (Coach._hp, Coach._bDown));
        Assert.NotEqual(BoxingClips.Down, Coach.Pose);
        Game.Frames(1);
        Assert.Equal(BoxingClips.Down, Coach.Pose);
        Assert.True(Match._winText.IsVisible);
        // Nothing is paid at the knockout itself; the cash moves once ResultDelay has run.
        Assert.Equal(1_000, DataMgr.Instance.Cash);

        Game.Wait(MatchBoxingMaster.ResultDelay + 0.1);
        var result = Match._resultPopup;
        Assert.True(result.IsVisible && result._win.Active && !result._lose.Active);
        Assert.Equal("3Lv <color=red> -> 4Lv</color>", result.txt_lvUp.Text);
        Assert.Equal(ConvertUnit.ConvertCash(Reward, true), result.txt_rewarded.Text);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Assert.Equal(4, LevelOnDisk(Game));

        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(gym, Game.Top);
        Assert.Contains("Lv4", gym.txt_matchMasters.Text);
        Assert.False(Game.CanClick("PlayMatchBoxingMaster"));
    }

    [Fact]
    public void ALossByClicksPaysTheSameKeepsTheLevelAndAManaBuysAnotherLevelMatch()
    {
        // No punch power or stamina is given, so both start at 30, which the sums below rely on.
        Launch(cash: 1_000, values: [("BoxingLv", 15), (DataMgr.ManaKey, 1)]);
        Start(byKey: false);
        Game.Click("PunchLeft");
        Game.Click("PunchRight");
        Assert.Equal(15_000 - 2 * 30, Coach._hp);
        // Level 15 lands 19 every 1.6 s: two punches empty a stamina of 30, the second at 3.2 s.
        Game.WaitUntil(() => Match._punch._bDown, 4);
        // Two swings of 1.6 s make 3.2; the upper bound leaves a few frames for the start and the
        // polling.
        Assert.InRange(Time.RealSeconds - started, 3.2, 3.35);
        Game.Frames(1);
        Assert.True(Match._punch._beggarDown.IsVisible);
        // Both must be hidden: the coach's standing figure gives way to the beggar's fall, and no
        // win text shows.
        Assert.False(Coach.anim_boxingMaster.IsVisible || Match._winText.IsVisible);

        Game.Wait(MatchBoxingMaster.ResultDelay + 0.1);
        var result = Match._resultPopup;
        Assert.True(result._lose.Active && !result._win.Active);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Assert.Equal(15, LevelOnDisk(Game));

        Game.Wait(1);
        Game.Click("OnClickReplayWithMana");
        // The one mana is spent, and the replay stops at the start board and does not go straight
        // into a bout.
        Assert.Equal((0, ePLAYSTATE.Ready), (DataMgr.Instance.Mana, Match._currentPlayState));
        Assert.True(Match._startPopup.IsVisible);
        Assert.Contains("Lv15", Match._startPopup.txt_title.Text);
        // The lost bout's stats are granted before the next: one more stamina.
        Assert.Equal((15_000, 31), (Coach._hp, Match._punch._hp));
    }

    [Fact]
    public void NoPunchLandsWhileTheCoachSwingsAndTheEndOfHisSwingFreesHim()
    {
        Launch(values: [("BoxingLv", 10)]);
        Start(byKey: true);
        // Waits for a swing to begin, so that the punch below falls inside it.
        Game.WaitUntil(() => Coach._bAttack, 3);
        Assert.False(Coach._haloEffect.Active);
        int hp = Coach._hp;
        Game.Key(Key.J);
        Assert.Equal(hp, Coach._hp);
        // The time allowed is one whole swing and a small margin, so a swing that never ends fails
        // here.
        Game.WaitUntil(() => !Coach._bAttack, BoxingClips.SwingSeconds + 0.05);
        Assert.True(Coach._haloEffect.Active);
        Game.Key(Key.J);
        Assert.Equal(hp - 30, Coach._hp);
        // From level 9 a hit puts his aura out; from level 10 it comes back by itself within half a second.
        Assert.False(Coach._haloEffect.Active);
        Game.Wait(0.55);
        Assert.True(Coach._haloEffect.Active);
    }

    [Fact]
    public void APunchAndASwingThatEmptyBothInOneFrameEndTheBoutOnceForTheOneWhoLandedFirst()
    {
        // Level 6 lands 10, which empties a stamina of 10 at once.
        Launch(cash: 1_000, values: [("BoxingLv", 6), ("Stamina", 10f), ("PunchPower", 100f)]);
        Start(byKey: true);
        // Takes 5900 of his 6000 directly, leaving 100: exactly one punch of this beggar.
        Coach.Damage(Coach._hp - 100, bRight: true);
        // The loop below stops when two more steps would pass the attack cycle, and the single
        // frame after it uses up one of them. His swing therefore falls due in the very step that
        // takes the key. Stopping a frame earlier or later would put the two blows in different
        // frames and test nothing.
        float step = 1f / Time.StepsPerSecond;
        while (Match._checkTime + 2 * step <= Coach._attackCycle) Game.Frames(1);
        Game.Frames(1);
        // This frame's step takes the punch first and would let him swing too.
        Game.Key(Key.K);
        Assert.True(Coach._bDown);
        Game.Wait(MatchBoxingMaster.ResultDelay + 0.2);

        Assert.True(Match._bWin);
        // The swing due in the same step must not land as well, or the bout would have two losers
        // and might be settled twice.
        Assert.False(Match._punch._bDown);
        Assert.True(Match._resultPopup._win.Active);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Assert.Equal(7, LevelOnDisk(Game));
    }

    [Fact]
    public void LeavingBetweenTheKnockOutAndTheResultRecordsAndPaysNothing()
    {
        Launch(cash: 1_000, values: [("BoxingLv", 15)]);
        Start(byKey: true);
        Game.WaitUntil(() => Match._punch._bDown, 5);
        // Has to stay shorter than ResultDelay, or the result would already have been recorded and
        // paid.
        Game.Wait(0.5);
        // Escape pauses a bout that is still being played; the pause window's way out leaves it.
        Game.Key(Key.Escape);
        Game.Click("MiniGameOuit");
        Assert.False(PopupMgr.Instance.IsContains(Match));
        // A whole delay passes after leaving, so a result still pending would have had time to
        // show and pay.
        Game.Wait(MatchBoxingMaster.ResultDelay);
        Assert.False(Match._resultPopup.IsVisible);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        Assert.Equal((15, 1_000.0), Game.OnDisk(save => (save.Game.GetInt("BoxingLv"), save.Game.GetDouble(DataMgr.CashKey))));
    }

    [Fact]
    public void TheNoodleBoutFightsTheFixedCoachClearsItsMissionPaysNothingAndStaysAMissionOnReplay()
    {
        // A mission value of 1 is under way and 2 is cleared. The saved level of 2 differs from
        // the coach's 5, which shows that the mission ignores it.
        Launch(cash: 1_000, values: [("PPY11-M", 1), ("BoxingLv", 2), ("PunchPower", 100f), ("Stamina", 100f), (DataMgr.ManaKey, 1)]);
        Enter(eTOWNBUILDING.BoxingGym);
        SkipAnyTalk();
        gym = (TownBuilding_BoxingGym)Game.Top!;
        Assert.True(gym._mission11.IsVisible);
        Game.Click("PlayBoxingMission");
        Assert.Equal($"{Loc.Get("Mission")} : {Loc.Get("BoxingMInfo1")}", Match._startPopup.txt_title.Text);
        Assert.Equal((5000, 9, 2.6f, 5), (Coach._maxHP, Coach._punchPower, Coach._attackCycle, Coach._boxingLv));
        Assert.Equal(Loc.Fill("BoxingMasterMonologue1", "25"), Coach.txt_talk_right.Text);
        Game.Wait(0.5);
        Game.Key(Key.Space);
        Drum(() => Match._currentPlayState == ePLAYSTATE.Over, perSecond: 15);

        Assert.True(Match._missionResultPopup.IsVisible && Match._missionResultPopup.IsWin);
        // The mission moves from 1 to 2 while the boxing level stays at 2, so a mission win does
        // not count as a level win.
        Assert.Equal((2, 2), Game.OnDisk(save => (save.Game.GetInt("PPY11-M"), save.Game.GetInt("BoxingLv"))));
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        Game.Wait(1);
        Game.Click("OnClickReplayWithMana");
        Assert.Equal($"{Loc.Get("Mission")} : {Loc.Get("BoxingMInfo1")}", Match._startPopup.txt_title.Text);
        Assert.True(Match._bMissionGame);
        Assert.Equal(5000, Coach._hp);
    }

    /// <summary>
    /// The master of level 19 against a beggar with every stat that counts at its top and his fists taped, played by the eight
    /// glove keys at 18 a second, a key at a time, without looking at the coach.
    /// </summary>
    [Fact]
    public void ATrainedPlayerBeatsLevelNineteenByKeysAtAHumanRate()
    {
        Launch(values: [("BoxingLv", 19), ("PunchPower", 100f), ("Stamina", 100f)]);
        Enter(eTOWNBUILDING.BoxingGym);
        SkipAnyTalk();
        gym = (TownBuilding_BoxingGym)Game.Top!;
        // Taping the fists comes before the bout and doubles the punch from 100 to 200, so 19,000
        // hit points take 95 landed punches.
        Game.Click("OpenPunchPowerUpWithAdsPopup");
        Game.Click("OnClickShowAds");
        Game.Click("PlayMatchBoxingMaster");
        Game.Wait(0.5);
        Game.Key(Key.Space);
        Assert.Equal((19_000, 200, 100), (Coach._hp, Match._punch._punchPower, Match._punch._hp));
        Drum(() => Match._currentPlayState == ePLAYSTATE.Over, perSecond: 18);
        Assert.True(Match._bWin);
        Assert.Equal(20, LevelOnDisk(Game));
        Assert.True(Match._punch._hp > 0);
    }

    [Fact]
    public void EachLineOfTheCoachStaysUpItsWholeTimeHoweverLateInTheLastOneItCame()
    {
        Launch(cash: 1_000, values: [("BoxingLv", 3), ("PunchPower", 60f), ("Stamina", 60f)]);
        Start(byKey: true);
        var boxes = Coach._talkBox;
        Game.Key(Key.A);
        // Waits for the last twentieth of a second of the first line, and for him not to be
        // swinging, since the next punch must land to bring a new line.
        Game.WaitUntil(() => Match._talkOffTime > Coach._talkOffCycle - 0.05f && !Coach._bAttack, 2);
        Game.Key(Key.L);
        string line = Coach.txt_talk_right.Text;
        Assert.True(boxes[0].IsVisible);
        // Had the new line kept the old one's clock, its box would have closed within 0.05 s. It
        // must still be up 0.1 s before its own time ends, and gone 0.05 s after it.
        Game.Wait(Coach._talkOffCycle - 0.1);
        Assert.Equal((true, line), (boxes[0].IsVisible, Coach.txt_talk_right.Text));
        Game.Wait(0.15);
        Assert.DoesNotContain(boxes, box => box.IsVisible);
    }

    /// <summary>
    /// Needs Launch first. A start by key waits half a second before pressing, while a click goes
    /// at once; both must end in Playing.
    /// </summary>
    void Start(bool byKey)
    {
        Enter(eTOWNBUILDING.BoxingGym);
        SkipAnyTalk();
        gym = (TownBuilding_BoxingGym)Game.Top!;
        Game.Click("PlayMatchBoxingMaster");
        Assert.True(Match._startPopup.IsVisible);
        Assert.Contains("A S D F", Texts(Match._startPopup));
        if (byKey)
        {
            Game.Wait(0.5);
            Game.Key(Key.Space);
        }
        else Game.Click("OnClickPlayGame");
        Assert.Equal(ePLAYSTATE.Playing, Match._currentPlayState);
        started = Time.RealSeconds;
    }

    /// <summary>
    /// Joins the labels of the whole tree, so a text is found wherever in the popup it stands.
    /// </summary>
    static string Texts(Node node) => string.Concat(node.Descendants().OfType<Label>().Select(label => label.Text));

    // The glove keys in turn at a steady rate, one key down at a time, until something is so or twenty seconds pass.
    void Drum(Func<bool> until, double perSecond)
    {
        // Carries the fraction of a punch over from frame to frame. With 60 steps a second and 18
        // punches, due grows by 0.3: the first key falls in the fourth frame at 1.2, and the 0.2
        // left over brings the next one three frames later.
        double due = 0;
        for (int frame = 0, struck = 0; frame < 20 * Time.StepsPerSecond && !until(); frame++)
        {
            due += perSecond / Time.StepsPerSecond;
            if (due >= 1)
            {
                due -= 1;
                // The key press moves the game on by itself, so a frame that strikes does not call
                // Frames as well.
                Game.Key(Gloves[struck++ % Gloves.Length]);
            }
            else Game.Frames(1);
        }
    }
}
