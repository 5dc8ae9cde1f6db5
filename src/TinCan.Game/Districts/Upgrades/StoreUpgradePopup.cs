/*
 * Sells levels of a store's sale price and serves as the base of the Las Vegas variant. The public
 * constructor lays out one wide card, and the protected one a tall card that leaves room for a
 * neighbour. UpdateScreen does all the drawing, picture included, so Init needs no override.
 */
namespace TinCan.Game.Districts.Upgrades;

/// <summary>Raises a store's sale price.</summary>
public class StoreUpgradePopup : UpgradePopup
{
    protected readonly UpgradeFigure salePrice = new();

    readonly StorePicture picture;
    readonly UpgradeCard priceCard;

    public StoreUpgradePopup() : base(DialogSize.Medium, "StoreUpgradeTitle") =>
        LayOut(picture = new(PictureHeight), priceCard = new(StoreUpgrade, salePrice));

    /// <summary>Leaves room beside the price's card for another of the same height.</summary>
    protected StoreUpgradePopup(float figureHeight) : base(DialogSize.Medium, "StoreUpgradeTitle") =>
        LayOut(picture = new(StackedPictureHeight), priceCard = new(StoreUpgrade, salePrice, figureHeight));

    protected ELStoreData Store => _elData.GetStoreData(_currentType);

    protected override void UpdateScreen()
    {
        picture.SetStore(_elData.Type, _currentType);
        txt_name.Text = $"{Store.StoreName} Lv{Store.Level}";
        // Shows the price after the district's factor, while the card below shows the price
        // without it: with a price of 100 and a factor of 1.5, 150 here and 100 there.
        txt_summary.Text = $"{Util.GetColorSizeStr(20, Palette.Quiet.ToHex(), Loc.Get("CustomersPay"))}\n"
            + $"{Util.GetSizeStr(30, UpgradeTexts.BuffedSalePrice(_elData, Store))}\n{UpgradeTexts.Buff(_elData)}";
        salePrice.SetText(Loc.Get("CurrentSalePrice"), UpgradeTexts.SalePriceStep(Store));
        priceCard.Offer(Store.UpgradePrice);
        // The reduction is only named here; the price offered above comes from
        // UpgradeCostWithBuff.
        priceCard.Note = UpgradeTexts.Discount(eARTIFACT.Artifact03_SalePriceCostDecrease);
    }

    void StoreUpgrade() => TryBuy(Store.UpgradePrice, Store.Upgrade, salePrice);
}
