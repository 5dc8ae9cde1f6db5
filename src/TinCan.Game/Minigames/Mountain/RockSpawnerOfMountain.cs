namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// Throws rocks onto the slope from beyond its top: five of each size in play at the most, a launch every 2 s at first and
/// 0.1 s sooner each time down to 1 s, every fifth launch faster than the last, and every eighteenth the ore rock besides,
/// at half the pace. A launch that finds every rock of its size in play is skipped, yet counts.
/// </summary>
public sealed class RockSpawnerOfMountain : Node
{
    public const float MAXSPAWNDELAY = 2, MINSPAWNDELAY = 1, DelayStep = 0.1f;

    public const int PoolSize = 5, SpeedUpEvery = 5, SpecialEvery = 18;

    /// <summary>The first launch's velocity, and what every fifth launch adds to it, in world units a second.</summary>
    public static readonly Vector2 FirstSpeed = new(-0.9f, -1.7f), SpeedUp = new(-0.2f, -0.2f);

    /// <summary>Where rocks come from: just past the right edge, a little above the slope.</summary>
    public static readonly Vector2 trs_spawnPos = new(7.1f, FlowGround.SurfaceAt(7.1f) + 1.3f);

    /// <summary>The sizes: the pictures of each kind's cracks set its taps and coins.</summary>
    public static readonly (string Picture, int Pictures, float Radius) Small = ("minigames/mountain/rock-small", 2, 0.36f),
        Middle = ("minigames/mountain/rock-middle", 3, 0.5f),
        Big = ("minigames/mountain/rock-big", 4, 0.66f),
        Special = ("minigames/mountain/rock-ore", 5, 0.58f);

    public readonly List<Rock> _smallRocks, _middleRocks, _bigRocks;
    public readonly Rock _specialRock;

    public RockSpawnerOfMountain(CoinSpawnerOfMountain coins, Action<Rock> broke)
    {
        _smallRocks = Pool(Small);
        _middleRocks = Pool(Middle);
        _bigRocks = Pool(Big);
        _specialRock = Made(Special);
        foreach (var rock in All)
        {
            rock.SetSpawner(coins);
            rock.Broke += broke;
            Add(rock.Hidden());
        }
    }

    public IEnumerable<Rock> All => [.. _smallRocks, .. _middleRocks, .. _bigRocks, _specialRock];

    public int _spawnedCount { get; private set; }

    public float _spawnTime { get; private set; }

    public float _spawnDelay { get; private set; }

    public Vector2 _speed { get; private set; }

    public bool IsPaused { get; private set; }

    public void GameInit()
    {
        foreach (var rock in All) rock.Hide();
        (_spawnedCount, _spawnTime, _spawnDelay, _speed) = (0, 0, MAXSPAWNDELAY, FirstSpeed);
    }

    /// <summary>One launch: a rock of a size drawn at random, if one of that size is free, and the rhythm's counts.</summary>
    public void SpawnRock()
    {
        var pool = Rng.Range(0, 3) switch { 0 => _smallRocks, 1 => _middleRocks, _ => _bigRocks };
        pool.Find(rock => !rock.Active)?.Launch(trs_spawnPos, _speed);
        _spawnedCount++;
        if (_spawnedCount % SpeedUpEvery == 0) _speed += SpeedUp;
        // The ore rock comes back even from mid-slope, keeping its cracks.
        if (_spawnedCount % SpecialEvery != 0) return;
        if (_specialRock.Active) (_specialRock.Position, _specialRock.body.Velocity) = (trs_spawnPos, _speed * 0.5f);
        else _specialRock.Launch(trs_spawnPos, _speed * 0.5f);
    }

    protected override void OnStep()
    {
        bool playing = InputMgr.Instance._bPlayingGame;
        if (playing == IsPaused)
        {
            IsPaused = !playing;
            foreach (var rock in All) rock.body.Simulated = playing;
        }
        if (!playing) return;
        _spawnTime += Time.DeltaTime;
        if (_spawnTime <= _spawnDelay) return;
        _spawnTime = 0;
        SpawnRock();
        _spawnDelay = Math.Max(MINSPAWNDELAY, _spawnDelay - DelayStep);
    }

    static List<Rock> Pool((string Picture, int Pictures, float Radius) kind) =>
        [.. Enumerable.Range(0, PoolSize).Select(_ => Made(kind))];

    static Rock Made((string Picture, int Pictures, float Radius) kind) => new(kind.Picture, kind.Pictures, kind.Radius);
}
