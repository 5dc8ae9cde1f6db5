/*
 * Checks how properties are bought, grow, pay and are sold, when a page of them opens the next,
 * and how missions count. The tests drive the records directly, without the estate's window, and
 * use AfterCrash to see what was saved.
 */
namespace TinCan.Tests.Game.TownLife.Data;

public sealed class RealEstateTests : RecordTest
{
    [Fact]
    public void APropertyGrowsWhileOwnedAndSellsAtItsMarketValue()
    {
        var data = Launch(("Cash", 1e7));
        var estate = data._townData._realEstateData;
        estate.GetProperty(1).Purchase();
        for (var i = 0; i < 10; i++)
            estate.IncreaseCurrentPrice();
        Assert.Equal((0, 10_020_000, 3e7), (data.Cash, estate.GetTotalCurrentPrice(), estate.GetMinimumEnablePurchasingCost()));

        estate.AllSell();

        data = AfterCrash();
        estate = data._townData._realEstateData;
        // GetNeverPurchasedRECount gives 1 after one purchase and its sale, so it goes by
        // properties once bought, which a sale does not undo.
        Assert.Equal((10_020_000, 0, 1), (data.Cash, estate.GetPurchasedRECount(), estate.GetNeverPurchasedRECount()));
    }

    [Fact]
    public void TrophiesRaiseTheIncomeButNotTheGrowth()
    {
        var estate = Launch(("PPY2CP", 3e7), ("PPY3CP", 1e6), ("IsCardCollector", true))._townData._realEstateData;
        estate.IncreaseCurrentPrice();

        // Property 2 grows by 6,000 a step, and the trophy lifts the income to 9,000 without
        // touching that growth. Property 3's stored price is too low to count as owned, so it adds
        // nothing.
        Assert.Equal(9000, estate.GetTotalGPS(), 1e-6);
        Assert.Equal(30_006_000, estate.GetProperty(2)._currentPrice);
        Assert.False(estate.IsPropertyPurchased(3));
    }

    /// <summary>
    /// A page holds five numbers: page 1 has 1 to 5 and page 7 has 31 to 35. Buying 1, 2 and 6
    /// fails because 6 belongs to page 2. Pages 0 and 8 open nothing, whatever was bought.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 2, 5)]
    [InlineData(1, false, 1, 2, 6)]
    [InlineData(7, true, 31, 33, 35)]
    [InlineData(8, false, 36, 37, 38)]
    [InlineData(0, false, 1, 2, 3)]
    public void ThreePurchasesOnAPageOpenTheNext(int page, bool opens, params int[] bought)
    {
        var data = Launch([.. bought.Select(number => ($"PPY{number}NP", (object)true))]);
        Assert.Equal(opens, data._townData._realEstateData.CheckOpenCondition(page));
    }

    [Fact]
    public void AMissionClearsOnItsExactCountAndNeverStepsBack()
    {
        var missions = Launch(("PPY20-M", 1), ("PPY20-M-Cnt", 1), ("PPY25-M", 1), ("PPY17-M", 4))._missionData;

        Assert.False(missions.MissionWork("PPY20", 1));
        Assert.True(missions.MissionWork("PPY20", 1));
        Assert.False(missions.MissionWork("PPY25", 4));
        // The mission already stands at step 4, so a step up to 2 must leave it there.
        missions.MissionStepUp("PPY17", 2);

        missions = AfterCrash()._missionData;
        Assert.True(missions.IsMissionClear("PPY20"));
        Assert.Equal((4, 1), (missions.GetMissionStep("PPY17"), missions.GetClearedMissionCount()));
    }
}
