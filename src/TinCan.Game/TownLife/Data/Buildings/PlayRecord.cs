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
        Best = loadBest(bestKey, T.Zero);
        Count = LoadInt(countKey);
    }

    public void Add(T result)
    {
        Best = T.Max(Best, result);
        Count++;
        SaveAndFlush();
    }
}
