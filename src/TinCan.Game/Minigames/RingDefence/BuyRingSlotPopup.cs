using TinCan.Game.Minigames.Data;
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>Buys one of the case's locked trays, for two mana more with each tray bought.</summary>
public sealed class BuyRingSlotPopup : RingDefencePopup
{
    readonly CostButton btnBuy;

    public BuyRingSlotPopup() : base(DialogSize.Small, "BuyRingSlot")
    {
        btnBuy = new CostButton("Purchase", Icons.Mana, BuyGemSlotWithMana, nameof(BuyGemSlotWithMana));
        Body = new Column(16)
        {
            new Row(-10)
            {
                new Image(RingDefenceArt.SlotLocked, 110), new Image(Icons.Arrow, 44), new Image(RingDefenceArt.SlotOpen, 110),
            },
            new Label(TextStyle.Body, Loc.Get("BuyRingSlotInfo")),
            btnBuy,
        };
    }

    public (int Row, int Column) _slotNum { get; private set; }

    public int _manaCost { get; private set; }

    public string txt_manaCnt { get; private set; } = "";

    /// <summary>The price of the next tray, by the trays still locked: 2 mana for the first, up to 18 for the last.</summary>
    public static int PriceOf(int locked) => locked is >= 2 and <= 9 ? 2 * (10 - locked) : 18;

    public void SendSlotInfo(RingInfo info)
    {
        _slotNum = info._slotNum;
        _manaCost = PriceOf(Game?._defenceSlotBoard.CountOfLock() ?? 0);
        txt_manaCnt = $"{_manaCost}{Loc.Get("Count")}";
        btnBuy.Cost = txt_manaCnt;
    }

    public void BuyGemSlotWithMana()
    {
        if (_slotNum.Column < 4 || Game is not { } game) return;
        if (DataMgr.Instance.Mana < _manaCost)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        game._defenceSlotBoard.Slot(_slotNum).BuyRingSlot();
        game._autoSkills._autoMerge.SetMergeTime();
        DataMgr.Instance.SubtractMana(_manaCost);
        Close();
    }
}
