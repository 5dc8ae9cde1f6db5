namespace TinCan.Game.TownLife.Buildings.TaekwondoGym;

/// <summary>What the gym is doing now; the martial test reads it to know which of its three games to play.</summary>
public enum ePRACTICETYPE
{
    None,
    KICK,
    FIST,
    MARTIAL_PT,
    MARTIAL_TEST,
    MARTIAL_MISSION,
}
