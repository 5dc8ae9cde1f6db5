namespace TinCan.Game.Economy;

/// <summary>A store of a district. No purchase checks the balance: whoever offers it does.</summary>
public abstract class ELStoreData(EmptyLotData district, int type, string key, StoreInfo info) : BaseData
{
    /// <summary>The store's place in its district, which is also its part-timer's.</summary>
    public int Type => type;

    /// <summary>The name of the store's enumeration member, which its save keys, terms and pictures are named after.</summary>
    public string Key => key;

    /// <summary>Whether a part-timer works here.</summary>
    public bool bAlba { get; private set; }

    /// <summary>0 until the store is built. There is no top level.</summary>
    public int Level { get; private set; }

    public double BuildCost => Math.Round(info.BuildCost);

    /// <summary>The cost of the next level before the artifact's discount.</summary>
    public virtual double UpgradeCost => Level == 1
        ? info.FirstUpgradeCost
        : info.FirstUpgradeCost + Math.Pow(info.FirstUpgradeCost * Level * 0.6, Level * 0.002 + 1);

    public double UpgradeCostWithBuff => ArtifactData.Discount(UpgradeCost, eARTIFACT.Artifact03_SalePriceCostDecrease);

    /// <summary>What the next purchase costs, be it the building or an upgrade.</summary>
    public double NextCost => Level < 1 ? BuildCost : UpgradeCostWithBuff;

    /// <summary>What one customer pays, before buffs.</summary>
    public double SalePrice => GetLvUpSalePrice(0);

    public virtual string StoreName => Loc.Get(key) + " " + Loc.Get("Store");

    /// <summary>Whether the store earns while its district is off screen.</summary>
    public virtual bool EarnsIdleIncome => bAlba;

    public override IEnumerable<SavedValue> Values => [new(key + "Alba", bAlba), new(key + "Lv", Level)];

    protected EmptyLotData District => district;

    protected StoreInfo Info => info;

    public override void Load()
    {
        bAlba = LoadBool(key + "Alba");
        Level = Math.Max(0, LoadInt(key + "Lv"));
    }

    /// <summary>The sale price <paramref name="lv"/> levels higher.</summary>
    public double GetLvUpSalePrice(int lv) => SalePriceAfter(Math.Max(0, Level - 1 + lv));

    /// <summary>Opens the store. It hires nobody.</summary>
    public void Build()
    {
        Buy(BuildCost, 1);
        AnalyticsSender.SendEvent($"{district.EventPrefix}Store_Open{type}");
    }

    public void Upgrade()
    {
        Buy(UpgradeCostWithBuff, Level + 1);
        ReportLevel("lv", Level);
    }

    public void EmployAlba() => bAlba = true;

    protected abstract double SalePriceAfter(int upgrades);

    /// <summary>Every tenth level of a store outside the first district is an analytics event.</summary>
    protected void ReportLevel(string kind, int level)
    {
        if (level % 10 == 0 && district.Type != eELTYPE.EmptyLot)
            AnalyticsSender.SendEvent($"{district.Type}Store{type}_{kind}_{level}");
    }

    void Buy(double cost, int level)
    {
        DataMgr.Instance.SubtractCash(cost);
        Level = level;
        district.OnStoreChanged(type);
    }
}
