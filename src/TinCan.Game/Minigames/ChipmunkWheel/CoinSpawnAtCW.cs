namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>
/// The six hundred coins that the wheels throw, made when the game opens and handed out in turn: half a second after the
/// start, and then every fifth of a second, eight or nine burst from the three wheels, upwards and to either side. A coin
/// still in the air when its turn comes round is simply thrown again. Nothing is made or freed during play.
/// </summary>
public sealed class CoinSpawnAtCW : Node
{
    public const int COINCOUNT = 600;
    public const float StartDelay = 0.5f, SpawnDelay = 0.2f;
    public const int FewestAtOnce = 8, MostAtOnce = 10;
    public const float Scatter = 200, Sideways = 1250, SlowestUp = 375, FastestUp = 1125;

    /// <summary>Units a second per second: a fast coin rises about a third of the screen before it falls.</summary>
    public const float Gravity = 1900;

    readonly Vector2 _myRT;
    readonly Vector2[] _spwanPos;
    List<CoinAtCW>? _coins;
    Routine? _coinCor;

    /// <summary>Where the coins burst from: the first is the spawner's own point, the other two beside it.</summary>
    public CoinSpawnAtCW(Vector2 first, Vector2 second, Vector2 third) => (_myRT, _spwanPos) = (first, [second, third]);

    public int _currentIndex { get; private set; }

    /// <summary>The pool, or null while the game is closed.</summary>
    public IReadOnlyList<CoinAtCW>? Coins => _coins;

    /// <summary>How many coins have been thrown since the game opened.</summary>
    public int Thrown { get; private set; }

    public void GameInit()
    {
        _currentIndex = 0;
        Thrown = 0;
        DestroyCoins();
        _coins = new List<CoinAtCW>(COINCOUNT);
        for (int i = 0; i < COINCOUNT; i++) _coins.Add(Add(new CoinAtCW { Position = _myRT }.Hidden()));
    }

    public void GameStart()
    {
        _coinCor ??= StartRoutine(Spawning());
    }

    public void CoinSpawnOff()
    {
        _coinCor?.Stop();
        _coinCor = null;
    }

    public void GameReset()
    {
        CoinSpawnOff();
        DestroyCoins();
    }

    /// <summary>Throws the next coins of the pool, each from a wheel picked at random.</summary>
    public void CoinPull(int count)
    {
        if (_coins is not { Count: > 0 } coins) return;
        for (int i = 0; i < count; i++)
        {
            var from = SetSpawnPos(Rng.Range(0, 3)) + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
            var velocity = new Vector2(Rng.Range(-Sideways, Sideways), Rng.Range(SlowestUp, FastestUp));
            coins[_currentIndex].Launch(from, velocity, Rng.Range(0f, 1f));
            Thrown++;
            _currentIndex = (_currentIndex + 1) % COINCOUNT;
        }
        // Five throws a second: each burst's sound takes the place of the one before.
        SoundMgr.Instance.PlayEffectSoundNotOverlap(eEFFECTSOUND.CWAppearCoin);
    }

    /// <summary>Where a spawn point stands: 0 is this spawner's own, 1 and 2 the others, and anything else the middle.</summary>
    public Vector2 SetSpawnPos(int random) => random switch
    {
        0 => _myRT,
        1 => _spwanPos[0],
        2 => _spwanPos[1],
        _ => Vector2.Zero,
    };

    protected override void OnStep()
    {
        if (_coins is null || !InputMgr.Instance._bPlayingGame) return;
        foreach (var coin in _coins)
            if (coin.Active) coin.Fly(Gravity, Time.DeltaTime);
    }

    IEnumerator<Wait> Spawning()
    {
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            if (InputMgr.Instance._bPlayingGame) CoinPull(Rng.Range(FewestAtOnce, MostAtOnce));
            yield return Wait.Seconds(SpawnDelay);
        }
    }

    void DestroyCoins()
    {
        if (_coins is null) return;
        foreach (var coin in _coins) coin.Destroy();
        _coins = null;
    }
}
