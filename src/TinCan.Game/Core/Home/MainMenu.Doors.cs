using TinCan.Game.Districts.Street;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Core.Home;

// Where the main screen's buttons lead.
public sealed partial class MainMenu
{
    public void OpenEmptyLot1() => EnterDistrict(eELTYPE.EmptyLot);

    public void OpenEmptyLot2() => EnterDistrict(eELTYPE.Jeju);

    public void OpenEmptyLot3() => EnterDistrict(eELTYPE.LasVegas);

    /// <summary>Shows the town map in place of the main screen.</summary>
    public void OpenTown()
    {
        var ui = UIMgr.Instance;
        PopupMgr.Instance.AddPopup(ui._town);
        ui._mainTopbar.SetPlaceText("Town");
        ui._beggarUI.DisappearBeggar();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Town);
        Hide();
    }

    /// <summary>At night the town sleeps: its button shows how long until dawn.</summary>
    public void OpenTownAtNight() => UIMgr.Instance._townTime.OpenNightWindow();

    /// <summary>Goes to the town and straight into the estate agent's office.</summary>
    public void OpenRealEstate()
    {
        OpenTown();
        UIMgr.Instance._town[eTOWNBUILDING.RealEstate].Visit();
        UIMgr.Instance._mainTopbar.ShowsChips = false;
        SoundMgr.Instance.StopBGMPlayer();
    }

    /// <summary>Shows the map of Jamsil, over the office that opened it.</summary>
    public void OpenJamsil()
    {
        var ui = UIMgr.Instance;
        ui._jamsil.OpenedFromOffice = ui._town._currentOpenBuilding is { } office && PopupMgr.Instance.IsContains(office);
        PopupMgr.Instance.AddPopup(ui._jamsil);
        ui._beggarUI.HideBeggarUI();
        ui._mainTopbar.ShowsChips = false;
        ui._beggarUI.AppearBeggar();
        ui._mainTopbar.SetPlaceText("Jamsil");
        ui._mainTopbar.Hide();
        Hide();
    }

    /// <summary>Shows the shop on its first tab. A shop that is open already only changes tab.</summary>
    public void OpenShop()
    {
        var shop = UIMgr.Instance._shop;
        if (!PopupMgr.Instance.IsContains(shop)) PopupMgr.Instance.AddPopup(shop);
        shop.OnClickTab(0);
    }

    public void OpenChainStore()
    {
        if (IsChainStoreOpen) Popups.Instance.OpenChainStore();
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
