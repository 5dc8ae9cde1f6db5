/*
 * Groups three independent play records, one counting money as a double and two counting whole
 * scores. Load and Values cover all three, and each Receive method updates and saves just one.
 */
namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The subway station: the records of subway begging (SW), the mountain hike (MT) and the sea game.</summary>
public sealed class SubwayStationData : TownBuildingData
{
    /// <summary>
    /// A stored double can be infinite or not a number; PlayRecord resets such a best to 0 on load,
    /// since no later sum could beat infinity.
    /// </summary>
    readonly PlayRecord<double> begging = new("SWBestMoney", "SWVisitedCnt", LoadDouble);
    readonly PlayRecord<int> mountain = new("MTBestCnt", "MTVisitedCnt", LoadInt);
    readonly PlayRecord<int> sea = new("SeaBestCnt", "SeaVisitedCnt", LoadInt);

    public double _SWBestMoney => begging.Best;
    public int _SWVisitedCnt => begging.Count;
    public int _MTBestCnt => mountain.Best;
    public int _MTVisitedCnt => mountain.Count;
    public int _SeaBestCnt => sea.Best;
    public int _SeaVisitedCnt => sea.Count;

    public override IEnumerable<SavedValue> Values => [.. begging.Values, .. mountain.Values, .. sea.Values];

    public override void Load()
    {
        begging.Load();
        mountain.Load();
        sea.Load();
    }

    public void ReceiveSWPlayedData(double money) => begging.Add(money);

    public void ReceiveMTPlayedData(int score) => mountain.Add(score);

    public void ReceiveSeaPlayedData(int score) => sea.Add(score);
}
