/*
 * Opens the reward popup and fills it at once with the given trophy.
 */
using TinCan.Game.Progress.Data.Trophies;
using TinCan.Game.Progress.Trophies;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenTrophyRewardedPopup(TrophyInfo trophyInfo) => Open<TrophyRewardPopup>().SendRewardedInfo(trophyInfo);
}
