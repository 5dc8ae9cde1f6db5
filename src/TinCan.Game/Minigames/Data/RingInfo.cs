namespace TinCan.Game.Minigames.Data;

/// <summary>One slot of the ring-defence board. Only its lock is saved; the game plays on copies.</summary>
public sealed class RingInfo((int Row, int Column) slotNum, bool bLock)
{
    public readonly (int Row, int Column) _slotNum = slotNum;

    /// <summary>The level of the ring in the slot; meaningless while it is empty.</summary>
    public int _currentGemNum = 1;

    /// <summary>The slot has yet to be bought.</summary>
    public bool _bLock = bLock;

    public bool _bEmpty = true;
}
