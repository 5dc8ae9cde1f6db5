using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Units;

/// <summary>The player's walkers: a pool of each of the four kinds, sent out from the front of the truck.</summary>
public sealed class UnitSpawner : Node
{
    public const int BASECNT = 5, Kinds = 4;

    /// <summary>Units step out just ahead of the truck's bumper, a little above the road.</summary>
    static readonly Vector2 FromTruck = new(3.6f, -0.6f);

    readonly List<Unit>?[] pools = new List<Unit>?[Kinds];
    readonly int[] cursors = new int[Kinds];

    public UnitSpawner(ChainStoreField field) => Field = field;

    public ChainStoreField Field { get; }

    public IEnumerable<Unit> Units => pools.Where(pool => pool is not null).SelectMany(pool => pool!);

    public void GameInit()
    {
        GameReset();
        for (int k = 0; k < Kinds; k++)
        {
            var pool = pools[k] = [];
            for (int i = 0; i < BASECNT; i++) pool.Add(Add(Create(k + 1).Hidden()));
            cursors[k] = 0;
        }
    }

    public void GameOver()
    {
        foreach (var unit in Units) unit.GameOver();
    }

    public void GameReset()
    {
        for (int k = 0; k < Kinds; k++)
        {
            if (pools[k] is { } pool)
                foreach (var unit in pool) unit.Destroy();
            pools[k] = null;
            cursors[k] = 0;
        }
    }

    /// <summary>Sends out a unit of a kind, 1 to 4: the next free one of its pool, or a new one when all are out.</summary>
    public Unit PullUnit(int kind)
    {
        var pool = pools[kind - 1] ??= [];
        for (int tried = 0; tried < pool.Count; tried++)
        {
            int at = cursors[kind - 1];
            cursors[kind - 1] = (at + 1) % pool.Count;
            if (pool[at].Active) continue;
            return SendOut(pool[at]);
        }
        var made = Add(Create(kind));
        pool.Add(made);
        cursors[kind - 1] = 0;
        return SendOut(made);
    }

    Unit SendOut(Unit unit)
    {
        unit.Show();
        unit.GameInit(this);
        var truck = Field.Truck;
        unit.Position = new(truck.X + FromTruck.X, truck.Y + FromTruck.Y + Rng.Range(-0.1f, 0.1f));
        return unit;
    }

    static Unit Create(int kind) => kind switch
    {
        1 => new Unit1(),
        2 => new Unit2(),
        3 => new Unit3(),
        _ => new Unit4(),
    };
}
