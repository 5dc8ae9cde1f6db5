namespace TinCan.Game.Economy.LasVegasDistrict;

/// <summary>The stores of Las Vegas. The names are also save keys.</summary>
public enum eEL3_STORETYPE
{
    EL3P1,
    EL3P2,
    EL3P3,
    EL3P4,
    EL3P5,
    EL3P6,
    EL3P7,
    EL3P8,
    EL3P9,
}
