/*
 * Drives the upgrade lists and their popups by clicks, from a StreetSave that sets the district,
 * the money and the levels. Prices are checked with ChargeOf, and results are read from the saved
 * values, from the live data or from the controls on screen. Button names select the rows, with
 * the row's index after the colon where there are several. The tests cover buying and being
 * refused, which window is on top, and how an open list follows changes in money and ratings.
 */
using TinCan.Game.Districts.Lists;
using TinCan.Game.Districts.Upgrades;
using TinCan.Game.Economy;
using TinCan.Game.Look;

namespace TinCan.Tests.Game.Districts.Upgrades;

public sealed class UpgradeScreenTests
{
    const string Stores = "OpenStoreContainer", Albas = "OpenAlbaContainer", Customers = "OpenCustomerContainer";
    const string Developments = "OpenDevelopmentContainer";

    [Theory]
    [InlineData(eELTYPE.EmptyLot, Stores, "OnClickStoreUpgrade:1", "StoreUpgrade", "DoughnutLv", 2, 2_000, 0)]
    [InlineData(eELTYPE.EmptyLot, Albas, "AlbaUpgrade:2", "AlbaUpgrade", "GamerLv", 2, 30_000, 0)]
    [InlineData(eELTYPE.EmptyLot, Customers, "OpenCustomerUpgradePopup:AutoGage", "Upgrade", "AutoGageLv", 2, 50_000, 0)]
    [InlineData(eELTYPE.Jeju, Stores, "OnClickStoreUpgrade:1", "StoreUpgrade", "EL2P2Lv", 2, 2.5e8, 0)]
    [InlineData(eELTYPE.Jeju, Albas, "AlbaUpgrade:2", "AlbaUpgrade", "RockerLv", 2, 3e8, 0)]
    [InlineData(eELTYPE.Jeju, Customers, "OpenCustomerUpgradePopup:ClickGage", "Upgrade", "EL2ClickGage", 2, 3e8, 0)]
    [InlineData(eELTYPE.LasVegas, Stores, "OnClickStoreUpgrade:1", "StoreUpgrade", "EL3P2Lv", 2, 5e15, 0)]
    [InlineData(eELTYPE.LasVegas, Stores, "OnClickStoreUpgrade:1", "TipUpgrade", "EL3P2TipLv", 1, 0, 10)]
    [InlineData(eELTYPE.LasVegas, Albas, "AlbaUpgrade:2", "TimeUpgrade", "EL3A3Lv", 2, 3e16, 0)]
    [InlineData(eELTYPE.LasVegas, Albas, "AlbaUpgrade:2", "VisitUpgrade", "EL3A3VisitLv", 1, 0, 10)]
    [InlineData(eELTYPE.LasVegas, Albas, "AlbaUpgrade:2", "ChipUpgrade", "EL3A3ChipLv", 1, 0, 10)]
    [InlineData(eELTYPE.LasVegas, Customers, "OpenCustomerUpgradePopup:CustomerMAX", "Upgrade", "EL3CustomerMax", 2, 3e15, 0)]
    public void AClickBuysOneLevelAndASecondThatIsNotCoveredBuysNothing(
        eELTYPE district, string list, string row, string button, string key, int level, double cash, double chips)
    {
        // A quarter more than the price covers one level but not two: 2,500 pays 2,000 and leaves
        // 500. A currency the row does not use stays at zero, so a charge in the wrong one would
        // show.
        using var game = new StreetSave(district, Cash: cash * 1.25, Chips: chips * 1.25).Enter();
        game.ClickThrough(list, row);

        Assert.Equal((cash, chips), game.ChargeOf(button));
        Assert.Equal((0, 0), game.ChargeOf(button));
        // One purchase ends at level 2 for what starts at 1 and is paid in cash, and at level 1
        // for the chip upgrades, which start at 0.
        Assert.Equal(level, game.OnDisk(save => save.Game.GetInt(key)));
    }

    [Theory]
    [InlineData(Stores, "OnClickStoreBuild")]
    [InlineData(Stores, "OnClickStoreUpgrade:0")]
    [InlineData(Albas, "AlbaUpgrade:0")]
    [InlineData(Customers, "OpenCustomerUpgradePopup:AutoGage")]
    [InlineData(Developments, "ShowDevelopmentPopup")]
    public void ARowOutOfReachOpensNothing(string list, string row)
    {
        using var game = new StreetSave(eELTYPE.Jeju).Enter();
        game.ClickThrough(list, row);
        // An opened popup would be on top instead of the list. The check accepts derived types
        // because the rows go through different lists.
        Assert.IsAssignableFrom<DistrictList>(game.Top);
    }

    [Fact]
    public void OnlyTheTopWindowDimsAndItShowsWhatIsLeftToSpend()
    {
        using var game = new StreetSave(eELTYPE.LasVegas, Chips: 25).Enter();
        game.ClickThrough(Stores, "OnClickStoreUpgrade:1", "TipUpgrade");
        // Exactly one dialog may have a visible fill, and it must be the top one; two dimming
        // layers would darken the street twice.
        Assert.Same(game.Top, Assert.Single(game.All<Dialog>(), dialog => dialog.Fill.A > 0));
        Assert.Equal(2, game.All<Purse>().Count());
        // The tip upgrade took 10 of the 25 chips. The label is matched through its grandparent,
        // so a 15 elsewhere on the screen does not count.
        Assert.Contains(game.All<Label>(), label => label is { PlainText: "15", Parent.Parent: Purse });

        game.Key(Key.Escape);
        Assert.True(game.CanClick("OnClickStoreUpgrade:1"));
        // With the popup gone the list is the top window again and has to take the dimming back.
        Assert.Equal(Palette.Dimming, game.Find<UIBuild>().Fill);
    }

    [Fact]
    public void HoldingBuysUpToTheTopLevelAndTheRowFollows()
    {
        // The cash is far more than the remaining levels cost, so the hold can end only at the top
        // level or when its time is up.
        using var game = new StreetSave(eELTYPE.EmptyLot, Cash: 1e12) { Levels = [("BJLv", 30)] }.Enter();
        game.ClickThrough(Albas, "AlbaUpgrade:1");
        game.Hold("AlbaUpgrade", 1.5);

        Assert.Equal(ELAlbaData.MAXLEVEL, DataMgr.Instance.EmptyLotData.AlbaData(1).Level);
        Assert.Contains("Lv MAX", game.Texts());
        Assert.Equal((0, 0), game.ChargeOf("AlbaUpgrade"));
        // The popup is closed and the row clicked once more. The list staying on top shows that a
        // row at its top level no longer opens anything.
        game.ClickThrough("OnClickRemovePopup", "AlbaUpgrade:1");
        Assert.IsType<UIAlba>(game.Top);
    }

    [Fact]
    public void AStoreUpgradeChargesTheDiscountedCostAndRaisesWhatTheStallCharges()
    {
        // Artifact level 125 takes a quarter off: the first store's upgrade from level 1 costs
        // 1,000, so 750 is charged.
        using var game = new StreetSave(eELTYPE.EmptyLot, Cash: 1_500) { Levels = [(SaveDataKey.ArtifactLv + 2, 125)] }.Enter();
        game.ClickThrough(Stores, "OnClickStoreUpgrade:0");
        var stall = UIMgr.Instance._emptyLot!.GetStore(0);
        // Read before the purchase, because the stall's price changes with the level; one level
        // adds 5%.
        double before = stall.GetSalePrice();

        Assert.Equal((750, 0), game.ChargeOf("StoreUpgrade"));
        Assert.Equal(before * 1.05, stall.GetSalePrice(), precision: 6);
    }

    [Fact]
    public void AnOpenListLightsUpAsCashComesIn()
    {
        using var game = new StreetSave(eELTYPE.Jeju).Enter();
        game.Click(Stores);
        // The same button object is checked before and after the income, so the open list has to
        // refresh it in place.
        var build = game.All<PriceButton>().Single(button => button.Name == "OnClickStoreBuild");
        Assert.False(build.Affordable);

        DataMgr.Instance.AddCash(1e11);
        // The refresh need not come at once; this allows it a little over two seconds.
        game.Wait(2.1);
        Assert.True(build.Affordable);
    }

    [Theory]
    [InlineData(eELTYPE.EmptyLot, 0, "Grass1Built", 500e3, 0, null)]
    [InlineData(eELTYPE.EmptyLot, 13, "SubwayBuilt", 74e9, 0, "Pick Jeju")]
    [InlineData(eELTYPE.Jeju, 18, "EL2DEV19Built", 1e17, 0, "Pick Las Vegas")]
    [InlineData(eELTYPE.LasVegas, 2, "EL3DEV3Built", 1e18, 500, null)]
    public void OnlyTheNextDevelopmentIsOnSale(eELTYPE district, int built, string key, double cash, double chips, string? news)
    {
        // The number built is also the zero-based index of the next one: with 18 built, the
        // purchase sets EL2DEV19Built.
        using var game = new StreetSave(district, Developments: built, Cash: cash, Chips: chips).Enter();
        game.Click(Developments);
        game.Settle();
        Assert.Single(game.Controls(), control => control.Name == "ShowDevelopmentPopup");

        Assert.Equal((cash, chips), game.ChargeOf("ShowDevelopmentPopup", "Purchase"));
        Assert.True(game.OnDisk(save => save.Game.GetBool(key)));
        // Some purchases bring a message about the next district. It has to be dismissed before
        // the street can be on top again.
        if (news is not null)
        {
            Assert.True(game.Sees(news));
            game.Click("OnClickOk");
        }
        Assert.IsAssignableFrom<IPlace>(game.Top);
    }

    [Theory]
    [InlineData(0, 0, "LackMoney")]
    [InlineData(1e24, 99, "NotEnoughManachip")]
    public void LasVegasSaysWhichCurrencyIsShort(double cash, double chips, string term)
    {
        // The first Las Vegas development costs 1e17 and 100 chips. With nothing at all the cash
        // message wins, so cash is checked first; 99 chips are one short and give the chip
        // message.
        using var game = new StreetSave(eELTYPE.LasVegas, Cash: cash, Chips: chips).Enter();
        Assert.Equal((0, 0), game.ChargeOf(Developments, "ShowDevelopmentPopup"));
        Assert.True(game.Sees(Loc.Get(term)));
    }

    [Fact]
    public void ARatingLevelUpOpensReformInAnOpenStoreListAndLeavesTheDevelopmentListAlone()
    {
        // Two level-ups lead from 18 over 19 to 20, the level that brings the first star. The
        // first happens under the development list, the second under the store list.
        using var game = new StreetSave(eELTYPE.EmptyLot, Stores: 9) { Levels = [("CoffeeMiLV", 18)] }.Enter();
        var rating = DataMgr.Instance.EmptyLotData.GetMichelinData(0);
        game.Click(Developments);
        rating.LevelUp();
        game.ClickThrough("OnClickRemovePopup", Stores);
        var reform = game.All<SlabButton>().Single(button => button.Name == "OnClickReform:0");
        // Kept for comparison, since the second level-up must change the face of this very button
        // without the list being opened again.
        var closed = reform.Face;

        rating.LevelUp();
        Assert.NotEqual(closed, reform.Face);
    }
}
