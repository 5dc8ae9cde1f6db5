/*
 * Holds two counters that grow by play: the lifting level, which sets the weight on the bar, and
 * the number of exercises. Both Receive methods save at once. An exercise also feeds one mission
 * in the mission data and raises an event when that work completes it.
 */
namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The fitness centre: the weight-lifting level and the exercises done.</summary>
public sealed class FitnessData : TownBuildingData
{
    public const int LVMAX = 20;

    const string AttendanceMission = "PPY12";

    /// <summary>An exercise has completed the attendance mission.</summary>
    public event Action? HealthCertificateEarned;

    public int WeightLiftLv { get; private set; } = 1;

    /// <summary>Exercises done.</summary>
    public int FtAttendecnCnt { get; private set; }

    public override IEnumerable<SavedValue> Values =>
        [Required("FtAttendenceCnt", FtAttendecnCnt), Required("WeightLiftingLv", WeightLiftLv)];

    public override void Load()
    {
        FtAttendecnCnt = LoadInt("FtAttendenceCnt", 0, min: 0, max: int.MaxValue);
        WeightLiftLv = LoadInt("WeightLiftingLv", 1, min: 1, max: LVMAX);
    }

    /// <summary>Kilograms on the bar.</summary>
    public float GetWeightOfLv() => WeightLiftLv * 10;

    public void ReceiveWlPlayedData(bool succeed)
    {
        // A failed lift, or a success at level 20, leaves the level unchanged; Load clamps to the
        // same cap.
        if (succeed && WeightLiftLv < LVMAX) WeightLiftLv++;
        SaveAndFlush();
    }

    public void ReceiveFtAttendenceData()
    {
        FtAttendecnCnt++;
        var missions = DataMgr.Instance._missionData;
        // MissionWork changes and saves the mission, so the step is tested first: at any step but
        // 1 no work is added.
        if (missions.GetMissionStep(AttendanceMission) == 1 && missions.MissionWork(AttendanceMission, 1))
            HealthCertificateEarned?.Invoke();
        SaveAndFlush();
    }
}
