/*
 * Opens the popup for the offline reward through the shared Open call and hands it the amount of
 * cash to show.
 */
using TinCan.Game.Core.Offline;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenNonConnectionRewardPopup(double cash) => Open<NonConnectionRewardPopup>().SendData(cash);
}
