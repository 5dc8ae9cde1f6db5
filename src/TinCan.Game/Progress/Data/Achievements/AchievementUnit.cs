/*
 * Pairs each achievement's ascending targets with a delegate that reads the matching number from
 * DataMgr. Building the table reads no progress: a delegate runs only when a caller hands it the
 * DataMgr, so each call gives the figure of that moment. The target arrays stand above the table
 * because static fields are initialised in textual order; placed below it, they would be captured
 * as null.
 */
namespace TinCan.Game.Progress.Data.Achievements;

/// <summary>What each achievement counts, and the targets of its steps from the first to the last.</summary>
static class AchievementUnit
{
    static readonly double[] MaxValueOfBeggarLv = [100, 200, 300, 400, 500, 1000];
    static readonly double[] MaxValueOfCash = [1e8, 1e9, 1e10, 1e11, 1e12, 1e13];
    /// <summary>
    /// The reading is the mana held, which the exchange for chips is paid from, so it can drop
    /// below a target again: 520 less 50 leaves 470, short of 500.
    /// </summary>
    static readonly double[] MaxValueOfMana = [100, 200, 300, 400, 500, 1000];
    static readonly double[] MaxValueOfStoreBuild = [3, 5, 7, 9];
    /// <summary>
    /// The last target, 17, is also what TrophyRule asks for DevChampion; the Jeju and Las Vegas
    /// lists likewise end on their trophies' 20 and 18.
    /// </summary>
    static readonly double[] MaxValueOfDevelopment = [5, 10, 15, 17];
    static readonly double[] MaxValueOfDevelopmentJeju = [5, 10, 15, 20];
    static readonly double[] MaxValueOfDevelopmentLasVegas = [5, 10, 15, 18];
    static readonly double[] MaxValueOfTownDayTime = [10, 30, 50, 100, 200, 300, 400, 500, 800, 1000];
    /// <summary>
    /// Eight achievements share this one array, from WallBeg to PickUpCan, so a change here moves
    /// the steps of all eight.
    /// </summary>
    static readonly double[] MaxValueOfBegVisitedCount = [10, 30, 50, 100, 200, 500, 1000];

    /// <summary>
    /// All eighteen members of eACHIEVEMENT have an entry; indexing by a member that lacks one
    /// would throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<eACHIEVEMENT, Rule> Rules = new Dictionary<eACHIEVEMENT, Rule>
    {
        [eACHIEVEMENT.BeggarLvUp] = new(MaxValueOfBeggarLv, data => data._beggarPowerData.Level),
        [eACHIEVEMENT.Cash] = new(MaxValueOfCash, data => data.Cash),
        [eACHIEVEMENT.Mana] = new(MaxValueOfMana, data => data.Mana),
        [eACHIEVEMENT.StoreBuild] = new(MaxValueOfStoreBuild, data => data.EmptyLotData.GetStoreBuildCount()),
        [eACHIEVEMENT.Development] = new(MaxValueOfDevelopment, data => data.EmptyLotData.GetDevelopmentBuildCount()),
        [eACHIEVEMENT.TownDayTime] = new(MaxValueOfTownDayTime, data => data._townTimeData.TownDay),
        [eACHIEVEMENT.WallBeg] = new(MaxValueOfBegVisitedCount, data => data._townData._townWallData._BWVisitedCnt),
        [eACHIEVEMENT.SubwayBeg] = new(MaxValueOfBegVisitedCount, data => data._townData._subwayStationData._SWVisitedCnt),
        [eACHIEVEMENT.RollerCoaster] = new(MaxValueOfBegVisitedCount, data => data._townData._amusementParkData._RCVisitedCnt),
        [eACHIEVEMENT.ChipmunkWheel] = new(MaxValueOfBegVisitedCount, data => data._townData._amusementParkData._CWVisitedCnt),
        [eACHIEVEMENT.Mountain] = new(MaxValueOfBegVisitedCount, data => data._townData._subwayStationData._MTVisitedCnt),
        [eACHIEVEMENT.Sea] = new(MaxValueOfBegVisitedCount, data => data._townData._subwayStationData._SeaVisitedCnt),
        [eACHIEVEMENT.VendingMachine] = new(MaxValueOfBegVisitedCount, data => data._townData._parkData.VMVisitedCnt),
        [eACHIEVEMENT.PickUpCan] = new(MaxValueOfBegVisitedCount, data => data._townData._parkData.PUCVisitedCnt),
        [eACHIEVEMENT.StoreBuildJeju] = new(MaxValueOfStoreBuild, data => data.JejuData.GetStoreBuildCount()),
        [eACHIEVEMENT.DevelopmentJeju] = new(MaxValueOfDevelopmentJeju, data => data.JejuData.GetDevelopmentBuildCount()),
        [eACHIEVEMENT.StoreBuildLasVegas] = new(MaxValueOfStoreBuild, data => data.LasVegasData.GetStoreBuildCount()),
        [eACHIEVEMENT.DevelopmentLasVegas] =
            new(MaxValueOfDevelopmentLasVegas, data => data.LasVegasData.GetDevelopmentBuildCount()),
    };

    public sealed record Rule(double[] Targets, Func<DataMgr, double> Read);
}
