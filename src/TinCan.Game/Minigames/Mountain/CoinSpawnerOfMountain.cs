namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// The ring of 30 coins that burst rocks throw. Each throw takes the next coin of the ring, so when more than 30 are out
/// the oldest are taken back in mid-flight. The coins' bodies stand still whenever the game is not being played.
/// </summary>
public sealed class CoinSpawnerOfMountain : Node
{
    public const int COINCOUNT = 30;

    /// <summary>A coin's throw, in world units a second: mostly up, and more often back towards the hiker than on uphill.</summary>
    public const float MinThrowX = -8, MaxThrowX = 4, MinThrowY = 10, MaxThrowY = 12;

    public readonly List<CoinOfMountain> _coins = [.. Enumerable.Range(0, COINCOUNT).Select(_ => new CoinOfMountain())];

    public CoinSpawnerOfMountain()
    {
        foreach (var coin in _coins) Add(coin.Hidden());
    }

    public int _currentIndex { get; private set; }

    public bool _bPause { get; private set; }

    public void GameInit()
    {
        foreach (var coin in _coins) coin.Hide();
        _currentIndex = 0;
        _bPause = false;
    }

    /// <summary>Throws a number of coins out from a point of the slope.</summary>
    public void GenerateCoin(Vector2 position, int count)
    {
        for (int i = 0; i < count; i++)
        {
            _coins[_currentIndex].Throw(position, new(Rng.Range(MinThrowX, MaxThrowX), Rng.Range(MinThrowY, MaxThrowY)));
            _currentIndex = (_currentIndex + 1) % COINCOUNT;
        }
    }

    public int InFlight => _coins.Count(coin => coin.Active);

    protected override void OnUpdate()
    {
        bool playing = InputMgr.Instance._bPlayingGame;
        if (playing == !_bPause) return;
        _bPause = !playing;
        foreach (var coin in _coins) coin.body.Simulated = playing;
    }
}
