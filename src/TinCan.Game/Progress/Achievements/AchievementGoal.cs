using System.Globalization;
using TinCan.Game.Progress.Data.Achievements;

namespace TinCan.Game.Progress.Achievements;

/// <summary>How an achievement's row is worded. Its title holds "{ }" where the target goes.</summary>
public sealed record AchievementGoal(eACHIEVEMENT Type, string TitleTerm)
{
    public bool InUnitWords { get; init; }

    /// <summary>Whether the last target is all that there is to count, which the row then says.</summary>
    public bool SaysMax { get; init; }

    /// <summary>An amount without colours of its own, so that it takes the row's.</summary>
    public string Write(double amount) =>
        InUnitWords ? ConvertUnit.ConvertCashPlain(amount, false) : amount.ToString(CultureInfo.InvariantCulture);
}
