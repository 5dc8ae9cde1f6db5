using TinCan.Game.TownLife.Buildings.BeggarHouse;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    /// <summary>The television at the beggar's house.</summary>
    public WatchingTVPopup _watchingTVPopup => Get<WatchingTVPopup>();

    public void OpenWatchingTVPopup() => Open<WatchingTVPopup>();
}
