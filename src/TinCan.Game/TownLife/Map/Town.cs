using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.TownLife.Map;

/// <summary>The town map: the place from which every building of the town is entered, and where the day can be slept away.</summary>
public sealed class Town : Node, IPlace
{
    public readonly Map _map;
    public readonly Node _townBuildingParent = new();
    readonly Dictionary<eTOWNBUILDING, BtnBuilding> _btnBuildings;
    readonly TownTimeData clock = DataMgr.Instance._townTimeData;

    public Town()
    {
        _btnBuildings = Enum.GetValues<eTOWNBUILDING>().ToDictionary(type => type, type => new BtnBuilding(type, this));
        _map = new Map(_btnBuildings.Values);
        _map.Holding(
            Buttons.Close(OnClickClose).AtPixel(1234, 116),
            Buttons.WithIcon("town/clock/alarm", "TownWakeUp", Palette.Info, OnClickWakeUp).Sized(200, 70).AtPixel(1160, 664));
        this.Holding(_map, _townBuildingParent);
        CheckBuildingLock();
    }

    /// <summary>The building the player is in, or was in last.</summary>
    public TownBuilding? _currentOpenBuilding { get; private set; }

    public BtnBuilding this[eTOWNBUILDING type] => _btnBuildings[type];

    /// <summary>Keeps the building the player has just entered.</summary>
    public void ReceiveScene(TownBuilding building) => _currentOpenBuilding = building;

    /// <summary>Draws the map for the time of day, and greys what was visited today.</summary>
    public void SetTimeUI()
    {
        _map.SetTime(clock.Time);
        CheckBuildingLock();
    }

    public void CheckBuildingLock()
    {
        foreach (var (type, button) in _btnBuildings)
        {
            if (clock.GetVisited(type)) button.Lock();
            else button.Unlock();
        }
    }

    /// <summary>Ends the day early, once there is something of it to end.</summary>
    public void OnClickWakeUp()
    {
        if (clock._visitedCount > 0) Popups.Instance.OpenWakeUpEarlyPopup();
        else Popups.Instance.ShowDefaultPopup(Loc.Get("It'sAlreadyMorning"));
    }

    /// <summary>Scrolls to a building and makes it pulse, to show the player where to go.</summary>
    public void IndicateBuilding(eTOWNBUILDING type)
    {
        _map.Reveal(_btnBuildings[type]);
        _btnBuildings[type].PlayIndicate();
    }

    protected override void OnShow() => SetTimeUI();

    protected override void OnHide()
    {
        var ui = UIMgr.Instance;
        ui._mainMenu.Show();
        ui._beggarUI.AppearBeggar();
        ui._mainTopbar.SetPlaceText("");
        DataMgr.Instance._trophyData.LoadValue();
    }

    void OnClickClose() => PopupMgr.Instance.RemovePopup(this);
}
