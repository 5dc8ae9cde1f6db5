/*
 * Checks a store's sales from the customer's arrival to the payment, with the effects of upgrades,
 * developments, part-timers and tips. Most tests stop the gauge and call a chosen number of
 * customers, then wait on _acceptableCustomer, which is above 0 while customers are being served.
 * Cash and elapsed frames show the price and the sale time. Leaving the street and lacking staff
 * are covered as cases that pay nothing.
 */
using TinCan.Game.Districts.Tapping;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.Districts.Stalls;

public sealed class StoreTests : StreetTest
{
    [Fact]
    public void TenCustomersWaitOutTheSaleTimeAndPayWhileTheRestWalkPast()
    {
        Enter(1, ("CoffeeLv", 1), ("Grass1Built", true));
        StopGauge();
        CallCustomers(13);
        // The sale time is measured from the first customer's entry, so the walk to the store is
        // left out.
        Game.WaitUntil(() => Street.GetStore(0)._acceptableCustomer > 0);

        Assert.InRange(SecondsUntil(() => Data.Cash > 0), 4.95, 5.05);
        Game.WaitUntil(() => Walking == 0);
        // Ten of the thirteen pay. The built development lifts the price of 1,000 by a tenth to
        // 1,100.
        Assert.Equal(10 * 1_100, Data.Cash);
        Assert.Equal((0, 0), (People.CustomerCount, Street.GetStore(0)._acceptableCustomer));
    }

    [Fact]
    public void AnUpgradeAndADevelopmentRaiseThePriceAndAPartTimerShortensTheWait()
    {
        Enter(1, ("CoffeeLv", 1), ("BeggarLv", 40));
        StopGauge();
        Street.Data.GetStoreData(0).Upgrade();
        Assert.Equal(1_050, Street.GetHighestExpensiveProductPriceOfStore(), precision: 6);
        Street.Data.DevData(0).Build();
        // The two raises multiply: 1,000 × 1.05 is 1,050, and 1,050 × 1.1 is 1,155.
        Assert.Equal(1_155, Street.GetHighestExpensiveProductPriceOfStore(), precision: 6);

        Street.Data.AlbaData(0).Upgrade();
        CallCustomers(1);
        Game.WaitUntil(() => Street.GetStore(0)._acceptableCustomer == 1);
        // The part-timer brings the wait from about five seconds down to about one.
        Assert.InRange(SecondsUntil(() => Street.GetStore(0)._acceptableCustomer == 0), 0.97, 1.05);
    }

    [Fact]
    public void LeavingForgetsTheGaugeAndPaysNothingForThoseStillWaiting()
    {
        Enter(1, ("CoffeeLv", 1));
        Game.Tap(640, 450, 20);
        CallCustomers(3);
        Game.WaitUntil(() => Street.GetStore(0)._acceptableCustomer > 0);
        Assert.True(Street._click._checkGage > 10);

        Game.Key(Key.Escape);
        Game.Click("OnClickCheck");
        // Taken after leaving, so what was earned on the street before does not blur the
        // comparison.
        double cash = Data.Cash;
        Game.EnterDistrict();
        Assert.Equal((0, 0), (Walking, Street.GetStore(0)._acceptableCustomer));
        Assert.InRange(Street._click._checkGage, 0, 0.1);
        // Longer than the five seconds of a sale, so a sale left over from the first visit would
        // have paid by now.
        Wait(6);
        Assert.Equal(cash, Data.Cash);
    }

    [Fact]
    public void AnUnstaffedStoreSellsNothingAndSaysWhereToHire()
    {
        Enter(1, ("TteokbokkiLv", 1));
        CallCustomers(20);
        // Four times the usual sale time, enough for a staffed store to have sold.
        Wait(20);
        Assert.Equal(0, Data.Cash);

        Game.Click("OnClickEmployAlbaText:2");
        Assert.True(Game.Sees($"Go to the {Loc.Get("Mart")}"));
        // Going there leaves the street for the town, where the mart is pointed out.
        Game.Click("OnClickYes");
        Assert.IsType<Town>(Game.Top);
        Game.Wait(0.2);
        Assert.True(UIMgr.Instance._town[eTOWNBUILDING.Mart].Descendants().OfType<Image>().First().Scale.X > 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 2)]
    public void ALasVegasSaleTipsInChips(int chipLevel, int chipsPerSale)
    {
        Enter(3, ("EL3P1Lv", 1), ("EL3P1Alba", true), ("EL3A1Lv", 1), ("EL3P1TipLv", 90), ("EL3A1ChipLv", chipLevel));
        StopGauge();
        CallCustomers(10);
        Game.WaitUntil(() => Game.All<Chip>().Any());
        Assert.True(Game.Sees($"+{chipsPerSale}"));

        Wait(3);
        // One sale here brings 1e12, so the cash divided by that is the number of sales, and each
        // of them must have tipped.
        Assert.Equal(Data.Cash / 1e12 * chipsPerSale, Data.Chip);
    }
}
