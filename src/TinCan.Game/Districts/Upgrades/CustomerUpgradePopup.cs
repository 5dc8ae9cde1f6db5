/*
 * Sells levels of one customer gauge, with one card and one figure. The index that Init receives
 * is an eCUSTOMERUPGRADE value cast to int, and Gauge casts it back on each read.
 */
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>Raises one of the three customer gauges.</summary>
public sealed class CustomerUpgradePopup : UpgradePopup
{
    readonly Image img_icon = new(null, 150);
    readonly UpgradeFigure effect = new();
    readonly UpgradeCard card;

    public CustomerUpgradePopup() : base(DialogSize.Medium, "CustomerUpgradeTitle") =>
        LayOut(new Vignette(img_icon, PictureHeight), card = new(Upgrade, effect));

    CustomerData Gauge => _elData.GetGauge((eCUSTOMERUPGRADE)_currentType);

    protected override void UpdateScreen()
    {
        img_icon.Path = PanelIcons.Of(Gauge.Type);
        txt_name.Text = $"{Gauge.Name} Lv{(Gauge.isMaxLv ? UpgradeTexts.Max : Gauge.Level)}";
        txt_summary.Text = Gauge.Description;
        effect.SetText(Loc.Get("Effect"), UpgradeTexts.GaugeStep(Gauge));
        card.Offer(Gauge.UpgradePrice);
    }

    /// <summary>
    /// The price is read at each call, so every repeat of a held button is checked against the
    /// price of the level reached by then.
    /// </summary>
    void Upgrade() => TryBuy(Gauge.UpgradePrice, Gauge.Upgrade, effect);
}
