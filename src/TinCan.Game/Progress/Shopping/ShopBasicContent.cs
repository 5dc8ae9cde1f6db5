/*
 * Offers two ways to get chips and swaps them for a locked note while Las Vegas is closed. The ad
 * offer credits its chips in the reward callback, while the mana offer only opens the confirming
 * dialog, which makes the exchange itself.
 */
namespace TinCan.Game.Progress.Shopping;

/// <summary>Chips for an ad or for mana. Until Las Vegas is open, a note stands in their place.</summary>
public sealed class ShopBasicContent : ShopContent
{
    const int AdChips = 100;

    readonly ShopOffer[] _manaChips;
    readonly ShopOffer lockedNote = new(ShopPictures.Folder + "chips-locked", "ShopChipsLocked");

    public ShopBasicContent()
    {
        // The price comes from the dialog's own constant, so the button, the check below and the
        // payment agree.
        var exchange = new SlabButton(ManaPrice(PurchaseManachipWithManaPopup.ManaCost), Palette.Go, PurchaseManachipWithMana50);
        _manaChips =
        [
            new(ShopPictures.FewChips, "ShopFewChips", Buttons.Ad("AdsWatch", GetChipsWithAds)),
            new(ShopPictures.ManyChips, "ShopManyChips", exchange),
        ];
        this.Holding([.. _manaChips, lockedNote]);
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        SetLasVegasProduct();
    }

    /// <summary>
    /// The note's state is the inverse of the offers', so the section shows either both offers or
    /// the note alone.
    /// </summary>
    void SetLasVegasProduct()
    {
        bool open = Data.JejuData.IsLasVegasOpen;
        foreach (var offer in _manaChips) offer.Active = open;
        lockedNote.Active = !open;
    }

    void GetChipsWithAds() => RewardedAdsMgr.Instance.PlayAds(eADSTYPE.GetChipAtShop, ChipAdsRewardEvent);

    void ChipAdsRewardEvent()
    {
        // Saved on the spot, as no payment follows whose save would hold the chips. It precedes
        // the popup, which reads the new total.
        Data.AddChipWithSave(AdChips);
        ShopPopup.OpenPurchasedInAppPopup().SetManaChipText(AdChips);
        UpdateUI();
    }

    void PurchaseManachipWithMana50()
    {
        if (Data.Mana < PurchaseManachipWithManaPopup.ManaCost) Popups.Instance.ShowConfirmPopupLackMana();
        else ShopPopup.OpenPurchaseManachipWithManaPopup(PurchaseManachipWithManaPopup.OfferCode);
    }
}
