using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>The final bell of a level match: won or lost, the level that a win reached, and the cash, which is the same either way.</summary>
public sealed class MatchBoxingMasterResultPopup : ResultPopup
{
    public readonly Node _win, _lose;
    public readonly Label txt_lvUp = new(TextStyle.Heading) { Wraps = false };

    public MatchBoxingMasterResultPopup() : base("BoxingResult", eADSTYPE.RetryAtBoxing)
    {
        _win = new Column(6)
        {
            new Image("minigames/boxing/master-down") { Size = new(300, 160) },
            new Label(TextStyle.Heading, Loc.Get("BoxingWon")),
            new Row(10) { new Label(TextStyle.Quiet, Loc.Get("BoxingNextMaster")), txt_lvUp },
        };
        _lose = new Column(6) { new Image("minigames/boxing/beggar-down") { Size = new(300, 160) }, new Label(TextStyle.Heading, Loc.Get("BoxingLost")) };
        Picture.Holding(_win, _lose);
        txt_score.Hide();
        txt_bestScore.Hide();
    }

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowReward(score, coefficient);
    }

    /// <summary>
    /// Shows the win or the loss, under a ribbon of the win's or the loss's colour; a win also the level it went from and
    /// to, the record having risen already.
    /// </summary>
    public void UpdateUI(bool win)
    {
        RibbonFace = win ? Palette.Good : Palette.Danger;
        _win.Active = win;
        _lose.Active = !win;
        if (!win) return;
        int lv = DataMgr.Instance._townData._boxingGymData.BoxingLv;
        txt_lvUp.Text = $"{lv - 1}Lv <color=red> -> {lv}Lv</color>";
    }
}
