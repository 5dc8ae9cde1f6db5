namespace TinCan.Game.Dialogue.Monologues;

/// <summary>What the beggar says to himself before a game in the town, over a picture of the place.</summary>
public enum eSCHEDULEMONOLOGUE
{
    BegWall,
    Subway,
    RollerCoaster,
    ChipmunkWheel,
    Mountain,
    Sea,
    VendingMachine,
    PickUpCan,
}
