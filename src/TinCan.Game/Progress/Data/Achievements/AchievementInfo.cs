namespace TinCan.Game.Progress.Data.Achievements;

/// <summary>One achievement's progress through its steps.</summary>
public sealed class AchievementInfo(eACHIEVEMENT type) : BaseData
{
    readonly AchievementUnit.Rule rule = AchievementUnit.Rules[type];

    public eACHIEVEMENT _type => type;

    /// <summary>From 1; it stays at the last step once that is rewarded.</summary>
    public int Step { get; private set; } = 1;

    public int MaxStep => rule.Targets.Length;

    /// <summary>The counted quantity as last read by <see cref="LoadValue"/>.</summary>
    public double Value { get; private set; }

    /// <summary>The target of the present step.</summary>
    public double MaxValue => rule.Targets[Step - 1];

    /// <summary>The last step's reward has been taken.</summary>
    public bool BLastStepReward { get; private set; }

    public bool IsClaimable => !BLastStepReward && Value >= MaxValue;

    /// <summary>The mana that the present step pays.</summary>
    public int RewardedCost => Step;

    /// <summary>Just after <see cref="NextStep"/>, the mana of the step that was rewarded.</summary>
    public int RewardedCostAfterStepUp => BLastStepReward ? Step : Step - 1;

    public override IEnumerable<SavedValue> Values => [new(type + "Step", Step), new(type + "Rewarded", BLastStepReward)];

    public override void Load()
    {
        Step = LoadInt(type + "Step", 1, min: 1, max: MaxStep);
        BLastStepReward = LoadBool(type + "Rewarded");
        LoadValue();
    }

    public void LoadValue() => Value = rule.Read(DataMgr.Instance);

    /// <summary>Moves on after a reward has been paid.</summary>
    public void NextStep()
    {
        if (!IsClaimable) return;
        if (Step < MaxStep)
            Step++;
        else
            BLastStepReward = true;
        Save();
    }
}
