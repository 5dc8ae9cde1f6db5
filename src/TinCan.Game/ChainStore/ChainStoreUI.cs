using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Lobby;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore;

/// <summary>The chain-store mode's own screen: the lobby now, and the battle once a team sets out.</summary>
public sealed class ChainStoreUI : Modal
{
    readonly ChainStoreData _chainStoreData = DataMgr.Instance._chainStoreData;
    readonly Action showEndPopup = () => Popups.Instance.ShowEndPopup();
    StagePair _selectStage = new(1, 1);

    public ChainStoreUI()
    {
        _seoulLobby = Add(new SeoulLobby(this));
        _chainStoreData.CampaignCompleted += showEndPopup;
    }

    public SeoulLobby _seoulLobby { get; }

    /// <summary>The stage that team selection was opened for.</summary>
    public StagePair SelectedStage => _selectStage;

    public void OpenAlbaSelect(StagePair stage)
    {
        _selectStage = stage;
        Popups.Instance.OpenAlbaSelect(this);
    }

    // The reinforcement, earnings and boss-book screens come with the next part of the mode.
    public void OpenReinforcement() => Popups.Instance.ShowNotOpenYet();

    public void OpenDistrictEarning() => Popups.Instance.ShowNotOpenYet();

    public void OpenIllustratedBook() => Popups.Instance.ShowNotOpenYet();

    public void OpenChainStoreShop()
    {
        UIMgr.Instance._mainMenu.OpenShop();
        UIMgr.Instance._shop.ShopChainStore();
    }

    /// <summary>Sets out with a team: the stage becomes the one being played, and the picker will open on it again.</summary>
    public void GameInit(IReadOnlyList<SelectAlbaSlot> selectedAlbas)
    {
        _chainStoreData._currentPlayingStage = _selectStage;
        ChainStoreData.PickerStage = _selectStage;
        // The battle field is still being built.
        Popups.Instance.ShowNotOpenYet();
    }

    /// <summary>A battle has ended: its result is shown and filled before the record counts a win.</summary>
    public void GameOver(StagePair stage, bool win) => Popups.Instance.ShowChainStoreResult(stage, win);

    /// <summary>Leaves a finished battle for the lobby.</summary>
    public void LeaveBattle() => ReceiveExit();

    /// <summary>Back from a battle or a screen of the mode: the lobby, rebuilt.</summary>
    public void ReceiveExit()
    {
        _seoulLobby.Show();
        _seoulLobby.Init();
    }

    protected override void OnShow()
    {
        var ui = UIMgr.Instance;
        ui._mainMenu.Hide();
        ui._beggarUI.HideBeggarUI();
        ReceiveExit();
    }

    protected override void OnDestroy() => _chainStoreData.CampaignCompleted -= showEndPopup;

    protected override void OnHide()
    {
        var ui = UIMgr.Instance;
        ui._mainMenu.Show();
        ui._beggarUI.AppearBeggar();
    }
}
