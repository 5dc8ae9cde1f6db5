/*
 * Opens the window that asks whether to quit, through the shared Open call.
 */
using TinCan.Game.Core.Settings;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenQuitPopup() => Open<QuitPopup>();
}
