/*
 * Taps a property in the office's sales tab twice, with exactly its price in cash, and checks that
 * both taps lead to its mission and not to a purchase.
 */
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.RealEstate;

public sealed class MissionTapTests : EstateTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void TappingAPropertyBeforeItsMissionTakesTheMissionOnAndPaysNothing(int number, bool isTold)
    {
        double price = PriceOf(number);
        // The NP values open the second tab for property 8. For property 1, PPY1NP alone doesn't
        // count as owning it, as the last assertion shows.
        Launch(cash: price, ("PPY1NP", true), ("PPY2NP", true), ("PPY3NP", true));
        // Tabs hold five properties: number 1 gives 0 / 5 = 0, and number 8 gives 7 / 5 = 1.
        var office = EnterOffice("OnClickPurchaseSalesOffer", $"OnClickSalesOfferTab:{(number - 1) / 5}");
        var picture = office._purchaseSalesOffer.img_propertyBG;

        for (int tap = 0; tap < 2; tap++)
        {
            Game.Click($"OnClickPurchase:PPY{number}");
            SkipAnyTalk();
            var popup = Assert.IsType<PropertyMissionPopup>(Game.Top);
            Assert.Equal($"PPY{number}", popup._key);
            // Only property 8 has its picture behind the popup; closing must hide it, ready for
            // the second tap.
            Assert.Equal(isTold, picture.IsVisible);
            Assert.Equal((1, price), (DataMgr.Instance._missionData.GetMissionStep($"PPY{number}"), Cash));
            Game.Click("OnClickClose");
            Assert.IsType<SalesOfferOfRE>(Game.Top);
            Assert.False(picture.IsVisible);
        }
        Assert.False(Estate.IsPropertyPurchased(number));
    }
}
