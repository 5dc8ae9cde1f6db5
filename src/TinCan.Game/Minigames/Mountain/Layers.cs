namespace TinCan.Game.Minigames.Mountain;

/// <summary>What meets what on the slope: rocks roll on the ground and strike the hiker, coins roll to him, and nothing else.</summary>
static class Layers
{
    public const int Ground = 1, Rock = 2, Coin = 4, Hiker = 8;

    public const int RockMeets = Ground | Rock | Hiker, CoinMeets = Ground | Hiker, GroundMeets = Rock | Coin;

    /// <summary>The hiker before he is struck, and once he lies on the ground: then rocks roll over him.</summary>
    public const int HikerMeets = Rock | Coin, FallenHikerMeets = Coin;
}
