/*
 * Fills the inherited arrays with Jeju's records, matching table rows to enum values by position,
 * and answers whether the next district is open. Loading, saving and events all come from the base
 * class.
 */
namespace TinCan.Game.Economy.JejuDistrict;

/// <summary>Jeju, the second district.</summary>
public sealed class EmptyLot2Data : EmptyLotData
{
    static readonly StoreInfo[] StorePrices =
    [
        new(1e10, 1e8, 1e6),
        new(2.5e10, 2.5e8, 2.5e6),
        new(5e10, 5e8, 5e6),
        new(1e11, 1e9, 1e7),
        new(5e11, 5e9, 5e7),
        new(1e12, 1e10, 1e8),
        new(5e12, 5e10, 5e8),
        new(1e13, 1e11, 1e9),
        new(1e14, 1e12, 1e10),
    ];

    /// <summary>
    /// One row per development in enum order, since the index also picks the save key.
    /// </summary>
    static readonly double[] DevelopmentCosts =
    [
        1e11, 3e11, 5e11, 1e12, 3e12, 5e12, 1e13, 3e13, 5e13, 1e14,
        3e14, 5e14, 1e15, 3e15, 5e15, 1e16, 3e16, 5e16, 1e17, 5e17,
    ];

    public EmptyLot2Data() : base(eELTYPE.Jeju)
    {
        _storeDatas = [.. StorePrices.Select((info, i) => new EL2StoreData(this, (eEL2_STORETYPE)i, info))];
        _albaDatas = [.. Enum.GetValues<eEL2_ALBA>().Select(type => new EL2AlbaData(this, type))];
        _developmentDatas =
            [.. DevelopmentCosts.Select((cost, i) => new DevelopmentData(this, i, $"{(eEL2_DEVTYPE)i}", new(cost)))];
        Gauges = LaterDistrictGauges("EL2", firstUpgradeCost: 3e8);
    }

    /// <summary>
    /// Index 18, priced at 1e17: the last development but one, so the district need not be
    /// complete.
    /// </summary>
    public bool IsLasVegasOpen => DevData((int)eEL2_DEVTYPE.EL2DEV19).bBuilt;
}
