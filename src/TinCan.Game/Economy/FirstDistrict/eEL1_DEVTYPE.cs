namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>The first district's developments. The names are also save keys, so their spelling must stay.</summary>
public enum eEL1_DEVTYPE
{
    Grass1,
    Grass2,
    SideWalk,
    DriveWay,
    BusStop1,
    BusStop2,
    TaxiStop1,
    Bikeway,
    Forest,
    Apartment1,
    Apartment2,
    Apartment3,
    Apartment4,
    Subway,
    HihgWay,
    RiverAndSideRiver,
    Mountain,
}
