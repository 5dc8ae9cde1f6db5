using TinCan.Game.ChainStore.Result;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Lobby;
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore;

/// <summary>The chain-store mode's own screen: the lobby, and the road of a battle from its set-up to its end.</summary>
public sealed class ChainStoreUI : Modal, IPlace
{
    readonly ChainStoreData _chainStoreData = DataMgr.Instance._chainStoreData;
    readonly Action showEndPopup = () => Popups.Instance.ShowEndPopup();
    readonly Action lost;
    readonly Action<bool> ended;
    StagePair _selectStage = new(1, 1);

    public ChainStoreUI()
    {
        _seoulLobby = Add(new SeoulLobby(this));
        _chainStoreData.CampaignCompleted += showEndPopup;
        lost = () => GameOver(win: false);
        ended = GameOver;
    }

    /// <summary>Where the battle of the moment is on its road; only a running battle can end, and only once.</summary>
    public BattleState State { get; private set; }

    public SeoulLobby _seoulLobby { get; }

    /// <summary>The stage that team selection was opened for.</summary>
    public StagePair SelectedStage => _selectStage;

    public void OpenAlbaSelect(StagePair stage)
    {
        _selectStage = stage;
        Popups.Instance.OpenAlbaSelect(this);
    }

    public ChainStoreReinforcement OpenReinforcement() => Popups.Instance.OpenReinforcement();

    public void OpenDistrictEarning() => Popups.Instance.ShowDistrictEarning();

    public void OpenIllustratedBook() => Popups.Instance.ShowIllustratedBookPopup();

    public void OpenChainStoreShop()
    {
        UIMgr.Instance._mainMenu.OpenShop();
        UIMgr.Instance._shop.ShopChainStore();
    }

    /// <summary>Sets a battle up with a team: the lane under the battle screen, and the stage's notice over it.</summary>
    public void GameInit(IReadOnlyList<SelectAlbaSlot> selectedAlbas)
    {
        _chainStoreData._currentPlayingStage = _selectStage;
        _seoulLobby.Hide();
        var battle = Popups.Instance._chainStoreGameUI;
        battle.Init(_selectStage);
        battle.Field.GameInit(selectedAlbas);
        battle.Field.Truck.Destroyed -= lost;
        battle.Field.Truck.Destroyed += lost;
        battle.Field.Spawner.Ended = ended;
        State = BattleState.Prepared;
        PopupMgr.Instance.AddPopup(battle);
        Popups.Instance.OpenNoticeChapter(_selectStage);
        ChainStoreData.PickerStage = _selectStage;
    }

    /// <summary>The notice has closed: the battle begins.</summary>
    public void GameStart()
    {
        if (State != BattleState.Prepared) return;
        State = BattleState.Running;
        var battle = Popups.Instance._chainStoreGameUI;
        battle.Field.GameStart();
        battle.GameStart();
        battle.Playing = true;
    }

    /// <summary>
    /// The one end of a battle. The result is filled before a win is counted, so that it sees the campaign as it was; whatever
    /// else tries to end the same battle afterwards is ignored.
    /// </summary>
    public void GameOver(bool win)
    {
        if (State != BattleState.Running) return;
        State = BattleState.Over;
        var battle = Popups.Instance._chainStoreGameUI;
        battle.Playing = false;
        Popups.Instance.ShowChainStoreResult(_selectStage, win);
        battle.Field.GameOver();
        if (win)
        {
            battle.Field.WinEffect.Show();
            // The sparks fly in front of the board, not under its shade.
            PopupMgr.Instance.StandInFront(battle.Field.WinEffect, Popups.Instance.Get<ChainStoreResultUI>());
            _chainStoreData.StageClear(_selectStage);
        }
        var sound = SoundMgr.Instance;
        sound.StopBGMPlayer();
        sound.StopEffectSound();
        sound.PlayEffectSound(win ? eEFFECTSOUND.ChainStoreWin : eEFFECTSOUND.ChainStoreLose);
    }

    /// <summary>The battle screen has closed: the lane is cleared and the lobby rebuilt.</summary>
    public void GameReset()
    {
        State = BattleState.None;
        var battle = Popups.Instance._chainStoreGameUI;
        battle.Playing = false;
        battle.Field.GameReset();
        SoundMgr.Instance.StopEffectSound();
        ReceiveExit();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Main);
    }

    /// <summary>Leaves a finished battle: closing its screen clears it away. A result shown on its own returns to the lobby.</summary>
    public void LeaveBattle()
    {
        var battle = Popups.Instance._chainStoreGameUI;
        if (PopupMgr.Instance.IsContains(battle)) battle.Close();
        else ReceiveExit();
    }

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
