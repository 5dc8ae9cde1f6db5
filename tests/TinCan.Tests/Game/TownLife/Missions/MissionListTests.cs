/*
 * Starts from a save whose missions stand at different stages and reads the state, text and
 * progress of their rows in the mission list. It then claims one reward and relaunches after a
 * crash, to show that the mana and the claimed flag were both saved.
 */
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Missions;

public sealed class MissionListTests
{
    /// <summary>
    /// Takes the number in the PPY key, which starts at 1, while _missions starts at 0: Row(game,
    /// 12) reads _missions[11].
    /// </summary>
    static MissionOfAchievement Row(Driver game, int index) => game.Find<MissionAchievement>()._missions[index - 1];

    [Fact]
    public void EachRowShowsItsMissionsStateAndABoughtPropertysManaIsClaimedOnceAndSavedWithTheMana()
    {
        // For each mission, -M holds the step, -M-Cnt the counter and -M-Got the claimed reward;
        // NP marks the property as bought.
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(
            ("PPY1-M", 2), ("PPY1NP", true), ("PPY1-M-Got", true),
            ("PPY2-M", 2), ("PPY2NP", true),
            ("PPY3-M", 2),
            ("PPY12-M", 1), ("PPY12-M-Cnt", 3),
            ("PPY17-M", 3),
            ("PPY21-M", 1), ("PPY21-M-Cnt", 2), ("MartialNum", 2)));
        var mana = DataMgr.Instance.Mana;
        game.Click("OpenMissionAchievement");
        // PPY1 to PPY3 make up the 3. PPY17 isn't counted although its step is higher, so a step
        // of 2 or more doesn't mean cleared for every mission.
        Assert.True(game.Sees($"{Loc.Get("PropertyPurchaseMission")} (3 / 38)"));

        Assert.True(Row(game, 1).IsRewardTaken && !Row(game, 1).CanGetReward);
        Assert.True(Row(game, 2).CanGetReward);
        // Cleared but not bought yet: nothing to claim, and the stage it was cleared in.
        Assert.False(Row(game, 3).CanGetReward || Row(game, 3).IsRewardTaken);
        Assert.Equal((Loc.Get("PPY3-M1"), ""), (Row(game, 3).Text, Row(game, 3).Progress));
        Assert.True(Row(game, 4).IsLocked);
        Assert.Equal("3 / 5", Row(game, 12).Progress);
        Assert.Equal(Loc.Get("PPY17-M3"), Row(game, 17).Text);
        // Belt names run one ahead of the number: MartialNum 2 shows Belt3, and the goal of 4
        // shows Belt5.
        Assert.Equal($"2 {Loc.Get("Belt3")} / 4 {Loc.Get("Belt5")}", Row(game, 21).Progress);

        game.Click("GetReward:2");
        Assert.Equal(mana + 1, DataMgr.Instance.Mana);
        Assert.True(Row(game, 2).IsRewardTaken && !Row(game, 2).CanGetReward);
        Assert.False(game.CanClick("GetReward:2"));

        game.CrashAndRelaunch();
        Assert.Equal(mana + 1, DataMgr.Instance.Mana);
        Assert.True(DataMgr.Instance._missionData.GetMission("PPY2").isGotReward);
    }
}
