using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenBuildingEnterPopup(eTOWNBUILDING building) => Open<BuildingEnterPopup>().UpdateScreen(building);

    public void OpenVisitedBuildingPopup(string description) =>
        Open<VisitedBuildingPopup>().SetText(description, null, "TownVisitedTitle");
}
