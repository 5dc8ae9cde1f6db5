namespace TinCan.Game.Economy.LasVegasDistrict;

/// <summary>The part-timers of Las Vegas, in the order of their stores. The names are also save keys.</summary>
public enum eEL3_ALBA
{
    EL3A1,
    EL3A2,
    EL3A3,
    EL3A4,
    EL3A5,
    EL3A6,
    EL3A7,
    EL3A8,
    EL3A9,
}
