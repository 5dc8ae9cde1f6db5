using TinCan.Game.Progress.Data.Christmas;

namespace TinCan.Game.Progress.Christmas;

/// <summary>The stall left of the tree, where a new decoration waits. Its x counts from the middle of the tree.</summary>
public static class DecoStall
{
    /// <summary>Between these the middle of a garland leaves both its ends on the stall's board.</summary>
    const float LeftmostGarland = -635, RightmostGarland = -395;

    /// <summary>The decorations obtained, in drawing order. One that has no place yet is first given a spot, for good.</summary>
    public static IEnumerable<DecoInfo> PlacedDecorations(Func<Vector2> drawSpot)
    {
        var tree = DataMgr.Instance._treeData;
        var obtained = tree._decorations.Where(slot => slot._bGot).ToList();
        foreach (var slot in obtained.Where(slot => !slot.IsPlaced))
        {
            var spot = drawSpot();
            if (slot._type >= ChristmasArt.FirstGarland) spot.X = Math.Clamp(spot.X, LeftmostGarland, RightmostGarland);
            tree.ReceiveDecoPos(slot._myIndex, spot, 0);
        }
        return obtained;
    }
}
