/*
 * Plays with the figures that pass or stand on the street: a riding beggar who pays for a watched
 * ad, and the pigs and statue that react to taps. The tests start from prepared saves, find the
 * figures in the scene and step game time, since their return, their path and their swelling all
 * depend on it. Payments are caught by CashGains, and positions are compared in world coordinates.
 */
using TinCan.Game.Districts.Tapping;
using TinCan.Game.Districts.Traffic;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Tests.Game.Districts.Visitors;

public sealed class StreetFigureTests
{
    const string Rider = "OnClickRidingBeggar";

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 25)]
    [InlineData(3, 20)]
    public void TheRidingBeggarPaysForAWholeAdOnly(int district, int factor)
    {
        using var game = Driver.Launched(PreparedSaves.Late + Saved.Values((DataMgr.CashKey, 0.0)));
        // The offer is worked out on entry from what all products sell for together, before the
        // popup opens.
        double offer = game.EnterDistrict(district).Data.GetAllProductPrice() * factor;
        game.WaitUntil(() => game.CanClick(Rider));
        game.ClickThrough(Rider, "OnClickPlayAd");
        var gains = new CashGains();
        // Breaking off the ad must bring the offer back unpaid; the gains are already being
        // recorded here, so a payment now would make two below.
        game.CancelAd();
        Assert.IsType<MoneyWithAdPopup>(game.Top);

        game.Click("OnClickPlayAd");
        game.WatchAd();

        // Compared by ratio, because the amounts are too large for a fixed tolerance.
        Assert.Single(gains, gain => Math.Abs(gain / offer - 1) < 1e-6);
        Assert.True(game.Sees(ConvertUnit.ConvertCash(offer, true)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheRiderPassesClearOfTheCustomerGauge(int district)
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        var street = game.EnterDistrict(district);
        var rider = game.Find<RidingBeggarWithMoney>().Children[0];
        var gauge = street._click.Children.OfType<CustomerGauge>().Single().Children[0];
        var (passed, bus) = (0, street._transports.Children.OfType<Transport>().First());

        // Samples four times a second for at most 30 seconds, or until he is out of sight.
        for (int step = 0; step < 120 && rider.IsVisible; step++, game.Wait(0.25))
        {
            Rect seen = rider.WorldBounds, plate = gauge.WorldBounds;
            // The heights matter only while he and the gauge overlap sideways.
            if (seen.Right < plate.Left || seen.Left > plate.Right) continue;
            passed++;
            // Y grows upwards, so his lower edge has to be at or above the gauge's top edge, and
            // below the bus's position in the next check.
            Assert.True(seen.Bottom >= plate.Top, $"The rider's wheels are {plate.Top - seen.Bottom} below the gauge's edge");
            // He rides in front of the stopped traffic, not level with it.
            Assert.True(seen.Bottom < bus.WorldPosition.Y);
        }
        // Without enough samples over the gauge the checks in the loop would prove nothing.
        Assert.True(passed > 10);
    }

    [Fact]
    public void HeWaitsDuringHisOfferAndStaysAwayOnlyAfterPaying()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        game.EnterDistrict();
        game.Wait(3);
        game.Click(Rider);
        // He has to be there still after 20 seconds of an open offer, since closing it unpaid must
        // not send him away.
        game.Wait(20);
        game.Key(Key.Escape);
        game.ClickThrough(Rider, "OnClickPlayAd");
        game.WatchAd();
        game.Key(Key.Escape);

        var rider = game.Find<RidingBeggarWithMoney>().Children[0];
        // After paying he is still away at 89 seconds and has to be back within the next 65.
        game.Wait(89);
        Assert.False(rider.IsVisible);
        game.WaitUntil(() => rider.IsVisible && game.CanClick(Rider), 65);
    }

    [Fact]
    public void OnePigSwellsAtATimeAndTheStatueComesBack()
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        game.EnterDistrict(2);
        var (pigs, hero) = (game.Find<EL2Pig>().Children, game.Find<SuperDolhareubang>()._frontHareubang);

        // The second round shows that pigs and statue can be set off again after they have gone
        // back.
        for (int round = 0; round < 2; round++)
        {
            game.Click("OnClickPig", 5);
            game.Click("OnClickHareubang");
            game.Wait(2.5);
            // Sorted, because it does not matter which of the three pigs has doubled.
            Assert.Equal([1, 1, 2], pigs.Select(pig => pig.Scale.X).Order());
            Assert.True(hero.IsVisible);

            game.Wait(4.5);
            Assert.All(pigs, pig => Assert.Equal(Vector2.One, pig.Scale));
            Assert.False(hero.IsVisible);
        }
    }
}
