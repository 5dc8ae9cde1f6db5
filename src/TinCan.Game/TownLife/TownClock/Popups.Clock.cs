/*
 * Opens the popup that offers an early wake-up for mana.
 */
using TinCan.Game.TownLife.TownClock;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenWakeUpEarlyPopup() => Open<WakeUpEarlyPopup>();
}
