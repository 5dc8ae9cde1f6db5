using TinCan.Game.Minigames.WallBegging;

namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>The fifty coins that paid taps throw up from the tin, made once for the station's scene.</summary>
public sealed class CoinSpawnOfSubway : Node
{
    public const int COIN_COUNT = 50;

    readonly List<Coin> _coins = [];

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < COIN_COUNT; i++) _coins.Add(Add(new Coin().Hidden()));
    }

    /// <summary>Throws the first coin at rest from just above a canvas point; with every coin in the air, none.</summary>
    public void PullCoin(float pos_x, float pos_y)
    {
        if (_coins.FirstOrDefault(coin => !coin.Active) is not { } coin) return;
        coin.Position = ToLocal(new(pos_x, pos_y + 100));
        coin.Show();
    }
}
