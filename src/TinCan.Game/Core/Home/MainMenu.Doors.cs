using TinCan.Game.Districts.Street;

namespace TinCan.Game.Core.Home;

// Where the main screen's buttons lead.
public sealed partial class MainMenu
{
    public void OpenEmptyLot1() => EnterDistrict(eELTYPE.EmptyLot);

    public void OpenEmptyLot2() => EnterDistrict(eELTYPE.Jeju);

    public void OpenEmptyLot3() => EnterDistrict(eELTYPE.LasVegas);

    public void OpenTown() => Popups.Instance.ShowNotOpenYet();

    public void OpenTownAtNight() => Popups.Instance.ShowNotOpenYet();

    public void OpenRealEstate() => Popups.Instance.ShowNotOpenYet();

    /// <summary>Shows the shop on its first tab. A shop that is open already only changes tab.</summary>
    public void OpenShop()
    {
        var shop = UIMgr.Instance._shop;
        if (!PopupMgr.Instance.IsContains(shop)) PopupMgr.Instance.AddPopup(shop);
        shop.OnClickTab(0);
    }

    public void OpenChainStore()
    {
        if (IsChainStoreOpen) Popups.Instance.ShowNotOpenYet();
        else Popups.Instance.OpenWarningPopup(
            new Image("core/home/chain-store"),
            Loc.Get("CSEnterCondition1"),
            Loc.Get("CSEnterCondition2"));
    }

    /// <summary>Enters a district, or says what opens it.</summary>
    public void EnterDistrict(eELTYPE district)
    {
        if (!DistrictGate.Admits(district)) return;
        var ui = UIMgr.Instance;
        ui._elMgr.OpenEmptyLot((int)district + 1);
        var street = ui._emptyLot!;
        street.InfoSetting();
        PopupMgr.Instance.AddPopup(street);
        ui._beggarUI.HideBeggarUI();
        ui._mainTopbar.ShowsChips = district == eELTYPE.LasVegas;
        street.PlayBGM();
        _dataMgr._nonPlayOnEmptyLots.TurnOnOff(district, on: false);
        Hide();
    }
}
