/*
 * Covers the stat values: the look level they lead to, their bounds on loading and changing, and
 * the way they are saved and announced. Launch loads a record with the given stats, and AfterCrash
 * reads it back from disk.
 */
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Tests.Game.Progress.Data;

public sealed class StatDataTests : RecordTest
{
    /// <summary>
    /// The level depends on the share of the way from a stat's initial value to its maximum,
    /// starting at 3, 10, 20, 50 and 100 percent; -1 is below the first. Weight runs from 55 to
    /// 100, so 77.5 is halfway and gives level 3, just as 50 does for Knowledge. Tiredness ends at
    /// 50 and is at its top level there.
    /// </summary>
    [Theory]
    [InlineData(eSTAT.Knowledge, 2.9f, -1)]
    [InlineData(eSTAT.Knowledge, 3, 0)]
    [InlineData(eSTAT.Knowledge, 10, 1)]
    [InlineData(eSTAT.Knowledge, 20, 2)]
    [InlineData(eSTAT.Knowledge, 50, 3)]
    [InlineData(eSTAT.Knowledge, 99.9f, 3)]
    [InlineData(eSTAT.Knowledge, 100, 4)]
    [InlineData(eSTAT.Weight, 55, -1)]
    [InlineData(eSTAT.Weight, 57, 0)]
    [InlineData(eSTAT.Weight, 59.5f, 1)]
    [InlineData(eSTAT.Weight, 64, 2)]
    [InlineData(eSTAT.Weight, 77.5f, 3)]
    [InlineData(eSTAT.Weight, 100, 4)]
    [InlineData(eSTAT.Tiredness, 50, 4)]
    [InlineData(eSTAT.Strength, 0, -1)]
    [InlineData(eSTAT.Strength, 12.7f, -1)]
    [InlineData(eSTAT.Strength, 12.8f, 0)]
    public void TheLookFollowsTheRiseAboveTheInitialValue(eSTAT stat, float value, int level) =>
        Assert.Equal(level, Launch((stat.ToString(), value))._statData._stats[stat].Level);

    [Fact]
    public void StoredValuesOutOfBoundsAreClampedAndMissingOnesStartWhereANewGameDoes()
    {
        // 80 is cut to the maximum of 50, while 40 and -3 are lifted to the minimums of 55 and 0.
        // The other three are absent from the save.
        var stats = Launch(("Tiredness", 80f), ("Weight", 40f), ("Courage", -3f))._statData;

        Assert.Equal(
            (50f, 55f, 0f, 10f, 10f, 20f),
            (stats.GetValue(eSTAT.Tiredness), stats.GetValue(eSTAT.Weight), stats.GetValue(eSTAT.Courage),
                stats.GetValue(eSTAT.Stamina), stats.GetValue(eSTAT.PunchPower), stats.GetValue(eSTAT.FishingPower)));
    }

    [Fact]
    public void ChangesStopAtTheBoundsAndAreSavedAndAnnounced()
    {
        var stats = Launch(("FishingPower", 70f))._statData;
        var changed = new List<eSTAT>();
        // Subscribed after loading, so the list holds just the four changes below, the reset
        // included.
        stats.Changed += changed.Add;

        stats.Upgrade(eSTAT.Strength, -15);
        stats.Upgrade(eSTAT.Tiredness, 100);
        stats.Upgrade(eSTAT.Fame, 33.333f);
        stats.Reset(eSTAT.FishingPower);

        Assert.Equal([eSTAT.Strength, eSTAT.Tiredness, eSTAT.Fame, eSTAT.FishingPower], changed);
        // The two decimals are for display; the saved text further down keeps 33.333.
        Assert.Equal("33.33", stats.GetValueToString(eSTAT.Fame));
        Assert.Equal(
            "Strength_0&Courage_0&Tiredness_50&Knowledge_0&Fame_33.333&BeggingPower_0&Vision_0&Sociability_0&Weight_55&"
            + "Stamina_10&Imagination_0&SingingAbility_0&Concentration_0&PunchPower_10&FishingPower_20&Stress_0&SavingPower_0&",
            AfterCrash()._statData.GetSavedData());
    }
}
