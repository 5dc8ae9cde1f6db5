/*
 * Gives Popups the one EmptyLotPopup that EmptyLotPopup.Instance returns.
 */
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public readonly EmptyLotPopup _emptyLotPopup = new();
}
