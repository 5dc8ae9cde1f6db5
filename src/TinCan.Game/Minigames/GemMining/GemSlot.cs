using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// One cell of the bag, the screen form of its saved cell: a gem with its level, an empty place, or a locked cover with a
/// button to buy it. A gem reserved for it stays out of sight until it lands.
/// </summary>
public sealed class GemSlot : Node
{
    public const float Side = 110;

    static readonly Color White = Color.White, Highlight = new(1, 0, 0, 0.4f), Yellow = new(1, 1, 0, 1);

    readonly PickGems _pickGems;
    readonly BagOfGems _bagOfGems;
    public readonly Image img_bg = new(GemArt.SlotOpen) { Size = new(Side) };
    public readonly Node _lock;
    public readonly Image img_gem = new(GemArt.Gem(1)) { Size = new(Side - 26) };
    public readonly Label txt_gemNum = new(TextStyle.Outlined with { Size = 22 }) { Wraps = false };
    public readonly GemGrip _grip;
    readonly Node _open;

    public GemSlot(PickGems game, BagOfGems bag, (int Row, int Column) position)
    {
        (_pickGems, _bagOfGems) = (game, bag);
        _grip = new GemGrip(this, new(Side), $"Gem{position.Row}-{position.Column}");
        _lock = new Node
        {
            new Image(GemArt.SlotLocked) { Size = new(Side) },
            new PictureButton(new Node().Sized(Side - 8, Side - 8), OnClickAddSlot, $"OnClickAddSlot{position.Row}-{position.Column}") { Size = new(Side - 8) },
        };
        _open = new Node { img_bg, img_gem, txt_gemNum.At(Side / 2 - 20, -Side / 2 + 18), _grip };
        this.Holding(_open, _lock);
        Size = new(Side);
        var zone = Attach(new DropZone());
        zone.Entered += _ => FindRedSlot();
        zone.Exited += _ => PointerExit();
        zone.Dropped += _ => Drop();
    }

    public GemInfo _gemInfo { get; private set; } = null!;

    public bool _bNull { get; set; }

    public bool _bEmpty { get; set; }

    public bool _bDrag { get; private set; }

    public bool _bImgOff { get; set; }

    /// <summary>Its gem is on show: landed, and not lifted by a drag.</summary>
    public bool IsGemShown => img_gem.Active && txt_gemNum.Active && img_gem.IsVisible;

    static CavernData Record => DataMgr.Instance._townData._cavernData;

    public void GameInit(GemInfo gemInfo)
    {
        _gemInfo = gemInfo;
        _bNull = _bEmpty = gemInfo._bEmpty;
        (_bDrag, _bImgOff) = (false, false);
        _lock.Active = gemInfo._bLock;
        _open.Active = !gemInfo._bLock;
        Redraw();
        ActiveSlot(!gemInfo._bEmpty);
    }

    /// <summary>Redraws the slot from its cell and saves.</summary>
    public void UpdateSlot()
    {
        Redraw();
        ActiveSlot(true);
        _bNull = _bEmpty = _gemInfo._bEmpty;
        if (_gemInfo._bEmpty) ActiveSlot(false);
        SaveBag();
    }

    /// <summary>The free gem: a level-1 gem becomes a level-5 one, on a yellow ground.</summary>
    public void UpgradeGem()
    {
        if (_gemInfo._currentGemNum == 1)
        {
            _gemInfo._currentGemNum = 5;
            Redraw();
            img_bg.Tint = Yellow;
        }
        SaveBag();
    }

    public void ActiveSlot(bool slotOn)
    {
        img_gem.Active = txt_gemNum.Active = slotOn;
        img_bg.Tint = White;
    }

    public void BuyGemSlot()
    {
        _gemInfo._bLock = false;
        _lock.Hide();
        _open.Show();
        Record.Save();
        _bagOfGems._bFull = Record.bFull();
        _bagOfGems.RefreshFullNotice();
    }

    public void MergeSameGem()
    {
        if (_gemInfo._currentGemNum < CavernData.GEMMAX)
        {
            _gemInfo._currentGemNum++;
            SaveBag();
        }
        Redraw();
        ActiveSlot(true);
        _bagOfGems._mergeSlot = null;
    }

    public void MakeEmptyAfterMerge()
    {
        _bNull = _bEmpty = _gemInfo._bEmpty = true;
        _bDrag = false;
        _gemInfo._currentGemNum = 1;
        Redraw();
        ActiveSlot(false);
        SaveBag();
        _pickGems.UpdateScreen();
    }

    public void PointerDown(Pointer pointer)
    {
        if (_bEmpty || _bagOfGems._currentSlot is not null || !IsGemShown) return;
        _bagOfGems._currentSlot = this;
        _bagOfGems.ShowDrag(this, pointer.Position);
        ActiveSlot(false);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
    }

    public void Drag()
    {
        if (_bagOfGems._currentSlot is null || _bEmpty) return;
        _bDrag = true;
    }

    public void Dragging(Pointer pointer)
    {
        if (_bDrag && _bagOfGems._currentSlot == this) _bagOfGems.MoveDrag(pointer.Position);
    }

    public void FindRedSlot()
    {
        var current = _bagOfGems._currentSlot;
        if (current is null || current == this || _bEmpty || _bagOfGems._redSlot is not null) return;
        if (_gemInfo._currentGemNum != current._gemInfo._currentGemNum) return;
        _bagOfGems._redSlot = this;
        img_bg.Tint = Highlight;
    }

    public void PointerExit()
    {
        if (_bEmpty || this == _bagOfGems._currentSlot || _bagOfGems._currentSlot is null || _bagOfGems._redSlot is null) return;
        _bagOfGems._redSlot.img_bg.Tint = White;
        _bagOfGems._redSlot = null;
    }

    public void Drop()
    {
        if (_bagOfGems._currentSlot is null || _bagOfGems._mergeSlot is not null) return;
        _bagOfGems.HideDrag();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Merging);
        _bagOfGems._mergeSlot = this;
        img_bg.Tint = White;
        _bagOfGems.ClearRed();
        _bagOfGems.Merge();
    }

    public void EndDrag()
    {
        _bDrag = false;
        if (_bEmpty || _bagOfGems._currentSlot is null) return;
        _bagOfGems.HideDrag();
        _bagOfGems.DropEmptySlot();
        _bagOfGems.ClearRed();
    }

    public void PointerUp()
    {
        if (_bEmpty || _bagOfGems._currentSlot is null || _bDrag) return;
        _bagOfGems.HideDrag();
        _bagOfGems.DropEmptySlot();
    }

    public void OnClickAddSlot()
    {
        if (!_gemInfo._bLock) return;
        _pickGems.OnPopup();
        Popups.Instance.OpenBuyGetSlotPopup(_gemInfo);
    }

    /// <summary>
    /// Writes the bag and asks for the disk: the mining holds back the periodic save, and a merge the player saw must outlast
    /// a crash. The write happens once at the end of the frame, so both cells of a merge reach the disk together.
    /// </summary>
    static void SaveBag()
    {
        Record.Save();
        BaseData.FlushGameStore();
    }

    void Redraw()
    {
        img_gem.Path = GemArt.Gem(_gemInfo._currentGemNum);
        txt_gemNum.Text = $"{_gemInfo._currentGemNum}";
    }
}
