/*
 * Supplies the level cap, texts and effect formula of the tap gauge, while the base class handles
 * its level, cost and purchase.
 */
namespace TinCan.Game.Economy.Gauges;

/// <summary>The points that the customer gauge gains with each tap.</summary>
public sealed class ClickGageData(EmptyLotData district, string key, double firstUpgradeCost, double costGrowth)
    : CustomerData(district, key, firstUpgradeCost, costGrowth)
{
    const int FirstEffect = 1;

    public override eCUSTOMERUPGRADE Type => eCUSTOMERUPGRADE.ClickGage;

    public override int MaxLv => 91;

    public override string Name => Loc.Get("IncreaseClickGage");

    public override string Description => Loc.Get("IncreaseGagePerClick");

    /// <summary>
    /// A tenth of a point per level: level 1 gives 1, level 11 gives 2 and level 91 gives 10.
    /// </summary>
    public override float GetLvUpEffect(int lv) => lv * 0.1f + ((Level - 1) * 0.1f + FirstEffect);
}
