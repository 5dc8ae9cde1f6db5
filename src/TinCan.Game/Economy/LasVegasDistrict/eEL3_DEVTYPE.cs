namespace TinCan.Game.Economy.LasVegasDistrict;

/// <summary>The developments of Las Vegas. The names are also save keys.</summary>
public enum eEL3_DEVTYPE
{
    EL3DEV1,
    EL3DEV2,
    EL3DEV3,
    EL3DEV4,
    EL3DEV5,
    EL3DEV6,
    EL3DEV7,
    EL3DEV8,
    EL3DEV9,
    EL3DEV10,
    EL3DEV11,
    EL3DEV12,
    EL3DEV13,
    EL3DEV14,
    EL3DEV15,
    EL3DEV16,
    EL3DEV17,
    EL3DEV18,
}
