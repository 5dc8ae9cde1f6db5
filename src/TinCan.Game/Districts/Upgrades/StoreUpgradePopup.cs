namespace TinCan.Game.Districts.Upgrades;

/// <summary>Raises a store's sale price.</summary>
public class StoreUpgradePopup : UpgradePopup
{
    protected const float FigureHeight = 104;

    protected readonly UpgradeFigure salePrice = new();

    readonly StorePicture picture = new(164);
    readonly UpgradeCard priceCard;

    public StoreUpgradePopup() : base(DialogSize.Medium, "StoreUpgradeTitle")
    {
        priceCard = new(StoreUpgrade, FigureHeight, salePrice);
        LayOut(picture, priceCard);
    }

    protected ELStoreData Store => _elData.GetStoreData(_currentType);

    protected override void UpdateScreen()
    {
        picture.SetStore(_elData.Type, _currentType);
        txt_name.Text = $"{Store.StoreName} Lv{Store.Level}";
        txt_summary.Text = $"{Util.GetColorSizeStr(20, Palette.Quiet.ToHex(), Loc.Get("CustomersPay"))}\n"
            + $"{Util.GetSizeStr(30, UpgradeTexts.BuffedSalePrice(_elData, Store))}\n{UpgradeTexts.Buff(_elData)}";
        salePrice.SetText(Loc.Get("CurrentSalePrice"), UpgradeTexts.SalePriceStep(Store));
        priceCard.Offer(Store.UpgradePrice);
        double discount = ArtifactData.EffectOf(eARTIFACT.Artifact03_SalePriceCostDecrease);
        priceCard.Note = $"({Loc.Get("Artifact")} {discount:N1}%)";
    }

    void StoreUpgrade() => TryBuy(Store.UpgradePrice, Store.Upgrade, salePrice);
}
