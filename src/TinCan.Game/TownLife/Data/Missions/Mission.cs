namespace TinCan.Game.TownLife.Data.Missions;

/// <summary>The player's progress in one property's purchase mission.</summary>
public sealed class Mission(string property, MissionRule rule) : BaseData
{
    readonly string key = property + "-M";

    public MissionRule Rule => rule;

    /// <summary>0 until accepted, then from 1 up to the rule's clear step.</summary>
    public int Step { get; private set; }

    public int WorkedCnt { get; private set; }

    /// <summary>The mission's mana has been taken in the mission list.</summary>
    public bool isGotReward { get; private set; }

    public int countToComplete => rule.Count;

    public bool isClear => Step == rule.ClearStep;

    public bool isCountToComplete => WorkedCnt == rule.Count;

    public override IEnumerable<SavedValue> Values =>
    [
        Required(key, Step),
        Required(key + "-Cnt", WorkedCnt),
        Required(key + "-Got", isGotReward),
    ];

    public override void Load()
    {
        SetStep(LoadInt(key, 0, 0, rule.ClearStep));
        // Meeting the count clears a mission counted one unit at a time, so an open one whose counter already stands there
        // comes from a damaged save, and no further unit would ever meet it again: it is set one short of its count.
        SetWork(LoadInt(key + "-Cnt", 0, 0, rule.OneAtATime && !isClear ? rule.Count - 1 : rule.Count));
        SetRewardedState(LoadBool(key + "-Got"));
    }

    /// <summary>The step only rises, and never past the clear step, where the mission would read as open again.</summary>
    public void SetStep(int step) => Step = Math.Clamp(step, Step, rule.ClearStep);

    public void SetWork(int workedCnt) => WorkedCnt = workedCnt;

    /// <summary>Adds work, and says whether that met the count exactly and so raised the step.</summary>
    public bool Work(int workedCnt)
    {
        WorkedCnt += workedCnt;
        if (isCountToComplete) SetStep(Step + 1);
        return isCountToComplete;
    }

    public void SetRewardedState(bool bGotReward) => isGotReward = bGotReward;
}
