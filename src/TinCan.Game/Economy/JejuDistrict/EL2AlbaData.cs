namespace TinCan.Game.Economy.JejuDistrict;

/// <summary>A Jeju part-timer, who comes with the store.</summary>
public sealed class EL2AlbaData(EmptyLotData district, eEL2_ALBA type)
    : ELAlbaData(district, (int)type, type.ToString(), firstUpgradeCost: 1e8 * ((int)type + 1), costGrowth: 1.01);
