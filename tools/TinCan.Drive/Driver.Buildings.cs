using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive;

public sealed partial class Driver
{
    /// <summary>Goes into a building as the map's enter popup does, and runs its first frame.</summary>
    public TownBuilding EnterBuilding(eTOWNBUILDING type)
    {
        App.MakeCurrent();
        var building = TownBuildings.Create(type) ?? throw new DriveException($"{type} has no scene.");
        if (type > eTOWNBUILDING.RealEstate) DataMgr.Instance._townTimeData.ReceiveVisit(type);
        UIMgr.Instance._mainTopbar.SetPlaceText($"{type}");
        UIMgr.Instance._town._map.Hide();
        PopupMgr.Instance.CreateTownsObj(building);
        Frames(1);
        return building;
    }
}
