/*
 * Supplies the level cap, texts and effect formula of the crowd limit, while the base class
 * handles its level, cost and purchase.
 */
namespace TinCan.Game.Economy.Gauges;

/// <summary>The most customers that walk the district at once.</summary>
public sealed class CustomerMaxData(EmptyLotData district, string key, double firstUpgradeCost, double costGrowth)
    : CustomerData(district, key, firstUpgradeCost, costGrowth)
{
    const int FirstEffect = 30;

    public override eCUSTOMERUPGRADE Type => eCUSTOMERUPGRADE.CustomerMAX;

    public override int MaxLv => 71;

    public override string Name => Loc.Get("MaxPeopleCount");

    public override string Description => Loc.Get("MaxCustomerCount");

    /// <summary>
    /// One more customer per level: level 1 allows 30 and level 71 allows 100.
    /// </summary>
    public override float GetLvUpEffect(int lv) => FirstEffect + Level - 1 + lv;
}
