namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The kinds of fish in the river. The values are part of save keys.</summary>
public enum eFISH
{
    RedFish,
    YellowFish,
    Crab,
    JellyFish,
    BlowFish,
    CuttleFish,
    Octopus,
    SeaHorse,
    Carp,
    Ray,
    BlueMarlin,
    CommonMola,
    Shark,
    Whale,
}
