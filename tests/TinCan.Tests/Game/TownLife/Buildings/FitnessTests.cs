/*
 * Plays visits to the gym through real clicks and keys, and checks what a workout grants, when it
 * is counted and what the player may do next. A test seeds a save with Launch, goes in with Enter
 * and puts any opening talk aside with SkipAnyTalk, since a talk on top blocks the machines.
 * Results are then read twice over: from the live windows and stats, and from the save through
 * OnDisk, which shows the moment a value was stored.
 */
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Fitness;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class FitnessTests : BuildingTest
{
    /// <summary>
    /// The machine's name does two jobs: it looks up the stat gains and it is the type name
    /// expected on top after the click.
    /// </summary>
    [Theory]
    [InlineData("PlayArmPress", nameof(ArmPress), eTOWNMONOLOGUE.ArmPress)]
    [InlineData("PlayLegPress", nameof(LegPress), eTOWNMONOLOGUE.LegPress)]
    public void AWorkoutIsFreeGrantsItsStatsAndCountsOnceItIsFinished(string button, string machine, eTOWNMONOLOGUE said)
    {
        // The attendance mission is done already: workouts go on counting.
        Launch(cash: 0, values: [("FtAttendenceCnt", 7), ("PPY12-M", 2)]);
        var gain = StatGains.Of(machine);
        // ToArray takes the values now; a lazy Select would read the stats again after the workout
        // and compare them with themselves.
        var before = gain.Stats.Select(Stats.GetValue).ToArray();
        var fitness = (TownBuilding_Fitness)Enter(eTOWNBUILDING.Fitness);
        SkipAnyTalk();
        Assert.Contains(": 7", fitness.txt_stat.Text);
        Assert.False(fitness._mission12.IsVisible || fitness._mission33.IsVisible);

        Game.Click(button);
        Assert.Equal(machine, Game.Top!.GetType().Name);
        Assert.Equal((0, said), (DataMgr.Instance.Cash, Saying));
        // Starting a machine must not count as attendance: the disk still holds 7 here and turns
        // to 8 only once the machine is left.
        Assert.Equal(7, Game.OnDisk(save => save.Game.GetInt("FtAttendenceCnt")));

        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(before.Zip(gain.Values, (value, step) => value + step), gain.Stats.Select(Stats.GetValue));
        Assert.Equal(8, Game.OnDisk(save => save.Game.GetInt("FtAttendenceCnt")));
        Game.Click("OnClickOk");
        Assert.Same(fitness, Game.Top);
        Assert.Contains(": 8", fitness.txt_stat.Text);
        // A visit allows one workout, so even a machine that was not used is closed afterwards and
        // only the way out remains.
        Assert.False(Game.CanClick("PlayWeightLifting"));
        Assert.True(Game.CanClick("OnClickBack"));
    }

    [Fact]
    public void TheFifthWorkoutOfTheMissionPutsTheCertificateBeforeTheStats()
    {
        // Four of five are done, so a single workout finishes the mission.
        Launch(values: [("PPY12-M", 1), ("PPY12-M-Cnt", 4)]);
        var fitness = (TownBuilding_Fitness)Enter(eTOWNBUILDING.Fitness);
        SkipAnyTalk();
        Assert.EndsWith("4 / 5</color></size>", fitness._mission12.WorkedText);

        Game.Click("PlayLegPress");
        Game.Key(Key.Escape);
        Assert.IsType<HealthCirtificatePopup>(Game.Top);
        Assert.True(Game.OnDisk(save => save.Game.GetInt("PPY12-M")) >= 2);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(fitness, Game.Top);
        Assert.False(fitness._mission12.IsVisible);
    }

    /// <summary>
    /// Below the goal of 10 a higher level replaces the saved count, so level 9 over 3 shows 9.
    /// Level 12 is past the goal and leaves the saved 4 alone.
    /// </summary>
    [Theory]
    [InlineData(6, 0, "6 / 10")]
    [InlineData(9, 3, "9 / 10")]
    [InlineData(12, 4, "4 / 10")]
    public void TheLevelNoteFollowsTheLevelOnlyBelowTheGoal(int level, int worked, string shown)
    {
        Launch(values: [("PPY33-M", 1), ("PPY33-M-Cnt", worked), ("WeightLiftingLv", level)]);
        var fitness = (TownBuilding_Fitness)Enter(eTOWNBUILDING.Fitness);
        SkipAnyTalk();
        Assert.EndsWith($"{shown}</color></size>", fitness._mission33.WorkedText);
        // The number before the slash must also be in the save, so entering the gym has stored the
        // raised count and not merely displayed it.
        Assert.Equal(int.Parse(shown.Split(' ')[0]), Game.OnDisk(save => save.Game.GetInt("PPY33-M-Cnt")));
        Assert.Contains($"{Math.Min(level, 20)}Lv", fitness.txt_wl_title.Text);
    }

    [Fact]
    public void AVisitMayOpenWithAChatWithAPartTimerWhoseCardOpensAndTheMachinesFollow()
    {
        Launch();
        // The chat comes by chance, so up to 30 days are tried. Enter sits in the condition so
        // that the loop stops inside the building with the chat still on top.
        for (int visit = 0; visit < 30 && Enter(eTOWNBUILDING.Fitness) is not null && Game.Top is not Conversation; visit++)
        {
            Game.Click("OnClickBack");
            NewDay();
        }
        Assert.IsType<Conversation>(Game.Top);
        Assert.False(Game.CanClick("PlayArmPress"));
        // Exactly one card is open: the plain visits before the chat opened none.
        Assert.Single(ConversationCardData.PartTimers,
            alba => DataMgr.Instance._cardData.IsOpened(ConversationCardData.GetKeyOfTalk(eTOWNBUILDING.Fitness, alba)));
        Game.Click("OnClickSkip");
        Assert.IsType<TownBuilding_Fitness>(Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.Fitness, Saying);
        Assert.True(Game.CanClick("PlayArmPress") && Game.CanClick("PlayLegPress") && Game.CanClick("PlayWeightLifting"));
    }
}
