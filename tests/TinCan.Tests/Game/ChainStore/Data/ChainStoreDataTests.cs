/*
 * Checks the campaign's saved numbers: stage progress, experience, district income, levels, skill
 * stock, reinforcement draws and the fallback for bad stored indices. A test puts values into a
 * save with Launch, calls the chain store's data directly and, where saving matters, reads the
 * outcome through AfterCrash. The stage index counts cleared stages in one row, ten to a district,
 * so district 3, stage 4 is 2 * 10 + 4 = 24.
 */
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Tests.Game.ChainStore.Data;

public sealed class ChainStoreDataTests : RecordTest
{
    /// <summary>
    /// Experience is 1000 per district plus 100 for each stage after its first: 3-4 pays 3000 +
    /// 300, also when replayed at index 41. The picker goes to the stage after the one played, not
    /// after the furthest, and from 25-10 back to 1-1.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 10, 10, 2, 1, 1900)]
    [InlineData(23, 3, 4, 24, 3, 5, 3300)]
    [InlineData(41, 3, 4, 41, 3, 5, 3300)]
    [InlineData(41, 4, 10, 41, 5, 1, 4900)]
    [InlineData(250, 25, 10, 250, 1, 1, 25_900)]
    public void AWinPaysAndOnlyAFirstClearAdvances(
        int before, int district, int stage, int after, int nextDistrict, int next, int exp)
    {
        Launch(("SeoulStage", before))._chainStoreData.StageClear(new(district, stage));

        var chain = AfterCrash()._chainStoreData;
        Assert.Equal((after, exp), (chain.SeoulStage.Index, chain.UsableExp));
        Assert.Equal(new StagePair(nextDistrict, next), ChainStoreData.PickerStage);
    }

    [Fact]
    public void TheLastBossPaysItsRewardsOnce()
    {
        var data = Launch(("SeoulStage", 249));
        var chain = data._chainStoreData;
        var last = new StagePair(25, 10);
        var endings = 0;
        chain.CampaignCompleted += () => endings++;

        Assert.False(chain.SetSeoulFirstClearReward(new(25, 9)));
        // The reward must be asked for before StageClear, as it is granted while the stage is
        // still uncleared and refused afterwards.
        Assert.True(chain.SetSeoulFirstClearReward(last));
        chain.StageClear(last);
        chain.StageClear(last);

        data = AfterCrash();
        Assert.Equal((105, 1), (data.Mana, endings));
        Assert.False(data._chainStoreData.SetSeoulFirstClearReward(last));
    }

    /// <summary>
    /// Ten clears conquer a district, so 249 gives 24 of them: progress 99.6 cut to 99, buff 24 *
    /// 50 = 1200, and 10,000 * (1 + 2 + ... + 24) = 3,000,000 a second.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(10, 4, 50, 10_000)]
    [InlineData(249, 99, 1200, 3_000_000)]
    [InlineData(250, 100, 1250, 3_250_000)]
    public void ConqueredDistrictsEarn(int cleared, int progress, double buff, double perSecond)
    {
        var data = Launch(("SeoulStage", cleared));
        var chain = data._chainStoreData;
        chain.AddDistrictEarning();
        chain.GetDistrictEarning();
        // The first collection emptied the pool, so this one must add no cash.
        chain.GetDistrictEarning();

        Assert.Equal((progress, buff, perSecond), (chain.Progress, chain.GetBossClearBuff, data.Cash));
    }

    [Fact]
    public void TheTruckRaisesExperience()
    {
        var chain = Launch(("T1GetExpUp", 9f))._chainStoreData;
        var stage = new StagePair(3, 7);

        Assert.Equal((3600, 324, 3924), (chain.GetRewardExp(stage), chain.GetBuffRewardExp(stage), chain.TotalRewardExp(stage)));
    }

    [Fact]
    public void ALevelIsBoughtOnlyWithEnoughExperience()
    {
        var chain = Launch(("UsableExp", 599))._chainStoreData;
        chain.UnitLevelUpWithExp(2);
        // Level 2 took 200 of the 599, and the 399 left do not buy the next level.
        chain.UnitLevelUpWithExp(2);

        chain = AfterCrash()._chainStoreData;
        Assert.Equal((2, 399), (chain._unitData[2].Level, chain.UsableExp));
    }

    [Fact]
    public void SkillsAreCountedByKindAndAnUnknownKindTakesNothing()
    {
        var chain = Launch(("TruckS1", 2), ("TruckS3", 1))._chainStoreData;
        chain.AddSkill(4, 5);
        chain.UsingSkill(3);
        chain.UsingSkill(0);

        chain = AfterCrash()._chainStoreData;
        // Kind 1 still holds 2, so neither unknown kind, 4 or 0, touched it; the unknown kind 9
        // reads 2 as well, not 0.
        Assert.Equal([2, 0, 0, 2], ((int[])[1, 2, 3, 9]).Select(chain.GetSkillCount));
    }

    [Fact]
    public void ADrawNeverFailsFourTimesInARow()
    {
        var chain = Launch()._chainStoreData;
        var draws = string.Concat(Enumerable.Range(0, 4000).Select(_ => chain.IsReinforceSuccess() ? 'o' : 'x'));

        Assert.Contains("xxx", draws);
        Assert.DoesNotContain("xxxx", draws);

        // A chance of 0.329 with the fourth draw certain makes 0.413 in the long run.
        Assert.InRange(draws.Count('o'), 1550, 1750);
    }

    [Theory]
    // Stored numbers out of their range, from a damaged or older save, fall back to a new campaign's.
    [InlineData("SeoulStage", 251, 0)]
    [InlineData("SeoulStage", -3, 0)]
    [InlineData("UsingTruck", 6, 1)]
    [InlineData("UsingTruck", 0, 1)]
    [InlineData("CSRapperLv", 171, 1)]
    [InlineData("CSUnit2Lv", 0, 1)]
    [InlineData("CSTruck3Lv", 900, 1)]
    [InlineData("SeoulStage", 250, 250)]
    [InlineData("CSRapperLv", 170, 170)]
    public void AStoredIndexOutOfRangeFallsBackToItsDefault(string key, int stored, int loaded)
    {
        var data = Launch((key, stored))._chainStoreData;
        // The last arm takes any key not named above it, here CSTruck3Lv, so a row with a new key
        // needs its own arm.
        int value = key switch
        {
            "SeoulStage" => data.SeoulStage.Index,
            "UsingTruck" => data._usingTruckType,
            "CSRapperLv" => data._albaData[eEL1_ALBA.Rapper].Level,
            "CSUnit2Lv" => data._unitData[2].Level,
            _ => data._truckData[3].Level,
        };
        Assert.Equal(loaded, value);
    }
}
