/*
 * Opens stores through the street's own clicks and checks the charge, the talk or notice that
 * follows, and the part-timer the save holds afterwards. A test starts from a StreetSave whose
 * cash is exactly the store's price, enters the street and usually measures the purchase with
 * ChargeOf. What must outlast the session is read from disk, in two tests after a relaunch or a
 * crash.
 */
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Districts.Tutorial;
using TinCan.Game.Economy;

namespace TinCan.Tests.Game.Districts.Upgrades;

public sealed class StoreOpeningTests
{
    static readonly string[] Build = ["OpenStoreContainer", "OnClickStoreBuild", "StoreBuild"];

    [Fact]
    public void TheFirstStoreTalksAndThenShowsANoticeThatClosesOnlyItself()
    {
        using var game = new StreetSave(eELTYPE.EmptyLot, Stores: 0, Cash: 10_000).Enter();
        Assert.Equal((10_000, 0), game.ChargeOf(Build));
        Assert.IsType<Conversation>(game.Top);
        Assert.True(game.OnDisk(save => save.Game.GetBool("CardCoffee")));

        game.Click("OnClickSkip");
        Assert.IsType<ClearTutorialPopup>(game.Top);
        // A second popup lies over the notice when its time runs out. Closing whatever is on top
        // would take the wrong one, and the OnClickOk below would find nothing to click.
        Popups.Instance.ShowDefaultPopupLackMoney();
        game.Wait(3.1);
        Assert.Empty(game.All<ClearTutorialPopup>());
        game.ClickThrough("OnClickOk", "OpenStoreContainer");
    }

    [Fact]
    public void AStoreOfTheFirstDistrictComesWithoutItsPartTimer()
    {
        using var game = new StreetSave(eELTYPE.EmptyLot, Stores: 1, Cash: 50_000).Enter();
        Assert.Equal((50_000, 0), game.ChargeOf([.. Build, "OnClickSkip"]));
        Assert.True(game.Sees(Loc.Get("SecondStoreTip")));

        game.Relaunch();
        game.EnterDistrict();
        Assert.Equal((1, 0), game.OnDisk(save => (save.Game.GetInt("DoughnutLv"), save.Game.GetInt("BJLv"))));
    }

    [Theory]
    [InlineData(eELTYPE.Jeju, 2.5e10, "Artist")]
    [InlineData(eELTYPE.LasVegas, 5e17, "EL3A2")]
    public void ALaterStoreHiresItsPartTimerFree(eELTYPE district, double cost, string alba)
    {
        using var game = new StreetSave(district, Stores: 1, Cash: cost).Enter();
        // Jeju's hiring talk has to be skipped before the message shows, while the Las Vegas row
        // gets there without a skip.
        Assert.Equal((cost, 0), game.ChargeOf(district == eELTYPE.Jeju ? [.. Build, "OnClickSkip"] : Build));

        Assert.True(game.Sees($"{Loc.Get(alba)} has joined"));
        Assert.Equal(1, game.OnDisk(save => save.Game.GetInt(alba + "Lv")));
        game.ClickThrough("OnClickOk", "OpenAlbaContainer");
        Assert.True(game.CanClick("AlbaUpgrade:1"));
        Assert.False(game.CanClick("AlbaUpgrade:2"));
    }

    [Fact]
    public void QuittingDuringTheHiringTalkStillStaffsTheStore()
    {
        using var game = new StreetSave(eELTYPE.Jeju, Stores: 1, Cash: 2.5e10).Enter();
        game.ClickThrough(Build);
        // The talk is still open here, so the hire must survive without the click that would end
        // it.
        game.CrashAndRelaunch();

        Assert.Equal((0, 0), game.ChargeOf("OpenEmptyLot2"));
        Assert.True(DataMgr.Instance.JejuData.GetStoreData(1).bAlba);
        Assert.Equal((1, 0), game.OnDisk(save => (save.Game.GetInt("ArtistLv"), save.Game.GetInt("RockerLv"))));
    }
}
