/*
 * Checks the show that 2,000 taps start in the second and third districts: its progress text, its
 * particle effect and its payments. Taps go through Game.Tap at one spot of the street, and
 * CashGains collects what is paid while the show plays.
 */
using TinCan.Game.Core.Particles;
using TinCan.Game.Districts.Shows;

namespace TinCan.Tests.Game.Districts.Shows;

public sealed class TapShowTests : StreetTest
{
    [Theory]
    [InlineData(2, "EL2P1", ePARTICLE.Eruption, 51)]
    [InlineData(3, "EL3P1", ePARTICLE.Firework, 76)]
    public void EveryTwoThousandTapsBringAShowThatPaysThePriceItBeganWith(
        int district, string store, ePARTICLE effect, int payments)
    {
        Enter(district, (store + "Lv", 1));
        var show = Game.Find<TapShow>();
        for (int round = 0; round < 2; round++)
        {
            // In the second round this also proves that the 40 taps made during the first show
            // were not counted.
            Assert.Contains("0%", Game.Texts());
            // 1,999 of 2,000 is 99.95 %, which is shown rounded down as 99%.
            Tap(1999);
            Assert.Contains("99%", Game.Texts());

            // Read before the tap that starts the show, because the price is changed while it
            // plays.
            double price = Street.GetStore(0).GetSalePrice();
            var gains = new CashGains();
            Tap(1);
            Assert.DoesNotContain(Game.Texts(), text => text.EndsWith('%'));
            Assert.True(ParticleMgr.Instance.IsPlaying(effect));

            // Neither a new price nor these taps may count.
            Street.GetStore(0).SetSalePriceBuffCoef(3 + round);
            Tap(40);
            Game.WaitUntil(() => !show.IsPlaying);
            // A show payment is ten times the starting price. The ratio is compared with a
            // tolerance because the amounts are floating point.
            Assert.Equal(payments, gains.Count(gain => Math.Abs(gain / price - 10) < 1e-6));
            Assert.False(ParticleMgr.Instance.IsPlaying(effect));
        }
    }

    [Theory]
    [InlineData(2, ePARTICLE.Eruption)]
    [InlineData(3, ePARTICLE.Firework)]
    public void LeavingEndsTheShowAndForgetsTheCount(int district, ePARTICLE effect)
    {
        Enter(district);
        Tap(TapShow.CONDITIONCNT);
        Game.Click("OnClickSelectEmptyLot:1");
        Assert.False(ParticleMgr.Instance.IsPlaying(effect));

        Game.Click($"OnClickSelectEmptyLot:{district}");
        // 39 of 2,000 is 1.95 %, shown as 1%.
        Tap(39);
        Assert.Contains("1%", Game.Texts());
    }

    void Tap(int count) => Game.Tap(900, 400, count);
}
