/*
 * Tests the taekwondo gym: free kick and fist practices, the count of ten that opens the belt
 * test, the wall of belts, and two missions that pass through here. Launch seeds the practice
 * count, belts won or mission step, and the tests drive the gym by its buttons. Progress is
 * checked both on the gym's labels and in the save on disk, since practices and mission steps are
 * written as soon as they begin. A practice uses up a visit, so going on to another takes
 * OnClickBack, NewDay and a new Enter.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.TaekwondoGym;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class TaekwondoGymTests : BuildingTest
{
    /// <summary>
    /// Kick and fist have separate rows of stat gains, so each practice is compared with its own.
    /// </summary>
    static readonly StatGain KickRow = StatGains.Of(nameof(Kick)), FistRow = StatGains.Of(nameof(Fist));

    [Fact]
    public void ANewPlayerPracticesForNothingEachOpeningCountsAndTheTenthOpensTheTestWhileAnEleventhStaysAtTen()
    {
        // Starting at 8 puts the ninth, tenth and eleventh practice within three visits.
        Launch(cash: 0, values: [("TkAttendenceCnt", 8)]);
        var gym = (TownBuilding_Taekwondo)Enter(eTOWNBUILDING.TaekwondoGym);
        Assert.Equal(eTOWNMONOLOGUE.Taekwondo, Saying);
        Assert.Equal($"{Loc.Get("Practice")} : 8/10", gym.txt_ptCnt.Text);
        Assert.False(gym.txt_blackBeltCnt.IsVisible);
        // With no test passed, the first belt alone hangs on the wall.
        Assert.Equal([true, false], gym._belts.Take(2).Select(belt => belt.IsVisible));
        Assert.False(Game.CanClick("PlayMartialTest"));
        Assert.False(Game.CanClick("PlayMartialTestMission10"));

        var before = KickRow.Stats.Select(Stats.GetValue).ToArray();
        Game.Click("PracticeKick");
        Assert.IsType<Kick>(Game.Top);
        // Counted on opening, before a single strike.
        Assert.Equal(9, Game.OnDisk(save => save.Game.GetInt("TkAttendenceCnt")));
        Assert.Equal((0, eTOWNMONOLOGUE.Kick), (DataMgr.Instance.Cash, Saying));
        Game.Wait(1.2);
        // By 1.2 seconds the kick has shouted at least once with no input from the player.
        Assert.True(gym._kick.Shouts > 0);
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(before.Zip(KickRow.Values, (value, gain) => value + gain), KickRow.Stats.Select(Stats.GetValue));
        Game.Click("OnClickOk");
        Assert.Same(gym, Game.Top);
        // The label is renewed on returning to the gym, without entering again.
        Assert.Equal($"{Loc.Get("Practice")} : 9/10", gym.txt_ptCnt.Text);

        Game.Click("OnClickBack");
        NewDay();
        gym = (TownBuilding_Taekwondo)Enter(eTOWNBUILDING.TaekwondoGym);
        // Taken afresh, because the fist raises its own set of stats and the kick may already have
        // changed some of them.
        before = FistRow.Stats.Select(Stats.GetValue).ToArray();
        Game.Click("PracticeFist");
        Assert.IsType<Fist>(Game.Top);
        // The fist has no words of its own.
        Assert.Equal(eTOWNMONOLOGUE.Kick, Saying);
        Game.Click("OnClickRemovePopup");
        Assert.Equal(before.Zip(FistRow.Values, (value, gain) => value + gain), FistRow.Stats.Select(Stats.GetValue));
        Game.Click("OnClickOk");
        Assert.Equal($"{Loc.Get("Practice")} : 10/10", gym.txt_ptCnt.Text);
        // The test button comes on during the same visit as the tenth practice; that it can be
        // clicked is checked on the next one.
        Assert.True(gym.btn_martialTest.Active);
        Assert.EndsWith(":belt-2", gym.img_iconBelt.Path);

        Game.Click("OnClickBack");
        NewDay();
        Enter(eTOWNBUILDING.TaekwondoGym);
        Assert.True(Game.CanClick("PlayMartialTest"));
        Game.Click("PracticeKick");
        Game.Key(Key.Escape);
        Game.Click("OnClickOk");
        // The eleventh practice is allowed and still grants its stats popup, but the stored count
        // stops at 10.
        Assert.Equal(10, Game.OnDisk(save => save.Game.GetInt("TkAttendenceCnt")));
    }

    [Theory]
    [InlineData(6, "", 7)]
    [InlineData(7, " 1 dan", 8)]
    [InlineData(24, " 18 dan", 8)]
    public void TheWallShowsEveryBeltWonAndTheDanFromTheBlackBeltOn(int passed, string dan, int beltsShown)
    {
        Launch(values: [("MartialNum", passed)]);
        var gym = (TownBuilding_Taekwondo)Enter(eTOWNBUILDING.TaekwondoGym);
        // One belt more than tests passed, up to eight: 6 gives 7, 7 gives 8, and 24 still gives
        // 8.
        Assert.Equal(beltsShown, gym._belts.Count(belt => belt.IsVisible));
        // The dan is the tests passed less six: 7 - 6 = 1 and 24 - 6 = 18. Only the end is
        // trimmed, so the leading space belongs to the expected text.
        Assert.Equal(dan, RichText.Strip(gym.txt_blackBeltCnt.Text).TrimEnd());
        Assert.Equal(dan != "", gym.txt_blackBeltCnt.IsVisible);
    }

    [Fact]
    public void TheMasterMovesThePersimmonMissionOnOnceAndTellsItAgainOnLaterVisits()
    {
        Launch(values: [("PPY17-M", 2)]);
        Enter(eTOWNBUILDING.TaekwondoGym);
        Game.Click("OnClickMission17");
        Assert.IsType<Conversation>(Game.Top);
        Assert.False(Game.CanClick("PracticeKick"));
        // The step goes from 2 to 3 when the talk opens, so stopping halfway through would not
        // lose it.
        Assert.Equal(3, Game.OnDisk(save => save.Game.GetInt("PPY17-M")));
        Game.Click("OnClickSkip");
        Assert.Equal(Loc.Get("PPY17-M3"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Game.Click("OnClickOk");
        Assert.False(Game.CanClick("OnClickMission17"));

        Game.Click("OnClickBack");
        NewDay();
        Enter(eTOWNBUILDING.TaekwondoGym);
        // The note is back on a later visit and its talk and popup run again, but the step must
        // stay at 3 and not go on to 4.
        Game.Click("OnClickMission17");
        Game.Click("OnClickSkip");
        Game.Click("OnClickOk");
        Assert.Equal(3, Game.OnDisk(save => save.Game.GetInt("PPY17-M")));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    public void TheCinemaClearsOnItsNoteOnceFourBeltsOrMoreAreWon(int passed, bool clears)
    {
        Launch(values: [("MartialNum", passed), ("PPY21-M", 1)]);
        var gym = (TownBuilding_Taekwondo)Enter(eTOWNBUILDING.TaekwondoGym);
        // The note sets the belts won against the four needed, both with the belt's name.
        Assert.Contains($"{passed} ({DataMgr.Instance._townData._taekwondoData.GetBeltName()}) / 4 ({Loc.Get("Belt5")})", gym._mission21.WorkedText);
        Game.Click("OnClickMission21");
        Assert.Equal(clears ? 2 : 1, Game.OnDisk(save => save.Game.GetInt("PPY21-M")));
        if (!clears)
        {
            // With three belts the click changes nothing: no popup opens and the mission stays at
            // step 1.
            Assert.Same(gym, Game.Top);
            return;
        }
        Assert.Contains(Loc.Get("PPY21"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Game.Click("OnClickOk");
        Assert.False(gym.btnMission21.IsVisible);
        // Taking the mission's button away must leave the gym's own practice count in view.
        Assert.True(gym.txt_ptCnt.IsVisible);
    }
}
