/*
 * Builds one Mission per rule and looks it up by property key, so callers never need to save a
 * mission themselves. Changes made through the methods here go to the Mission, which enforces its
 * own step limits, and are then flushed.
 */
namespace TinCan.Game.TownLife.Data.Missions;

/// <summary>The purchase missions, each reached by its property's key ("PPY1"). Every change is saved at once.</summary>
public sealed class MissionData : BaseData
{
    readonly OrderedDictionary<string, Mission> _missions = [];

    public MissionData()
    {
        foreach (var (property, rule) in MissionRule.All)
            _missions.Add(property, new Mission(property, rule));
    }

    public int MissionCount => _missions.Count;

    public override IEnumerable<SavedValue> Values => _missions.Values.SelectMany(mission => mission.Values);

    public override void Load()
    {
        foreach (var mission in _missions.Values)
            mission.Load();
    }

    /// <summary>
    /// An unknown key throws here, as in the other lookups by key.
    /// </summary>
    public Mission GetMission(string key) => _missions[key];

    public int GetMissionStep(string key) => _missions[key].Step;

    public bool IsMissionClear(string key) => _missions[key].isClear;

    public eMISSIONTYPE IsMissionType(string key) => _missions[key].Rule.Type;

    public int GetClearedMissionCount() => _missions.Values.Count(mission => mission.isClear);

    public void MissionStepUp(string key, int toStep)
    {
        // A toStep below the present step changes nothing, since SetStep only moves upward.
        _missions[key].SetStep(toStep);
        SaveAndFlush();
    }

    /// <inheritdoc cref="Mission.Work"/>
    public bool MissionWork(string key, int workCnt)
    {
        // With a count of 3 and 2 done, adding 1 returns true and raises the step.
        var completed = _missions[key].Work(workCnt);
        SaveAndFlush();
        return completed;
    }

    public void MissionSetWork(string key, int workCnt)
    {
        // This replaces the counter without testing it, so reaching the count this way does not
        // raise the step as MissionWork does.
        _missions[key].SetWork(workCnt);
        SaveAndFlush();
    }

    public void ReceiveGetReward(string key)
    {
        _missions[key].SetRewardedState(true);
        SaveAndFlush();
    }
}
