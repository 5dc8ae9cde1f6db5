/*
 * Combines a level that winning raises and that shortens the shuffle with a begging record that
 * keeps and saves itself.
 */
namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The wall: the level of the find-coins game and the begging record.</summary>
public sealed class TownWallData : TownBuildingData
{
    /// <summary>
    /// The cap also keeps the shuffle time above zero: level 20 gives 1.05 - 0.05 * 19, about 0.1
    /// seconds, and level 22 would reach none.
    /// </summary>
    public const int LVMAX = 20;

    const string LevelKey = "FindCoinsLv";
    const float MissionShuffleTime = 0.5999999f;

    readonly PlayRecord<double> begging = new("BWBestMoney", "BWVisitedCnt", LoadDouble);

    public int FindCoinsLv { get; private set; } = 1;

    public double _BWBestMoney => begging.Best;

    public int _BWVisitedCnt => begging.Count;

    public override IEnumerable<SavedValue> Values => [Required(LevelKey, FindCoinsLv), .. begging.Values];

    public override void Load()
    {
        FindCoinsLv = LoadInt(LevelKey, 1, min: 1, max: LVMAX);
        begging.Load();
    }

    /// <summary>Seconds that one move of the cats takes.</summary>
    public float GetShuffleTimeOfLv(bool bMissionGame) => bMissionGame ? MissionShuffleTime : 1.05f - 0.05f * (FindCoinsLv - 1);

    public void ReceiveFcPlayedData(bool success)
    {
        // A loss, or a win at the cap, keeps the level, but the save still follows.
        if (success && FindCoinsLv < LVMAX) FindCoinsLv++;
        Save();
    }

    public void ReceiveBWPlayedData(double money) => begging.Add(money);
}
