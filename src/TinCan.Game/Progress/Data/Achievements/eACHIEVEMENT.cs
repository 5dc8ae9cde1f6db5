namespace TinCan.Game.Progress.Data.Achievements;

/// <summary>The stepped achievements. The names are part of save keys.</summary>
public enum eACHIEVEMENT
{
    BeggarLvUp,
    Cash,
    Mana,
    StoreBuild,
    Development,
    TownDayTime,
    WallBeg,
    SubwayBeg,
    RollerCoaster,
    ChipmunkWheel,
    Mountain,
    Sea,
    VendingMachine,
    PickUpCan,
    StoreBuildJeju,
    DevelopmentJeju,
    StoreBuildLasVegas,
    DevelopmentLasVegas,
}
