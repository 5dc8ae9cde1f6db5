namespace TinCan.Game.Minigames.Data;

/// <summary>The saved form of one slot of the ring-defence board.</summary>
public sealed class RingSlotData(int row, int column) : BaseData
{
    const int FreeColumns = 4;

    public readonly RingInfo _info = new((row, column), bLock: false);

    readonly string lockKey = $"R{row}-{column}bLock";

    public override IEnumerable<SavedValue> Values => [new(lockKey, _info._bLock)];

    public override void Load() => _info._bLock = LoadBool(lockKey, _info._slotNum.Column >= FreeColumns);
}
