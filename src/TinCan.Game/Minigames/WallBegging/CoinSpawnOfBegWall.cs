namespace TinCan.Game.Minigames.WallBegging;

/// <summary>The coins that taps throw, fifty to a play, made when the play is prepared and freed when it is taken down.</summary>
public sealed class CoinSpawnOfBegWall : Node
{
    public const int CoinCount = 50;

    public List<Coin>? _coins { get; private set; }

    public void GameInit()
    {
        GameReset();
        _coins = [.. Enumerable.Range(0, CoinCount).Select(_ => Add(new Coin().Hidden()))];
    }

    /// <summary>Throws the first coin at rest from just above a canvas point; with every coin in the air, none.</summary>
    public void PullCoin(float pos_x, float pos_y)
    {
        if (_coins?.FirstOrDefault(coin => !coin.Active) is not { } coin) return;
        coin.Position = ToLocal(new(pos_x, pos_y + 100));
        coin.Show();
    }

    public void GameReset()
    {
        _coins?.ForEach(coin => coin.Destroy());
        _coins = null;
    }
}
