namespace TinCan.Game.Economy;

/// <summary>An improvement of a district, bought once, that raises all its sale prices.</summary>
public class DevelopmentData(EmptyLotData district, int type, string key, DevelopmentInfo info) : BaseData
{
    public int Type => type;

    /// <summary>The name of the development's enumeration member, which its save key and picture are named after.</summary>
    public string Key => key;

    public virtual string Name => Loc.Get(key);

    public bool bBuilt { get; private set; }

    public double BuildCost => info.BuildCost;

    /// <summary>The price in chips, due on top of the cash; 0 outside Las Vegas.</summary>
    public double BuildCost2 => info.BuildCost2;

    /// <summary>The sale-price buff in percent.</summary>
    public double AdditionalEffect => 10 * (type + 1);

    public override IEnumerable<SavedValue> Values => [new(key + "Built", bBuilt)];

    public override void Load() => bBuilt = LoadBool(key + "Built");

    public void Build()
    {
        DataMgr.Instance.SubtractCash(BuildCost);
        if (BuildCost2 > 0) DataMgr.Instance.SubtractChip(BuildCost2);
        bBuilt = true;
        district.OnDevelopmentBuilt(type);
        AnalyticsSender.SendEvent($"{district.EventPrefix}Develop_{type}");
    }
}
