/*
 * Keeps one gauge's level and sells upgrades to it, leaving the cap, texts and effect formula to
 * subclasses. Effect and cost are computed from the level on demand, so only the level is saved.
 */
namespace TinCan.Game.Economy.Gauges;

/// <summary>A customer gauge of a district. Its costs are not rounded.</summary>
public abstract class CustomerData(EmptyLotData district, string key, double firstUpgradeCost, double costGrowth) : BaseData
{
    public abstract eCUSTOMERUPGRADE Type { get; }

    public abstract int MaxLv { get; }

    public abstract string Name { get; }

    public abstract string Description { get; }

    public int Level { get; private set; }

    public bool isMaxLv => Level >= MaxLv;

    public float Effect => GetLvUpEffect(0);

    public double UpgradeCost => GetLvUpUpgradeCost(0);

    public override IEnumerable<SavedValue> Values => [new(key, Level)];

    public override void Load() => Level = LoadInt(key, 1, min: 1, max: MaxLv);

    /// <summary>The effect <paramref name="lv"/> levels higher.</summary>
    public abstract float GetLvUpEffect(int lv);

    /// <summary>
    /// Levels start at 1, so the curve is asked for step 0 at the first upgrade.
    /// </summary>
    public double GetLvUpUpgradeCost(int lv) => CostCurve.At(firstUpgradeCost, costGrowth, lv + Level - 1);

    public void Upgrade()
    {
        if (isMaxLv) return;
        // Pay before raising the level, because the cost is derived from it. The district then
        // saves and raises its event with the new level in place.
        DataMgr.Instance.SubtractCash(UpgradeCost);
        Level++;
        district.OnGaugeUpgraded(Type);
    }
}
