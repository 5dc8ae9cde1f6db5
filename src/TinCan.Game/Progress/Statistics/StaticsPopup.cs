/*
 * Builds a read-only summary of the player's progress as two pages of two sections each. The
 * constructor reads all the figures from DataMgr once, so a window that is already built doesn't
 * follow later changes. Business, Training, Begging and Jewels turn game data into lines, Count,
 * Best and Levels format the values, Section frames the lines under a heading, and Page finally
 * sets their heights.
 */
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.Minigames.Data;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Game.Progress.Statistics;

/// <summary>The statistics: what the player has built, and how far he has come in the town.</summary>
public sealed class StaticsPopup : ToBeDestroyedPopup
{
    /// <summary>
    /// Height shared by the lines of one page, each counted together with the gap above it.
    /// </summary>
    const float RoomForLines = 396, LineGap = 4;
    /// <summary>
    /// Whole numbers below this have at most 15 digits, which a double holds exactly. So 1234.5 is
    /// written out as 1234.5, while 1e15 itself already goes to ConvertUnit.
    /// </summary>
    const double ExactDigitsLimit = 1e15;

    public StaticsPopup() : base(DialogSize.Wide, "MenuStatistics")
    {
        var data = DataMgr.Instance;
        Body = new Row(14)
        {
            Page(Business(data), Training(data._townData, data._statData)),
            Page(Begging(data._townData), Jewels(data._townData)),
        };
    }

    static Box Business(DataMgr data)
    {
        var lot = data.EmptyLotData;
        return Section(Icons.Store, "StatisticsBusiness",
            new(
                "Properties",
                $"{Count(data._townData._realEstateData.GetPurchasedRECount())}/{Count(RealEstateData.PropertyCount)}"),
            new("BeggarPower", $"Lv{data._beggarPowerData.Level}"),
            new("Stores", $"{Count(lot.GetStoreBuildCount())} / {Count(EmptyLotData.StoreCount)}"),
            new("Developments", $"{Count(lot.GetDevelopmentBuildCount())} / {Count(lot.DevelopmentDatas.Count)}"));
    }

    static Box Begging(TownData town) => Section(Icons.Power, "StatisticsBegging",
        new("Wall", Best(town._townWallData._BWBestMoney)),
        new("Subway", Best(town._subwayStationData._SWBestMoney)),
        new("RollerCoaster", Best(town._amusementParkData._RCBestCnt)),
        new("ChipmunkWheel", Best(town._amusementParkData._CWBestCnt)),
        new("Mountain", Best(town._subwayStationData._MTBestCnt)),
        new("Sea", Best(town._subwayStationData._SeaBestCnt)),
        new("VendingMachine", Best(town._parkData.VMBestMoney)),
        new("Cans", Best(town._parkData.PUCBestCnt)));

    /// <summary>
    /// The weight-lifting level is part of a text key, so level 2 looks up "WeightLiftingLevel2"; a
    /// new level needs a text of its own.
    /// </summary>
    static Box Training(TownData town, StatData stats)
    {
        string grade = Loc.Get("grade");
        var school = new StatisticLine("School", $"{town._schoolData.Grade}{grade} / {SchoolData.MAXGRADE}{grade}");
        // Must be set before Page runs, because Page counts active lines only and shares the
        // height among them.
        school.Active = QuizInformation.IsOffered;
        return Section("core/menu/stats", "StatisticsTraining",
            new("FindCoins", Levels(town._townWallData.FindCoinsLv, TownWallData.LVMAX)),
            school,
            new("Taekwondo", town._taekwondoData.GetBeltName()),
            new("Boxing", Levels(town._boxingGymData.BoxingLv, BoxingGymData.LVMAX)),
            new("WeightLifting", Loc.Get($"WeightLiftingLevel{town._fitnessData.WeightLiftLv}")),
            new("Fishing", $"{Loc.Get("FishingPower")} {stats.GetValueToString(eSTAT.FishingPower)}"));
    }

    static Box Jewels(TownData town) => Section("core/menu/ring", "StatisticsJewels",
        new("RingDefence", Levels(town._jewelShopData.StageLv, JewelShopData.STAGE_MAX)),
        new("AbsoluteRings", Count(town._cavernData.MadeAbsoluteRingCnt)),
        new("AdvancedRings", Count(town._cavernData.MadeAdvancedRingCnt)));

    // Plain digits while a double holds every one of them; beyond that they would be noise, and too long for the row.
    static string Count(double count) =>
        count < ExactDigitsLimit ? $"{count:0.##}{Loc.Get("Count")}" : ConvertUnit.ConvertWithCount(count);

    /// <summary>
    /// Takes money and counts alike, so both get the same number format and the same count suffix.
    /// </summary>
    static string Best(double score) => $"{Loc.Get("BestScore")} {Count(score)}";

    static string Levels(int level, int top) => $"Lv{level} / Lv{top}";

    // The lines share a fixed height, so that the two pages end level.
    static Column Page(params Box[] sections)
    {
        var page = new Column(10).Holding(sections).Stretched();
        var lines = page.Descendants().OfType<StatisticLine>().Where(line => line.Active).ToList();
        // Begging and Jewels have 11 lines, so each gets 396 / 11 - 4 = 32. The other page has 10
        // at 35.6, or 9 at 40 without the school. Lines and gaps add up to 396 either way, and the
        // pages end level as long as both have the same number of sections.
        foreach (var line in lines) line.Height = RoomForLines / lines.Count - LineGap;
        return page;
    }

    /// <summary>
    /// The heading is the column's first child, so a section has as many gaps as visible lines,
    /// which the sum in Page relies on.
    /// </summary>
    static Box Section(string icon, string term, params StatisticLine[] lines)
    {
        var heading = new Row(8, Align.Left) { new Image(icon, 36), new Label(TextStyle.Caption, Loc.Get(term)) };
        return Plates.Well(new Column(LineGap) { heading.Stretched() }.Holding(lines).Stretched(), padding: 9);
    }
}
