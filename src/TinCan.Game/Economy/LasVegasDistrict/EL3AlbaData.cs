/*
 * Extends the inherited part-timer with two levels that start at 0 and are paid for in chips. Both
 * follow the same path: stop at the cap, pay the price of the current level, raise it, then have
 * the district save.
 */
namespace TinCan.Game.Economy.LasVegasDistrict;

/// <summary>A Las Vegas part-timer, with two more levels bought with chips: visits and double tips.</summary>
public sealed class EL3AlbaData(EmptyLotData district, eEL3_ALBA type)
    : ELAlbaData(district, (int)type, type.ToString(), firstUpgradeCost: 1e16 * ((int)type + 1), costGrowth: 1.01)
{
    public const int VISIT_MAXLEVEL = 40;
    public const int CHIP_MAXLEVEL = 100;

    public int VisitLevel { get; private set; }

    public int ChipLevel { get; private set; }

    public bool IsVisitMax => VisitLevel >= VISIT_MAXLEVEL;

    public bool IsChipMax => ChipLevel >= CHIP_MAXLEVEL;

    /// <summary>
    /// Replaces the base class's chance: 50 at level 0, up to 90 at level 40.
    /// </summary>
    public override int EntranceProbability => VisitLevel + 50;

    public int EntranceProbabilityUp => EntranceProbability + 1;

    /// <summary>The chance in percent that a tip is two chips instead of one.</summary>
    public double ChipValue => ChipLevel;

    public double ChipValueUp => ChipValue + 1;

    public float UpgradeVisitCost => CostCurve.Chips(1.043f, VisitLevel);

    public double UpgradeChipCost => CostCurve.Chips(1.018f, ChipLevel);

    /// <summary>
    /// The key suffixes must match those in Load, or a saved level would not be found again.
    /// </summary>
    public override IEnumerable<SavedValue> Values =>
        [.. base.Values, new(Key + "VisitLv", VisitLevel), new(Key + "ChipLv", ChipLevel)];

    public override void Load()
    {
        base.Load();
        VisitLevel = LoadInt(Key + "VisitLv", 0, min: 0, max: VISIT_MAXLEVEL);
        ChipLevel = LoadInt(Key + "ChipLv", 0, min: 0, max: CHIP_MAXLEVEL);
    }

    public void UpgradeVisit()
    {
        if (IsVisitMax) return;
        DataMgr.Instance.SubtractChip(UpgradeVisitCost);
        VisitLevel++;
        // The entrance chance has changed, so listeners must reload it; this saves and then raises
        // the event.
        District.OnAlbaChanged(AlbaType);
    }

    public void UpgradeChip()
    {
        if (IsChipMax) return;
        DataMgr.Instance.SubtractChip(UpgradeChipCost);
        ChipLevel++;
        // Saves without raising AlbaChanged, since the entrance chance stays as it was.
        District.SavePurchase();
    }
}
