namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// Sorts the board's full trays by ring level for the auto merge: one group for each level present, lowest level first,
/// each keeping the board's order. The groups are kept and refilled on every call, so a pass makes no garbage; what one call
/// returns is good until the next.
/// </summary>
public sealed class RingGroups
{
    readonly RingGroup[] byLevel = [.. Enumerable.Range(1, RingDefenceArt.RingLevels).Select(level => new RingGroup(level))];
    readonly List<RingGroup> present = new(RingDefenceArt.RingLevels);

    public IReadOnlyList<RingGroup> Group(IReadOnlyList<RingSlot> fullSlots)
    {
        foreach (var group in byLevel) group.Clear();
        present.Clear();
        foreach (var slot in fullSlots) byLevel[slot._ringInfo._currentGemNum - 1].Add(slot);
        foreach (var group in byLevel)
            if (group.sameRings.Count > 0) present.Add(group);
        return present;
    }
}
