using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// The missions that ask for a level the player may have reached already: when their popup closes, a goal that is met
/// clears the mission, and one that is not sets the mission's counter to how far the player has got.
/// </summary>
public static class MissionGoals
{
    /// <param name="Level">How far the player has got, measured against the mission's count.</param>
    /// <param name="Counts">The level is also written to the mission's counter while the goal is not met.</param>
    sealed record Goal(Func<int> Level, bool Counts = true);

    static TownData Town => DataMgr.Instance._townData;

    static readonly Dictionary<string, Goal> Goals = new()
    {
        ["PPY18"] = new(() => Town._townWallData.FindCoinsLv),
        ["PPY21"] = new(() => Town._taekwondoData.MartialNum),
        ["PPY32"] = new(() => Town._schoolData.Grade),
        ["PPY33"] = new(() => Town._fitnessData.WeightLiftLv),
        ["PPY35"] = new(() => Town._riverData.CatchedFishesType()),
        ["PPY38"] = new(() => Math.Min(Town._cavernData.MadeAbsoluteRingCnt, 1), Counts: false),
    };

    /// <summary>Whether the property's mission asks for a level, and the player already has it.</summary>
    public static bool IsMet(string ppy) =>
        Goals.TryGetValue(ppy, out var goal) && goal.Level() >= DataMgr.Instance._missionData.GetMission(ppy).countToComplete;

    /// <summary>Clears a running goal mission whose goal is met, or else brings its counter up to date.</summary>
    /// <returns>True when it cleared the mission.</returns>
    public static bool Check(string ppy)
    {
        var missions = DataMgr.Instance._missionData;
        if (!Goals.TryGetValue(ppy, out var goal) || missions.GetMissionStep(ppy) != 1) return false;
        if (IsMet(ppy))
        {
            missions.MissionStepUp(ppy, missions.GetMission(ppy).Rule.ClearStep);
            return true;
        }
        if (goal.Counts) missions.MissionSetWork(ppy, goal.Level());
        return false;
    }
}
