namespace TinCan.Game.Economy;

/// <summary>What the three districts share: their records by index, the questions asked of them, and the offline cash.</summary>
public abstract partial class EmptyLotData(eELTYPE type) : BaseData
{
    public const int StoreCount = 9;

    const double SecondsPerDay = 86_400;

    readonly string nonPlayCashKey = $"NonPlayEL{(int)type + 1}";

    /// <summary>
    /// A store was built or upgraded, or its tip was: reload its sale price and the bottom panel's "Store" mark.
    /// </summary>
    public event Action<int>? StoreChanged;

    /// <summary>
    /// A part-timer was hired or upgraded: reload the store's sale time and entrance chance, and the "Alba" mark.
    /// </summary>
    public event Action<int>? AlbaChanged;

    /// <summary>A development was built: reload every sale price, the traffic, and the "Development" mark.</summary>
    public event Action<int>? DevelopmentBuilt;

    /// <summary>
    /// A gauge was upgraded: reload its effect in the tap area or the customer spawner, and the "Customer" mark.
    /// </summary>
    public event Action<eCUSTOMERUPGRADE>? GaugeUpgraded;

    public eELTYPE Type => type;

    public IReadOnlyList<ELStoreData> StoreDatas => _storeDatas;

    public IReadOnlyList<ELAlbaData> AlbaDatas => _albaDatas;

    public IReadOnlyList<DevelopmentData> DevelopmentDatas => _developmentDatas;

    /// <summary>Cash earned while the district was off screen, waiting to be collected.</summary>
    public double NonPlayCash { get; private set; }

    public override IEnumerable<SavedValue> Values => Purchases.SelectMany(record => record.Values).Append(NonPlayCashValue);

    /// <summary>What the names of the district's analytics events start with.</summary>
    internal string EventPrefix => type == eELTYPE.EmptyLot ? "" : $"{type}_";

    protected ELStoreData[] _storeDatas { get; init; } = [];

    protected ELAlbaData[] _albaDatas { get; init; } = [];

    protected DevelopmentData[] _developmentDatas { get; init; } = [];

    /// <summary>In the order of <see cref="eCUSTOMERUPGRADE"/>.</summary>
    protected CustomerData[] Gauges { get; init; } = [];

    /// <summary>Every record that the player spends cash on, in the order of the cloud text.</summary>
    protected IEnumerable<BaseData> Purchases => [.. _storeDatas, .. _albaDatas, .. _developmentDatas, .. Gauges];

    protected SavedValue NonPlayCashValue => new(nonPlayCashKey, NonPlayCash);

    /// <summary>Reads the purchases this early, so that the records that follow can count them as they start up.</summary>
    public override void Init()
    {
        foreach (var record in Purchases)
            record.Load();
    }

    public override void Load() => NonPlayCash = LoadDouble(nonPlayCashKey);

    public ELStoreData GetStoreData(int index) => _storeDatas[index];

    public ELAlbaData AlbaData(int index) => _albaDatas[index];

    public DevelopmentData DevData(int index) => _developmentDatas[index];

    public CustomerData GetGauge(eCUSTOMERUPGRADE gauge) => Gauges[(int)gauge];

    public CustomerData AutoGageData() => GetGauge(eCUSTOMERUPGRADE.AutoGage);

    public CustomerData ClickGageData() => GetGauge(eCUSTOMERUPGRADE.ClickGage);

    public CustomerData CustomerMaxData() => GetGauge(eCUSTOMERUPGRADE.CustomerMAX);

    public virtual bool IsMichelinOpen() => false;

    /// <summary>
    /// Adds one second of idle income, up to a day's worth. The artifact speeds this up but does not raise the cap.
    /// </summary>
    public void AddNonPlayCash(double cash)
    {
        var boost = ArtifactData.EffectOf(eARTIFACT.Artifact06_NonPlayCashBuff) * 0.01 + 1;
        if (NonPlayCash * boost < boost * cash * SecondsPerDay) NonPlayCash += boost * cash;
    }

    /// <summary>Pays out the offline cash, multiplied by <paramref name="coef"/>.</summary>
    public void ReceiveNonPlayCash(double coef)
    {
        DataMgr.Instance.AddCash(NonPlayCash * coef);
        NonPlayCash = 0;
        Save();
    }

    internal void SavePurchase()
    {
        Save();
        DataMgr.Instance.SaveBase();
    }

    internal void OnStoreChanged(int index)
    {
        SavePurchase();
        StoreChanged?.Invoke(index);
    }

    internal void OnAlbaChanged(int index)
    {
        SavePurchase();
        AlbaChanged?.Invoke(index);
    }

    internal void OnDevelopmentBuilt(int index)
    {
        SavePurchase();
        DevelopmentBuilt?.Invoke(index);
    }

    internal void OnGaugeUpgraded(eCUSTOMERUPGRADE gauge)
    {
        SaveAndFlush();
        GaugeUpgraded?.Invoke(gauge);
    }

    /// <summary>The gauges of Jeju and of Las Vegas, whose costs grow alike.</summary>
    protected CustomerData[] LaterDistrictGauges(string keyPrefix, double firstUpgradeCost) =>
    [
        new AutoGageData(this, keyPrefix + "AutoGage", firstUpgradeCost, costGrowth: 1.01),
        new ClickGageData(this, keyPrefix + "ClickGage", firstUpgradeCost, costGrowth: 1.0065),
        new CustomerMaxData(this, keyPrefix + "CustomerMax", firstUpgradeCost, costGrowth: 1.008),
    ];
}
