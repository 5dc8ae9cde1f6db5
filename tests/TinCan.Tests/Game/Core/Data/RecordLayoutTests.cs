/*
 * Checks the cloud text that DataMgr writes and reads: the order of its records, the bounds put on
 * loaded numbers, and which records may be absent. Each test starts a game through Launch, then
 * looks at the text from GetSavedData or at the stores behind it.
 */
namespace TinCan.Tests.Game.Core.Data;

public sealed class RecordLayoutTests : RecordTest
{
    [Fact]
    public void EveryRecordHasItsPlaceAndLengthInTheCloudText()
    {
        (string First, int Count)[] blocks =
        [
            ("PickLv_1", 53), ("PPY1CP_0", 114), ("Fish0_0", 15), ("PucBestCnt_0", 4), ("FindCoinsLv_1", 3), ("SWBestMoney_0", 6),
            ("MartialNum_0", 2), ("Dinosaur_False", 22), ("BoxingLv_1", 1), ("FtAttendenceCnt_0", 2), ("Deposit_0", 2),
            ("CWBestCnt_0", 4), ("RingStageLv_1", 28), ("TownVisited0_False", 39), ("Strength_10", 17), ("PPY1-M_0", 114),
            ("BeggarLvUpStep_1", 36), ("CardFV_False", 194), ("IsBegChampion_False", 17), ("AnimalSantaOn_False", 2),
            ("SeoulStage_0", 4), ("CSBeggarLv_1", 9), ("CSUnit1Lv_1", 4), ("CSTruck1Lv_1", 75), ("TruckS1_0", 5),
            ("SBFCR0_False", 25), ("CSLife_5", 1),
        ];
        // Records are parted by '&' and each reads key_value, so a block is found by its first key
        // together with that key's default.
        var records = Launch().GetSavedData().Split('&');

        var position = Array.IndexOf(records, blocks[0].First);
        foreach (var (first, count) in blocks)
        {
            // The position is where the blocks before it end: PPY1CP_0 must come 53 records after
            // PickLv_1. A record added, dropped or moved within a block shifts the blocks that
            // follow and fails here.
            Assert.Equal(first, records[position]);
            position += count;
        }
    }

    /// <summary>
    /// The second number picks the side of the pair: -7 must become the lower bound at index 0, and
    /// 9999 the upper one at index 1, so PickLv loads as 1 or 20.
    /// </summary>
    [Theory]
    [InlineData(-7, 0)]
    [InlineData(9999, 1)]
    public void ValuesThatIndexTablesAreClampedAtLoad(int stored, int bound)
    {
        Dictionary<string, int[]> bounds = new()
        {
            ["PickLv"] = [1, 20],
            ["Gem2-3Num"] = [1, 15],
            ["FindCoinsLv"] = [1, 20],
            ["BoxingLv"] = [1, 20],
            ["WeightLiftingLv"] = [1, 20],
            ["MartialNum"] = [0, 24],
            ["RingStageLv"] = [1, 60],
            ["JjimjilbangEscapeLevel"] = [1, 10],
            ["PPY17-M"] = [0, 5],
            ["StoreBuildStep"] = [1, 4],
        };
        // The chain-store mode's campaign, truck and levels fall back to a new campaign's instead (its own tests).

        Launch([.. bounds.Keys.Select(key => (key, (object)stored))]);

        // The bounds are read from the store, so loading has to write the clamped number back and
        // not merely hold it in memory.
        Assert.All(bounds, pair => Assert.Equal(pair.Value[bound], Stores.Game.GetInt(pair.Key)));
    }

    [Theory]
    [InlineData("Gem3-3bEmpty", false)]
    [InlineData("PPY38JV", false)]
    [InlineData("Deposit", false)]
    [InlineData("TheEndOfNight", false)]
    [InlineData("Stress", false)]
    [InlineData("PPY9-M-Got", false)]
    [InlineData("ZooDirector", false)]
    [InlineData("AchievementOfJS3", true)]
    [InlineData("WakeUpEarlyCnt", true)]
    [InlineData("MicLv100", true)]
    [InlineData("CashStep", true)]
    [InlineData("IsLordOfRing", true)]
    [InlineData("T5GetExpUp", true)]
    public void ACloudTextMayLackOnlyTheOptionalRecords(string key, bool accepted)
    {
        var data = Launch();
        // The underscore ends the key, so a longer key that begins with the same letters stays in
        // the text.
        var records = data.GetSavedData().Split('&').Where(record => !record.StartsWith(key + '_'));

        Assert.Equal(accepted, data.TryLoadCloudText(string.Join('&', records)));
        // An accepted text takes the missing key out of the stores, while a refused one leaves the
        // running game's key where it was.
        Assert.Equal(!accepted, Stores.Game.Has(key) || Stores.Settings.Has(key));
    }
}
