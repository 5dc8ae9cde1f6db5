using TinCan.Game.Minigames.Data;
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>The rings of one level on the board, in board order.</summary>
public sealed class RingGroup
{
    readonly List<RingSlot> slots = new(JewelShopData.Rows * JewelShopData.Columns);

    internal RingGroup(int level) => GroupKey = level;

    /// <summary>The level.</summary>
    public int GroupKey { get; }

    public IReadOnlyList<RingSlot> sameRings => slots;

    internal void Clear() => slots.Clear();

    internal void Add(RingSlot slot) => slots.Add(slot);
}
