/*
 * Opens the reward popup, then hands it the achievement that it is to pay.
 */
using TinCan.Game.Progress.Achievements;
using TinCan.Game.Progress.Data.Achievements;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenAchievementRewardedPopup(AchievementInfo info) => Open<AchievementRewardPopup>().SendRewardedInfo(info);
}
