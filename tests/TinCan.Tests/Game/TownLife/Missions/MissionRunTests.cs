/*
 * Plays three missions from Accept to MissionClearPopup, each cleared in its own way: by a counter
 * that fills up, by a deposit and by a talk. Accept has to come first, because GoThere starts from
 * the PropertyMissionPopup on top, follows it to the town map and enters the building from there.
 * Where Accept is given an offer, its talk must be skipped before that popup is reached. The step
 * and the cash are then compared with what clearing should have changed.
 */
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Buildings.ConvenienceStore;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Missions;

/// <summary>A mission of each kind, taken on, followed to its building by the popup's way there, and cleared there.</summary>
public sealed class MissionRunTests
{
    static int Step(string ppy) => DataMgr.Instance._missionData.GetMissionStep(ppy);

    /// <summary>Follows the popup to the map, and goes into the building it points out, past any chat.</summary>
    static TownBuilding GoThere(Driver game, eTOWNBUILDING place)
    {
        // Callers must have the mission's popup on top, with any offer talk already over.
        Assert.IsType<PropertyMissionPopup>(game.Top);
        game.Click("OnClickGoToMissionPlace");
        // The way there must close every other window, so that the map alone is left to enter the
        // building from.
        Assert.Equal([UIMgr.Instance._town], PopupMgr.Instance.Windows);
        var building = game.EnterBuilding(place);
        if (game.Top is Conversation) game.Click("OnClickSkip");
        return building;
    }

    [Fact]
    public void ACountedMissionIsClearedByItsLastUnitOfWork()
    {
        // Four comics read before the mission was taken on still count: the counter was saved.
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values((DataMgr.CashKey, 3e9), ("PPY16-M-Cnt", 4)));
        Assert.True(PropertyMissions.Accept("PPY16"));
        GoThere(game, eTOWNBUILDING.ComicBookCafe);
        // This is the fifth comic: it takes the saved 4 to 5. The clear popup is looked for only
        // after Escape has closed the comic.
        game.Click("OnClickShowCartoon0");
        game.Key(Key.Escape);

        var clear = Assert.IsType<MissionClearPopup>(game.Top);
        Assert.Contains(Loc.Get("PPY16"), clear.Description);
        Assert.True(DataMgr.Instance._missionData.IsMissionClear("PPY16"));
        // Neither accepting nor clearing takes the price; the cash only had to cover it.
        Assert.Equal(3e9, DataMgr.Instance.Cash);
    }

    [Fact]
    public void ADepositMissionIsClearedAtTheBank()
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values((DataMgr.CashKey, 2e9)));
        Assert.True(PropertyMissions.Accept("PPY14"));
        Assert.Contains(Loc.Get("Bank"), ((PropertyMissionPopup)game.Top!).Description);
        GoThere(game, eTOWNBUILDING.Bank);
        game.Click("MissionClear14");

        Assert.IsType<MissionClearPopup>(game.Top);
        Assert.Equal(2, Step("PPY14"));
        // The billion moves from cash to the deposit: 2e9 becomes 1e9 and 1e9.
        Assert.Equal((1e9, 1e9), (DataMgr.Instance.Cash, DataMgr.Instance._townData._bankData.Deposit));
    }

    [Fact]
    public void AConversationMissionIsOfferedInATalkAndClearedInTheTalkAtItsBuilding()
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values((DataMgr.CashKey, 6e8)));
        var offer = ConversationInfo.Instance.RealEstate.Get("PPY8", RealEstateOfConversation.MissionOffer);
        // With an offer given, the talk comes before the mission popup, yet the step is already 1
        // while it is still running.
        Assert.True(PropertyMissions.Accept("PPY8", offer));
        Assert.IsType<Conversation>(game.Top);
        Assert.Equal(1, Step("PPY8"));
        game.Click("OnClickSkip");

        var store = (TownBuilding_ConvenienceStore)GoThere(game, eTOWNBUILDING.ConvenienceStore);
        Assert.True(store._mission.IsVisible);
        game.Click("OnClickMission1");
        // Cleared and saved before the talk, so that a quit during it keeps the clear.
        Assert.IsType<Conversation>(game.Top);
        Assert.Equal(2, Step("PPY8"));
        // The gimbap can't be picked during the talk, nor after it, as checked again below.
        Assert.False(game.CanClick("OnClickGimbap"));
        // One click for each entry of the script plays the talk to its end, where the clear popup
        // takes over.
        game.Click("OnClickNext", ConversationInfo.Instance.Mission.Get("PPY8-M2").Entries.Count);

        Assert.IsType<MissionClearPopup>(game.Top);
        game.Click("OnClickOk");
        Assert.Same(store, game.Top);
        // Once cleared, the store's mission entry disappears, and leaving must still be possible.
        Assert.False(store._mission.IsVisible || game.CanClick("OnClickGimbap"));
        Assert.True(game.CanClick("OnClickBack"));
        game.Frames(1);
        Assert.Equal(2, game.OnDisk(save => save.Game.GetInt("PPY8-M")));
    }
}
