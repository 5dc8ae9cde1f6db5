namespace TinCan.Game.Progress.Goals;

/// <summary>A row of a <see cref="GoalList"/>: an achievement or a trophy.</summary>
public interface IGoalRow
{
    bool IsClaimable { get; }

    void UpdateUI();
}
