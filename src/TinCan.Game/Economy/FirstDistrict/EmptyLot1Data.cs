/*
 * Builds the first district's records by pairing the price tables with enum values by position,
 * then hands them to the base class through its arrays. Start-up takes two steps: the inherited
 * Init reads the purchases, and Load reads the offline cash, the skill and the ratings. The
 * ratings stand outside the purchases, so they have their own save call and their own entries in
 * the saved values.
 */
using TinCan.Game.Economy.Skills;

namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>The first district, which also keeps its stores' ratings and the rich visitor's skill.</summary>
public sealed class EmptyLot1Data : EmptyLotData
{
    const string MichelinOpenKey = "MichelinOpen";
    const double FirstGaugeCost = 50_000;

    /// <summary>
    /// Row order is the store order: the row's index becomes the store type, whose name is the save
    /// key. Moving a row would give its prices to another store's saved level.
    /// </summary>
    static readonly StoreInfo[] StorePrices =
    [
        new(10_000, 1_000, 1_000),
        new(50_000, 2_000, 2_000),
        new(100_000, 4_000, 3_000),
        new(500_000, 6_000, 4_000),
        new(1_000_000, 8_000, 5_000),
        new(5_000_000, 10_000, 6_000),
        new(10_000_000, 50_000, 10_000),
        new(100_000_000, 1_000_000, 50_000),
        new(1_000_000_000, 10_000_000, 100_000),
    ];

    static readonly double[] DevelopmentCosts =
    [
        500e3, 1.3e6, 3e6, 7.8e6, 19e6, 49e6, 122e6, 300e6, 760e6,
        1.9e9, 4.7e9, 11.9e9, 30e9, 74e9, 186e9, 465e9, 1164e9,
    ];

    /// <summary>There is one rich visitor for all three districts.</summary>
    public readonly SkillVelquorData _skillVelquorData = new();

    /// <summary>
    /// Built in enum order, so a store's index also finds its rating.
    /// </summary>
    readonly StoreMichelinData[] _michelinDatas =
        [.. Enum.GetValues<eEL1_STORETYPE>().Select(type => new StoreMichelinData(type))];

    public EmptyLot1Data() : base(eELTYPE.EmptyLot)
    {
        _storeDatas = [.. StorePrices.Select((info, i) => new EL1StoreData(this, (eEL1_STORETYPE)i, info))];
        _albaDatas = [.. Enum.GetValues<eEL1_ALBA>().Select(type => new EL1AlbaData(this, type))];
        _developmentDatas = [.. DevelopmentCosts.Select((cost, i) => new Development1Data(this, (eEL1_DEVTYPE)i, new(cost)))];
        Gauges =
        [
            new AutoGageData(this, "AutoGageLv", FirstGaugeCost, costGrowth: 1.015),
            new ClickGageData(this, "ClickGageLv", FirstGaugeCost, costGrowth: 1.01),
            new CustomerMaxData(this, "CustomerMaxLv", FirstGaugeCost, costGrowth: 1.012),
        ];
    }

    /// <summary>
    /// Subway is index 13, which the cost table prices at 74e9.
    /// </summary>
    public bool IsJejuOpen => DevData((int)eEL1_DEVTYPE.Subway).bBuilt;

    /// <summary>
    /// Whether the ratings' opening has been played. Unlike <see cref="IsMichelinOpen"/>, asking changes nothing.
    /// </summary>
    public bool HasMichelinOpened => LoadBool(MichelinOpenKey);

    /// <summary>
    /// Purchases and the skill are marked as required; the ratings, the opening flag and the
    /// offline cash are not.
    /// </summary>
    public override IEnumerable<SavedValue> Values =>
    [
        .. Purchases.Append(_skillVelquorData).SelectMany(record => record.Values)
            .Select(value => value with { IsRequired = true }),
        .. _michelinDatas.SelectMany(rating => rating.Values),
        new(MichelinOpenKey, HasMichelinOpened, IsCloudOnly: true),
        NonPlayCashValue,
    ];

    public override void Load()
    {
        // Reads only the offline cash, as Init has already read the purchases.
        base.Load();
        _skillVelquorData.Load();
        foreach (var rating in _michelinDatas)
            rating.Load();
    }

    public StoreMichelinData GetMichelinData(int index) => _michelinDatas[index];

    /// <summary>
    /// Get10EXP does not save unless the level rises, so this writes the experience gained since.
    /// </summary>
    public void MichelinSave()
    {
        foreach (var rating in _michelinDatas)
            rating.Save();
    }

    /// <summary>Opens the ratings. Only the call that does so answers false, which is the cue to play their opening.</summary>
    public override bool IsMichelinOpen()
    {
        if (HasMichelinOpened) return true;
        // Stored and flushed before answering, so the next call returns true and the opening is
        // not played twice.
        SaveBool(MichelinOpenKey, true);
        FlushGameStore();
        return false;
    }
}
