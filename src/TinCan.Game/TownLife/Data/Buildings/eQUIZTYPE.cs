namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The school's quiz categories; the last two belong to property missions. The names are save keys.</summary>
public enum eQUIZTYPE
{
    Dinosaur,
    Car,
    Number,
    CommonSense,
    OldMansHumor,
    Music,
    WorldHistory,
    Ravensill,
    Olympic,
    Kpop,
    Neologism,
    GreekMythology,
    Sports,
    Capital,
    Science,
    Finance,
    Movie,
    Health,
    Cook,
    Universe,
    Art,
    Animal,
}
