namespace TinCan.Game.Economy;

/// <summary>The three store districts.</summary>
public enum eELTYPE
{
    EmptyLot,
    Jeju,
    LasVegas,
}
