namespace TinCan.Game.Economy.JejuDistrict;

/// <summary>Jeju's developments. The names are also save keys.</summary>
public enum eEL2_DEVTYPE
{
    EL2DEV1,
    EL2DEV2,
    EL2DEV3,
    EL2DEV4,
    EL2DEV5,
    EL2DEV6,
    EL2DEV7,
    EL2DEV8,
    EL2DEV9,
    EL2DEV10,
    EL2DEV11,
    EL2DEV12,
    EL2DEV13,
    EL2DEV14,
    EL2DEV15,
    EL2DEV16,
    EL2DEV17,
    EL2DEV18,
    EL2DEV19,
    EL2DEV20,
}
