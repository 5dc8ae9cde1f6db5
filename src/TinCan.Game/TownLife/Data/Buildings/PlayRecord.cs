namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The best result of one minigame, and how often it was played to its end.</summary>
sealed class PlayRecord<T>(string bestKey, string countKey, Func<string, T, T> loadBest) : BaseData
    where T : struct, INumber<T>
{
    public T Best { get; private set; }

    public int Count { get; private set; }

    public override IEnumerable<SavedValue> Values => [Required(bestKey, Best), Required(countKey, Count)];

    public override void Load()
    {
        // A best below zero or without end, from a damaged or edited save, would stand for good.
        var best = loadBest(bestKey, T.Zero);
        Best = Repaired(bestKey, best, T.IsFinite(best) ? T.Max(best, T.Zero) : T.Zero);
        Count = LoadInt(countKey, 0, min: 0, max: int.MaxValue);
    }

    public void Add(T result)
    {
        Best = T.Max(Best, result);
        Count++;
        SaveAndFlush();
    }
}
