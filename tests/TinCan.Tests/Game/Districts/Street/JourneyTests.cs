/*
 * Plays from the first district to Las Vegas through the controls a player has: developments open
 * the next district, stores are built and sell, and tips pay for an upgrade. Develop and
 * OpenThreeStoresAndSell are used in turn, and both rely on BackToTheStreet to clear what a
 * purchase leaves open.
 */
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy;

namespace TinCan.Tests.Game.Districts.Street;

public sealed class JourneyTests : StreetTest
{
    [Fact]
    public void ClicksAloneOpenJejuAndLasVegasWhereTipsBuyAnUpgrade()
    {
        // Thirteen developments are built already, so the one bought next opens Jeju. The cash is
        // set high enough that prices do not hold up the journey.
        Game.Prepare(new StreetSave(eELTYPE.EmptyLot, Developments: 13, Cash: 1e20).Write);
        Game.Launch();
        Game.EnterDistrict();
        Develop(1);
        Game.Click("OnClickSelectEmptyLot:2");
        Assert.IsType<EmptyLot2>(Game.Top);
        OpenThreeStoresAndSell();

        Develop(19);
        Game.Click("OnClickSelectEmptyLot:3");
        Assert.IsType<EmptyLot3>(Game.Top);
        OpenThreeStoresAndSell();

        // The bound of 100 rounds keeps a street without tips from looping forever; the purchase
        // below would then fail.
        for (int i = 0; i < 100 && Data.Chip < 10; i++) Game.Tap(900, 400, 600);
        double chips = Data.Chip;
        Game.ClickThrough("OpenStoreContainer", "OnClickStoreUpgrade:0", "TipUpgrade");
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("EL3P1TipLv")));
        Assert.True(Data.Chip < chips);
    }

    void Develop(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Game.ClickThrough("OpenDevelopmentContainer", "ShowDevelopmentPopup", "Purchase");
            BackToTheStreet();
        }
    }

    void OpenThreeStoresAndSell()
    {
        for (int i = 0; i < 3; i++)
        {
            Game.ClickThrough("OpenStoreContainer", "OnClickStoreBuild", "StoreBuild");
            BackToTheStreet();
        }
        var gains = new CashGains();
        double price = Street.GetStore(0).GetSalePrice();
        // Waits for a gain within one percent of the sale price, which tells a sale from the
        // smaller tap payments.
        Game.WaitUntil(() => gains.Any(gain => Math.Abs(gain / price - 1) < 0.01), mostSeconds: 180);
    }

    void BackToTheStreet()
    {
        // The street is checked before each press, because Escape on the street itself would ask
        // to leave it.
        for (int i = 0; i < 10 && Game.Top != Street; i++)
        {
            if (Game.CanClick("OnClickSkip")) Game.Click("OnClickSkip");
            else Game.Key(Key.Escape);
            Game.Settle();
        }
    }
}
