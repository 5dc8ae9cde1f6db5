/*
 * Gives the manager a shortcut that looks up the shop window among its popups.
 */
using TinCan.Game.Progress.Shopping;

namespace TinCan.Game.Core.Managers;

public sealed partial class UIMgr
{
    public Shop _shop => _popups.Get<Shop>();
}
