namespace TinCan.Game.Progress.Data.Achievements;

/// <summary>The stepped achievements, paid in mana.</summary>
public sealed class AchievementData : BaseData
{
    public readonly IReadOnlyDictionary<eACHIEVEMENT, AchievementInfo> _achievements =
        Enum.GetValues<eACHIEVEMENT>().ToDictionary(type => type, type => new AchievementInfo(type));

    public override IEnumerable<SavedValue> Values => _achievements.Values.SelectMany(achievement => achievement.Values);

    public override void Load()
    {
        foreach (var achievement in _achievements.Values)
            achievement.Load();
    }

    /// <summary>Takes a new reading of every counted quantity.</summary>
    public void LoadValue()
    {
        foreach (var achievement in _achievements.Values)
            achievement.LoadValue();
    }

    /// <summary>Whether a reward is waiting, by the last reading.</summary>
    public bool GetAnythingClearState() => _achievements.Values.Any(achievement => achievement.IsClaimable);
}
