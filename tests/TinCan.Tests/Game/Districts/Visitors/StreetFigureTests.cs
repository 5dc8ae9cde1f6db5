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
        double offer = game.EnterDistrict(district).Data.GetAllProductPrice() * factor;
        game.WaitUntil(() => game.CanClick(Rider));
        game.ClickThrough(Rider, "OnClickPlayAd");
        var gains = new CashGains();
        game.CancelAd();
        Assert.IsType<MoneyWithAdPopup>(game.Top);

        game.Click("OnClickPlayAd");
        game.WatchAd();

        Assert.Single(gains, gain => Math.Abs(gain / offer - 1) < 1e-6);
        Assert.True(game.Sees(ConvertUnit.ConvertCash(offer, true)));
    }

    [Fact]
    public void HeWaitsDuringHisOfferAndStaysAwayOnlyAfterPaying()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        game.EnterDistrict();
        game.Wait(3);
        game.Click(Rider);
        game.Wait(20);
        game.Key(Key.Escape);
        game.ClickThrough(Rider, "OnClickPlayAd");
        game.WatchAd();
        game.Key(Key.Escape);

        var rider = game.Find<RidingBeggarWithMoney>().Children[0];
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

        for (int round = 0; round < 2; round++)
        {
            game.Click("OnClickPig", 5);
            game.Click("OnClickHareubang");
            game.Wait(2.5);
            Assert.Equal([1, 1, 2], pigs.Select(pig => pig.Scale.X).Order());
            Assert.True(hero.IsVisible);

            game.Wait(4.5);
            Assert.All(pigs, pig => Assert.Equal(Vector2.One, pig.Scale));
            Assert.False(hero.IsVisible);
        }
    }
}
