using TinCan.Game.ChainStore.Bars;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The enemy side of a battle: the castle, a pool of each kind the district sends, one release at a time on a random timer
/// from the castle's door, the boss when the castle calls it, and the two questions that decide a win.
/// </summary>
public sealed class EnemySpawnerOfCS : Node
{
    public const int BASEGENERATECNT = 5;

    /// <summary>The castle stands here, its door a little in front of it.</summary>
    public const float CastleX = 50, SpawnX = 47;

    /// <summary>Walkers are let go a little above the road and drop onto it.</summary>
    const float SpawnY = ChainStoreField.Road + 1.2f;

    const int Kinds = 10;

    /// <summary>The five looks of the normal citizen.</summary>
    public static readonly string[] CitizenLooks = [.. Enumerable.Range(1, 5).Select(look => $"chain-store/enemies/citizen-{look}")];

    readonly List<Citizen>?[] pools = new List<Citizen>?[Kinds];
    readonly int[] nextIndex = new int[Kinds];
    readonly ChainStoreData _data = DataMgr.Instance._chainStoreData;
    (int Min, int Max) _appearableToEnemyType;
    float _checkSpawnTime, _spawnDelay;

    public EnemySpawnerOfCS(ChainStoreField field, HpBars bars)
    {
        Field = field;
        Bars = bars;
        Castle = Add(new Castle().At(CastleX, ChainStoreField.Road + Castle.PictureHeight / 2));
    }

    public ChainStoreField Field { get; }

    public HpBars Bars { get; }

    public Castle Castle { get; }

    public CitizenBoss? _boss { get; private set; }

    public bool _bPlayingGame { get; private set; }

    public bool _bBossStage { get; private set; }

    public int _normalCitizenProbability { get; private set; } = 70;

    /// <summary>Every enemy made for this battle, pooled or the boss, for those that look over the lane.</summary>
    public IEnumerable<Citizen> Enemies => pools.Where(pool => pool is not null).SelectMany(pool => pool!).Concat(_boss is null ? [] : [_boss]);

    /// <summary>Ends the battle that this side has lost.</summary>
    public Action<bool>? Ended { get; set; }

    public void GameInit(bool isBossStage)
    {
        GameReset();
        var stage = _data._currentPlayingStage;
        _appearableToEnemyType = CSCitizenInfo.GetAppearableToEnemyType(stage.District);
        Bars.GameInit(stage.District);
        for (int t = 0; t < _appearableToEnemyType.Max; t++) InitializeEnemy(t);
        _bBossStage = isBossStage;
        Castle.GameInit(this, Bars.Castle);
        if (isBossStage) Castle.SetBossStage();
        _spawnDelay = isBossStage ? 10 : Rng.Range(2f, 4f);
        _checkSpawnTime = 0;
        _bPlayingGame = false;
        _normalCitizenProbability = 70;
    }

    public void GameStart() => _bPlayingGame = true;

    /// <summary>Every enemy stands still, the boss too, and no more come.</summary>
    public void GameOver()
    {
        foreach (var pool in pools)
            if (pool is not null)
                foreach (var enemy in pool) enemy.GameOver();
        _boss?.GameOver();
        _bPlayingGame = false;
    }

    public void GameReset()
    {
        for (int t = 0; t < Kinds; t++)
        {
            if (pools[t] is { } pool)
                foreach (var enemy in pool) enemy.Destroy();
            pools[t] = null;
            nextIndex[t] = 0;
        }
        _boss?.Destroy();
        _boss = null;
        _bPlayingGame = false;
        Castle.GameReset();
        Bars.GameReset();
    }

    public void InitializeEnemy(int type)
    {
        if (type is < 0 or >= Kinds) return;
        var pool = pools[type] = [];
        for (int i = 0; i < BASEGENERATECNT; i++)
        {
            var enemy = Add(Create(type, i).Hidden());
            enemy.GameInit(this);
            pool.Add(enemy);
        }
        nextIndex[type] = 0;
    }

    /// <summary>Lets one enemy of a kind out, reusing the pool's next entry when it is free, else a new one.</summary>
    public Citizen Pull(int type)
    {
        var pool = pools[type] ??= [];
        var kind = KindOf(type);
        int hp = _data.GetCitizenHP(kind), atk = _data.GetCitizenAtk(kind);
        Citizen? taken = null;
        if (pool.Count > 0)
        {
            var candidate = pool[nextIndex[type]];
            nextIndex[type] = (nextIndex[type] + 1) % pool.Count;
            if (!candidate.Active) taken = candidate;
        }
        if (taken is null)
        {
            taken = Add(Create(type, Rng.Range(0, CitizenLooks.Length)));
            taken.GameInit(this);
            pool.Add(taken);
            nextIndex[type] = 0;
        }
        taken.SetStat(hp, atk);
        taken.Position = new(SpawnX + SpawnOffset(type), SpawnY + Rng.Range(0f, 1.5f));
        taken.Show();
        return taken;
    }

    public void PullBoss()
    {
        if (_boss is not null || !_bPlayingGame) return;
        var district = _data._currentPlayingStage.District;
        _boss = Add(new CitizenBoss(district).At(SpawnX + 3, SpawnY + 2));
        _boss.GameInit(this);
        _boss.SetStat(_data.GetCitizenHP(eCITIZEN.Boss), _data.GetCitizenAtk(eCITIZEN.Boss));
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.ChainStoreBoss);
    }

    public bool IsBossDead() => _boss is null || _boss._hp <= 0;

    public bool IsCastleDestroyed() => Castle._bDestroyed;

    public HpBar CreateHpBar() => Bars.CreateHpBar();

    /// <summary>A win from the castle or the boss; the battle itself takes only its first end.</summary>
    public void EndBattle(bool win) => Ended?.Invoke(win);

    protected override void OnStep()
    {
        if (!_bPlayingGame) return;
        _checkSpawnTime += Time.DeltaTime;
        if (_checkSpawnTime < _spawnDelay) return;
        _spawnDelay = _bBossStage ? Rng.Range(8f, 12f) : Rng.Range(3f, 5f);
        bool normal = !_bBossStage && (Rng.Range(0, 100) <= _normalCitizenProbability || _appearableToEnemyType.Max == 1);
        Pull(normal ? 0 : ShuffledKind());
        _checkSpawnTime = 0;
    }

    int ShuffledKind()
    {
        if (_appearableToEnemyType.Max == 1) return 0;
        return Rng.Range(_appearableToEnemyType.Min, _appearableToEnemyType.Max);
    }

    static eCITIZEN KindOf(int type) => type == 0 ? eCITIZEN.NormalCitizen : (eCITIZEN)(type + 1);

    static float SpawnOffset(int type) => type switch
    {
        <= 2 => Rng.Range(-1f, 1f),
        3 or 4 => 1,
        9 => 2.5f,
        _ => 2,
    };

    static Citizen Create(int type, int look) => type switch
    {
        1 => new Bloger(),
        2 => new Chef(),
        3 => new Gangster(),
        4 => new Rugby(),
        5 => new Elephant(),
        6 => new Giant(),
        7 => new Giraffe(),
        8 => new Lion(),
        9 => new Dinosaur(),
        _ => new NormalCitizen(CitizenLooks[look % CitizenLooks.Length]),
    };
}
