namespace TinCan.Game.Progress.Data.Stats;

/// <summary>The beggar's stats. Each name is also the stat's save key and its term.</summary>
public enum eSTAT
{
    Strength,
    Courage,
    Tiredness,
    Knowledge,
    Fame,
    BeggingPower,
    Vision,
    Sociability,
    Weight,
    Stamina,
    Imagination,
    SingingAbility,
    Concentration,
    PunchPower,
    FishingPower,
    Stress,
    SavingPower,
}
