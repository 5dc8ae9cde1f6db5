/*
 * Drives the real-estate office through the game's own controls and checks its main screen against
 * the data behind it. Both tests launch a prepared save and go in with EnterOffice; one leaves
 * again by the town, the other buys from the list and returns to the office beneath it.
 */
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.RealEstate;

public sealed class OfficeTests : EstateTest
{
    [Fact]
    public void TheMainScreensButtonLeadsIntoTheOfficeWhichCountsForNoVisitAndLeavesByTheTown()
    {
        Launch(cash: 0, [.. Owned(2, 3e7), ("TownVisited0", true)]);
        var office = EnterOffice();

        Assert.Same(office, Game.Top);
        // The one visit counted is the seeded TownVisited0, so going into the office has added
        // none.
        Assert.Equal(1, DataMgr.Instance._townTimeData._visitedCount);
        Assert.Contains($"({1} / 38)", office.txt_jamsilTitle.Text);
        Assert.Equal([false, true, false], office._buildings.Take(3).Select(button => !button.IsLocked));
        Assert.False(Game.CanClick("OnClickBuilding:PPY2"));

        Game.Key(Key.Escape);
        Assert.IsType<Town>(Game.Top);
        Game.Key(Key.Escape);
        Assert.Null(Game.Top);
        Assert.True(Game.CanClick("OpenRealEstate"));
    }

    [Fact]
    public void BuyingFromTheListShowsOnTheSmallMapWhenTheListCloses()
    {
        Launch(cash: 12_000_000, Cleared(1));
        var office = EnterOffice("OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
        SkipAnyTalk();
        Game.ClickThrough("OnClickYes", "OnClickOk");
        SkipAnyTalk();
        Game.Click("OnClickOk");
        Assert.IsType<SalesOfferOfRE>(Game.Top);
        Game.Key(Key.Escape);

        Assert.Same(office, Game.Top);
        // Index 0 is PPY1; the same office object must show the purchase made while the list lay
        // over it.
        Assert.False(office._buildings[0].IsLocked);
        Assert.Contains("(1 / 38)", office.txt_jamsilTitle.Text);
        Assert.True(office._lobby.IsVisible);
    }
}
