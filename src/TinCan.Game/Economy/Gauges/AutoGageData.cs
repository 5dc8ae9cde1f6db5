/*
 * Supplies the level cap, texts and effect formula of the self-filling gauge, while the base class
 * handles its level, cost and purchase.
 */
namespace TinCan.Game.Economy.Gauges;

/// <summary>The points that the customer gauge gains by itself each second.</summary>
public sealed class AutoGageData(EmptyLotData district, string key, double firstUpgradeCost, double costGrowth)
    : CustomerData(district, key, firstUpgradeCost, costGrowth)
{
    const int FirstEffect = 1;

    public override eCUSTOMERUPGRADE Type => eCUSTOMERUPGRADE.AutoGage;

    public override int MaxLv => 59;

    public override string Name => Loc.Get("DecreaseAutoGage");

    public override string Description => Loc.Get("DecreaseWaitingTime");

    /// <summary>
    /// Level 1 already gives 2 points, and the top level of 59 gives 60.
    /// </summary>
    public override float GetLvUpEffect(int lv) => FirstEffect + lv + Level;
}
