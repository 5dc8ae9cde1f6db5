/*
 * Loads values that normal play shouldn't produce and checks how each source is handled. Numbers
 * from a save are brought into their bounds one by one and the game goes on, while a cloud text
 * with a single bad value is turned down as a whole. The last test covers the rule that a
 * mission's step can't be lowered. Of returns step and counter as a pair, so that a case checks
 * both at once.
 */
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Missions;

/// <summary>What a damaged save or cloud text can do to the missions and the bank.</summary>
public sealed class MissionRecordTests
{
    static (int Step, int Count) Of(string ppy) =>
        (DataMgr.Instance._missionData.GetMissionStep(ppy), DataMgr.Instance._missionData.GetMission(ppy).WorkedCnt);

    [Fact]
    public void StepsCountsAndTheDepositAreKeptInTheirBoundsWhenTheyLoad()
    {
        // PPY20's step drops from 7 to 2 and its counter from 99 to 3, and PPY17's negatives
        // become 0. PPY16 is within bounds and must come through unchanged. An infinite deposit
        // becomes 0, not some largest amount.
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(
            ("PPY20-M", 7), ("PPY20-M-Cnt", 99), ("PPY17-M", -3), ("PPY17-M-Cnt", -5), ("PPY16-M", 1), ("PPY16-M-Cnt", 2),
            ("Deposit", double.PositiveInfinity), ("InterestRate", -5d)));
        Assert.Equal((2, 3), Of("PPY20"));
        Assert.Equal((0, 0), Of("PPY17"));
        Assert.Equal((1, 2), Of("PPY16"));
        var bank = DataMgr.Instance._townData._bankData;
        Assert.Equal((0, 0), (bank.Deposit, bank.InterestRate));
        // The rate is read again after two seconds of play, since a good value at loading doesn't
        // show that it stays 0 while the game runs.
        game.Wait(2);
        Assert.Equal(0, bank.InterestRate);
    }

    [Fact]
    public void AnOpenMissionCountedOneAtATimeWithItsCounterAtTheCountIsSetOneShortAndThePlayerTold()
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(
            ("PPY20-M", 1), ("PPY20-M-Cnt", 3), ("PPY12-M", 1), ("PPY12-M-Cnt", 5), ("PPY4-M", 0), ("PPY4-M-Cnt", 1),
            ("PPY31-M", 2), ("PPY31-M-Cnt", 3), ("PPY21-M", 1), ("PPY21-M-Cnt", 4)));
        // PPY20, PPY12 and PPY4 each lose one: 3 to 2, 5 to 4 and 1 to 0. PPY31 and PPY21 keep
        // their counters; PPY21 asks for a level, so its counter isn't built up one unit at a
        // time.
        Assert.Equal([(1, 2), (1, 4), (0, 0), (2, 3), (1, 4)], [Of("PPY20"), Of("PPY12"), Of("PPY4"), Of("PPY31"), Of("PPY21")]);
        Assert.True(game.Sees(Loc.Get("SaveRepaired")));
        // From 2, one more unit reaches the count of 3, and Work returns the key of the mission
        // this clears.
        Assert.Equal(["PPY20"], PropertyMissions.Work("PPY20"));
    }

    [Theory]
    [InlineData("Deposit", "Infinity")]
    [InlineData("Deposit", "NaN")]
    [InlineData("PPY14-M", "1.5")]
    [InlineData("PPY14-M-Got", "yes")]
    public void ACloudTextWithOneBadMissionOrBankValueIsRefusedWholeBeforeAnyWrite(string key, string value)
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("PPY14-M", 1), ("Deposit", 5e8)));
        var records = CloudText.Parse(DataMgr.Instance.GetSavedData());
        // Cash gets a valid new value, so that a load which stopped halfway would show: the disk
        // must still hold 64,250,000, not 1.
        records["Cash"] = "1";
        records[key] = value;
        Assert.False(DataMgr.Instance.TryLoadCloudText(string.Concat(records.Select(record => CloudText.Record(record.Key, record.Value)))));

        game.Frames(1);
        Assert.Equal((64_250_000d, 1, 5e8), game.OnDisk(save =>
            (save.Game.GetDouble(DataMgr.CashKey), save.Game.GetInt("PPY14-M"), save.Game.GetDouble("Deposit"))));
    }

    [Fact]
    public void AStepOnlyRises()
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("PPY14-M", 2)));
        // PPY14 already stands at 2. Stepping to 1 must be ignored, and Conclude and Work report
        // nothing cleared, with null and an empty result.
        DataMgr.Instance._missionData.MissionStepUp("PPY14", 1);
        Assert.Null(PropertyMissions.Conclude("PPY14"));
        Assert.Empty(PropertyMissions.Work("PPY14"));
        Assert.Equal(2, Of("PPY14").Step);
    }
}
