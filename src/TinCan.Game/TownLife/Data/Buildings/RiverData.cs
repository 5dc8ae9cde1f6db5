namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The river: the fish in stock, indexed by <see cref="eFISH"/>, and the dishes cooked from them.</summary>
public sealed class RiverData : TownBuildingData
{
    public const int FISHTYPECOUNT = 14;

    /// <summary>The fish of every kind that go into one dish.</summary>
    public const int NeedCountForCooking = 1;

    public const int ManaPerDish = 2;

    const string CookedKey = "CookedCnt";

    readonly int[] _fishCounts = new int[FISHTYPECOUNT];

    public int CookedCount { get; private set; }

    public override IEnumerable<SavedValue> Values =>
        [.. _fishCounts.Select((count, kind) => Required(FishKey(kind), count)), Required(CookedKey, CookedCount)];

    public override void Load()
    {
        // A count below zero, from an edited or damaged save, would swallow the next catches.
        for (var kind = 0; kind < FISHTYPECOUNT; kind++)
            _fishCounts[kind] = LoadInt(FishKey(kind), 0, 0, int.MaxValue);
        CookedCount = LoadInt(CookedKey, 0, 0, int.MaxValue);
    }

    public int GetFishCount(int index) => _fishCounts[index];

    /// <summary>The count as rich text, red while it is too low for a dish.</summary>
    public string GetFishCountText(int index) =>
        _fishCounts[index] < NeedCountForCooking ? $"<color=red>{_fishCounts[index]}</color>" : $"{_fishCounts[index]}";

    public bool IsAnythingCatchedFish() => CatchedFishesType() > 0;

    /// <summary>The number of kinds in stock.</summary>
    public int CatchedFishesType() => _fishCounts.Count(count => count > 0);

    /// <summary>Adds a catch, given as one count for each kind.</summary>
    public void AddFishes(int[] fishes)
    {
        for (var kind = 0; kind < FISHTYPECOUNT; kind++)
            _fishCounts[kind] += fishes[kind];
        SaveAndFlush();
    }

    public bool IsEnableCook() => _fishCounts.All(count => count >= NeedCountForCooking);

    /// <summary>
    /// A dish: one fish of each kind goes, and two mana come. The mana's save writes the fish too, so that both reach the
    /// disk in the one flush and a crash keeps neither without the other.
    /// </summary>
    public void Cooking()
    {
        CookedCount++;
        for (var kind = 0; kind < FISHTYPECOUNT; kind++)
            _fishCounts[kind] -= NeedCountForCooking;
        DataMgr.Instance.AddMana(ManaPerDish);
    }

    static string FishKey(int kind) => "Fish" + kind;
}
