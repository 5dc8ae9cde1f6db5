/*
 * Checks the selling of properties, one by one or all together, at their market value. The tests
 * seed owned properties with chosen values, open the selling list through EnterOffice and compare
 * cash, ownership and the save afterwards.
 */
using TinCan.Game.TownLife.Buildings.RealEstate;

namespace TinCan.Tests.Game.TownLife.RealEstate;

public sealed class SaleTests : EstateTest
{
    [Fact]
    public void ARowSellsAtTheMarketValueAtOnceAndTheSaleIsOnDisk()
    {
        Launch(cash: 1_000, [.. Owned(1, 12_000_000), .. Owned(3, 60_000_000)]);
        var office = EnterOffice("OnClickSellSalesOffer");
        var list = office._sellSalesOffer;
        // Cuts each total just after its colon and space, so that only the labels and their order
        // are compared.
        Assert.Equal(
            [$"{Loc.Get("TotalPurchasePriceOfProperty")} : ", $"{Loc.Get("CurrentAssetValue")} : ", $"{Loc.Get("TotalProfit")} : "],
            list.Totals.Select(total => total[..(total.IndexOf(':') + 2)]));
        // The market values add up to 72,000,000, so a profit of 12,000,000 means 60,000,000 paid.
        Assert.Contains(ConvertUnit.ConvertCashLightColor(12_000_000, true), list.Totals.Last());
        Assert.False(Game.CanClick("Sell:PPY2"));

        Game.Click("Sell:PPY1");

        // The 1,000 at launch and the sale make 12,001,000; up to 20,000 more is accepted.
        Assert.InRange(Cash, 12_001_000, 12_001_000 + 10 * 2_000);
        Assert.False(Estate.IsPropertyPurchased(1));
        // A sale sets the stored value to 0 but keeps the mark of an earlier purchase.
        Assert.Equal((Cash, 0, true), OnDisk(1));
        Assert.False(Game.CanClick("Sell:PPY1"));
        Game.CrashAndRelaunch();
        // One property is still owned, while the second count is 2, as it includes the sold one.
        Assert.Equal((1, 1), (Estate.GetPurchasedRECount(), Estate.GetNeverPurchasedRECount() - 1));
    }

    // The totals of a great fortune run to three groups of digits each, in either language.
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheTotalsOfAGreatFortuneFitTheirPlate(string language)
    {
        Game = Driver.Launched(PreparedSaves.PastTutorial + Saved.Values([.. Owned(1, 1.23456789e15), .. Owned(2, 9.87654321e14)]), language);
        EnterOffice("OnClickSellSalesOffer");
        Game.Draw();
        Assert.True(Game.CanClick("Sell:PPY1"));
    }

    [Fact]
    public void SellingAllAsksOnceThenPaysEveryMarketValue()
    {
        Launch(cash: 0, [.. Owned(1, 10_000_000), .. Owned(2, 31_000_000)]);
        EnterOffice("OnClickSellSalesOffer", "OpenAllSellPopup");
        Assert.IsType<AllPropertySellPopup>(Game.Top);
        Game.Click("OnClickNo");
        Assert.Equal(2, Estate.GetPurchasedRECount());

        Game.ClickThrough("OpenAllSellPopup", "OnClickYes");

        Assert.IsType<SalesOfferOfBH>(Game.Top);
        Assert.InRange(Cash, 41_000_000, 41_000_000 + 10 * 8_000);
        Assert.Equal((Cash, 0, true), OnDisk(2));
        // With nothing left to sell, the button opens no question and the list stays on top.
        Game.Click("OpenAllSellPopup");
        Assert.IsType<SalesOfferOfBH>(Game.Top);
    }
}
