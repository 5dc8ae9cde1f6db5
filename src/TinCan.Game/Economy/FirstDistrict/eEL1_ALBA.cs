namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>The first district's part-timers, in the order of their stores. The names are also save keys.</summary>
public enum eEL1_ALBA
{
    Beggar,
    BJ,
    Gamer,
    Trainer,
    Author,
    Singer,
    Comedian,
    Rapper,
    Director,
}
