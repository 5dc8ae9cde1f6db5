/*
 * Keeps two separate minigame records: Load fills both, Values joins their entries for saving, and
 * each Receive method passes a result to its own record, which saves itself.
 */
namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The amusement park: the records of the chipmunk wheel (CW) and the roller coaster (RC).</summary>
public sealed class AmusementParkData : TownBuildingData
{
    readonly PlayRecord<int> chipmunkWheel = new("CWBestCnt", "CWVisitedCnt", LoadInt);
    readonly PlayRecord<int> rollerCoaster = new("RCBestCnt", "RCVisitedCnt", LoadInt);

    public int _CWBestCnt => chipmunkWheel.Best;
    public int _CWVisitedCnt => chipmunkWheel.Count;
    public int _RCBestCnt => rollerCoaster.Best;
    public int _RCVisitedCnt => rollerCoaster.Count;

    public override IEnumerable<SavedValue> Values => [.. chipmunkWheel.Values, .. rollerCoaster.Values];

    public override void Load()
    {
        chipmunkWheel.Load();
        rollerCoaster.Load();
    }

    /// <summary>
    /// PlayRecord.Add counts a play even when the score falls short: 20 against a best of 30 leaves
    /// 30.
    /// </summary>
    public void ReceiveCWPlayedData(int score) => chipmunkWheel.Add(score);

    public void ReceiveRCPlayedData(int score) => rollerCoaster.Add(score);
}
