using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>The lost bracelet, found or not. Only a lost mission offers a second try.</summary>
public sealed class FindCoinsMissionResultPopup : ResultPopup
{
    public readonly Node _win, _lose;

    public FindCoinsMissionResultPopup() : base("LostBracelet", eADSTYPE.RetryAtFindCoinsMission)
    {
        _win = new Column(8) { new Image("minigames/find-coins/bracelet", 140), new Label(TextStyle.Heading, Loc.Get("BraceletFound")) };
        _lose = new Column(8) { new Image("minigames/find-coins/cat-2", 120), new Label(TextStyle.Heading, Loc.Get("BraceletLost")) };
        Picture.Holding(_win, _lose);
        txt_score.Hide();
        txt_bestScore.Hide();
        HideCashLines();
    }

    public bool IsWin => _win.Active;

    protected override bool OffersReplay => !IsWin;

    public void SetResult(bool bWin)
    {
        _win.Active = bWin;
        _lose.Active = !bWin;
    }
}
