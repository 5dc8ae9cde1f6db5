/*
 * Checks the boxing gym: the punch power doubled by watching an ad, the placing of the mission
 * notes, the coach's talk, and the two free exercises. Visit has to run first in each test, as it
 * launches the game, enters the gym, skips any opening talk and stores the building in the field
 * that the checks read. The tests then act by clicks and keys, and compare the gym's text, its
 * timer, the running bout and the save.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Minigames.Boxing;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.BoxingGym;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class BoxingGymTests : BuildingTest
{
    /// <summary>
    /// Null until Visit sets it. The test framework builds a new instance for each test case, so no
    /// gym carries over from one to the next.
    /// </summary>
    TownBuilding_BoxingGym gym = null!;

    void Visit(params (string Key, object Value)[] values)
    {
        Launch(values: values);
        Enter(eTOWNBUILDING.BoxingGym);
        // An opening conversation would lie on top of the gym and make the cast below fail.
        SkipAnyTalk();
        gym = (TownBuilding_BoxingGym)Game.Top!;
    }

    [Fact]
    public void TapedFistsDoubleThePunchOnceLastAbout177SecondsAndRunningOutOverABoutLeavesItAlone()
    {
        Visit(("PunchPower", 40f), ("Stamina", 100f), ("BoxingLv", 1));
        Assert.Contains($"{Loc.Get("PunchPower")} : 40 ", gym.txt_stat.Text);
        Game.Click("OpenPunchPowerUpWithAdsPopup");
        Assert.IsType<PunchPowerUpWithAdsPopup>(Game.Top);
        Game.Click("OnClickShowAds");
        Assert.Same(gym, Game.Top);
        Assert.Contains($"{Loc.Get("PunchPower")} : 80 ", gym.txt_stat.Text);
        Assert.True(gym._punchPowerUpTimer.IsVisible);
        // The first of its three minutes counts down at once.
        Assert.Matches("^02:5[89]$", gym._punchPowerUpTimer.txt_timer.Text);
        // While they are taped, the offer is not made again.
        gym.OpenPunchPowerUpWithAdsPopup();
        Assert.Same(gym, Game.Top);

        double taped = Time.RealSeconds;
        Game.Click("PlayMatchBoxingMaster");
        Game.Wait(0.5);
        Game.Key(Key.Space);
        var match = gym._matchBoxingMaster;
        // The bout is opened while the fists are taped, so its punch starts at 80 instead of 40,
        // and one blow leaves 920 of the master's 1000.
        Assert.Equal(80, match._punch._punchPower);
        Game.Key(Key.J);
        Assert.Equal(1000 - 80, match._boxingMaster._hp);

        Game.WaitUntil(() => !gym._bTimerOn, 200);
        Assert.InRange(Time.RealSeconds - taped, 176.5, 178);
        // Read from the same bout that started at 80: the end of the timer has to reach a match in
        // progress, besides the text of the lobby.
        Assert.Equal(40, match._punch._punchPower);
        Assert.Contains($"{Loc.Get("PunchPower")} : 40 ", gym.txt_stat.Text);
        // The bout is still on screen: no top bar and no beggar come back over it.
        Assert.Same(match, Game.Top);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(UIMgr.Instance._beggarUI._stat.IsVisible);
        Assert.False(gym._punchPowerUpTimer.Active);
    }

    [Fact]
    public void BothNotesAndTheTapeOfferStandClearOfEachOtherAndOfTheBeggarsWords()
    {
        Visit(("PPY11-M", 1), ("PPY17-M", 3));
        // NotesStandClear fails when no speech bubble is on show, so the beggar has to be speaking
        // before the boxes are measured.
        Game.Wait(0.5);
        Assert.Equal(eTOWNMONOLOGUE.BoxingGym, Saying);
        Assert.True(gym._mission11.IsVisible && gym._mission17.IsVisible && gym._btnPowerUp.IsVisible);
        NotesStandClear(gym._mission11, gym._mission17, gym._btnPowerUp);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheCoachTellsOfThePersimmonThiefFromTheThirdStageAndAgainUntilTheRiverClearsIt(int step, bool told)
    {
        Visit(("PPY17-M", step));
        Assert.Equal(told, Game.CanClick("OnClickMission1"));
        if (!told) return;
        Game.Click("OnClickMission1");
        Assert.IsType<Conversation>(Game.Top);
        // From step 3 the talk moves the mission on to 4; from step 4 it has to stay there, so
        // hearing it again advances nothing.
        Assert.Equal(4, Game.OnDisk(save => save.Game.GetInt("PPY17-M")));
    }

    [Theory]
    [InlineData("PracticeJumpRope", nameof(JumpRope))]
    [InlineData("PracticeSandBag", nameof(SandBag))]
    public void TheRopeAndTheBagAreFreeAndGrantTheirRowWhenLeft(string button, string row)
    {
        Visit(("Weight", 70f));
        var gain = StatGains.Of(row);
        // Copied into an array now, because the stats are live and would otherwise be read only
        // after the gain.
        float[] before = [.. gain.Stats.Select(Stats.GetValue)];
        double cash = DataMgr.Instance.Cash;
        Game.Click(button);
        Assert.False(gym._lobby.IsVisible);
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal([.. before.Zip(gain.Values, (value, add) => value + add)], gain.Stats.Select(Stats.GetValue));
        Assert.Equal(cash, DataMgr.Instance.Cash);
        Game.Click("OnClickOk");
        Assert.True(gym._lobby.IsVisible);
        // One exercise uses up the visit: the rope is closed even when it was the bag that was
        // practised.
        Assert.False(Game.CanClick("PracticeJumpRope"));
    }
}
