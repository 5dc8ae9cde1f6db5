/*
 * Tests the police office, whose one job is a step of the photo studio's mission. Launch seeds the
 * mission step, Visit enters and skips a possible opening chat, and the tests then check the note,
 * the talk it starts and the step that results. The last test enters repeatedly to see both kinds
 * of opening.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.TownLife.Buildings.PhotoStudio;
using TinCan.Game.TownLife.Buildings.PoliceOffice;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class PoliceOfficeTests : BuildingTest
{
    /// <summary>
    /// Reads the step from the current DataMgr on each use, so it is still right after a relaunch.
    /// </summary>
    static int Step => DataMgr.Instance._missionData.GetMissionStep(PhotoStudioStop.Mission);

    TownBuilding_PoliceOffice Visit()
    {
        var police = (TownBuilding_PoliceOffice)Enter(eTOWNBUILDING.PoliceOffice);
        SkipAnyTalk();
        return police;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheStudiosNoteShowsOnlyOnceTheTellerHasSentThePlayerHere(int step, bool shows)
    {
        // This key holds the step that Step reads back; of the values 0 to 3 only 2 shows the
        // note.
        Launch(values: [("PPY9-M", step)]);
        var police = Visit();
        Assert.Equal(eTOWNMONOLOGUE.PoliceOffice, Saying);
        Assert.Equal(shows, police._mission.IsVisible);
        Assert.Equal(shows, Game.CanClick("OnClickMission1"));
        // The office has nothing else to do.
        Assert.Empty(police._activeButtons.Children);
    }

    [Fact]
    public void TheOfficerFindsTheOwnerWhichClearsTheMissionOnceAndForAll()
    {
        Launch(values: [("PPY9-M", 2)]);
        var police = Visit();
        Game.Click("OnClickMission1");
        Assert.IsType<Conversation>(Game.Top);
        // The step moves from 2 to 3 as the talk opens, before it is skipped, so the clearing does
        // not depend on finishing the talk.
        Assert.Equal(3, Step);
        Assert.True(DataMgr.Instance._missionData.IsMissionClear(PhotoStudioStop.Mission));
        Assert.False(police._mission.IsVisible);
        Game.Click("OnClickSkip");

        var clear = Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Equal(Loc.Fill("YouCanBuy@OnRealEstate", $"<color=purple>{Loc.Get("PPY9")}</color>"), clear.Description);
        Assert.True(Game.Sees(Loc.Get("MissionComplete")));
        Game.Click("OnClickOk");
        Assert.IsType<TownBuilding_PoliceOffice>(Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(police._mission.IsVisible || Game.CanClick("OnClickMission1"));
        Game.CrashAndRelaunch();
        Assert.Equal(3, Step);
    }

    [Fact]
    public void HalfTheVisitsOpenWithAChatAndThenTheBeggarSaysHisPiece()
    {
        Launch();
        var (chats, plain) = (0, 0);
        // Stops once both openings were seen twice. If entries were independent even tosses, 40
        // visits would fall short in only 82 of 2^40 cases.
        for (int visit = 0; visit < 40 && (chats < 2 || plain < 2); visit++)
        {
            Enter(eTOWNBUILDING.PoliceOffice);
            if (Game.Top is Conversation)
            {
                chats++;
                // The beggar's own line waits until the chat is closed.
                Assert.Null(Saying);
                Game.Click("OnClickSkip");
            }
            else plain++;
            Assert.Equal(eTOWNMONOLOGUE.PoliceOffice, Saying);
            Game.Click("OnClickBack");
            NewDay();
        }
        Assert.True(chats >= 2 && plain >= 2, $"{chats} chats and {plain} plain entries");
    }
}
