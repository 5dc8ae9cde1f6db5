/*
 * Sells levels of one part-timer, where a single purchase moves both the serving time and the
 * entrance chance. Init stores the district and index through the base class, which also draws the
 * texts, and then sets the two pictures, which are chosen by district and index and not by level.
 * A press on the card runs AlbaUpgrade, which leaves the check, the purchase and the redraw to
 * TryBuy.
 */
using TinCan.Game.Core.Particles;
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>Makes a part-timer serve faster and draw more customers.</summary>
public sealed class AlbaUpgradePopup : UpgradePopup
{
    readonly ArbeitAnimation img_alba = new(PictureHeight);
    readonly Image img_workplace = new Image().Sized(140, 180);
    readonly UpgradeFigure saleTime = new(PanelIcons.Time), entrance = new(PanelIcons.Visit);
    readonly UpgradeCard card;

    public AlbaUpgradePopup() : base(DialogSize.Medium, "AlbaUpgradeTitle")
    {
        LayOut(img_alba, card = new(AlbaUpgrade, saleTime, entrance));
        header.Add(img_workplace);
    }

    /// <summary>
    /// Looked up again on each read from the index that Init stored, so it has no value before
    /// Init.
    /// </summary>
    ELAlbaData Alba => _elData.AlbaData(_currentType);

    public override void Init(eELTYPE el, int type)
    {
        base.Init(el, type);
        img_alba.SetAlba(el, type);
        img_workplace.Path = EmptyLotSprites.GetELStoreSprite(el, type);
    }

    protected override void UpdateScreen()
    {
        txt_name.Text = Alba.IsMax ? $"{Alba.AlbaName} Lv {UpgradeTexts.Max}" : $"{Alba.AlbaName} Lv{Alba.Level}";
        txt_summary.Text = Loc.Format("WorksAt", _elData.GetStoreData(_currentType).StoreName);
        saleTime.SetText(Loc.Get("WaitingTime"), UpgradeTexts.SaleTimeStep(Alba));
        entrance.SetText(Loc.Get("EnterProbability"), UpgradeTexts.EntranceStep(Alba));
        card.Offer(Alba.UpgradePrice);
    }

    void AlbaUpgrade()
    {
        // TryBuy sparkles over the one figure it is given, so the second sparkle and the cheer
        // follow here, and only after a purchase that went through.
        if (!TryBuy(Alba.UpgradePrice, Alba.Upgrade, saleTime)) return;
        entrance.Sparkle(ePARTICLE.LvUpgrade2);
        img_alba.PlayCheer();
    }
}
