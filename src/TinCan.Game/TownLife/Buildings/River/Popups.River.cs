/*
 * Opens the riverside's cooking, cooked dish and fish book dialogs, each by its type.
 */
using TinCan.Game.TownLife.Buildings.River;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenCookingPopup() => Open<CookingPopup>();

    public void OpenCookedPopup() => Open<CookedPopup>();

    public void OpenFishIllustrationPopup() => Open<FishIllustrationPopup>();
}
