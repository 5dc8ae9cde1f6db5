namespace TinCan.Game.Economy;

/// <summary>A part-timer, who works in the store of the same index.</summary>
public abstract class ELAlbaData(EmptyLotData district, int type, string key, double firstUpgradeCost, double costGrowth)
    : BaseData
{
    public const int MAXLEVEL = 41;

    public int AlbaType => type;

    /// <summary>
    /// The name of the part-timer's enumeration member, which the save keys, terms and pictures are named after.
    /// </summary>
    public string Key => key;

    /// <summary>0 until hired.</summary>
    public int Level { get; private set; }

    public bool IsMax => Level >= MAXLEVEL;

    public string AlbaName => Loc.Get(key);

    /// <summary>The chance in percent that a passing customer enters the store.</summary>
    public virtual int EntranceProbability => GetLvUpEntranceProbability(0);

    public double UpgradeCost => Math.Round(CostCurve.At(firstUpgradeCost, costGrowth, Level - 1));

    /// <summary>Seconds that one sale takes.</summary>
    public float SaleTime => GetLvUpSaleTime(0);

    public override IEnumerable<SavedValue> Values => [new(key + "Lv", Level)];

    protected EmptyLotData District => district;

    protected virtual int StartLevel => 0;

    public override void Load() => Level = LoadInt(key + "Lv", StartLevel, min: StartLevel, max: MAXLEVEL);

    public int GetLvUpEntranceProbability(int lv) => lv + Level + 49;

    public float GetLvUpSaleTime(int lv) => 5 + (lv + Level - 1) * -0.1f;

    /// <summary>The name of the town building where this part-timer is hired, or nothing.</summary>
    public virtual string PlaceToGetAlba() => "";

    /// <summary>Buys a level. The first one is the hiring, which is free.</summary>
    public void Upgrade()
    {
        if (IsMax) return;
        if (Level > 0)
            DataMgr.Instance.SubtractCash(UpgradeCost);
        else
            district.GetStoreData(type).EmployAlba();
        Level++;
        district.OnAlbaChanged(type);
    }
}
