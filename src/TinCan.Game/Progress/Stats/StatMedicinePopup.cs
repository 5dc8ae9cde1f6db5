using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats;

/// <summary>The stats screen's medicine shelf, which sells ten points of any stat for mana.</summary>
sealed class StatMedicinePopup : Column
{
    public const int STAT_UP = 10;

    readonly StatMedicineRow[] rows;

    public StatMedicinePopup(float height) : base(gap: 0)
    {
        rows = [.. Enum.GetValues<eSTAT>().Select(stat => new StatMedicineRow(stat, OnPurchaseButtonClick))];
        Add(new ScrollList(height)).Items.Holding(rows);
    }

    public static int PriceOf(eSTAT stat) => stat is eSTAT.Strength or eSTAT.PunchPower or eSTAT.FishingPower ? 20 : 10;

    public void Refresh()
    {
        foreach (var row in rows) row.Refresh();
    }

    protected override void OnShow() => Refresh();

    // Near the maximum the price is still the full one.
    static void OnPurchaseButtonClick(eSTAT stat)
    {
        var dataMgr = DataMgr.Instance;
        if (dataMgr._statData.IsValueMax(stat))
        {
            Log.Info(stat + "맥스");
        }
        else if (dataMgr.Mana < PriceOf(stat))
        {
            Popups.Instance.ShowConfirmPopupLackMana();
        }
        else
        {
            dataMgr._statData.Upgrade(stat, STAT_UP);
            dataMgr.SubtractMana(PriceOf(stat));
        }
    }
}
