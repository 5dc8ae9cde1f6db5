namespace TinCan.Game.Core.Sound;

/// <summary>The music tracks; each has a score of its name in assets/sound/music.</summary>
public enum eBGSOUND
{
    Main,
    Mountain,
    Sea,
    PickUpCan,
    EmptyLot,
    Fishing,
    Fortune,
    MartialTest,
    BoxingGym,
    Quiz,
    WeightLifting,
    Aquarium,
    GrandMa,
    Velquor,
    Town,
    JewelShop,
    Christmas,
    ChainStore1,
    ChainStore2,
    ChainStore3,
    ChainStoreBoss,
    Jeju1,
    Jeju2,
    Jeju3,
    LasVegas,
}
