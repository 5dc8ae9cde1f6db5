/*
 * Checks what a tap does on the street: it pays cash, throws a coin and fills the gauge that calls
 * customers. Input comes as mouse, key or several fingers, and the results are read from
 * Data.Cash, the coins shown and _checkGage. The gauge tests set ClickGageLv so high that six taps
 * fill it. The last test calls ReceiveAutoClick directly to measure a single tap.
 */
using TinCan.Game.Districts.Tapping;

namespace TinCan.Tests.Game.Districts.Tapping;

public sealed class TapTests : StreetTest
{
    [Fact]
    public void MouseAndSpacePayAnywhereOnTheStreetButOnlySixFingersCount()
    {
        Enter(1);
        Game.Tap(640, 480);
        Game.Key(Key.Space);
        // Each of the two inputs pays 2 and throws one coin.
        Assert.Equal((4, 2), (Data.Cash, Game.All<CoinOfEmptyLot>().Count()));

        for (int finger = 1; finger <= 7; finger++) Game.App.Input.PointerDown(finger, new(finger * 20, 0));
        Game.Frames(1);
        // Seven fingers come down within one frame and six pay: 4 + 6 × 2 is 16.
        Assert.Equal(16, Data.Cash);

        Wait(70);
        Assert.Equal(0, Walking);
    }

    [Fact]
    public void TheTopBarShowsTheCashThatTheLastTapOrSaleLeft()
    {
        Enter(1);
        for (int finger = 1; finger <= 3; finger++) Game.App.Input.PointerDown(finger, new(finger * 20, 0));
        Game.Frames(1);
        // Three payments fall into one frame, and the bar must show the sum after the last, not
        // after the first.
        Assert.True(Game.Sees(ConvertUnit.ConvertCashPlain(Data.Cash, bIncludeUnit: true)));

        Data.AddCash(1234);
        // No frame runs in between, so the text has to follow the cash at once.
        Assert.True(Game.Sees(ConvertUnit.ConvertCashPlain(Data.Cash, bIncludeUnit: true)));
    }

    [Fact]
    public void AFullGaugeCallsOneCustomerAndDropsTheExcess()
    {
        Enter(1, ("CoffeeLv", 1), ("ClickGageLv", 91));
        Game.Tap(640, 250, 5);
        Assert.Equal(0, Walking);

        Game.Tap(640, 250);
        Assert.Equal(1, Walking);
        Assert.InRange(Street._click._checkGage, 0, 0.1);
    }

    [Fact]
    public void WithNoStoreTheGaugeFillsOnAndTheFirstStoreStartsItAgain()
    {
        Enter(1, ("ClickGageLv", 91));
        Game.Tap(640, 250, 30);
        Assert.Equal(0, Walking);
        // Without a store nothing empties the gauge, and it runs on past three times its usual
        // maximum.
        Assert.True(Street._click._checkGage > 3 * ClickOfEmptyLot.MAXGAGE);

        Data.AddCash(10_000);
        Game.ClickThrough("OpenStoreContainer", "OnClickStoreBuild", "StoreBuild");
        // The overfull gauge is dropped when the store opens and is not turned into a customer.
        Assert.Equal(0, Walking);
        Assert.InRange(Street._click._checkGage, 0, 1);
    }

    [Fact]
    public void TheCoinSwitchReachesTheStreetAtOnce()
    {
        // The setting must be written before Enter, which launches the game.
        Game.Prepare(save => save.Settings.SetInt(CoinSpawnerOfEmptyLot.CoinEffectKey, 0));
        Enter(1);
        Game.Tap(640, 480);
        // The tap pays the same 2 with the coins switched off.
        Assert.Equal((2, 0), (Data.Cash, ShownCoins()));

        Game.ClickThrough("OnClickSetting", "OnClickCoinEffect");
        while (Game.Top != Street) Game.Key(Key.Escape);
        Game.Tap(640, 480);
        Assert.Equal((4, 1), (Data.Cash, ShownCoins()));
    }

    [Fact]
    public void PurchasesReachTheTapAreaWithoutEndingItsSkills()
    {
        Enter(1);
        // Both skills start before the purchases, since the purchases are what might reset them.
        Street._click.OnBoosterSkill();
        Street._click.OnLeafletSkill();
        Data._beggarPowerData.Upgrade();
        Street.Data.ClickGageData().Upgrade();
        var (cash, gauge) = (Data.Cash, Street._click._checkGage);

        Street._click.ReceiveAutoClick();
        // The upgrade makes a tap worth 3, and the booster's factor of five makes that 15.
        Assert.Equal(15, Data.Cash - cash);
        // The leaflet triples the upgraded step of 1.1 to 3.3.
        Assert.Equal(3.3, Street._click._checkGage - gauge, precision: 3);
    }

    int ShownCoins() => Game.All<CoinOfEmptyLot>().Count(coin => coin.Active);
}
