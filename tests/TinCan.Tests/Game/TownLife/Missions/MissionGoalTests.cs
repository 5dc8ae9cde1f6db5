/*
 * Puts a level into the save, accepts the mission that asks for it, and compares what the popup
 * says while open with the mission's record once Escape has closed it. A goal already met takes
 * away the button to the mission's place and ends in MissionClearPopup, while an unmet one leaves
 * the mission open with a counter.
 */
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Missions;

/// <summary>The missions that ask for a level, whose popup looks at the level when it opens and when it closes.</summary>
public sealed class MissionGoalTests
{
    /// <summary>
    /// The last number is the expected counter, which isn't simply the saved level: 4 in
    /// FindCoinsLv gives 4, but 5 in Fish3 gives 1.
    /// </summary>
    [Theory]
    [InlineData("PPY18", "FindCoinsLv", 12, true, 0)]
    [InlineData("PPY18", "FindCoinsLv", 4, false, 4)]
    [InlineData("PPY21", "MartialNum", 4, true, 0)]
    [InlineData("PPY33", "WeightLiftingLv", 9, false, 9)]
    [InlineData("PPY35", "Fish3", 5, false, 1)]
    [InlineData("PPY38", "MadeAbsoluteRingCnt", 2, true, 0)]
    [InlineData("PPY38", "MadeAbsoluteRingCnt", 0, false, 0)]
    public void AGoalReachedAlreadyClearsTheMissionAsItsPopupClosesAndOneNotReachedSetsItsCounter(
        string ppy, string levelKey, int level, bool met, int counter)
    {
        // Accept refuses a mission whose price isn't there in cash, so 1e15 keeps the price out of
        // these cases.
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values((DataMgr.CashKey, 1e15), (levelKey, level)));
        PropertyMissions.Accept(ppy);
        var popup = Assert.IsType<PropertyMissionPopup>(game.Top);
        Assert.Equal(met, popup.IsGoalMet);
        Assert.Equal(!met, game.CanClick("OnClickGoToMissionPlace"));
        Assert.Equal(!met, popup.Description.Contains(Loc.Get($"{popup.GetMissionPlace()}")));
        game.Key(Key.Escape);

        var missions = DataMgr.Instance._missionData;
        Assert.Equal(met, missions.IsMissionClear(ppy));
        Assert.Equal(met ? 0 : counter, missions.GetMission(ppy).WorkedCnt);
        if (met)
        {
            var clear = Assert.IsType<MissionClearPopup>(game.Top);
            Assert.Contains(Loc.Get(ppy), clear.Description);
        }
        else Assert.Null(game.Top);
    }

    [Fact]
    public void TheWayToAMissionsBuildingIsItsRowsPlace()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        // The popup is opened directly, without Accept, so neither cash nor a mission step plays a
        // part in finding the place.
        Assert.Equal(eTOWNBUILDING.Cavern, Popups.Instance.OpenPropertyMissionPopup("PPY38").GetMissionPlace());
        Assert.Equal(eTOWNBUILDING.Fortune, Popups.Instance.OpenPropertyMissionPopup("PPY9").GetMissionPlace());
    }
}
