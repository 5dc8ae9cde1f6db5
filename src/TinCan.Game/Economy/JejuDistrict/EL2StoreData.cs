namespace TinCan.Game.Economy.JejuDistrict;

/// <summary>A Jeju store, whose sale price gains a fifth of its first price with each level.</summary>
public sealed class EL2StoreData(EmptyLotData district, eEL2_STORETYPE type, StoreInfo info)
    : ELStoreData(district, (int)type, type.ToString(), info)
{
    protected override double SalePriceAfter(int upgrades) => Info.FirstSalePrice + Info.FirstSalePrice * 0.2 * upgrades;
}
