namespace TinCan.Game.Minigames.Sauna;

/// <summary>What lies hidden behind a door of the sauna's corridor: the key, one of five good things or one of five bad ones.</summary>
public enum eJjimjilbangEscapeItem
{
    None,
    Key,
    Positive1,
    Positive2,
    Positive3,
    Positive4,
    Positive5,
    Negative1,
    Negative2,
    Negative3,
    Negative4,
    Negative5,
}
