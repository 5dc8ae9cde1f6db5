/*
 * Sells one locked bag slot for mana. SendSlotInfo must run first: it stores the slot's position
 * and works out the price that the button shows. BuyGemSlotWithMana then uses those stored values
 * to check the mana, unlock the slot, take the payment and close the window.
 */
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>Buys one of the bag's locked slots, for more mana with each slot bought.</summary>
public sealed class BuyGetSlotPopup : CavernPopup
{
    readonly Label txt_info = new(TextStyle.Body, "");
    readonly CostButton btnBuy;

    public BuyGetSlotPopup() : base(DialogSize.Small, "BuyGemSlot")
    {
        btnBuy = new CostButton("Purchase", Icons.Mana, BuyGemSlotWithMana, nameof(BuyGemSlotWithMana));
        Body = new Column(16)
        {
            new Row(-20) { new Image(GemArt.SlotLocked, 120), new Image(Icons.Arrow, 44), new Image(GemArt.SlotOpen, 120) },
            txt_info,
            btnBuy,
        };
    }

    public (int Row, int Column) _slotNum { get; private set; }

    public int _manaCost { get; private set; }

    public string txt_manaCnt { get; private set; } = "";

    /// <summary>The price goes by the slots still locked: 2, 4, 6 and then 8 mana.</summary>
    public void SendSlotInfo(GemInfo gemInfo)
    {
        _slotNum = gemInfo._slotNum;
        txt_info.Text = Loc.Get("BuyGemSlotInfo");
        // With three slots locked the price is 4. No open mine, or a count outside 1 to 4, gives
        // null, and the method returns with the earlier price and button text in place.
        int? price = Game?._bagOfGems.CountOfLock() switch { 4 => 2, 3 => 4, 2 => 6, 1 => 8, _ => null };
        if (price is not { } mana) return;
        txt_manaCnt = $"{mana}{Loc.Get("Count")}";
        _manaCost = mana;
        btnBuy.Cost = txt_manaCnt;
    }

    public void BuyGemSlotWithMana()
    {
        // Only a slot in the bag's last column can be bought.
        if (_slotNum.Column != CavernData.SLOT_LENGTH - 1 || Game is not { } game) return;
        if (DataMgr.Instance.Mana < _manaCost)
        {
            Popups.Instance.ShowConfirmPopupLackMana();
            return;
        }
        // Unlocking also saves the record and works out the full flag again, so a full bag can
        // take gems once more.
        game._bagOfGems.Slot(_slotNum).BuyGemSlot();
        DataMgr.Instance.SubtractMana(_manaCost);
        Close();
    }
}
