using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.WeightLifting;

/// <summary>The bar is up: the level it was and the level it is now, what the gym calls such a lifter, and the pay.</summary>
public sealed class WeightLiftingSucceedPopup : ResultPopup
{
    public WeightLiftingSucceedPopup() : base("WeightLiftingSucceed")
    {
        var lifter = new Puppet("minigames/weight-lifting/lifter", 0.36f);
        lifter.Choose("lift-7");
        Picture.Holding(lifter);
    }

    /// <summary>The level line, from the level tried to the level reached.</summary>
    public Label txt_lv => txt_score;

    /// <summary>What the gym calls a lifter of the new level.</summary>
    public Label txt_lvName => txt_bestScore;

    /// <summary>Fills the board for a lift; the level has already been raised.</summary>
    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowReward(score, coefficient);
        int lv = DataMgr.Instance._townData._fitnessData.WeightLiftLv;
        txt_lv.Text = $"{lv - 1}Lv <color=red> -> {lv}Lv</color>";
        txt_lvName.Text = Loc.Get($"WeightLiftingLevel{lv}");
    }
}
