using System.Globalization;

namespace TinCan.Game.Progress.Data.Stats;

/// <summary>The beggar's stats. Every change is saved at once.</summary>
public sealed class StatData : BaseData
{
    static readonly eSTAT[] AllStats = Enum.GetValues<eSTAT>();

    public readonly IReadOnlyDictionary<eSTAT, StatInfo> _stats = AllStats.ToDictionary(stat => stat, Create);

    /// <summary>A stat has been changed and saved, so its part of the beggar's look needs a refresh.</summary>
    public event Action<eSTAT>? Changed;

    public override IEnumerable<SavedValue> Values =>
        AllStats.Select(stat => Required(stat.ToString(), GetValue(stat)));

    public override void Load()
    {
        foreach (var (stat, info) in _stats)
            info.LoadValue(LoadFloat(stat.ToString(), info._initValue));
    }

    public float GetValue(eSTAT stat) => _stats[stat].Value;

    /// <summary>The value with at most two decimals.</summary>
    public string GetValueToString(eSTAT stat) => GetValue(stat).ToString("0.##", CultureInfo.InvariantCulture);

    public bool IsValueMax(eSTAT stat) => _stats[stat].IsMAX;

    public bool IsValueMin(eSTAT stat) => _stats[stat].IsMIN;

    /// <summary>Adds a signed amount; the stat stops at its bounds.</summary>
    public void Upgrade(eSTAT stat, float value) => Set(stat, GetValue(stat) + value);

    public void Reset(eSTAT stat) => Set(stat, _stats[stat]._initValue);

    public void ResetTiredness() => Reset(eSTAT.Tiredness);

    static StatInfo Create(eSTAT stat) => stat switch
    {
        eSTAT.Strength or eSTAT.PunchPower => new(min: 0, max: 100, init: 10),
        eSTAT.Tiredness => new(min: 0, max: 50, init: 0),
        eSTAT.Weight => new(min: 55, max: 100, init: 55),
        eSTAT.Stamina => new(min: 10, max: 100, init: 10),
        eSTAT.FishingPower => new(min: 0, max: 100, init: 20),
        _ => new(min: 0, max: 100, init: 0),
    };

    void Set(eSTAT stat, float value)
    {
        _stats[stat].LoadValue(value);
        SaveAndFlush();
        Changed?.Invoke(stat);
    }
}
