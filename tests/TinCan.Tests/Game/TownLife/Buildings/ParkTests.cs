/*
 * Covers the park: its free activities, the mission notes that hang there, and the hiring of the
 * coach. The seeds decide which notes appear, as a mission's note shows only while its step is in
 * the running range. Notes come in two kinds: counting notes, which only report progress, and talk
 * notes, which open a Conversation followed by a MissionClearPopup. A talk's step is saved as it
 * begins, so the tests look at the disk before skipping it.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Park;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class ParkTests : BuildingTest
{
    static readonly string[] Actions = ["OnClickExercise", "PlayVendingMachine", "PlayPickUpCan"];

    static readonly StatGain Workout = StatGains.Of(nameof(Exercise));

    [Fact]
    public void TheMachinesAreFreeGrantTheirStatsAndTheReturnBringsBackTheCountingNotesButNotTheTalks()
    {
        // Cash is 0 because the workout must be free. Missions 7 and 30 have counting notes and 17
        // and 23 have talks; 19 is left out so that its note must stay hidden.
        Launch(cash: 0, values: [("Weight", 70f), ("PPY7-M", 1), ("PPY30-M", 1), ("PPY30-M-Cnt", 2), ("PPY17-M", 1), ("PPY23-M", 1)]);
        var before = Workout.Stats.Select(Stats.GetValue).ToArray();
        var park = (TownBuilding_Park)Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        Assert.True(Game.CanClick("OnClickMission17") && Game.CanClick("OnClickMission23"));
        Assert.Equal((true, true, false), (park._mission7.IsVisible, park._mission30.IsVisible, park._mission19.IsVisible));
        Assert.EndsWith("2 / 3</color></size>", park._mission30.WorkedText);

        Game.Click("OnClickExercise");
        Assert.IsType<Exercise>(Game.Top);
        Assert.Equal((0, eTOWNMONOLOGUE.Exercise), (DataMgr.Instance.Cash, Saying));
        // The workout covers the park, so neither the activities nor a talk note can be clicked
        // through it.
        Assert.DoesNotContain(Actions.Append("OnClickMission17"), Game.CanClick);

        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(before.Zip(Workout.Values, (value, gain) => value + gain), Workout.Stats.Select(Stats.GetValue));
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        // The visit is used up: activities and talks are gone, while the counting notes remain
        // beside the way out.
        Assert.DoesNotContain(Actions.Concat(["OnClickMission17", "OnClickMission23"]), Game.CanClick);
        Assert.True(park._mission7.IsVisible && park._mission30.IsVisible && Game.CanClick("OnClickBack"));
    }

    [Fact]
    public void WithAllSixMissionsUnderWayEveryNoteStandsClearOfTheOthersAndOfTheBeggarsWords()
    {
        Launch(values: [("PPY17-M", 1), ("PPY23-M", 1), ("PPY7-M", 1), ("PPY30-M", 1), ("PPY19-M", 1), ("PPY31-M", 1)]);
        var park = (TownBuilding_Park)Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        // Lets half a second pass, so the notes are measured against the beggar's words after the
        // entry and not in its first frame.
        Game.Wait(0.5);
        Assert.Equal(eTOWNMONOLOGUE.Park, Saying);
        MissionInfo[] notes = [park._mission17, park._mission23, park._mission7, park._mission30, park._mission19, park._mission31];
        Assert.All(notes, note => Assert.True(note.IsVisible));
        NotesStandClear(notes);
    }

    [Fact]
    public void TheRamblerSendsThePlayerOnAndTellsItAgainWithoutMovingTheStepUntilTheMissionIsDone()
    {
        // Step 1 is under way but not yet told; the talk moves it to 2, where it stays however
        // often the rambler is asked.
        Launch(values: [("PPY17-M", 1)]);
        var park = Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        Game.Click("OnClickMission17");
        Assert.IsType<Conversation>(Game.Top);
        Assert.DoesNotContain(Actions, Game.CanClick);
        // Saved as the talk begins.
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("PPY17-M")));
        Game.Click("OnClickSkip");
        var clear = Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Equal(Loc.Get("PPY17-M2"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        // The talk has used up the visit's activities, though its own note can still be clicked.
        Assert.DoesNotContain(Actions, Game.CanClick);

        // The note is back with the other contents, and asking again tells the same stage again.
        Game.Click("OnClickMission17");
        Game.Click("OnClickSkip");
        Assert.Equal(Loc.Get("PPY17-M2"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("PPY17-M")));
    }

    /// <summary>
    /// The steps lie on either side of the running range: 0 is before the start, while 5 for PPY17
    /// and 2 for PPY23 are past the end.
    /// </summary>
    [Theory]
    [InlineData("PPY17", 0)]
    [InlineData("PPY17", 5)]
    [InlineData("PPY23", 0)]
    [InlineData("PPY23", 2)]
    public void ATalkNoteIsOfferedOnlyWhileItsMissionRuns(string ppy, int step)
    {
        Launch(values: [($"{ppy}-M", step)]);
        var park = (TownBuilding_Park)Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        Assert.False(Game.CanClick(ppy == "PPY17" ? "OnClickMission17" : "OnClickMission23"));
        // The handler is called directly because the hidden note cannot be clicked. It must check
        // the step itself: no window may open and the saved step may not move.
        if (ppy == "PPY17") park.OnClickMission17();
        else park.OnClickMission23();
        Assert.Same(park, Game.Top);
        Assert.Equal(step, Game.OnDisk(save => save.Game.GetInt($"{ppy}-M")));
    }

    [Fact]
    public void TheHeirsLessonClearsTheHanokAndSaysItIsForSale()
    {
        Launch(values: [("PPY23-M", 1)]);
        var park = Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        Game.Click("OnClickMission23");
        Assert.IsType<Conversation>(Game.Top);
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("PPY23-M")));
        Game.Click("OnClickSkip");
        Assert.Contains(Loc.Get("PPY23"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        // This one talk finishes the mission, so unlike the rambler's note, the heir's does not
        // come back.
        Assert.False(Game.CanClick("OnClickMission23"));
    }

    [Fact]
    public void CoachGeunIsFoundInTheParkOnceTheWalnutCakeShopIsBuiltAndOnlyOnce()
    {
        Launch(values: [("WalnutCakeLv", 1)]);
        Enter(eTOWNBUILDING.Park);
        Assert.IsType<Conversation>(Game.Top);
        Assert.DoesNotContain(Actions, Game.CanClick);
        // The hiring is saved while the talk is still up, so quitting halfway does not undo it.
        Assert.True(Game.OnDisk(save => save.Game.GetBool("WalnutCakeAlba")));
        Game.Click("OnClickSkip");
        Assert.True(Game.Sees(Loc.Get("EmployTrainer")));
        Game.Click("OnClickOk");
        Assert.Equal(eTOWNMONOLOGUE.Park, Saying);
        Assert.All(Actions, action => Assert.True(Game.CanClick(action)));

        Game.Click("OnClickBack");
        NewDay();
        // Read before the second entry: the coach must be at level 1 by then, and another visit
        // must neither raise that nor announce him again.
        int level = DataMgr.Instance.EmptyLotData.AlbaData(3).Level;
        Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        Assert.False(Game.Sees(Loc.Get("EmployTrainer")));
        Assert.Equal((1, eTOWNMONOLOGUE.Park), (level, Saying));
        Assert.Equal(level, DataMgr.Instance.EmptyLotData.AlbaData(3).Level);
    }
}
