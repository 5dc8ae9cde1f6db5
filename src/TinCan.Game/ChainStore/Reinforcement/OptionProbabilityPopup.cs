/*
 * Builds two tables from the bounds in TruckOptionSelector: how likely a roll is to give one to
 * four options at a truck's level, and which values the bands of each kind of option cover. Shares
 * and Ranges turn the bounds into text, and AddRow appends them to a grid. It is all done once, in
 * the constructor.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>The odds of a roll, read from the tables that the roll itself uses.</summary>
public sealed class OptionProbabilityPopup : Dialog
{
    static readonly TextFormat Cell = TextStyle.Body with { Size = 19 };
    static readonly TextFormat Head = TextStyle.Light with { Size = 19 };

    public OptionProbabilityPopup() : base(DialogSize.Large, "CSOddsTitle")
    {
        var counts = Table(5, [Loc.Get("CSOddsLevel"), .. Enumerable.Range(1, 4).Select(n => n == 1 ? Loc.Get("CSOddsOne") : Loc.Format("CSOddsOptions", n))]);
        int from = 1;
        // The tables must come in rising order, with int.MaxValue last: bounds of 10 and
        // int.MaxValue give the rows "1 - 10" and "11+". Shares turns running totals into steps,
        // so 300, 800, 1000, -1 become 30%, 50%, 20% and 0%.
        foreach (var (upTo, table) in TruckOptionSelector.CountTables)
        {
            AddRow(counts, [upTo == int.MaxValue ? $"{from}+" : $"{from} - {upTo}", .. Shares(table)]);
            from = upTo + 1;
        }

        var bands = Table(5, [Loc.Get("CSOddsKinds"), .. Enumerable.Range(1, 4).Select(n => Loc.Format("CSOddsBandName", n))]);
        string Names(params eTRUCKOPTION[] kinds) => string.Join(", ", kinds.Select(kind => Loc.Get(kind.ToString())));
        AddRow(bands, [Names(eTRUCKOPTION.AlbaAtkSpeedUp, eTRUCKOPTION.UnitAtkSpeedUp), .. Ranges(TruckOptionSelector.SpeedBands)]);
        AddRow(bands, [Names(eTRUCKOPTION.UnitRecycleDown), .. Ranges(TruckOptionSelector.RecycleBands)]);
        AddRow(bands, [Loc.Get("CSOddsOthers"), .. Ranges(TruckOptionSelector.OtherBands)]);

        Body = new Column(8)
        {
            new Label(TextStyle.Heading with { Size = 22 }, Loc.Get("CSOddsCount"), align: Align.Left).Stretched(),
            counts,
            new Label(TextStyle.Heading with { Size = 22 }, Loc.Get("CSOddsBand"), align: Align.Left).Stretched(),
            bands,
            new Label(TextStyle.Quiet, Loc.Get("CSOddsNever")),
        };
    }

    /// <summary>Cumulative per-mille bounds as percentages of each step.</summary>
    static IEnumerable<string> Shares(int[] cumulative) =>
        cumulative.Select((bound, i) => Math.Max(0, bound - (i == 0 ? 0 : Math.Max(cumulative[i - 1], 0))))
            .Select(perMille => $"{perMille / 10.0:0.#}%");

    /// <summary>
    /// A bound opens one band and closes the one before, so five bounds fill four cells: 1, 5, 10
    /// would give "1 - 4%" and "5 - 9%".
    /// </summary>
    static IEnumerable<string> Ranges(int[] bounds) => bounds.Zip(bounds.Skip(1), (low, next) => $"{low} - {next - 1}%");

    static Grid Table(int columns, string[] heads)
    {
        var grid = new Grid(columns, 3) { Stretch = true };
        foreach (var head in heads) grid.Add(Plates.Dark(new Label(Head, head), paddingX: 6, paddingY: 2).Sized(0, 34).Stretched());
        return grid;
    }

    /// <summary>
    /// The grid knows no rows, only a number of columns, so the cells must match it or later rows
    /// shift.
    /// </summary>
    static void AddRow(Grid grid, string[] cells)
    {
        foreach (var cell in cells) grid.Add(new Box(Palette.Well, 8) { Content = new Label(Cell, cell), Padding = new(6, 2), Stretch = true });
    }
}
