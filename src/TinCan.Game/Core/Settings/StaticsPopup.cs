/*
 * Builds a read-only summary of the player's progress as two columns of two boxed sections each.
 * The constructor passes the game's data to one builder per section, which formats the figures and
 * hands finished rows to the shared section frame. Values are turned into text once, during
 * construction, so an open window does not follow later changes.
 */
using TinCan.Game.Minigames.Data;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.Core.Settings;

/// <summary>The statistics: what the player has built, and how far he has come in the town.</summary>
public sealed class StaticsPopup : ToBeDestroyedPopup
{
    /// <summary>
    /// Exactly what the right column needs, with a heading as tall as its icon: 11 rows of 32, 2
    /// headings of 36, 11 gaps of 4, 4 paddings of 9 and 10 between the boxes. Another row there
    /// needs a larger value.
    /// </summary>
    const float ColumnHeight = 514;

    public StaticsPopup() : base(DialogSize.Wide, "MenuStatistics")
    {
        var data = DataMgr.Instance;
        Body = new Row(14)
        {
            new Column(10) { Business(data), Training(data._townData, data._statData) }.Sized(0, ColumnHeight).Stretched(),
            new Column(10) { Begging(data._townData), Jewels(data._townData) }.Sized(0, ColumnHeight).Stretched(),
        };
    }

    static Box Business(DataMgr data)
    {
        var lot = data.EmptyLotData;
        return Section("core/icons/store", "StatisticsBusiness",
            Line("Properties", $"{Count(data._townData._realEstateData.GetPurchasedRECount())}/{Count(RealEstateData.PropertyCount)}"),
            Line("BeggarPower", $"Lv{data._beggarPowerData.Level}"),
            Line("Stores", $"{Count(lot.GetStoreBuildCount())} / {Count(EmptyLotData.StoreCount)}"),
            Line("Developments", $"{Count(lot.GetDevelopmentBuildCount())} / {Count(lot.DevelopmentDatas.Count)}"));
    }

    static Box Begging(TownData town) => Section("core/icons/power", "StatisticsBegging",
        Line("Wall", Best(town._townWallData._BWBestMoney)),
        Line("Subway", Best(town._subwayStationData._SWBestMoney)),
        Line("RollerCoaster", Best(town._amusementParkData._RCBestCnt)),
        Line("ChipmunkWheel", Best(town._amusementParkData._CWBestCnt)),
        Line("Mountain", Best(town._subwayStationData._MTBestCnt)),
        Line("Sea", Best(town._subwayStationData._SeaBestCnt)),
        Line("VendingMachine", Best(town._parkData.VMBestMoney)),
        Line("Cans", Best(town._parkData.PUCBestCnt)));

    static Box Training(TownData town, StatData stats)
    {
        var school = Line("School", $"{town._schoolData.Grade}{Loc.Get("grade")} / {SchoolData.MAXGRADE}{Loc.Get("grade")}");
        // The row is built in every language, but only Korean shows it.
        school.Active = Loc.Language == "ko";
        // The weight-lifting level is part of the term, so level 3 looks up "WeightLiftingLevel3";
        // each level that can be reached needs its own translation.
        return Section("core/menu/stats", "StatisticsTraining",
            Line("FindCoins", Levels(town._townWallData.FindCoinsLv, TownWallData.LVMAX)),
            school,
            Line("Taekwondo", town._taekwondoData.GetBeltName()),
            Line("Boxing", Levels(town._boxingGymData.BoxingLv, BoxingGymData.LVMAX)),
            Line("WeightLifting", Loc.Get($"WeightLiftingLevel{town._fitnessData.WeightLiftLv}")),
            Line("Fishing", $"{Loc.Get("FishingPower")} {stats.GetValueToString(eSTAT.FishingPower)}"));
    }

    static Box Jewels(TownData town) => Section("core/menu/ring", "StatisticsJewels",
        Line("RingDefence", Levels(town._jewelShopData.StageLv, JewelShopData.STAGE_MAX)),
        Line("AbsoluteRings", Count(town._cavernData.MadeAbsoluteRingCnt)),
        Line("AdvancedRings", Count(town._cavernData.MadeAdvancedRingCnt)));

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros: 3 gives "3", 2.346 gives "2.35". Digits
    /// are not grouped, so 1500000 stays "1500000" before the translated count word.
    /// </summary>
    static string Count(double count) => $"{count:0.##}{Loc.Get("Count")}";

    static string Best(double score) => $"{Loc.Get("BestScore")} {Count(score)}";

    static string Levels(int level, int top) => $"Lv{level} / Lv{top}";

    static Box Section(string icon, string term, params Node[] lines)
    {
        var heading = new Row(8, Align.Left) { new Image(icon, 36), new Label(TextStyle.Caption, Loc.Get(term)) };
        return Plates.Well(new Column(4) { heading.Stretched() }.Holding(lines).Stretched(), padding: 9);
    }

    /// <summary>
    /// The name is only the end of a term: "Wall" looks up "StatisticWall". Section headings, by
    /// contrast, pass their whole term.
    /// </summary>
    static Box Line(string name, string value) => new(Color.White, 10)
    {
        Stretch = true,
        Height = 32,
        Padding = new(12, 0),
        Content = new Row
        {
            new Label(TextStyle.Quiet, Loc.Get("Statistic" + name)),
            new Label(TextStyle.Body with { Size = 20 }, value, Align.Right) { Wraps = false, Stretch = true },
        }.Stretched(),
    };
}
