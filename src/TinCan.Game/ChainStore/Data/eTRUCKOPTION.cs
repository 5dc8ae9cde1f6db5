namespace TinCan.Game.ChainStore.Data;

/// <summary>The percentage bonuses that a truck can carry. The names are part of save keys.</summary>
public enum eTRUCKOPTION
{
    AccelateEnergy,
    TruckMoveSpeedUp,
    TruckSelfHeal,
    TruckMaxHpUp,
    TruckDamageDown,
    AlbaAtkSpeedUp,
    UnitAtkSpeedUp,
    UnitMaxHpUp,
    UnitRecycleDown,
    CastleDamageUp,
    BossDamageUp,
    CriDamageUp,
    CriRateUp,
    GetExpUp,
}
