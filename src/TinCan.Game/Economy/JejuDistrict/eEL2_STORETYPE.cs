namespace TinCan.Game.Economy.JejuDistrict;

/// <summary>Jeju's stores. The names are also save keys.</summary>
public enum eEL2_STORETYPE
{
    EL2P1,
    EL2P2,
    EL2P3,
    EL2P4,
    EL2P5,
    EL2P6,
    EL2P7,
    EL2P8,
    EL2P9,
}
