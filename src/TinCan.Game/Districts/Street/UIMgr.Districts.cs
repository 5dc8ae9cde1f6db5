using TinCan.Game.Districts.Street;

namespace TinCan.Game.Core.Managers;

public sealed partial class UIMgr
{
    public readonly EmptyLotManager _elMgr = new();

    /// <summary>The district on screen, if any.</summary>
    public EmptyLot? _emptyLot => _elMgr.OpenedEmptyLot;
}
