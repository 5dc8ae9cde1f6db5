/*
 * Checks the buying of a property, from its mission through the offer and the contract to the
 * stats that a first purchase brings. The tests go in with EnterOffice and walk the same windows:
 * the sales list, PropertyPurchasingPopup, ContractPopup and, for a first purchase, StatPopup.
 * Property, cash and stats have already changed when the contract appears, so the windows after
 * Yes only report them. Seeding with Cleared lets a test reach the offer without playing the
 * mission, and SkipAnyTalk passes a conversation that may come between two steps.
 */
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.RealEstate;

public sealed class PurchaseTests : EstateTest
{
    static StatGain FirstPurchase => StatGains.Of("FirstPurchase");

    /// <summary>
    /// Reads the stats in the order of FirstPurchase.Stats, so that each value pairs by index with
    /// its gain in FirstPurchase.Values. The array is built anew at each call, and one kept from
    /// before a purchase therefore holds the old values.
    /// </summary>
    static float[] PurchaseStats => [.. FirstPurchase.Stats.Select(DataMgr.Instance._statData.GetValue)];

    [Fact]
    public void AFirstPropertyIsBoughtByInputAloneFromTheMainScreenThroughItsMissionToItsContractAndItsStats()
    {
        Launch(cash: 12_000_000);
        var before = PurchaseStats;

        // The mission: taken on in the office, and done at the wall, where the way from its popup leads.
        var office = EnterOffice("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
        Assert.IsType<PropertyMissionPopup>(Game.Top);
        Game.ClickThrough("OnClickGoToMissionPlace", $"OnClickBuilding:{eTOWNBUILDING.Wall}", "OnClickYes");
        SkipAnyTalk();
        Game.ClickThrough("PlayBegWall", "NextPage", "OnClickPlayGame");
        Game.Drum(31, 4);
        Game.Click("OnClickExit");
        Assert.Contains(Loc.Get("PPY1"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Game.ClickThrough("OnClickOk", "OnClickOk", "OnClickBack");

        // The purchase, back in the office.
        Game.ClickThrough($"OnClickBuilding:{eTOWNBUILDING.RealEstate}", "OnClickYes");
        SkipAnyTalk();
        // The town was left for the main screen of the map and the office entered again, so the
        // office is taken anew from TownsObj; the picture and row checks below must read the one
        // now open.
        office = (TownBuilding_RealEstate)PopupMgr.Instance.TownsObj!;
        Game.ClickThrough("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
        SkipAnyTalk();
        // The mission has added to the 12,000,000 of the launch, so the price is measured from the
        // cash held now.
        double cash = Cash;
        Assert.True(cash > 12_000_000);

        var offer = Assert.IsType<PropertyPurchasingPopup>(Game.Top);
        Assert.Equal(Loc.Fill("BuyProperty@?", Loc.Get("PPY1")), offer.Description);
        Assert.True(office._purchaseSalesOffer.img_propertyBG.IsVisible);
        Assert.Equal(cash, Cash);
        Game.Click("OnClickYes");

        var contract = Assert.IsType<ContractPopup>(Game.Top);
        Assert.Equal(Loc.Get("PPY1"), contract.PropertyName);
        Assert.True(Game.Sees(PropertyArt.PriceText(10_000_000)));
        Assert.True(office._purchaseSalesOffer.img_propertyBG.IsVisible);
        // The contract is still up here: the payment, the 10,000,000 and the mark of a purchase
        // must be on disk before the player confirms anything more.
        Assert.Equal((cash - 10_000_000, 10_000_000, true), OnDisk(1));
        // Pairs old values and gains by position, and the same sums are expected again under
        // StatPopup, which proves that the popup does not add the gain a second time.
        float[] raised = [.. before.Zip(FirstPurchase.Values, (value, gain) => value + gain)];
        Assert.Equal(raised, PurchaseStats);
        Game.Click("OnClickOk");
        SkipAnyTalk();

        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(raised, PurchaseStats);
        // The property's picture stays behind both the offer and the contract, and goes once the
        // contract is confirmed.
        Assert.False(office._purchaseSalesOffer.img_propertyBG.IsVisible);
        Game.Click("OnClickOk");
        Assert.True(office._purchaseSalesOffer._propertyPages[0]._propertys[0].IsOwnedShown);
        Assert.False(Game.CanClick("OnClickPurchase:PPY1"));
        Assert.Contains(Game.Log, line => line.Contains("Estate_PPY1"));

        // Out to the main screen, whose mission list pays the bought property's mana, once, and saves it.
        int mana = DataMgr.Instance.Mana;
        Game.ClickThrough("OnClickRemovePopup", "OnClickBack", "OnClickClose", "OpenMissionAchievement", "GetReward:1");
        // The reward is one mana; its button must then be gone, so that it cannot be paid twice,
        // and the new sum must be in the save.
        Assert.Equal(mana + 1, DataMgr.Instance.Mana);
        Assert.False(Game.CanClick("GetReward:1"));
        Assert.Equal(mana + 1, Game.OnDisk(save => save.Game.GetInt(DataMgr.ManaKey)));
    }

    /// <summary>
    /// The PPY2NP seed marks property 2 as bought before although it is not owned now. The full
    /// price is still due, 40,000,000 - 30,000,000 = 10,000,000, but neither the gain nor its popup
    /// comes again.
    /// </summary>
    [Fact]
    public void APropertyBoughtBeforeIsBoughtAgainAtItsPriceWithoutStats()
    {
        Launch(cash: 40_000_000, [("PPY2NP", true), .. Cleared(2)]);
        var before = PurchaseStats;
        EnterOffice("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY2");
        SkipAnyTalk();
        Game.ClickThrough("OnClickYes", "OnClickOk");
        SkipAnyTalk();

        Assert.IsNotType<StatPopup>(Game.Top);
        Assert.Equal(before, PurchaseStats);
        Assert.Equal((10_000_000, 30_000_000, true), OnDisk(2));
    }

    /// <summary>
    /// A crash under the contract must lose neither half of the purchase. Were the property saved
    /// without its stats, the gain would be gone for good, as a second purchase brings none.
    /// </summary>
    [Fact]
    public void AGameLeftWhileTheFirstContractIsUpKeepsItsStatsWithTheProperty()
    {
        Launch(cash: 40_000_000, Cleared(2));
        var before = PurchaseStats;
        EnterOffice("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY2");
        SkipAnyTalk();
        Game.Click("OnClickYes");
        Assert.IsType<ContractPopup>(Game.Top);

        Game.CrashAndRelaunch();

        // The flag is true once a property has been bought, whatever its name suggests.
        Assert.True(Estate.GetProperty(2)._isNeverPurchased);
        Assert.Equal([.. before.Zip(FirstPurchase.Values, (value, gain) => value + gain)], PurchaseStats);
    }

    /// <summary>
    /// Yes has to check again, as the state may change while the offer waits. In one case the
    /// property becomes owned; in the other 35,000,000 - 10,000,000 leaves 25,000,000, short of the
    /// price of 30,000,000.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void YesRefusesAPropertyOwnedOrCashSpentWhileTheOfferWaited(bool ownedMeanwhile)
    {
        Launch(cash: 35_000_000, Cleared(2));
        var office = EnterOffice("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY2");
        SkipAnyTalk();
        Assert.IsType<PropertyPurchasingPopup>(Game.Top);
        if (ownedMeanwhile) Estate.GetProperty(2).Purchase();
        else DataMgr.Instance.SubtractCash(10_000_000);
        // Read after the change made above, so that the comparison below shows only what Yes
        // itself takes.
        double cash = Cash;

        Game.Click("OnClickYes");

        Assert.True(Game.Sees(Loc.Get(ownedMeanwhile ? "PropertyAlreadyOwned" : "LackMoney")));
        Assert.Equal(cash, Cash);
        Assert.Equal(ownedMeanwhile, Estate.IsPropertyPurchased(2));
        Assert.False(office._purchaseSalesOffer.img_propertyBG.IsVisible);
        Game.Click("OnClickOk");
        // The refusal ends the purchase: confirming its notice must not lead on to a contract.
        Assert.False(Game.All<ContractPopup>().Any());
    }

    /// <summary>
    /// One below the price of 10,000,000, the nearest sum that must be refused; the notice comes in
    /// place of the offer, and the picture is not shown.
    /// </summary>
    [Fact]
    public void ShortOfThePriceNothingIsOffered()
    {
        Launch(cash: 9_999_999, Cleared(1));
        var office = EnterOffice("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
        Assert.True(Game.Sees(Loc.Get("LackMoney")));
        Assert.False(office._purchaseSalesOffer.img_propertyBG.IsVisible);
        Game.Click("OnClickOk");
        Assert.Equal((9_999_999, false), (Cash, Estate.IsPropertyPurchased(1)));
    }

    [Fact]
    public void NoClosesTheOfferAndItsPictureAndPaysNothing()
    {
        Launch(cash: 12_000_000, Cleared(1));
        var office = EnterOffice("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
        SkipAnyTalk();
        // Escape answers the offer as No would, and closes that window alone, leaving the list on
        // top.
        Game.Key(Key.Escape);
        Assert.False(office._purchaseSalesOffer.img_propertyBG.IsVisible);
        Assert.IsType<SalesOfferOfRE>(Game.Top);
        Assert.Equal(12_000_000, Cash);
    }

    [Fact]
    public void ARowTurnsWarmAsTheCashReachesItsPriceAndTheNextTabOpensAfterThreePurchases()
    {
        Launch(cash: 9_000_000, [.. Owned(1, 1e7), .. Owned(2, 3e7)]);
        var office = EnterOffice("OnClickPurchaseSalesOffer");
        var list = office._purchaseSalesOffer;
        // Index 3 is the fourth property, which the seeds leave unowned; its row is white while
        // the cash is short of its price.
        var sprout = list._propertyPages[0]._propertys[3];
        Assert.Equal(Color.White, sprout.Background);
        Assert.False(Game.CanClick("OnClickSalesOfferTab:1"));
        Game.Click("OnClickTabLock:1");
        Assert.True(Game.Sees(Loc.Fill("PropertyPageOpenCondition", "1")));
        Game.Click("OnClickOk");

        // Cash and the third purchase are set directly in the data while the list is open, so the
        // list has to notice them by itself.
        DataMgr.Instance.AddCash(150_000_000);
        Estate.GetProperty(3).Purchase();
        // Gives the open list game time to take up the change before its rows are read.
        Game.Wait(1);
        Assert.NotEqual(Color.White, sprout.Background);
        Assert.True(list._propertyPages[0]._propertys[2].IsOwnedShown);
        Game.Click("OnClickSalesOfferTab:1");
        Assert.True(Game.Sees(Loc.Get("PPY6")));
        // Three purchases open the second tab only; the third stays shut.
        Assert.False(Game.CanClick("OnClickSalesOfferTab:2"));
    }
}
