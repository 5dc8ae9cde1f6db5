/*
 * Numbers the artifacts: each value is an index into ArtifactData's array and part of the save
 * keys, so the order must stay.
 */
namespace TinCan.Game.Economy.Artifacts;

/// <summary>The artifacts; <see cref="Max"/> is their number.</summary>
public enum eARTIFACT
{
    Artifact01_SalePriceBuff,
    Artifact02_GPCBuff,
    Artifact03_SalePriceCostDecrease,
    Artifact04_BeggarPowerCostDecrease,
    Artifact05_CustomerMoveSpeedBuff,
    Artifact06_NonPlayCashBuff,
    Artifact07_NonconnectRewardBuff,
    Max,
}
