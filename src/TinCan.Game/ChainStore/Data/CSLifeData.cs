namespace TinCan.Game.ChainStore.Data;

/// <summary>The lives of the chain-store mode. They are unlimited, but saves and cloud texts still carry a count.</summary>
public sealed class CSLifeData : BaseData
{
    public const int MAXLIFE = 5;

    const string CountKey = "CSLife";

    public bool IsInfiniteLife => true;

    public int LifeCount { get; private set; } = MAXLIFE;

    // Play never changes the count, so only a cloud load writes it.
    public override IEnumerable<SavedValue> Values => [new(CountKey, LifeCount, IsCloudOnly: true)];

    public override void Load() => LifeCount = LoadInt(CountKey, MAXLIFE);
}
