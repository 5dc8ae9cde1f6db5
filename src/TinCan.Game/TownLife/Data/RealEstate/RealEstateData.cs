namespace TinCan.Game.TownLife.Data.RealEstate;

/// <summary>All the properties of the town, with their totals. An index is a property's number, from 1.</summary>
public sealed class RealEstateData : TownBuildingData
{
    public const int PropertyCount = 38;
    public const int PageSize = 5;

    const int PurchasesToOpenNextPage = 3;

    // One row for each page of the office.
    static readonly double[] Prices =
    [
        1e7, 3e7, 5e7, 1e8, 2e8,
        3e8, 4e8, 5e8, 7e8, 1e9,
        1.2e9, 1.5e9, 2e9, 2e9, 2e9,
        2.5e9, 2.5e9, 2.5e9, 3e9, 3e9,
        3e9, 5e9, 5e9, 5e9, 1e10,
        2e10, 3e10, 5e10, 1e11, 2e11,
        3e11, 5e11, 1e12, 2e12, 3e12,
        5e12, 1e13, 1e14,
    ];

    readonly Property[] properties = [.. Prices.Select((price, i) => new Property(KeyOf(i + 1), price))];

    public RealEstateData() => _allProperty = properties.ToDictionary(property => property.Key);

    /// <summary>The properties by key.</summary>
    public IReadOnlyDictionary<string, Property> _allProperty { get; }

    public override IEnumerable<SavedValue> Values => properties.SelectMany(property => property.Values);

    IEnumerable<Property> Owned => properties.Where(property => property.IsPurchased);

    public static string KeyOf(int index) => "PPY" + index;

    /// <summary>Takes the market values; the flags follow in <see cref="Load"/>.</summary>
    public override void Init(eTOWNBUILDING type)
    {
        base.Init(type);
        foreach (var property in properties)
            property.LoadMarketValue();
    }

    public override void Load()
    {
        foreach (var property in properties)
            property.Load();
    }

    public Property GetProperty(int index) => properties[index - 1];

    public bool IsPropertyPurchased(int index) => GetProperty(index).IsPurchased;

    /// <summary>Whether enough of this page (from 1) was ever bought to open the next one.</summary>
    public bool CheckOpenCondition(int page) => page is >= 1 and <= PropertyCount / PageSize
        && properties.Skip((page - 1) * PageSize).Take(PageSize).Count(p => p._isNeverPurchased) >= PurchasesToOpenNextPage;

    public bool IsAnythingPurchased() => Owned.Any();

    public int GetPurchasedRECount() => Owned.Count();

    /// <summary>The number of properties bought at least once.</summary>
    public int GetNeverPurchasedRECount() => properties.Count(property => property._isNeverPurchased);

    /// <summary>What was paid for the owned properties.</summary>
    public double GetTotalPrice() => Owned.Sum(property => property._price);

    public double GetTotalCurrentPrice() => properties.Sum(property => property._currentPrice);

    /// <summary>Income per second with the trophies' buff.</summary>
    public double GetTotalGPS() => Owned.Sum(property => property.GPS) * Property.BuffFactor;

    /// <summary>The lowest price still on offer; 0 when everything is owned.</summary>
    public double GetMinimumEnablePurchasingCost() =>
        properties.Where(property => !property.IsPurchased).Select(property => property._price).DefaultIfEmpty().Min();

    /// <summary>Adds one second's growth to every owned property.</summary>
    public void IncreaseCurrentPrice()
    {
        foreach (var property in Owned)
            property.IncreaseCurrentPrice();
    }

    public void AllSell()
    {
        foreach (var property in properties)
            property.Sell();
        DataMgr.Instance.AllSave();
    }

    public bool GetVisited(int index) => GetProperty(index)._bJamsilVisited;

    /// <summary>Marks a tenant as contacted for this town day.</summary>
    public void ReceiveVisit(int index)
    {
        GetProperty(index)._bJamsilVisited = true;
        SaveAndFlush();
    }

    /// <summary>Lets every tenant be contacted again.</summary>
    public void ClearLock()
    {
        foreach (var property in properties)
            property._bJamsilVisited = false;
        Save();
    }
}
