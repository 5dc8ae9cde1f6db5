namespace TinCan.Game.Minigames.Sea;

/// <summary>
/// What the waves leave on the beach: a pool of fifty coins, one chest, one crab and one urchin, made for each play and
/// recycled by showing and hiding. After each wave it lays a new spread round two spots on the sand.
/// </summary>
public sealed class CoinSpawnerOfSea : Node
{
    public const int COINCOUNT = 50;

    /// <summary>How far from its spot a thing may land, either way.</summary>
    public static readonly Vector2 Scatter = new(300, 150);

    /// <summary>The spots that a spread is laid round, in canvas units: one on each half of the beach.</summary>
    public static readonly IReadOnlyList<Vector2> _spawnPositions = [new(-290, -125), new(280, -125)];

    readonly Sea _game;
    readonly List<CoinOfSea> _coins = [];
    readonly Node coins = new(), creatures = new();

    public CoinSpawnerOfSea(Sea game)
    {
        _game = game;
        // The creatures above the coins, so that a coin never lies on a crab's back.
        this.Holding(coins, creatures);
    }

    public IReadOnlyList<CoinOfSea> Coins => _coins;

    public Chest? _chest { get; private set; }
    public CrabMove? _crab { get; private set; }
    public SeaUrchinMove? _seaUrchin { get; private set; }

    public void GameInit()
    {
        GameReset();
        for (int i = 0; i < COINCOUNT; i++) _coins.Add(coins.Add(new CoinOfSea(_game).Hidden()));
        _chest = creatures.Add(new Chest(_game, _game._player).Hidden());
        _crab = creatures.Add(new CrabMove().Hidden());
        _seaUrchin = creatures.Add(new SeaUrchinMove().Hidden());
    }

    public void GameReset()
    {
        foreach (var coin in _coins) coin.Destroy();
        _coins.Clear();
        _chest?.Destroy();
        _crab?.Destroy();
        _seaUrchin?.Destroy();
        (_chest, _crab, _seaUrchin) = (null, null, null);
    }

    /// <summary>The wave takes back what lay on the sand.</summary>
    public void CoinOff()
    {
        foreach (var coin in _coins)
            if (coin.Active) coin.Hide();
        _chest?.Hide();
        _crab?.Hide();
        _seaUrchin?.Hide();
    }

    /// <summary>
    /// The wave lays a new spread: those of the pool's first 20 to 50 coins that lie hidden, a chest 69 times in 100, and a
    /// crab and an urchin 59 times in 100 each.
    /// </summary>
    public void CoinPull()
    {
        if (_chest is null || _crab is null || _seaUrchin is null) return;
        int count = Rng.Range(20, COINCOUNT + 1);
        for (int index = 0; index < count; index++)
        {
            if (_coins[index].Active) continue;
            Place(_coins[index]);
            _coins[index].Show();
        }
        if (Rng.Range(0, 100) > 30) Appear(_chest);
        if (Rng.Range(0, 100) > 40) Appear(_crab);
        if (Rng.Range(0, 100) > 40) Appear(_seaUrchin);
    }

    void Appear(Node thing)
    {
        Place(thing);
        thing.Show();
    }

    static void Place(Node thing)
    {
        var spot = _spawnPositions[Rng.Range(0, _spawnPositions.Count)];
        thing.Position = spot + new Vector2(Rng.Range(-Scatter.X, Scatter.X), Rng.Range(-Scatter.Y, Scatter.Y));
    }
}
