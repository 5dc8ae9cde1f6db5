/*
 * Checks the coffee shop: what a coffee costs and grants, the stamp card of mission PPY15, and the
 * hiring of the streamer. A purchase runs in a fixed order that the tests follow: the cash goes
 * and the stamp is counted at the click, then come the talk and the coupon if the mission is on,
 * and the stats are granted only when the coffee is closed. Since a visit allows one coffee, tests
 * that need several start a new day between visits.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.CoffeeShop;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class CoffeeShopTests : BuildingTest
{
    /// <summary>
    /// The row of gains is looked up by the name of the activity's class, so renaming the class
    /// without the row would break the lookup.
    /// </summary>
    static StatGain Coffee => StatGains.Of(nameof(DrinkCoffee));

    static float[] CoffeeStats => [.. Coffee.Stats.Select(Stats.GetValue)];

    static (int Step, int Stamps) Villa =>
        (DataMgr.Instance._missionData.GetMissionStep("PPY15"), DataMgr.Instance._missionData.GetMission("PPY15").WorkedCnt);

    /// <summary>
    /// Puts the mission at step 1, where stamps are collected, with the given count. Clearing it
    /// moves the step to 2.
    /// </summary>
    static (string, object)[] Stamped(int stamps) => [("PPY15-M", 1), ("PPY15-M-Cnt", stamps)];

    TownBuilding_CoffeeShop EnterShop()
    {
        var shop = (TownBuilding_CoffeeShop)Enter(eTOWNBUILDING.CoffeeShop);
        SkipAnyTalk();
        return shop;
    }

    [Theory]
    [InlineData("OnClickAmericano", eTOWNMONOLOGUE.Americano, "Escape")]
    [InlineData("OnClickCafeLatte", eTOWNMONOLOGUE.CafeLatte, "OnClickRemovePopup")]
    [InlineData("OnClickCaramelMacchiato", eTOWNMONOLOGUE.CaramelMacchiato, "Escape")]
    public void ACoffeeCostsItsPriceAndGrantsItsStatsOnceWithoutTheMission(string click, eTOWNMONOLOGUE said, string way)
    {
        Launch(cash: 1_000);
        var before = CoffeeStats;
        var shop = EnterShop();
        Assert.False(shop._mission.Active);
        Game.Click(click);

        Assert.IsType<DrinkCoffee>(Game.Top);
        Assert.Equal((0, 0), (DataMgr.Instance.Cash, Villa.Stamps));
        Assert.Equal(said, Saying);
        // Paid for but not yet drunk: the stats must still be as they were before the visit.
        Assert.Equal(before, CoffeeStats);
        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);

        Assert.Equal([.. before.Zip(Coffee.Values, (value, gain) => value + gain)], CoffeeStats);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.False(Game.CanClick("OnClickAmericano") || Game.CanClick("OnClickCafeLatte"));
        Game.Click("OnClickBack");
        Assert.Equal(0, DataMgr.Instance.Cash);
    }

    [Fact]
    public void WithoutTheCashThereIsNoCoffeeAndNoStamp()
    {
        // One short of the price of 1,000, with two stamps already on the card to show that a
        // refused order adds none.
        Launch(cash: 999, values: Stamped(2));
        EnterShop();
        Game.Click("OnClickAmericano");
        Assert.True(Game.Sees(Loc.Get("LackMoney")));
        Game.Click("OnClickOk");
        Assert.Equal((999, 2), (DataMgr.Instance.Cash, Villa.Stamps));
        Assert.True(Game.CanClick("OnClickAmericano"));
    }

    [Fact]
    public void EachCoffeeStampsTheCardOnceAndTheFifthClearsTheVillaWhenTheCardCloses()
    {
        Launch(values: Stamped(0));
        for (int stamp = 1; stamp <= 5; stamp++)
        {
            var shop = EnterShop();
            Assert.True(shop._mission.IsVisible);
            Assert.Contains($"{stamp - 1} / 5", shop._mission.WorkedText);
            Game.Click("OnClickCafeLatte");
            // The talk of the stamp, although the note was put away with the lobby's other contents.
            Assert.IsType<Conversation>(Game.Top);
            // The stamp counts before its talk is skipped, while the step is still 1 even at the
            // fifth: the clear waits for the coupon to close.
            Assert.Equal((1, stamp), Villa);
            Game.Click("OnClickSkip");

            var coupon = Assert.IsType<Coupon>(Game.Top);
            Assert.Equal(stamp, coupon.StampCount);
            Assert.True(Game.Sees(Loc.Get("CouponReward")));
            Game.Click("OnClickOk");
            // After the fifth coupon the clear popup lies on top, so the coffee is one window
            // down; after the others it is the top itself.
            Assert.IsType<DrinkCoffee>(Stage(stamp == 5 ? 1 : 0));
            Assert.Equal(eTOWNMONOLOGUE.CafeLatte, Saying);
            if (stamp == 5)
            {
                Assert.IsType<MissionClearPopup>(Game.Top);
                Assert.Equal(2, Villa.Step);
                Game.Click("OnClickOk");
            }
            // Escape closes the coffee and the next click dismisses the stat popup; only then is
            // the lobby, with or without its note, back on show.
            Game.Key(Key.Escape);
            Game.Click("OnClickOk");
            Assert.Equal(stamp < 5, shop._mission.IsVisible);
            Game.Click("OnClickBack");
            NewDay();
        }

        // Cleared: coffee is coffee again.
        EnterShop();
        Game.Click("OnClickAmericano");
        Assert.IsType<DrinkCoffee>(Game.Top);
        // A sixth coffee leaves step 2 and count 5 alone, and opens without a talk or coupon.
        Assert.Equal((2, 5), Villa);
    }

    [Fact]
    public void AFullCardSavedBeforeAQuitClearsTheVillaAtTheNextCoffee()
    {
        Launch(values: Stamped(4));
        EnterShop();
        Game.Click("OnClickAmericano");
        Assert.IsType<Conversation>(Game.Top);
        // Stops the game during the talk of the fifth stamp, after the count is saved but before
        // the coupon could clear the mission. The save therefore holds step 1 with 5 stamps.
        Game.CrashAndRelaunch();
        Assert.Equal((1, 5), Villa);

        NewDay();
        var shop = EnterShop();
        Assert.Contains("5 / 5", shop._mission.WorkedText);
        // With the card already full, this coffee adds no sixth stamp and goes straight to the
        // clear popup.
        Game.Click("OnClickCaramelMacchiato");
        Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.IsType<DrinkCoffee>(Stage(1));
        Assert.Equal((2, 5), Villa);
        Game.Click("OnClickOk");
        Game.Key(Key.Escape);
        Game.Click("OnClickOk");
        Assert.False(shop._mission.IsVisible);
    }

    [Fact]
    public void TheStreamerIsHiredOnTheFirstVisitAfterHerDoughnutVanIsBuilt()
    {
        Launch(values: [("DoughnutLv", 1)]);
        EnterShop();
        Assert.True(Game.Sees(Loc.Get("EmployBJ")));
        // The hire is recorded on the store at index 1 while its notice is still on show.
        Assert.True(DataMgr.Instance.EmptyLotData.GetStoreData(1).bAlba);
        Game.Click("OnClickOk");
        Assert.True(Game.CanClick("OnClickAmericano"));
    }

    // The window this far under the top of the stack.
    Node Stage(int depth) => PopupMgr.Instance.Windows[^(depth + 1)];
}
