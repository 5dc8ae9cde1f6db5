using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.WeightLifting;

/// <summary>Before a lift: the beggar under the bar, how a lift is won, the keys, and the level in the title.</summary>
public sealed class WeightLiftingStartPopup() : StartPopup("WeightLifting", Picture(), "WeightLiftingHow", "KeysLift")
{
    static Node Picture()
    {
        var lifter = new Puppet("minigames/weight-lifting/lifter", 0.42f);
        lifter.Choose("lift-5");
        return lifter;
    }

    /// <summary>Names the level to be tried.</summary>
    public void SetTitle(int lv) => Title = $"{Loc.Get("WeightLifting")} {lv}Lv";

    protected override void OnShow()
    {
        base.OnShow();
        var record = DataMgr.Instance._townData._fitnessData;
        txt_bestScore.Text = $"{Loc.Get("BarWeight")} {record.GetWeightOfLv()}KG · {Loc.Get($"WeightLiftingLevel{record.WeightLiftLv}")}";
    }
}
