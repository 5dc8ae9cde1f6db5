using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>Before the cats' shuffle: the level and the coins, or the mission and the lost bracelet, and the keys.</summary>
public sealed class FindCoinsStartPopup : StartPopup
{
    public readonly Node _imgCat, _imgBracelet;

    public FindCoinsStartPopup() : this(new Image("minigames/find-coins/cat-1", 150), new Image("minigames/find-coins/bracelet", 150)) { }

    FindCoinsStartPopup(Node cat, Node bracelet) : base("FindCoin", new Row(0) { cat, bracelet }, "FindCoinInfo1", "KeysCats")
    {
        (_imgCat, _imgBracelet) = (cat, bracelet);
        txt_bestScore.Hide();
    }

    public bool _bMissionGame { get; private set; }

    public void SetMissionInfo(bool bMission) => _bMissionGame = bMission;

    /// <summary>The mission shows the bracelet, the normal game its level and the cat.</summary>
    public void UpdateUI()
    {
        if (_bMissionGame)
        {
            Title = $"{Loc.Get("Mission")} : {Loc.Get("LostBracelet")}";
            Description.Text = Loc.Get("LostBraceletInfo1");
        }
        else
        {
            Title = $"{Loc.Get("FindCoin")} <color=cyan>Lv{DataMgr.Instance._townData._townWallData.FindCoinsLv}</color>";
            Description.Text = Loc.Get("FindCoinInfo1");
        }
        _imgBracelet.Active = _bMissionGame;
        _imgCat.Active = !_bMissionGame;
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateUI();
    }

    /// <summary>Closes the board, then starts the game.</summary>
    protected override void OnClickPlayGame()
    {
        ClosePopup();
        base.OnClickPlayGame();
    }
}
