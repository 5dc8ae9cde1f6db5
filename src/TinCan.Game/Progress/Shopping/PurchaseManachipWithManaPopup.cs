/*
 * Trades a fixed price in mana for a fixed number of chips once the player confirms. SetInfo has
 * to come first, as it stores the offer's number and writes the texts; a click on purchase then
 * checks that number and the balance before Exchange moves anything.
 */
namespace TinCan.Game.Progress.Shopping;

/// <summary>Asks before mana is exchanged for chips, and makes the exchange.</summary>
public sealed class PurchaseManachipWithManaPopup : Dialog
{
    public const int OfferCode = 100;
    public const int ManaCost = 50;
    const int Chips = 100_000;

    readonly Label txt_description = new(TextStyle.Heading);
    readonly SlabButton btn_purchase;
    int _num;

    public PurchaseManachipWithManaPopup() : base(DialogSize.Small, "JustChecking") => Body = new Column(20)
    {
        Plates.Well(new Row(24) { new Image(ShopPictures.Mana), new Image(Icons.Arrow, 56), new Image(ShopPictures.ManyChips) }),
        txt_description,
        new Row
        {
            Buttons.Plain("Cancel", OnClickCancel),
            (btn_purchase = Buttons.WithIcon(Icons.Mana, "PurchaseWith@Mana", Palette.Go, OnClickPurchase).Sized(300, 60)),
        },
    };

    public void SetInfo(int num)
    {
        _num = num;
        // Another number is still stored but leaves the texts as they were, and the purchase
        // button then exchanges nothing.
        if (num != OfferCode) return;
        txt_description.Text = Loc.Fill("PurchaseAn@?", $"{Loc.Get("Manachip")} {Chips:N0}{Loc.Get("Count")}");
        btn_purchase.Caption = Loc.Fill("PurchaseWith@Mana", $"{ManaCost}");
    }

    void OnClickPurchase()
    {
        // The balance is tested again at the click, so the payment does not rest on the check made
        // before the dialog opened. Exactly 50 mana is enough.
        if (_num == OfferCode && DataMgr.Instance.Mana >= ManaCost) Exchange();
        // Runs after a refused purchase too, so the shop's header shows the current holdings
        // either way.
        UIMgr.Instance._shop.UpdateUI();
    }

    void Exchange()
    {
        // The chips come first, so that the save which the payment makes holds them too.
        DataMgr.Instance.AddChip(Chips);
        DataMgr.Instance.SubtractMana(ManaCost);
        Close();
        Popups.Instance.ShopPopup.OpenPurchasedInAppPopup().SetManaChipText(Chips);
        AnalyticsSender.SendEvent("Shop_Mana50ForChips");
    }

    void OnClickCancel() => Close();
}
