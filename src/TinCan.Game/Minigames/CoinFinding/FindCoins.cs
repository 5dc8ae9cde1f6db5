using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Buildings.Wall;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>
/// Find the coins: the shell game of the wall's cats. One of five cats sits on the prize, the cats swap places in pairs,
/// faster at each level, and the player picks the cat that has it. A right pick raises the level and pays; a wrong one can
/// be tried again for a mana or an ad. The mission game is the same play, at a fixed speed, for a lost bracelet: it
/// records nothing and only clears its mission.
/// </summary>
public sealed class FindCoins : MiniGame
{
    public const int REWARDCOEFFICIENT = 2000;
    public const string Mission = "PPY22", LevelMission = "PPY18";

    /// <summary>How long the picked cat is shown before what follows.</summary>
    const float AfterPick = 0.5f;

    public readonly TownBuilding_Wall _wall;
    public readonly Cats _cats;
    public readonly FindCoinsStartPopup _startPopup = new();
    public readonly FindCoinsResultPopup _resultPopup = new();
    public readonly FindCoinsReplayPopup _replayPopup = new();
    public readonly FindCoinsMissionResultPopup _missionResultPopup = new();

    // Once the cats stand still, says that it is time to pick, and how, since nothing else on the alley moves.
    readonly Box pickPrompt = Plates.Dark(new Label(TextStyle.Outlined, Loc.Get("FindCoinPickNow")) { Wraps = false });
    bool paid;

    public FindCoins(TownBuilding_Wall wall) : base(wall)
    {
        _wall = wall;
        _cats = new Cats(this);
        this.Holding(
            new Image("minigames/find-coins/alley") { Size = Canvas.Size },
            _cats.AtPixel(140, 640),
            pickPrompt.AtPixel(640, 90).Hidden(),
            _startPopup.Hidden(),
            _resultPopup.Hidden(),
            _replayPopup.Hidden(),
            _missionResultPopup.Hidden());
    }

    /// <summary>The last pick found the prize.</summary>
    public bool _bSuccess { get; private set; }

    /// <summary>Set by the wall before it opens the game.</summary>
    public bool _bMissionGame { get; set; }

    static TownWallData Record => DataMgr.Instance._townData._townWallData;

    static TownLife.Data.Missions.MissionData Missions => DataMgr.Instance._missionData;

    static double Reward => DataMgr.Instance._beggarPowerData.GetGPCXGold(REWARDCOEFFICIENT);

    public override void GameInit()
    {
        base.GameInit();
        _cats.GameInit(_bMissionGame);
        (_bSuccess, paid) = (false, false);
        _startPopup.SetMissionInfo(_bMissionGame);
        _startPopup.Show();
    }

    protected override void OnUpdate() => pickPrompt.Active = _cats.IsOver && InputMgr.Instance._bPlayingGame;

    public override void GameStart()
    {
        base.GameStart();
        _cats.CatMomDisappear();
    }

    /// <summary>The end of a pick: the play is over, the bracelet's mission cleared, and half a second later what follows.</summary>
    public void SucccesOver(bool success)
    {
        _bSuccess = success;
        GameOver();
        if (success && _bMissionGame && Missions.GetMissionStep(Mission) == 1) Missions.MissionStepUp(Mission, 2);
        if (success && !_bMissionGame) Invoke(OpenFindCoinsPopup, AfterPick);
        else Invoke(OpenResultPopup, AfterPick);
    }

    /// <summary>A normal play records the pick: a right one raises the level.</summary>
    public override void GameOver()
    {
        base.GameOver();
        if (_bMissionGame) return;
        Record.ReceiveFcPlayedData(_bSuccess);
        Record.Save();
    }

    public void OpenFindCoinsPopup() => PopupMgr.Instance.AddPopup(Popups.Instance.Get<FindCoinsPopup>());

    /// <summary>
    /// Shows how the pick ended. The prize of a right pick in the normal game is paid when its result first opens, and
    /// only then: the result filled first, so that it shows the cash to come.
    /// </summary>
    public void OpenResultPopup()
    {
        if (_bMissionGame)
        {
            _missionResultPopup.Show();
            _missionResultPopup.SetResult(_bSuccess);
        }
        else if (_bSuccess)
        {
            _resultPopup.Show();
            _resultPopup.SendScore(1, REWARDCOEFFICIENT);
            Pay();
        }
        else _replayPopup.Show();
    }

    /// <summary>
    /// The stats of the play; the level mission counts the level after a right pick and clears at its count; an unpaid
    /// prize is paid now, whichever way the game was left.
    /// </summary>
    public override void GameQuit()
    {
        if (_bSuccess && !_bMissionGame) Pay();
        List<string> cleared = [];
        if (Missions.GetMissionStep(LevelMission) == 1 && _bSuccess)
        {
            Missions.MissionSetWork(LevelMission, Record.FindCoinsLv);
            if (Missions.GetMission(LevelMission).isCountToComplete)
            {
                Missions.MissionStepUp(LevelMission, 2);
                cleared.Add(LevelMission);
            }
        }
        EndVisit(cleared);
        base.GameQuit();
        _wall.ReceiveExit();
    }

    protected override void GameReset() => _cats.GameReset();

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _replayPopup, _resultPopup, _missionResultPopup];

    protected override void OnHide()
    {
        CancelInvokes();
        base.OnHide();
    }

    void Pay()
    {
        if (paid) return;
        paid = true;
        DataMgr.Instance.AddCashWithSave(Reward);
    }
}
