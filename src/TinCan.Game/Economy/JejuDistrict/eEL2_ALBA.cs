namespace TinCan.Game.Economy.JejuDistrict;

/// <summary>Jeju's part-timers, in the order of their stores. The names are also save keys.</summary>
public enum eEL2_ALBA
{
    Fashion,
    Artist,
    Rocker,
    Pianist,
    Soccer,
    Scientist,
    Doctor,
    Judge,
    King,
}
