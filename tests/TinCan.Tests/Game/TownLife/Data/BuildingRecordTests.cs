/*
 * Checks the rules that the town's building records keep: values that follow a level, best scores,
 * stocks, belts and bank interest. A test launches with chosen save values, calls a record taken
 * from _townData and compares the results. Where saving matters, AfterCrash hands over the
 * reloaded data, and the records have to be fetched from it again.
 */
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Tests.Game.TownLife.Data;

public sealed class BuildingRecordTests : RecordTest
{
    /// <summary>
    /// The rows fit straight lines in the level: shuffle time 1.1 - 0.05 x level, master's health
    /// 1000 x level, punch level + 4, attack cycle 3.1 - 0.1 x level, weight 10 x level, taps 105 -
    /// 5 x level. The pick's number is the level divided by five, rounded down, so 4 gives 0, 5
    /// gives 1 and 20 gives 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1.05f, 1000, 5, 3f, 10, 100, 0)]
    [InlineData(4, 0.9f, 4000, 8, 2.7f, 40, 85, 0)]
    [InlineData(5, 0.85f, 5000, 9, 2.6f, 50, 80, 1)]
    [InlineData(20, 0.1f, 20000, 24, 1.1f, 200, 5, 4)]
    public void GamesFollowTheirLevels(int level, float shuffle, int hp, int punch, float cycle, float weight, int taps, int pick)
    {
        var town = Launch(("FindCoinsLv", level), ("BoxingLv", level), ("WeightLiftingLv", level), ("PickLv", level))._townData;
        var gym = town._boxingGymData;

        Assert.Equal(shuffle, town._townWallData.GetShuffleTimeOfLv(false), 1e-6f);
        Assert.Equal((hp, punch), (gym.GetMasterHpOfLv(false), gym.GetMasterPowerOfLv(false)));
        Assert.Equal(cycle, gym.GetMasterAttackCylceOfLv(false), 1e-6f);
        // With true, the master is as strong as at level 5, whatever level was saved.
        Assert.Equal(
            (5000, 9, 2.6f),
            (gym.GetMasterHpOfLv(true), gym.GetMasterPowerOfLv(true), gym.GetMasterAttackCylceOfLv(true)));
        Assert.Equal(weight, town._fitnessData.GetWeightOfLv());
        Assert.Equal((taps, pick), (town._cavernData.PickClickMaxOfLv(), town._cavernData.GetPickImgChangeCnt()));
    }

    [Fact]
    public void AWorsePlayCountsButKeepsTheBest()
    {
        var station = Launch()._townData._subwayStationData;
        station.ReceiveSWPlayedData(70);
        station.ReceiveSWPlayedData(30);
        station.ReceiveSeaPlayedData(9);

        Assert.Equal(
            "SWBestMoney_70&SWVisitedCnt_2&MTBestCnt_0&MTVisitedCnt_0&SeaBestCnt_9&SeaVisitedCnt_1&",
            AfterCrash()._townData._subwayStationData.GetSavedData());
    }

    [Fact]
    public void TheBagIsFullWhenItsOpenCellsAre()
    {
        var cavern = Launch()._townData._cavernData;
        Assert.False(cavern.bFull());

        // The first three columns are the cells open at the start, so filling them fills the bag
        // although the locked cells are still empty.
        foreach (var slot in cavern._gemSlotDatas.Where(slot => slot._info._slotNum.Column < 3))
            slot._info._bEmpty = false;
        Assert.True(cavern.bFull());

        // Slot 7 lies beyond those columns and is still empty, so unlocking it makes room again.
        cavern._gemSlotDatas[7]._info._bLock = false;
        Assert.False(cavern.bFull());
    }

    [Fact]
    public void ADishTakesOneFishOfEveryKindAndPaysMana()
    {
        var data = Launch();
        var river = data._townData._riverData;
        // The array holds one count for each of 14 kinds. Three of the first kind are not enough;
        // the next call brings the counts to 3 and thirteen ones, and cooking leaves 2 and
        // thirteen zeros, which is one kind in stock.
        river.AddFishes([3, .. new int[13]]);
        Assert.False(river.IsEnableCook());

        river.AddFishes([0, .. Enumerable.Repeat(1, 13)]);
        Assert.True(river.IsEnableCook());
        river.Cooking();

        Assert.Equal((1, 7, 1), (river.CookedCount, data.Mana, river.CatchedFishesType()));
        Assert.Equal(("2", "<color=red>0</color>"), (river.GetFishCountText(0), river.GetFishCountText(1)));
    }

    [Fact]
    public void MissionQuizzesCountForTheTrophyButNotTheGrade()
    {
        var school = Launch(("PPY34-M", 2), ("PPY37-M", 1))._townData._schoolData;
        Assert.True(school.IsQuizClear(eQUIZTYPE.Art));
        Assert.True(school.Promotion(eQUIZTYPE.Kpop));
        Assert.False(school.Promotion(eQUIZTYPE.Kpop));
        Assert.Equal((2, 2), (school.Grade, school.GradeForTrophy));
    }

    /// <summary>
    /// The goal is 20 + 10 x tests passed, so 6 passed asks for 80. The mana equals the number of
    /// the belt earned, but 24 is the highest number, so a test taken there pays 24 again. The belt
    /// itself stops at 7, and from there the name counts dans as the number minus 6: 24 is 18 dan.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 1, 1, "Yellow belt")]
    [InlineData(6, 80, 7, 7, "Black belt 1 dan")]
    [InlineData(24, 260, 24, 7, "Black belt 18 dan")]
    public void ABeltTestPaysItsNumberInMana(int passed, int goal, int mana, int belt, string name)
    {
        var data = Launch(("MartialNum", passed), ("TkAttendenceCnt", 10), ("Mana", 0));
        var gym = data._townData._taekwondoData;

        Assert.False(gym.ReceiveMtPlayedData(goal - 1));
        Assert.False(gym.GetBPracticeOfAT());
        Assert.True(gym.ReceiveMtPlayedData(goal));
        Assert.Equal((mana, belt, name, true), (data.Mana, gym.MtBeltNum, gym.GetBeltName(), gym.GetBPracticeOfAT()));
    }

    /// <summary>
    /// Boxing and lifting are held within 1 to 20 and the belt number within 0 to 24, so 21, 99 and
    /// 25 load as 20, 20 and 24.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -3, 1, 0, 0)]
    [InlineData(-7, 1, -2, 1, -1, 0)]
    [InlineData(21, 20, 99, 20, 25, 24)]
    [InlineData(7, 7, 13, 13, 9, 9)]
    public void GymLevelsFromADamagedSaveLoadWithinTheirRanges(int boxing, int boxingLoaded, int lifting, int liftingLoaded, int passed, int passedLoaded)
    {
        var town = Launch(("BoxingLv", boxing), ("WeightLiftingLv", lifting), ("MartialNum", passed))._townData;

        Assert.Equal(
            (boxingLoaded, liftingLoaded, passedLoaded),
            (town._boxingGymData.BoxingLv, town._fitnessData.WeightLiftLv, town._taekwondoData.MartialNum));
        // The coach and the bar follow the level as loaded, never a level that does not exist.
        Assert.Equal(boxingLoaded * 1000, town._boxingGymData.GetMasterHpOfLv(false));
        Assert.Equal(liftingLoaded * 10, town._fitnessData.GetWeightOfLv());
        Assert.Equal(Math.Min(passedLoaded, TaekwondoData.BELTMAX), town._taekwondoData.MtBeltNum);
    }

    [Fact]
    public void TheFifthExerciseOfTheMissionEarnsTheCertificateOnce()
    {
        var data = Launch(("PPY12-M", 1));
        var fitness = data._townData._fitnessData;
        var earnedAt = new List<int>();
        // Notes the attendance count at the moment of the event, so a single entry of 5 proves
        // both the fifth visit and the single firing.
        fitness.HealthCertificateEarned += () => earnedAt.Add(fitness.FtAttendecnCnt);

        for (var i = 0; i < 7; i++)
            fitness.ReceiveFtAttendenceData();

        Assert.Equal([5], earnedAt);
        Assert.True(AfterCrash()._missionData.IsMissionClear("PPY12"));
    }

    [Fact]
    public void InterestDoesNotCompoundAndIsWithdrawnWithItsCash()
    {
        var bank = Launch(("Cash", 1e9 + 5))._townData._bankData;
        bank.SaveMoney(1e9);
        // A step adds a millionth of the deposit, 1,000, so sixty steps make 60,000 on top of the
        // 5 left in cash. Compounding would give nearly 2 more.
        for (var i = 0; i < 60; i++)
            bank.IncreaseInterestRate();
        bank.WithdrawalInterestRate();

        var data = AfterCrash();
        Assert.Equal((60_005, 1e9), (data.Cash, data._townData._bankData.Total));

        data._townData._bankData.WithdrawalTotal();
        data = AfterCrash();
        Assert.Equal((1e9 + 60_005, 0), (data.Cash, data._townData._bankData.Total));
    }

    [Fact]
    public void OnlyTheRealEstateRecordKnowsItsBuilding()
    {
        var town = Launch()._townData;
        // These four report BeggarHouse, so _type cannot tell which building one of them belongs
        // to.
        TownBuildingData[] others = [town._cavernData, town._townWallData, town._taekwondoData, town._jewelShopData];

        Assert.Equal(eTOWNBUILDING.RealEstate, town._realEstateData._type);
        Assert.All(others, record => Assert.Equal(eTOWNBUILDING.BeggarHouse, record._type));
    }

    [Fact]
    public void TheSaunaIsSavedButStaysOutOfTheCloudText()
    {
        Launch()._townData._jjimjilbangData.ReceiveEscapeResult();

        var data = AfterCrash();
        Assert.Equal(2, data._townData._jjimjilbangData.EscapeLevel);
        Assert.DoesNotContain("Jjimjilbang", data.GetSavedData());
    }
}
