/*
 * Builds the row once in the constructor and rewrites everything that depends on the stat or on
 * the mana in Refresh. The constructor leaves the title text, colours, cover and affordability
 * unset, so Refresh has to run before the row is read. A click only hands the stat to the
 * callback, and the owning StatMedicinePopup decides whether to sell.
 */
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats;

/// <summary>One medicine: what its stat is, what it would become, and the price.</summary>
sealed class StatMedicineRow : ListRow
{
    readonly eSTAT stat;
    readonly CostButton purchase;
    readonly Box cover;
    readonly Label info;

    public StatMedicineRow(eSTAT stat, Action<eSTAT> onPurchase) : base(StatDisplay.Icon(stat))
    {
        this.stat = stat;
        string effect = StatDisplay.Naming("@Stat#Up", stat).Replace("#", $"{StatMedicinePopup.STAT_UP}");
        info = Details.Add(new Label(TextStyle.Quiet, effect, Align.Left).Stretched());
        Picture.Add(new Image("progress/stats/medicine", 36).At(26, -24));
        purchase = new CostButton("ST-Take", Icons.Mana, () => onPurchase(stat), $"{onPurchase.Method.Name}:{(int)stat}");
        (purchase.Width, purchase.Cost) = (124, $"{StatMedicinePopup.PriceOf(stat)}");
        Actions.Add(purchase);
        // Reads the button's size after its width is set, so the cover matches it.
        cover = purchase.Add(new Box(Palette.Plate, 16) { Size = purchase.Size, Content = new Image(Icons.Check, 44) });
        Title.Wraps = false;
    }

    public void Refresh()
    {
        var state = DataMgr.Instance._statData._stats[stat];
        float raised = state.Value + StatMedicinePopup.STAT_UP;
        // Reaching the maximum counts as "Max": with a maximum of 100, a value of 90 or 93 shows
        // "Max", while 85 shows 95.
        string next = raised >= state._maxValue ? "Max" : StatDisplay.Value(stat, raised);
        string outlook = state.IsMAX ? Util.GetColorStr("red", "(Max)") : " -> " + Util.GetColorStr("red", next);
        Title.Text = $"{StatDisplay.Name(stat)} : {StatDisplay.Value(stat, state.Value)}{outlook}";
        // Red on grey needs a rim to be read.
        Title.Format = Title.Format with { OutlineColor = Color.White, OutlineWidth = state.IsMAX ? 2.5f : 0 };
        (Fill, info.Color) = state.IsMAX ? (Color.Grey, Color.White) : (Color.White, Palette.Quiet);
        cover.Active = state.IsMAX;
        purchase.Affordable = DataMgr.Instance.Mana >= StatMedicinePopup.PriceOf(stat);
    }
}
