/*
 * Checks the income that comes without the player selling anything: idle cash from districts,
 * rents, bank interest, the reward for time away and the daily counter. A test writes save values
 * through Launch, lets game time pass with Wait, and then reads the managers or the stores. The
 * expected sums follow from whole payment steps, so the waits end between two steps and not on
 * one.
 */
using TinCan.Game.Core.Income;
using TinCan.Game.Economy;

namespace TinCan.Tests.Game.Core.Income;

public sealed class IdleIncomeTests : RecordTest
{
    [Fact]
    public void ADistrictEarnsOnlyOffScreenAndOnlyOnce()
    {
        // 1e6 a sale x 30 gauge points of 60 x an entrance chance of 50 % x one half.
        var data = Launch(("EL2P1Lv", 1), ("EL2P1Alba", true), ("FashionLv", 1), ("EL2AutoGage", 29));
        var idle = data._nonPlayOnEmptyLots;

        // One payment is 1e6 x 30/60 x 0.5 x 0.5 = 125,000, and 2.5 seconds hold two of them,
        // hence 250,000. The other district was not turned on and must stay at zero.
        idle.TurnOnOff(eELTYPE.Jeju, on: true);
        Wait(2.5f);
        Assert.Equal(250_000, data.JejuData.NonPlayCash);
        Assert.Equal(0, data.EmptyLotData.NonPlayCash);

        idle.TurnOnOff(eELTYPE.Jeju, on: false);
        Wait(3);
        // The argument multiplies the payout, 3 x 250,000 = 750,000, and empties the waiting cash.
        // The three seconds before it add nothing because the district is off again.
        data.JejuData.ReceiveNonPlayCash(3);
        Assert.Equal((750_000, 0), (data.Cash, data.JejuData.NonPlayCash));
    }

    [Fact]
    public void OnlyTheFirstDistrictNeedsAStoreBuiltToEarnIdly()
    {
        // 1e6 a sale x 2 gauge points of 60 x an entrance chance of 50 % x one half.
        var data = Launch(("DoughnutAlba", true), ("BJLv", 1), ("EL2P1Alba", true), ("FashionLv", 1));

        Assert.Equal(0, NonPlayOnEmptyLots.GetIncome(data.EmptyLotData));
        Assert.Equal(8_333.33, NonPlayOnEmptyLots.GetIncome(data.JejuData), 2);
    }

    [Fact]
    public void ADistrictOpenedBeforeTheFirstFrameStaysOff()
    {
        var data = Launch(("CoffeeLv", 1));
        data._nonPlayOnEmptyLots.Hide();
        // A fresh component gets its off switch before its first frame, so its own start must not
        // turn the district on again. The one from the launch is hidden first, so that it cannot
        // pay in its place.
        var idle = data.Add(new NonPlayOnEmptyLots());

        idle.TurnOnOff(eELTYPE.EmptyLot, on: false);
        Wait(3);

        Assert.Equal(0, data.EmptyLotData.NonPlayCash);
    }

    [Theory]
    [InlineData(0, 863_995, 864_005)]
    [InlineData(10, 863_980, 864_010)]
    public void OfflineCashStopsAtADaysWorth(int artifactLevel, double waiting, double expected)
    {
        // A day at 10 a second is 864,000. The limit is tested before adding and the sum is not
        // cut: 863,995 still takes a whole 10 and ends at 864,005, and the later calls add
        // nothing.
        var lot = Launch(("ArtifactLv5", artifactLevel), ("NonPlayEL1", waiting)).EmptyLotData;
        for (var second = 0; second < 5; second++)
            lot.AddNonPlayCash(10);
        Assert.Equal(expected, lot.NonPlayCash);
    }

    [Fact]
    public void PropertiesAndConqueredDistrictsPayByThemselves()
    {
        var data = Launch(("PPY1CP", 2e6), ("SeoulStage", 10));
        var property = data._townData._realEstateData.GetProperty(1);
        // In 2.25 seconds the property pays four times, each time half its GPS rounded down, while
        // its price rises by its ROI twice.
        Wait(2.25f);

        Assert.Equal(4 * Math.Floor(property.GPS / 2), data.Cash);
        Assert.Equal(2e6 + 2 * property.ROI, property._currentPrice);
        Assert.Equal(20_000, data._chainStoreData._districtsEarning);
    }

    /// <summary>
    /// The bound is exclusive: exactly 100,000 earns nothing, one hundredth more does.
    /// </summary>
    [Theory]
    [InlineData(100_000, 0)]
    [InlineData(100_000.01, 0.2)]
    public void InterestNeedsMoreThanAHundredThousand(double deposit, double interest)
    {
        var bank = Launch(("Deposit", deposit))._townData._bankData;
        Wait(2.5f);
        Assert.Equal(interest, bank.InterestRate, 6);
    }

    /// <summary>
    /// The reward is 3 for each second away, from 60 seconds on: 60 give 180, and three days are
    /// cut to 86,400 seconds, or 259,200. Artifact level 10 adds half, so 100 seconds give 450. A
    /// last play time in the future, one that cannot be read, or no coffee level gives no offer.
    /// </summary>
    [Theory]
    [InlineData(1, 59, 0, null)]
    [InlineData(1, 60, 0, 180.0)]
    [InlineData(1, 3 * 86_400, 0, 259_200.0)]
    [InlineData(1, 100, 10, 450.0)]
    [InlineData(1, -5_000, 0, null)]
    [InlineData(1, null, 0, null)]
    [InlineData(0, 5_000, 0, null)]
    public void TheOfflineRewardPaysForAMinuteUpToADay(int coffeeLevel, int? secondsAway, int artifactLevel, double? amount)
    {
        var reward = Launch(("CoffeeLv", coffeeLevel), ("ArtifactLv6", artifactLevel))._offlineReward;
        var now = Clock.Now.Date;
        Game.SetClock(now);
        Stores.Game.SetText("LastPlayTime", secondsAway is { } away ? StoredDate.Format(now.AddSeconds(-away)) : "yesterday");

        // Launching has already loaded the reward once; it is loaded again here to see the clock
        // and the time set above.
        reward.Load();

        Assert.Equal(amount, reward.IsOffered ? reward.Claim() : null);
    }

    [Fact]
    public void TheDailyCountIsResetAtLaunchAndJustAfterMidnight()
    {
        SetSetting("LastPlayTime", "2025.06.10 23:00:00");
        Game.Prepare(save => save.Settings.SetInt("SawSalePriceBuffCnt", 3));
        Game.SetClock(new DateTime(2025, 6, 11, 23, 59, 30));
        Launch();
        Assert.Equal(0, Stores.Settings.GetInt("SawSalePriceBuffCnt"));

        Stores.Settings.SetInt("SawSalePriceBuffCnt", 2);
        // The relaunch falls on the same day, so the count of 2 must survive it. It also survives
        // the 30 seconds up to midnight and is cleared within the next 12.
        Game.Relaunch();
        Wait(30);
        Assert.Equal(2, Stores.Settings.GetInt("SawSalePriceBuffCnt"));
        Wait(12);
        Assert.Equal(0, Game.OnDisk(save => save.Settings.GetInt("SawSalePriceBuffCnt")));
    }
}
