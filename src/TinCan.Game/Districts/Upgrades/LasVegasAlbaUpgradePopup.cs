/*
 * Sells three separate levels of one Las Vegas part-timer, each with its own figure, card, price
 * and purchase method. Init stores the selection and draws the texts through the base class, then
 * sets the pictures of the worker and the workplace. All three buttons end in Train, which passes
 * the purchase to TryBuy and adds the cheer if it succeeds. The base footer shows cash, and this
 * window adds the chips.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>Sells a Las Vegas part-timer's three levels: speed for cash, and visits and double tips for chips.</summary>
public sealed class LasVegasAlbaUpgradePopup : UpgradePopup
{
    const float FigureHeight = 124;

    readonly ArbeitAnimation img_alba = new(StackedPictureHeight);
    readonly StorePicture workplace = new(StackedPictureHeight);
    readonly UpgradeFigure time = new(PanelIcons.Time), visit = new(PanelIcons.Visit), chip = new(Icons.Chip);
    readonly UpgradeCard timeCard, visitCard, chipCard;

    public LasVegasAlbaUpgradePopup() : base(DialogSize.Large, "AlbaUpgradeTitle")
    {
        LayOut(
            img_alba,
            timeCard = new(TimeUpgrade, time, FigureHeight),
            visitCard = new(VisitUpgrade, visit, FigureHeight),
            chipCard = new(ChipUpgrade, chip, FigureHeight));
        header.Add(workplace);
        Foot.Add(new Purse(Currency.Chips));
    }

    /// <summary>
    /// The cast throws for a part-timer of another type, so Init must be given a Las Vegas index
    /// and district.
    /// </summary>
    EL3AlbaData Alba => (EL3AlbaData)_elData.AlbaData(_currentType);

    public override void Init(eELTYPE el, int type)
    {
        base.Init(el, type);
        img_alba.SetAlba(el, type);
        workplace.SetStore(el, type);
    }

    protected override void UpdateScreen()
    {
        txt_name.Text = Alba.AlbaName;
        txt_summary.Text = $"{Loc.Get("WaitingTime")} : {UpgradeTexts.Seconds(Alba.SaleTime)}\n"
            + $"{Loc.Get("EnterProbability")} : {Alba.EntranceProbability}%\n"
            + $"{Loc.Get("Get2Manachip")} : {Alba.ChipValue}%";
        // This overload takes a term and looks it up itself, so the titles are passed
        // untranslated, unlike the two-argument form.
        time.SetText("WaitingTime", Alba.Level, Alba.IsMax, UpgradeTexts.SaleTimeStep(Alba));
        visit.SetText("EnterProbability", Alba.VisitLevel, Alba.IsVisitMax, UpgradeTexts.EntranceStep(Alba));
        // With a value of 10 and a next value of 12 this reads "10% -> 12%", and at the top level
        // just "10%".
        string doubleTip = UpgradeTexts.PercentStep(Alba.ChipValue, Alba.ChipValueUp, Alba.IsChipMax);
        chip.SetText("Get2Manachip", Alba.ChipLevel, Alba.IsChipMax, doubleTip);
        timeCard.Offer(Alba.UpgradePrice);
        visitCard.Offer(Alba.VisitPrice);
        chipCard.Offer(Alba.ChipPrice);
    }

    void TimeUpgrade() => Train(Alba.UpgradePrice, Alba.Upgrade, time);

    void VisitUpgrade() => Train(Alba.VisitPrice, Alba.UpgradeVisit, visit);

    void ChipUpgrade() => Train(Alba.ChipPrice, Alba.UpgradeChip, chip);

    /// <summary>
    /// The price and the purchase must belong to the same level, since TryBuy tests the one and
    /// then runs the other without comparing them.
    /// </summary>
    void Train(Price price, Action purchase, UpgradeFigure improved)
    {
        if (TryBuy(price, purchase, improved)) img_alba.PlayCheer();
    }
}
