/*
 * Checks how achievements and trophies turn saved counters into claimable goals, rewards and
 * buffs, directly on the data and without a screen. Launch loads a record holding the given
 * values, and AfterCrash reloads what was saved. An achievement is claimed step by step with
 * NextStep, while a trophy is claimed once with TrophyClear.
 */
using TinCan.Game.Progress.Data.Achievements;
using TinCan.Game.Progress.Data.Trophies;

namespace TinCan.Tests.Game.Progress.Data;

public sealed class GoalTests : RecordTest
{
    [Theory]
    [InlineData(35, new[] { 1, 2 }, false)]
    [InlineData(1000, new[] { 1, 2, 3, 4, 5, 6, 7 }, true)]
    public void StepsReachedTogetherArePaidOneAtATime(int plays, int[] rewards, bool complete)
    {
        var achievements = Launch(("BWVisitedCnt", plays))._achievementData;
        var begging = achievements._achievements[eACHIEVEMENT.WallBeg];

        foreach (var reward in rewards)
        {
            Assert.True(achievements.GetAnythingClearState());
            // The reward on offer is read before NextStep and the one just earned after it; both
            // must name the same step. 35 plays cover steps worth 1 and 2.
            Assert.Equal(reward, begging.RewardedCost);
            begging.NextStep();
            Assert.Equal(reward, begging.RewardedCostAfterStepUp);
        }

        Assert.Equal((false, complete), (achievements.GetAnythingClearState(), begging.BLastStepReward));
    }

    [Fact]
    public void EachGoalReadsItsOwnCounter()
    {
        string[] counters =
        [
            "TownDay", "BWVisitedCnt", "SWVisitedCnt", "RCVisitedCnt", "CWVisitedCnt", "MTVisitedCnt", "SeaVisitedCnt",
            "VMVisitedCnt", "PucVisitedCnt", "WeightLiftingLv", "BoxingLv", "FindCoinsLv", "MartialNum", "PucBestCnt",
            "MadeAdvancedRingCnt", "WakeUpEarlyCnt", "RingStageLv",
        ];
        // The counters get 2 to 18 in list order, all different, so a goal that reads a
        // neighbour's counter shows a wrong number. Art is a flag and counts as 1, and the
        // interest rate brings the 99.
        var data = Launch([.. counters.Select((key, i) => (key, (object)(i + 2))), ("Art", true), ("InterestRate", 99.0)]);

        Assert.Equal(
            [2, 3, 4, 5, 6, 7, 8, 9, 10],
            data._achievementData._achievements.Values.Skip(5).Take(9).Select(a => a.Value));
        Assert.Equal(
            [11, 12, 13, 14, 15, 1, 16, 17, 99, 18],
            data._trophyData._trophys.Values.Skip(5).Take(10).Select(t => t.Value));
    }

    [Fact]
    public void ATrophyIsClaimableFromTheNextReadingAndThenKeptForGood()
    {
        var data = Launch(("PucBestCnt", 34));
        var trophies = data._trophyData;
        // The reading at launch found 34, which is too few. Playing to 35 changes the counter but
        // not the trophy, which notices it at the next LoadValue.
        data._townData._parkData.ReceivePucPlayedData(35);
        Assert.False(trophies.GetAnythingCleared());

        trophies.LoadValue();
        Assert.True(trophies.GetAnythingCleared());
        trophies._trophys[eTROPHY.PickUpCanChampion].TrophyClear();

        trophies = AfterCrash()._trophyData;
        Assert.False(trophies.GetAnythingCleared());
        Assert.Equal((1, 50), (trophies.GetTropyCount(), trophies.GetRealEstateAdditionalBuff()));
    }

    [Fact]
    public void AllTheTrophiesBuffTapsSalesAndProperties()
    {
        // Builds one saved flag per enum member, so a newly added trophy joins this test and may
        // shift the expected totals.
        var data = Launch([.. Enum.GetValues<eTROPHY>().Select(trophy => ($"Is{trophy}", (object)true))]);

        Assert.Equal(1000, data._beggarPowerData.GetClickTotalBuffed);
        Assert.Equal(400, data.JejuData.GetTotalStoreProductBuff());
        Assert.Equal(600, data._trophyData.GetRealEstateAdditionalBuff());
        Assert.Distinct(data._trophyData._trophys.Values.Select(trophy => trophy.GetName()));
    }
}
