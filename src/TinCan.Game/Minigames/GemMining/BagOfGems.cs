using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// The bag of gems, four by four, the screen form of the cavern's saved bag. Mined gems land in its free slots; a gem dragged
/// onto an empty slot moves there, onto a gem of its level the two become one of the next level, and two of level 10 or 15
/// may become a ring. The last column starts locked.
/// </summary>
public sealed class BagOfGems : Node
{
    const float Pitch = 118;

    readonly PickGems _pickGems;
    readonly Node grid = new();
    public readonly Image img_drag = new(GemArt.Gem(1)) { Size = new(GemSlot.Side - 10) };

    public BagOfGems(PickGems game)
    {
        _pickGems = game;
        this.Holding(new Image(GemArt.Bag) { Size = new(560, 580) }.At(0, -14), grid, img_drag.Hidden());
        Position = Canvas.FromPixel(340, 395);
    }

    public GemSlot[,] _gemSlots { get; private set; } = new GemSlot[0, 0];

    /// <summary>No open slot is free for a new gem: the strikes stop.</summary>
    public bool _bFull { get; set; }

    public GemSlot? _currentSlot { get; set; }

    public GemSlot? _mergeSlot { get; set; }

    public GemSlot? _redSlot { get; set; }

    public List<(int Row, int Column)> _abRingSlotList { get; } = [];

    public List<(int Row, int Column)> _adRingSlotList { get; } = [];

    /// <summary>The slot reserved last, where the next gem flies.</summary>
    public GemSlot? _destPos { get; private set; }

    static CavernData Record => DataMgr.Instance._townData._cavernData;

    static int Length => CavernData.SLOT_LENGTH;

    public GemSlot Slot((int Row, int Column) at) => _gemSlots[at.Row, at.Column];

    IEnumerable<GemSlot> RowOrder()
    {
        for (int row = 0; row < Length; row++)
            for (int column = 0; column < Length; column++)
                yield return _gemSlots[row, column];
    }

    public void GameInit()
    {
        GameReset();
        _gemSlots = new GemSlot[Length, Length];
        for (int row = 0; row < Length; row++)
            for (int column = 0; column < Length; column++)
                _gemSlots[row, column] = grid.Add(new GemSlot(_pickGems, this, (row, column))
                    .At((column - 1.5f) * Pitch, (1.5f - row) * Pitch).Named($"GemSlot{row}.{column}"));
        foreach (var cell in Record._gemSlotDatas)
            Slot(cell._info._slotNum).GameInit(cell._info);
        grid.Hide();
        HideDrag();
        _bFull = Record.bFull();
        (_currentSlot, _mergeSlot, _redSlot) = (null, null, null);
    }

    public void GameReset()
    {
        grid.DestroyChildren();
        _gemSlots = new GemSlot[0, 0];
        _abRingSlotList.Clear();
        _adRingSlotList.Clear();
    }

    public void OpenOrCloseBag(eBAGSTATE bagState) => Active = grid.Active = bagState == eBAGSTATE.Open;

    /// <summary>Reserves the first free open slot for a gem about to be thrown; none when the bag is full.</summary>
    public (int Row, int Column)? IndexOfEmptySlot()
    {
        var free = RowOrder().Where(slot => slot._bNull && !slot._gemInfo._bLock).Take(2).ToList();
        if (free.Count == 0)
        {
            _bFull = true;
            return null;
        }
        free[0]._bNull = false;
        _destPos = free[0];
        if (free.Count == 1) _bFull = true;
        return free[0]._gemInfo._slotNum;
    }

    /// <summary>
    /// The slot holds a gem on its way, out of sight until it lands. It is written to the disk now: the mining holds back the
    /// periodic save for the whole visit.
    /// </summary>
    public void SlotGetGem((int Row, int Column) slotNum, int gemCurIdx)
    {
        var slot = Slot(slotNum);
        slot._bEmpty = slot._gemInfo._bEmpty = false;
        slot._bImgOff = true;
        Record.Save();
        BaseData.FlushGameStore();
    }

    /// <summary>A gem has reached its slot, unless another gem was put there meanwhile.</summary>
    public void OnGemSlot((int Row, int Column) slotNum)
    {
        var key = SpawnerOfGems.FlightKey(slotNum);
        if (_gemSlots.Length > 0 && _pickGems._spawnerOfGems._destSlotdic.Remove(key))
        {
            var slot = Slot(slotNum);
            slot.ActiveSlot(true);
            slot._bImgOff = false;
        }
        RefreshFullNotice();
    }

    public void RefreshFullNotice() => _pickGems._clickPickArea.OnBagMaxText(_bFull);

    /// <summary>The first free open slot, without reserving it; with none, the bag is marked full.</summary>
    public (int Row, int Column)? CheckFull()
    {
        if (RowOrder().FirstOrDefault(slot => slot._bNull && !slot._gemInfo._bLock) is { } free) return free._gemInfo._slotNum;
        _bFull = true;
        return null;
    }

    /// <summary>The free level-5 gem: offered while a slot is free.</summary>
    public void OnClickGetLv5Gem()
    {
        if (CheckFull() is not { } empty)
        {
            Popups.Instance.ShowDefaultPopup(Loc.Get("FullBag"));
            return;
        }
        _pickGems.OnPopup();
        Popups.Instance.OpenGemUpgradePopup(empty);
    }

    public int CountOfLock() => Record._gemSlotDatas.Count(cell => cell._info._slotNum.Column == Length - 1 && cell.bLock);

    public void ShowDrag(GemSlot slot, Vector2 at)
    {
        img_drag.Path = GemArt.Gem(slot._gemInfo._currentGemNum);
        img_drag.Position = ToLocal(at);
        img_drag.Show();
        img_drag.BringToFront();
    }

    public void MoveDrag(Vector2 at) => img_drag.Position = ToLocal(at);

    public void HideDrag() => img_drag.Hide();

    public void ClearRed()
    {
        _redSlot?.img_bg.Tint = Color.White;
        _redSlot = null;
    }

    /// <summary>A drag that found no place: the gem goes back to its slot.</summary>
    public void DropEmptySlot()
    {
        if (_currentSlot is null || _mergeSlot is not null) return;
        _currentSlot.ActiveSlot(true);
        _currentSlot = null;
    }

    /// <summary>Settles a drop of the dragged gem on the slot under it.</summary>
    public void Merge()
    {
        var (current, target) = (_currentSlot!, _mergeSlot!);
        if (target._gemInfo._bLock)
        {
            current.ActiveSlot(true);
            (_currentSlot, _mergeSlot) = (null, null);
        }
        else if (target._bEmpty) MoveToEmptySlot(false);
        else if (_pickGems._spawnerOfGems._destSlotdic.ContainsKey(SpawnerOfGems.FlightKey(target._gemInfo._slotNum)))
        {
            _pickGems._spawnerOfGems.OffMovingGem(target._gemInfo._slotNum);
            MoveToEmptySlot(true);
        }
        else MergeGemInfo(current, target);
    }

    /// <summary>
    /// Moves the dragged gem onto the target. With <paramref name="bMove"/> a gem was still on its way to the target: it
    /// takes the dragged gem's old slot instead, at once.
    /// </summary>
    public void MoveToEmptySlot(bool bMove)
    {
        var (current, target) = (_currentSlot!, _mergeSlot!);
        target._gemInfo._currentGemNum = current._gemInfo._currentGemNum;
        target._gemInfo._bEmpty = current._gemInfo._bEmpty;
        target.UpdateSlot();
        if (!bMove) current.MakeEmptyAfterMerge();
        else
        {
            current._gemInfo._currentGemNum = 1;
            current._gemInfo._bEmpty = false;
            current.UpdateSlot();
            target._bImgOff = false;
            _pickGems._spawnerOfGems._destSlotdic.Remove(SpawnerOfGems.FlightKey(target._gemInfo._slotNum));
        }
        (_currentSlot, _mergeSlot) = (null, null);
    }

    public void MergeGemInfo(GemSlot current, GemSlot merge)
    {
        int level = current._gemInfo._currentGemNum;
        if (level != merge._gemInfo._currentGemNum)
        {
            merge.ActiveSlot(true);
            _mergeSlot = null;
            return;
        }
        if (current == merge)
        {
            merge.ActiveSlot(true);
            _mergeSlot = null;
        }
        else if (level == CavernData.GEMMAX)
        {
            _pickGems.OnPopup();
            Popups.Instance.OpenMakeAdvanedRingPopup(merge._gemInfo._slotNum, current._gemInfo._slotNum);
        }
        else if (level == 10)
        {
            _pickGems.OnPopup();
            Popups.Instance.OpenMakeAbsoluteRingPopup(merge._gemInfo._slotNum, current._gemInfo._slotNum);
        }
        else
        {
            merge.MergeSameGem();
            current.MakeEmptyAfterMerge();
            _currentSlot = null;
        }
        RecomputeFull();
    }

    /// <summary>
    /// Whether the bag is full, from its slots: a drop on itself or a declined ring frees nothing, and must not let the
    /// strikes fill the gauge for a gem that has nowhere to go.
    /// </summary>
    public void RecomputeFull()
    {
        bool was = _bFull;
        _bFull = !RowOrder().Any(slot => slot._bNull && !slot._gemInfo._bLock);
        if (was && !_bFull) _pickGems._clickPickArea.txt_bagMax.Hide();
    }

    public void MakeRing((int Row, int Column) dropSlot, (int Row, int Column) dragSlot, int gemNum)
    {
        GetRing(gemNum);
        Slot(dropSlot).MakeEmptyAfterMerge();
        _mergeSlot = null;
        Slot(dragSlot).MakeEmptyAfterMerge();
        _currentSlot = null;
        RecomputeFull();
    }

    /// <summary>Two level-10 gems merged on, into one of level 11, instead of a ring.</summary>
    public void NotMakeAbsolutRing((int Row, int Column) dropSlot, (int Row, int Column) dragSlot)
    {
        Slot(dropSlot).MergeSameGem();
        Slot(dragSlot).MakeEmptyAfterMerge();
        _currentSlot = null;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
        RecomputeFull();
    }

    /// <summary>The advanced ring declined: both gems stay where they were.</summary>
    public void NotMakeAdvancedRing((int Row, int Column) dropSlot)
    {
        Slot(dropSlot).ActiveSlot(true);
        _mergeSlot = null;
        DropEmptySlot();
        RecomputeFull();
    }

    /// <summary>A ring closed without an answer: the dragged gem goes back.</summary>
    public void CancelDrop()
    {
        _currentSlot?.ActiveSlot(true);
        _mergeSlot?.ActiveSlot(true);
        (_currentSlot, _mergeSlot) = (null, null);
    }

    public void GetRing(int currentGemNum)
    {
        if (currentGemNum == 10) Record.ReceiveAbsoluteRingData();
        else Record.ReceiveAdvancedRingData();
        _pickGems.UpdateScreen();
        _pickGems.OnPopup();
        Popups.Instance.OpenGetAbsoluteRingPopup(currentGemNum);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MakeRing);
    }

    /// <summary>
    /// Whether two open gems of a level lie in the bag, looking row by row; their places are noted, after any noted by an
    /// earlier look.
    /// </summary>
    public bool HaveGem(int currentGemNum)
    {
        var list = currentGemNum == 10 ? _abRingSlotList : _adRingSlotList;
        int found = 0;
        for (int row = 0; row < Length; row++)
        {
            for (int column = 0; column < Length; column++)
            {
                var slot = _gemSlots[row, column];
                if (slot._gemInfo._bLock || slot._gemInfo._currentGemNum != currentGemNum) continue;
                found++;
                list.Add((row, column));
            }
            if (found >= 2) return true;
        }
        return false;
    }

    /// <summary>The guide's ring: from the two gems found last.</summary>
    public void EmptySlotWhenMakeRing(int currentGemNum)
    {
        GetRing(currentGemNum);
        var list = currentGemNum == 10 ? _abRingSlotList : _adRingSlotList;
        for (int i = 0; i < 2 && list.Count > 0; i++)
        {
            Slot(list[^1]).MakeEmptyAfterMerge();
            list.RemoveAt(list.Count - 1);
        }
        RecomputeFull();
    }
}
