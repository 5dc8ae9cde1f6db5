/*
 * Rebuilds its rows on each SetStatText call, pairing stats with amounts by position. The amounts
 * are only displayed; the MAX and MIN marks come from the stored stats, so the change has to be
 * applied before the popup is filled.
 */
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats;

/// <summary>Lists the one to three stats that an activity has changed.</summary>
public sealed class StatPopup : Dialog
{
    const int MostRows = 3;

    readonly Column rows = new Column(8).Stretched();

    public StatPopup() : base(DialogSize.Small, "ST-Changed") => Body = new Column(20)
    {
        Plates.Well(rows),
        OkButton(),
    };

    /// <summary>Takes parallel lists of stats and signed amounts. The rows stay until it is filled again.</summary>
    public void SetStatText(eSTAT[] stats, float[] values)
    {
        rows.DestroyChildren();
        // A list longer than MostRows leaves the popup without rows.
        if (stats.Length <= MostRows) rows.Holding(stats.Zip(values, CreateRow));
    }

    static Node CreateRow(eSTAT stat, float value)
    {
        var row = new ListRow(StatDisplay.Icon(stat), $"{StatDisplay.Name(stat)} {ValueToString(stat, value)}");
        row.Details.Hide();
        if (value == 0) return row;
        // For these three a fall is good news: -5 tiredness gives a downward arrow in the welcome
        // colour, +5 an upward one in coral.
        bool welcome = stat is eSTAT.Tiredness or eSTAT.Stress or eSTAT.Weight ? value < 0 : value > 0;
        var arrow = row.Actions.Add(new Image("progress/stats/trend"));
        (arrow.Rotation, arrow.Tint) = (value > 0 ? 0 : 180, welcome ? Palette.Progress : Palette.Coral);
        return row;
    }

    static string ValueToString(eSTAT stat, float value)
    {
        var statData = DataMgr.Instance._statData;
        string amount = StatDisplay.Number(value);
        if (value > 0) return statData.IsValueMax(stat) ? $"+{amount} (MAX)" : $"+{amount}";
        return statData.IsValueMin(stat) ? $"{amount} (MIN)" : amount;
    }
}
