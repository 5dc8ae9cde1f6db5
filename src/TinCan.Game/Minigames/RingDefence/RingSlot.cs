using TinCan.Engine.Collision;
using TinCan.Game.Minigames.Data;
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// One tray of the board: a ring with its level, an empty tray, or a locked one under glass with a button that buys it. A
/// ring is dragged from here onto another tray or onto a customer.
/// </summary>
public sealed class RingSlot : Node
{
    public const float Side = 100;

    /// <summary>The box under the dragged ring that looks for trays and customers when it is let go.</summary>
    public static readonly Vector2 _boxSize = new(90, 90);

    public const string Tag = "Obj";

    static readonly Color Clear = new(1, 1, 1, 0), Highlight = new(1, 0, 0, 0.4f);

    readonly DefenceSlotBoard _parent;
    public readonly Node _lock, _open;
    public readonly PictureButton btn_add;
    public readonly Image img_ringSlot = new(RingDefenceArt.SlotOpen) { Size = new(Side) };
    public readonly Image img_bg = new(RingDefenceArt.SlotGlow) { Size = new(Side + 6) };
    public readonly Image img_ring = new(RingDefenceArt.Ring(1)) { Size = new(Side - 24) };
    public readonly Label txt_num = new(TextStyle.Outlined with { Size = 22 }) { Wraps = false };
    public readonly RingGrip _grip;

    public RingSlot(DefenceSlotBoard board, (int Row, int Column) position)
    {
        _parent = board;
        Name = $"RingSlot{position.Row}.{position.Column}";
        _grip = new RingGrip(this, new(Side), $"Ring{position.Row}-{position.Column}");
        btn_add = new PictureButton(new Image(RingDefenceArt.SlotLocked) { Size = new(Side) }, OnClickAddSlot,
            $"OnClickAddSlot{position.Row}-{position.Column}")
        { Size = new(Side) };
        _lock = new Node { btn_add };
        _open = new Node { img_ringSlot, img_bg, img_ring.At(0, 6), txt_num.At(Side / 2 - 18, -Side / 2 + 18), _grip };
        this.Holding(_open, _lock);
        Size = new(Side);
        Attach(new Collider(new(Side), Tag));
        var zone = Attach(new DropZone());
        zone.Entered += _ => FindRedSlot();
        zone.Exited += _ => PointerExit();
    }

    public RingInfo _ringInfo { get; private set; } = null!;

    public bool _bDrag { get; private set; }

    /// <summary>A ring of the auto merge is flying here: the tray is neither taken nor dragged nor dropped on until it lands.</summary>
    public bool _bPending { get; set; }

    public bool HoldsRing => !_ringInfo._bLock && !_ringInfo._bEmpty;

    /// <summary>Its ring is on show, not lifted by a drag.</summary>
    public bool IsRingShown => img_ring.IsVisible;

    public (int Row, int Column) SlotNum => _ringInfo._slotNum;

    public void GameInit(RingInfo ringInfo)
    {
        _bDrag = _bPending = false;
        SetRingInfo(ringInfo);
    }

    public void SetRingInfo(RingInfo ringInfo)
    {
        _ringInfo = ringInfo;
        OnLockButton(ringInfo._bLock);
        if (ringInfo._bLock)
        {
            img_ringSlot.Hide();
            return;
        }
        img_ringSlot.Show();
        if (ringInfo._bEmpty) return;
        img_ring.Path = RingDefenceArt.Ring(ringInfo._currentGemNum);
        txt_num.Text = ringInfo._currentGemNum switch
        {
            1 => "1",
            2 => "2",
            3 => "3",
            4 => "4",
            _ => "5",
        };
        ActiveSlot(true);
    }

    public void OnLockButton(bool bLock)
    {
        _lock.Active = bLock;
        _open.Active = !bLock;
        ActiveSlot(false);
    }

    /// <summary>The ring drawn or not; the highlight off.</summary>
    public void ActiveSlot(bool slotOn)
    {
        img_ring.Active = txt_num.Active = slotOn;
        img_bg.Tint = Clear;
    }

    /// <summary>A new ring of a level lands here.</summary>
    public void CreateRing(int gemNum)
    {
        _ringInfo._currentGemNum = gemNum;
        _ringInfo._bEmpty = false;
        SetRingInfo(_ringInfo);
    }

    /// <summary>The ring has left: the tray is empty.</summary>
    public void MakeEmpty()
    {
        _ringInfo._currentGemNum = 0;
        _ringInfo._bEmpty = true;
        SetRingInfo(_ringInfo);
    }

    public void OnClickAddSlot()
    {
        if (_ringInfo._bLock) Popups.Instance.OpenBuyRingSlotPopup(_ringInfo);
    }

    public void BuyRingSlot()
    {
        _ringInfo._bLock = false;
        SetRingInfo(_ringInfo);
        DataMgr.Instance._townData._jewelShopData.BuyRingSlot(_ringInfo);
    }

    public void PointerDown(Pointer pointer)
    {
        if (!HoldsRing || _bPending || _parent._pointerSlot is not null) return;
        _parent._pointerSlot = this;
        _parent.ShowDrag(this, pointer.Position);
        ActiveSlot(false);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
    }

    public void BeginDrag()
    {
        if (_parent._pointerSlot == this) _bDrag = true;
    }

    public void Drag(Pointer pointer)
    {
        if (_parent._pointerSlot == this && HoldsRing) _parent.MoveDrag(pointer.Position);
    }

    /// <summary>A dragged ring comes over this tray: a ring of its own level lights it red.</summary>
    public void FindRedSlot()
    {
        var dragged = _parent._pointerSlot;
        if (dragged is null || dragged == this || !HoldsRing || _parent._redSlot is not null) return;
        _parent._redSlot = this;
        if (_ringInfo._currentGemNum == dragged._ringInfo._currentGemNum && !_bPending) img_bg.Tint = Highlight;
        else _parent._redSlot = null;
    }

    public void PointerExit()
    {
        if (_parent._pointerSlot is null || _parent._pointerSlot == this || !HoldsRing || _parent._redSlot is null) return;
        RedSlotUnselect();
    }

    /// <summary>A press let go without a drag puts the ring back; after a drag the drag's end decides.</summary>
    public void PointerUp()
    {
        if (_parent._pointerSlot != this) return;
        if (!_bDrag)
        {
            _parent._pointerSlot = null;
            ActiveSlot(HoldsRing);
            _parent.DragImageOff();
        }
    }

    public void EndDrag()
    {
        _bDrag = false;
        if (_parent._pointerSlot != this) return;
        if (HoldsRing) _parent.EndDrag(this);
        _parent._pointerSlot = null;
        _parent._redSlot = null;
    }

    /// <summary>Takes the dragged ring: the board's merge decides what becomes of it. False while another drop is resolved.</summary>
    public bool Drop()
    {
        if (_parent._pointerSlot is null || _parent._dropSlot is not null) return false;
        _parent.DragImageOff();
        _parent._dropSlot = this;
        RedSlotUnselect();
        _parent.Merge();
        return true;
    }

    public void RedSlotUnselect()
    {
        img_bg.Tint = Clear;
        _parent._redSlot = null;
    }

    /// <summary>The red light alone, as the board clears every tray at a drag's end.</summary>
    public void ClearHighlight() => img_bg.Tint = Clear;
}
