/*
 * Wraps one achievements list in a window and exposes it, so that a paid reward can refresh it.
 */
namespace TinCan.Game.Progress.Achievements;

/// <summary>The window of the stepped achievements.</summary>
public sealed class AchievementsPopup : ToBeDestroyedPopup
{
    public readonly Achievements _achievements = new(DataMgr.Instance._achievementData);

    public AchievementsPopup() : base(DialogSize.Large, "MenuAchievements") => Body = _achievements;
}
