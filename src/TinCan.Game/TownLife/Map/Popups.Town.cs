using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenBuildingEnterPopup(eTOWNBUILDING building) => Open<BuildingEnterPopup>().UpdateScreen(building);

    /// <summary>Says why a building cannot be entered, over its picture where one is given.</summary>
    public void OpenVisitedBuildingPopup(string description, Node? picture = null) =>
        Open<VisitedBuildingPopup>().SetText(description, picture, "TownVisitedTitle");
}
