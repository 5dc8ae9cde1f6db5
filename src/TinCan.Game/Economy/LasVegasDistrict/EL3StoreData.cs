namespace TinCan.Game.Economy.LasVegasDistrict;

/// <summary>A Las Vegas store, whose customers may tip in chips.</summary>
public sealed class EL3StoreData(EmptyLotData district, eEL3_STORETYPE type, StoreInfo info)
    : ELStoreData(district, (int)type, type.ToString(), info)
{
    public const int TIP_MAXLEVEL = 90;

    // Single precision on purpose: the double 0.1 gives other prices.
    const float PriceStep = 0.1f;

    public int TipLevel { get; private set; }

    public bool IsTipMax => TipLevel >= TIP_MAXLEVEL;

    /// <summary>The chance in percent that a leaving customer tips.</summary>
    public int TipValue => TipLevel + 10;

    public int TipValueUp => TipValue + 1;

    /// <summary>In chips.</summary>
    public double UpgradeTipCost => CostCurve.Chips(1.018f, TipLevel);

    public double SalePriceUp => GetLvUpSalePrice(1);

    public override IEnumerable<SavedValue> Values => [.. base.Values, new(Key + "TipLv", TipLevel)];

    public override void Load()
    {
        base.Load();
        TipLevel = LoadInt(Key + "TipLv", 0, min: 0, max: TIP_MAXLEVEL);
    }

    public void UpgradeTip()
    {
        if (IsTipMax) return;
        DataMgr.Instance.SubtractChip(UpgradeTipCost);
        TipLevel++;
        District.OnStoreChanged(Type);
        ReportLevel("tipLv", TipLevel);
    }

    protected override double SalePriceAfter(int upgrades) => Info.FirstSalePrice + Info.FirstSalePrice * PriceStep * upgrades;
}
