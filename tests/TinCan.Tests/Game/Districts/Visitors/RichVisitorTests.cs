/*
 * Follows the visitor called Velquor through whole visits: his arrival after a cool-down, the
 * money he leaves, his car in traffic, his music and his two upgrades. Each test launches a
 * prepared save, mostly with a single value changed to set his timing or level, and then lets game
 * time run. The tests watch for his Rich object or his money button, while the music tells whether
 * a visit is on. Waits are tied to the cool-down formula, so a change there shifts them.
 */
using TinCan.Engine.Collision;
using TinCan.Game.Districts.Traffic;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Tests.Game.Districts.Visitors;

public sealed class RichVisitorTests
{
    [Theory]
    [InlineData(1, 11, true)]
    [InlineData(2, 11.5, false)]
    public void HisMoneyIsPaidOnceWhetherItIsTappedOrLeft(int level, double factor, bool tapped)
    {
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("VelquorAbilLv", level)));
        var lot = game.EnterDistrict();
        game.WaitUntil(() => game.All<VelquorsMoneyButton>().Any());
        Assert.Equal("Velquor", game.Music);
        var gains = new CashGains();
        // He pays the store's price times one plus his ability in percent. Level 1 has 1,000%,
        // which gives 11, and level 2 has 1,050%, which gives 11.5.
        double amount = Math.Floor(lot.GetStore(4).GetSalePrice() * factor);

        if (tapped) game.Click("OnClickMoney");
        // A tap pays at once; otherwise nothing of that amount may have come in yet.
        Assert.Equal(tapped, gains.Contains(amount));
        game.Wait(15);

        // The gains also hold ordinary sales, so this counts the ones equal to his amount. A tap
        // followed by his leaving must not pay twice.
        Assert.Single(gains, amount);
        Assert.Empty(game.All<VelquorsMoneyButton>());
        Assert.Equal("EmptyLot", game.Music);
    }

    [Fact]
    public void HisCoolTimeRunsOnAcrossARestartAndBehindAFoldedPanel()
    {
        // At level 59 the cool-down is 60 seconds. One second before the restart and 50 after it
        // leave him still away, and he has to appear within the next 10.
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("VelquorCTLv", 59)));
        game.EnterDistrict();
        game.Wait(1);
        game.Relaunch();
        game.EnterDistrict();
        game.ClickThrough("OnClickQuick");

        game.Wait(50);
        Assert.Empty(game.All<Rich>());
        game.WaitUntil(() => game.All<Rich>().Any(), 10);
    }

    [Fact]
    public void OpeningAStoreDuringHisVisitLetsHimFinishIt()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        game.EnterDistrict();
        game.WaitUntil(() => game.All<Rich>().Any());

        // The new store makes the panel check its locks again, and with them the skills.
        game.ClickThrough("OpenStoreContainer", "OnClickStoreBuild", "StoreBuild");

        Assert.Equal(6, DataMgr.Instance.EmptyLotData.GetStoreBuildCount());
        Assert.Single(game.All<Rich>());
        Assert.Equal("Velquor", game.Music);
    }

    [Fact]
    public void OnlyAVehicleAheadHoldsHisCarUpForASecond()
    {
        // He comes while the second bus line's first bus is on the road.
        using var game = Driver.Launched(PreparedSaves.Middle + Saved.Values(("VelquorExitTime", "06/11/2025 12:00:16")));
        game.EnterDistrict();
        game.WaitUntil(() => game.All<Rich>().Any() && game.All<Transport>().Any(), 30);
        // The car is the one part of him that carries a Collider, and so the part that can be held
        // up.
        var car = game.Find<Rich>().Children.Single(part => part.Behaviour<Collider>() is not null);
        var bus = game.Find<Transport>();

        Assert.True(CarMoves());
        // He drives to the left, so a bus one car's width to the left is ahead of him. The
        // following frame lets the contact register.
        bus.WorldPosition = car.WorldPosition - new Vector2(car.Width, 0);
        game.Frames(1);
        Assert.False(CarMoves());
        game.Wait(1);
        Assert.True(CarMoves());

        // The bus first goes off to the right edge, which ends the earlier contact, so that the
        // check behind the car starts afresh.
        bus.WorldPosition = new(Canvas.Width, 0);
        game.Frames(1);
        bus.WorldPosition = car.WorldPosition + new Vector2(car.Width, 0);
        game.Frames(1);
        Assert.True(CarMoves());

        // Each call advances the game by two frames, so asking also moves the traffic.
        bool CarMoves()
        {
            float x = car.X;
            game.Frames(2);
            return car.X != x;
        }
    }

    [Fact]
    public void UpgradesCostTheirLevelAndAShorterWaitEndsTheVisitAndItsMusic()
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        game.EnterDistrict(2);
        game.ClickThrough("OpenCustomerContainer", "VelquorAbilityUpgrade");
        Assert.Single(game.All<Rich>());

        // The shorter cool-down is bought while he is on the street, and that alone must remove
        // him and bring the district's music back.
        game.Click("VelquorCoolTimeUpgrade");

        Assert.Empty(game.All<Rich>());
        Assert.Equal("Jeju1", game.Music);
        Assert.True(game.Sees("1600% -> 1650%"));
        // Both levels rise from 12 to 13 at a cost of 12 mana each, so 2,500 becomes 2,476.
        Assert.Equal(
            (2_476, 13, 13),
            game.OnDisk(save =>
                (save.Game.GetInt(DataMgr.ManaKey), save.Game.GetInt("VelquorAbilLv"), save.Game.GetInt("VelquorCTLv"))));
    }

    [Fact]
    public void AnUpgradeWithoutTheManaOffersTheShop()
    {
        // The upgrade from level 12 costs 12 mana, so 11 is one short.
        using var game = Driver.Launched(PreparedSaves.Late + Saved.Values((DataMgr.ManaKey, 11)));
        game.EnterDistrict();
        game.ClickThrough("OpenCustomerContainer", "VelquorAbilityUpgrade");

        Assert.IsType<ConfirmPopup>(game.Top);
        Assert.Equal((11, 12), (DataMgr.Instance.Mana, DataMgr.Instance.EmptyLotData._skillVelquorData.AbilityLevel));
    }
}
