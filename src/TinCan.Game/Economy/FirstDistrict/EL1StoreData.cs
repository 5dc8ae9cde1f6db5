namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>A store of the first district, whose sale price compounds by 5 % a level.</summary>
public sealed class EL1StoreData(EmptyLotData district, eEL1_STORETYPE type, StoreInfo info)
    : ELStoreData(district, (int)type, type.ToString(), info)
{
    // Single precision on purpose: the double 1.01 gives other prices.
    const float CostGrowth = 1.01f;

    public override double UpgradeCost => Math.Round(CostCurve.At(Info.FirstUpgradeCost, CostGrowth, Level - 1));

    public override string StoreName => Loc.Get(Key + "Store");

    public override bool EarnsIdleIncome => bAlba && Level > 0;

    public override void Load()
    {
        base.Load();

        // The beggar serves the coffee himself.
        if (type == eEL1_STORETYPE.Coffee) EmployAlba();
    }

    protected override double SalePriceAfter(int upgrades)
    {
        var price = Info.FirstSalePrice;
        for (var i = 0; i < upgrades && double.IsFinite(price); i++)
            price += price * 0.05;
        return price;
    }
}
