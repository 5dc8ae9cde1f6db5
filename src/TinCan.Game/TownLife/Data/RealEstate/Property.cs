namespace TinCan.Game.TownLife.Data.RealEstate;

/// <summary>One property. While owned it pays an income and gains as much again in market value.</summary>
public sealed class Property(string key, double price) : BaseData
{
    const double YieldPerSecond = 0.0002;

    /// <summary>Far below the cheapest price, so every owned property is worth more.</summary>
    const double OwnedAbove = 1_000_000;

    /// <summary>"PPY1" to "PPY38": the term of the property's name, and the stem of its other terms and keys.</summary>
    public string Key => key;

    public double _price => price;

    /// <summary>The market value; 0 while not owned.</summary>
    public double _currentPrice { get; private set; }

    /// <summary>Despite the name, true once the property has been bought; a sale does not clear it.</summary>
    public bool _isNeverPurchased { get; private set; }

    /// <summary>The tenant has been contacted in this town day.</summary>
    public bool _bJamsilVisited { get; internal set; }

    public bool IsPurchased => _currentPrice > OwnedAbove;

    /// <summary>Income per second before buffs.</summary>
    public double GPS => price * YieldPerSecond;

    /// <summary>Income per second with the trophies' buff.</summary>
    public double GPSBuff => GPS * BuffFactor;

    /// <summary>Market value gained per second.</summary>
    public double ROI => GPS;

    public override IEnumerable<SavedValue> Values =>
    [
        Required(key + "CP", _currentPrice),
        Required(key + "NP", _isNeverPurchased),
        Required(key + "JV", _bJamsilVisited),
    ];

    internal static double BuffFactor => 1 + DataMgr.Instance._trophyData.GetRealEstateAdditionalBuff() / 100;

    /// <summary>
    /// Reads the market value, which the record takes when it is made rather than when it loads. A value that is not a
    /// number, or too low for an owned property, reads as 0, so that selling what is not owned never pays.
    /// </summary>
    public void LoadMarketValue()
    {
        double stored = LoadDouble(key + "CP");
        _currentPrice = double.IsFinite(stored) && stored > OwnedAbove ? stored : 0;
    }

    public override void Load()
    {
        _isNeverPurchased = LoadBool(key + "NP");
        _bJamsilVisited = LoadBool(key + "JV");
    }

    public void IncreaseCurrentPrice() => _currentPrice += ROI;

    /// <summary>Pays the price; the caller has checked the cash, and saves.</summary>
    public void Purchase()
    {
        _currentPrice = price;
        _isNeverPurchased = true;
        DataMgr.Instance.SubtractCash(price);
        DataMgr.Instance.SetPropertyEffect();
    }

    /// <summary>Sells at the market value; the caller saves.</summary>
    public void Sell()
    {
        DataMgr.Instance.AddCash(_currentPrice);
        _currentPrice = 0;
        DataMgr.Instance.SetPropertyEffect();
    }
}
