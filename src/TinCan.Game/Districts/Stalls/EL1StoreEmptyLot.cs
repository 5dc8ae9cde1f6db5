using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Ratings;
using TinCan.Game.Districts.Street;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Districts.Stalls;

/// <summary>A store of the first district, which is rated, and whose part-timer has to be found in town.</summary>
public sealed class EL1StoreEmptyLot : ELStoreEmptyLot
{
    public readonly StoreMichelin _storeMichelin;

    readonly Button employPrompt;

    public EL1StoreEmptyLot(int index, PeopleSpawnerOfEmptyLot1 people) : base(DistrictStyle.EmptyLot, index)
    {
        var rating = DataMgr.Instance.EmptyLotData.GetMichelinData(index);
        _storeMichelin = Readouts.Add(new StoreMichelin(rating, plate, _main.Pattern, people));
        employPrompt =
            _main.Add(new Button(OnClickEmployAlbaText, $"{nameof(OnClickEmployAlbaText)}:{index}") { IgnoresTint = true });
        employPrompt.Sized(100, 48).At(0, 74).With(new ButtonClick(pressed: 1.1f, hovered: 1.1f)).With(new ButtonClickSound());
        Mark.On(employPrompt).Show();
    }

    public eTOWNBUILDING PlaceToGetAlba() => ((EL1AlbaData)_albaData).HiringPlace;

    public override void InfoSetting()
    {
        _storeMichelin.InfoSetting();
        base.InfoSetting();
    }

    public override void OpenStore(bool open)
    {
        base.OpenStore(open);
        employPrompt.Active = !_storeData.bAlba;
    }

    public void OnClickEmployAlbaText() => Popups.Instance.ShowConfirmPopup(
        GoToHiringPlace,
        Loc.Fill("FindAlbaAt@", _albaData.PlaceToGetAlba()),
        Loc.Fill("GoTo@", Loc.Get($"{PlaceToGetAlba()}")),
        Illustrations.HelpWanted());

    /// <summary>
    /// Leaves the district for the town map, where the hiring place is pointed out. This way onto the map stays open at
    /// night: the visit counts, keeps the night and starts its two minutes again when the building is left.
    /// </summary>
    void GoToHiringPlace()
    {
        var ui = UIMgr.Instance;
        PopupMgr.Instance.PopupClean();
        ui._mainMenu.OpenTown();
        ui._town.IndicateBuilding(PlaceToGetAlba());
    }

    protected override void CustomerLeave(int index)
    {
        base.CustomerLeave(index);
        _storeMichelin.GetEXP();
    }
}
