using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive;

public sealed partial class Driver
{
    /// <summary>Goes into a building by the map, opening the map first if need be, and runs the building's first frame.</summary>
    public TownBuilding EnterBuilding(eTOWNBUILDING type)
    {
        App.MakeCurrent();
        if (!PopupMgr.Instance.IsContains(UIMgr.Instance._town)) Click("OpenTown");
        ClickThrough($"OnClickBuilding:{type}", "OnClickYes");
        return PopupMgr.Instance.TownsObj as TownBuilding ?? throw new DriveException($"{type} was not entered.");
    }
}
