using TinCan.Engine.Collision;
using TinCan.Game.Minigames.Data;
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// The display case of 3 x 7 ring trays. The gauge puts each new ring in the first free tray; a ring dragged onto a ring of
/// its level becomes one ring of the next level, onto an empty tray it moves, and onto a customer who wants it it is sold.
/// The trays of the right three columns are locked until bought. With the auto merge on, the case also merges by itself.
/// </summary>
public sealed class DefenceSlotBoard : Node
{
    /// <summary>From one tray's middle to the next.</summary>
    public const float Pitch = 105;

    public const int MaxLevel = RingDefenceArt.RingLevels;

    readonly DefenceOfRing _defenceOfRing;
    readonly List<Collider> underDrop = [];
    readonly RingGroups groups = new();
    public readonly RingSlot[,] _ringSlots = new RingSlot[JewelShopData.Rows, JewelShopData.Columns];
    public readonly Image img_drag = new(RingDefenceArt.Ring(1)) { Size = new(RingSlot.Side - 10) };
    public readonly List<RingSlot> _fullSlotList = new(JewelShopData.Rows * JewelShopData.Columns);

    public DefenceSlotBoard(DefenceOfRing game)
    {
        _defenceOfRing = game;
        for (int r = 0; r < JewelShopData.Rows; r++)
            for (int c = 0; c < JewelShopData.Columns; c++)
                _ringSlots[r, c] = Add(new RingSlot(this, (r, c)).At(Pitch * c, -Pitch * r));
        img_drag.Hide();
    }

    public AutoMerge _autoMerge => _defenceOfRing._autoSkills._autoMerge;

    /// <summary>The tray whose ring is being dragged.</summary>
    public RingSlot? _pointerSlot { get; set; }

    /// <summary>The tray that a ring was dropped on, while the drop is resolved.</summary>
    public RingSlot? _dropSlot { get; set; }

    /// <summary>The tray lit as the target of a merge.</summary>
    public RingSlot? _redSlot { get; set; }

    public IEnumerable<RingSlot> Slots => _ringSlots.Cast<RingSlot>();

    public RingSlot Slot((int Row, int Column) position) => _ringSlots[position.Row, position.Column];

    /// <summary>Every attempt starts with an empty case; only the locks come from the save.</summary>
    public void GameInit()
    {
        var saved = DataMgr.Instance._townData._jewelShopData._ringSlotDatas;
        foreach (var record in saved)
        {
            var (r, c) = record._info._slotNum;
            _ringSlots[r, c].GameInit(new RingInfo((r, c), record._info._bLock));
        }
        DragImageOff();
        (_pointerSlot, _dropSlot, _redSlot) = (null, null, null);
        _fullSlotList.Clear();
    }

    public void GameReset()
    {
        DragImageOff();
        (_pointerSlot, _dropSlot, _redSlot) = (null, null, null);
        _fullSlotList.Clear();
    }

    public static string GetRingSprite(int level) => RingDefenceArt.Ring(level);

    /// <summary>The first free open tray, row by row, taken for a new ring; none when the case is full.</summary>
    public (int Row, int Column)? IndexOfEmptySlot()
    {
        foreach (var slot in _ringSlots)
        {
            if (slot._ringInfo._bLock || !slot._ringInfo._bEmpty) continue;
            slot._ringInfo._bEmpty = false;
            return slot.SlotNum;
        }
        return null;
    }

    /// <summary>The locked trays, all in the right three columns.</summary>
    public int CountOfLock()
    {
        int locked = 0;
        foreach (var slot in _ringSlots)
            if (slot.SlotNum.Column >= 4 && slot._ringInfo._bLock) locked++;
        return locked;
    }

    public void ShowDrag(RingSlot slot, Vector2 at)
    {
        img_drag.Path = RingDefenceArt.Ring(slot._ringInfo._currentGemNum);
        img_drag.Position = img_drag.Parent!.ToLocal(at);
        img_drag.Show();
    }

    public void MoveDrag(Vector2 at) => img_drag.Position = img_drag.Parent!.ToLocal(at);

    public void DragImageOff() => img_drag.Hide();

    /// <summary>
    /// A drag ends where the ring is let go: a customer under it who wants it buys it; otherwise the nearest other tray
    /// under it takes the drop; otherwise the ring goes back.
    /// </summary>
    public void EndDrag(RingSlot dragged)
    {
        var at = img_drag.WorldPosition;
        DragImageOff();
        RedSlotUnselect();
        underDrop.Clear();
        Collider.AllIn(Rect.Around(at, RingSlot._boxSize), underDrop);
        foreach (var collider in underDrop)
            if (collider.Node is CustomerOfJewelShop customer && customer.Drop())
                return;
        var nearest = dragged;
        float nearestDistance = Vector2.Distance(dragged.WorldPosition, at);
        foreach (var collider in underDrop)
        {
            if (collider.Tag != RingSlot.Tag || collider.Node is not RingSlot slot || slot == dragged) continue;
            float distance = Vector2.Distance(slot.WorldPosition, at);
            if (distance < nearestDistance) (nearest, nearestDistance) = (slot, distance);
        }
        if (nearest == dragged || !nearest.Drop()) dragged.ActiveSlot(dragged.HoldsRing);
    }

    /// <summary>
    /// Resolves a drop of the dragged ring on a tray: an empty tray takes it, a ring of its level becomes the next level, and
    /// anything else (a locked tray, a top ring, another level, a ring that the auto merge is raising) sends it back.
    /// </summary>
    public void Merge()
    {
        var (from, to) = (_pointerSlot!, _dropSlot!);
        var (dragged, target) = (from._ringInfo, to._ringInfo);
        if (target._bLock || to._bPending || (!target._bEmpty && target._currentGemNum >= MaxLevel))
            from.ActiveSlot(true);
        else if (target._bEmpty)
        {
            to.CreateRing(dragged._currentGemNum);
            from.MakeEmpty();
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
        }
        else if (target._currentGemNum == dragged._currentGemNum)
        {
            to.CreateRing(target._currentGemNum + 1);
            from.MakeEmpty();
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
            _defenceOfRing.PlayMergeBurst(to);
        }
        else from.ActiveSlot(true);
        (_pointerSlot, _dropSlot) = (null, null);
    }

    /// <summary>The dragged ring was sold: its tray is empty.</summary>
    public void DropRingToPerson()
    {
        _pointerSlot?.MakeEmpty();
        DragImageOff();
        (_pointerSlot, _dropSlot) = (null, null);
    }

    /// <summary>The level of the ring being dragged, if any.</summary>
    public int? DraggedLevel => _pointerSlot is { HoldsRing: true } slot ? slot._ringInfo._currentGemNum : null;

    public void RedSlotUnselect()
    {
        foreach (var slot in _ringSlots)
            if (!slot._ringInfo._bLock) slot.ClearHighlight();
        _redSlot = null;
    }

    /// <summary>
    /// One pass of the auto merge: for each level below the highest that this stage's customers want, the last two rings of
    /// that level in board order become one, the last flying into the one before it.
    /// </summary>
    public void AutoMerge()
    {
        if (!_autoMerge._bOn) return;
        AddFullSlot();
        int highest = _defenceOfRing._spawner.GetMaxRingNumverOfLv();
        foreach (var group in groups.Group(_fullSlotList))
        {
            var same = group.sameRings;
            if (group.GroupKey >= highest || same.Count < 2) continue;
            OnAutoMerge(same[^1].SlotNum, same[^2].SlotNum);
        }
        _fullSlotList.Clear();
    }

    /// <summary>The trays holding a ring, in board order, without the one being dragged or one a flying ring is bound for.</summary>
    public void AddFullSlot()
    {
        foreach (var slot in _ringSlots)
            if (slot.HoldsRing && slot != _pointerSlot && !slot._bPending) _fullSlotList.Add(slot);
    }

    /// <summary>
    /// One automatic merge: the source tray empties at once and its ring flies to the destination, which rises a level when
    /// it lands. With every flying ring in the air the merge is made at once.
    /// </summary>
    public void OnAutoMerge((int Row, int Column) dragSlot, (int Row, int Column) dropSlot)
    {
        var (from, to) = (Slot(dragSlot), Slot(dropSlot));
        bool flying = _autoMerge.OnAutoMoveRing(from.WorldPosition, to.WorldPosition, dropSlot, GetRingSprite(to._ringInfo._currentGemNum));
        AutoMergeSlotToEmpty(from);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
        if (flying) to._bPending = true;
        else AutoMergeSlotToNextLv(dropSlot);
    }

    public static void AutoMergeSlotToEmpty(RingSlot from) => from.MakeEmpty();

    /// <summary>A flying ring has landed: the tray's ring rises a level.</summary>
    public void AutoMergeSlotToNextLv((int Row, int Column) slotNum)
    {
        var slot = Slot(slotNum);
        slot._bPending = false;
        if (!slot.HoldsRing) return;
        slot.CreateRing(Math.Min(slot._ringInfo._currentGemNum + 1, MaxLevel));
        slot.ActiveSlot(true);
        _defenceOfRing.PlayMergeBurst(slot);
    }
}
