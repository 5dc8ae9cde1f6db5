namespace TinCan.Game.Economy.FirstDistrict;

/// <summary>The first district's stores. The names are also save keys.</summary>
public enum eEL1_STORETYPE
{
    Coffee,
    Doughnut,
    Tteokbokki,
    WalnutCake,
    Takoyaki,
    Churros,
    Sotteoksotteok,
    Potato,
    Hotdog,
}
