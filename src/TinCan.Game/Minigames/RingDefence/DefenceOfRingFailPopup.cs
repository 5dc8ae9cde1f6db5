using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.RingDefence;

/// <summary>The hearts are gone: no pay, and the same stage again for a mana or an ad break.</summary>
public sealed class DefenceOfRingFailPopup : ResultPopup
{
    public DefenceOfRingFailPopup() : base("DefenceOfRingFail", eADSTYPE.RetryAtRingDefence)
    {
        RibbonFace = Palette.Danger;
        Picture.Holding(new Image(RingDefenceArt.HeartEmpty, 110));
        HideCashLines();
    }

    /// <summary>Says how far the attempt got; the board pays nothing.</summary>
    public void ShowSold(int sold, int toSell)
    {
        txt_score.Text = Loc.Get("RingDefenceHeartsGone");
        txt_bestScore.Text = Loc.Format("RingDefenceSoldOf", sold, toSell);
    }
}
