using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.MartialTest;

/// <summary>The academy's test, passed or not. Only a failed one offers a second try.</summary>
public sealed class MartialMissionResultPopup : ResultPopup
{
    public readonly Node _win, _lose;

    public MartialMissionResultPopup() : base("TaekwondoMCondition1", eADSTYPE.RetryAtTaekwondoMission)
    {
        _win = new Column(8) { new Image("town/real-estate/pictures/PPY10", 140), new Label(TextStyle.Heading, Loc.Get("MartialMissionWin")) };
        _lose = new Column(8) { new Image("minigames/martial-test/board:board-whole", 120), new Label(TextStyle.Heading, Loc.Get("MartialMissionLose")) };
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
        if (bWin)
        {
            btn_replayWithMana!.Hide();
            btn_replayWithAds!.Hide();
        }
    }
}
