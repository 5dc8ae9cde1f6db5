using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.RingDefence;

/// <summary>The stage is cleared: the rings sold, the stage it was and the stage it is now, and the pay.</summary>
public sealed class DefenceOfRingSucceedPopup : ResultPopup
{
    public DefenceOfRingSucceedPopup() : base("DefenceOfRingSucceed")
    {
        var rings = new Row(-8);
        for (int level = 1; level <= RingDefenceArt.RingLevels; level++) rings.Add(new Image(RingDefenceArt.Ring(level), 40 + 12 * level));
        Picture.Holding(rings);
    }

    /// <summary>The stage line, from the stage cleared to the stage reached.</summary>
    public Label txt_lv => txt_bestScore;

    /// <summary>Fills the board for a stage cleared; the stage has already risen.</summary>
    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowReward(score, coefficient);
        int lv = DataMgr.Instance._townData._jewelShopData.StageLv;
        txt_lv.Text = $"{lv - 1}Lv -> {lv}Lv";
        txt_score.Text = Loc.Fill("Sell@Ring", $"{score}");
    }
}
