namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>
/// The three hundred coins of a play, made when it is prepared and freed when it is taken down, and handed out in turn
/// round the ring. A shower lets two or three go at every step, stacked upward, until it has let go more than it was asked.
/// </summary>
public sealed class CoinSpawnAtRollerCoaster : Node
{
    public const int COINCOUNT = 300;

    /// <summary>How far either side of the pool a coin may start, how far apart the coins of one step start, and how fast.</summary>
    public const float Spread = 400, Stack = 300, DropSpeed = 1000;

    readonly List<CoinMoveAtRollerCoaster> _coins = [];
    int showerLeft = -1, spawned;

    public int _currentIndex { get; private set; }

    public IReadOnlyList<CoinMoveAtRollerCoaster> Coins => _coins;

    /// <summary>Whether a shower is still letting coins go.</summary>
    public bool IsPouring => showerLeft >= 0;

    public void GameInit()
    {
        GameReset();
        for (int i = 0; i < COINCOUNT; i++) _coins.Add(Add(new CoinMoveAtRollerCoaster().Hidden()));
        _currentIndex = 0;
    }

    public void GameReset()
    {
        foreach (var coin in _coins) coin.Destroy();
        _coins.Clear();
        showerLeft = -1;
    }

    /// <summary>Starts a shower of about this many coins; with no coins made, nothing.</summary>
    public void CoinPull(int count)
    {
        if (_coins.Count == 0) return;
        (showerLeft, spawned) = (count, 0);
    }

    protected override void OnStep()
    {
        if (showerLeft < 0 || !InputMgr.Instance._bPlayingGame) return;
        int k = Rng.Range(2, 4);
        for (int i = 0; i < k; i++)
        {
            _coins[_currentIndex].Drop(new(Rng.Range(-Spread, Spread), i * Stack), new(0, -DropSpeed));
            _currentIndex = (_currentIndex + 1) % COINCOUNT;
            spawned++;
        }
        if (spawned > showerLeft) showerLeft = -1;
    }
}
