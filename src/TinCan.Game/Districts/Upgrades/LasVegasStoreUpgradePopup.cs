/*
 * Extends the store window with a second card that sells tip levels for chips. The base
 * constructor lays out the price card in its tall form, and this one then adds its own card to the
 * same row. Each redraw runs the base version first and then overrides the parts that differ.
 */
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>Also sells, for chips, a better chance of a tip.</summary>
public sealed class LasVegasStoreUpgradePopup : StoreUpgradePopup
{
    const float FigureHeight = 118;

    readonly UpgradeFigure tip = new();
    readonly UpgradeCard tipCard;

    public LasVegasStoreUpgradePopup() : base(FigureHeight)
    {
        // The empty note takes up the same line that the discount fills on the price card, so the
        // two buttons stay level.
        tipCard = cardRow.Add(new UpgradeCard(TipUpgrade, tip, FigureHeight) { Note = "" });
        Foot.Add(new Purse(Currency.Chips));
    }

    new EL3StoreData Store => (EL3StoreData)base.Store;

    protected override void UpdateScreen()
    {
        base.UpdateScreen();
        txt_name.Text = Store.StoreName;
        // Replaces the base title with one that carries the level, because the name above no
        // longer shows it.
        salePrice.SetText("CurrentSalePrice", Store.Level, isMax: false, UpgradeTexts.SalePriceStep(Store));
        string chance = UpgradeTexts.PercentStep(Store.TipValue, Store.TipValueUp, Store.IsTipMax);
        tip.SetText("AddTip", Store.TipLevel, Store.IsTipMax, chance);
        tipCard.Offer(Store.TipPrice);
    }

    void TipUpgrade() => TryBuy(Store.TipPrice, Store.UpgradeTip, tip);
}
