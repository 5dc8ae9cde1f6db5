using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.WeightLifting;

/// <summary>The bar came down: how far it got, no pay, and another try for a mana or an ad break.</summary>
public sealed class WeightLiftingFailPopup : ResultPopup
{
    public WeightLiftingFailPopup() : base("WeightLiftingFail", eADSTYPE.RetryAtWeightLifting)
    {
        RibbonFace = Palette.Danger;
        var lifter = new Puppet("minigames/weight-lifting/lifter", 0.36f);
        lifter.Choose("lift-0");
        Picture.Holding(lifter);
    }

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        var record = DataMgr.Instance._townData._fitnessData;
        txt_score.Text = Loc.Get("WeightLiftingDropped");
        txt_bestScore.Text = $"{Loc.Get("WeightLifting")} {record.WeightLiftLv}Lv · {Loc.Get("BarWeight")} {record.GetWeightOfLv()}KG";
        ShowReward(score, coefficient);
    }
}
