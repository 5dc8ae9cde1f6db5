/*
 * Fills the inherited arrays with Las Vegas records, whose stores and part-timers have extra
 * levels bought with chips. It adds the chip balance to the district's saved values and offers
 * typed access to those richer records.
 */
namespace TinCan.Game.Economy.LasVegasDistrict;

/// <summary>Las Vegas, the third district, where chips are a second currency.</summary>
public sealed class EmptyLot3Data : EmptyLotData
{
    static readonly StoreInfo[] StorePrices =
    [
        new(1e17, 1e15, 1e12),
        new(5e17, 5e15, 2e12),
        new(1e18, 1e16, 4e12),
        new(5e18, 5e16, 6e12),
        new(1e19, 1e17, 8e12),
        new(5e19, 5e17, 1e13),
        new(1e20, 1e18, 1.2e13),
        new(1e21, 1e19, 1.4e13),
        new(1e22, 1e20, 1.6e13),
    ];

    /// <summary>
    /// These rows are complete DevelopmentInfo values, as they carry a second number that the other
    /// districts leave out. Row order must follow the enum, whose names become the save keys.
    /// </summary>
    static readonly DevelopmentInfo[] DevelopmentCosts =
    [
        new(1e17, 100), new(5e17, 300), new(1e18, 500),
        new(5e18, 1e3), new(1e19, 3e3), new(5e19, 5e3),
        new(1e20, 1e4), new(5e20, 3e4), new(1e21, 5e4),
        new(5e21, 1e5), new(1e22, 3e5), new(5e22, 5e5),
        new(1e23, 1e6), new(5e23, 3e6), new(1e24, 5e6),
        new(5e24, 1e7), new(1e25, 5e7), new(5e25, 1e8),
    ];

    public EmptyLot3Data() : base(eELTYPE.LasVegas)
    {
        _storeDatas = [.. StorePrices.Select((info, i) => new EL3StoreData(this, (eEL3_STORETYPE)i, info))];
        _albaDatas = [.. Enum.GetValues<eEL3_ALBA>().Select(type => new EL3AlbaData(this, type))];
        _developmentDatas = [.. DevelopmentCosts.Select((info, i) => new DevelopmentData(this, i, $"{(eEL3_DEVTYPE)i}", info))];
        // The prefix keeps these save keys apart from Jeju's, giving for example EL3AutoGage.
        Gauges = LaterDistrictGauges("EL3", firstUpgradeCost: 3e15);
    }

    /// <summary>The player's chips travel in the cloud text with this district, though the data manager keeps them.</summary>
    public override IEnumerable<SavedValue> Values =>
        [new(DataMgr.ChipKey, DataMgr.Instance.Chip, IsCloudOnly: true), .. base.Values];

    /// <summary>
    /// The cast holds because the constructor fills the store array with EL3StoreData alone; an
    /// index outside 0 to 8 throws.
    /// </summary>
    public EL3StoreData GetEL3StoreData(int index) => (EL3StoreData)GetStoreData(index);

    /// <summary>
    /// The constructor likewise creates only EL3AlbaData, so this cast holds too.
    /// </summary>
    public EL3AlbaData EL3AlbaData(int index) => (EL3AlbaData)AlbaData(index);
}
