/*
 * Covers the jewel shop, where stages won in the ring defence game open six goals that pay mana.
 * The tests seed RingStageLv, which holds the next stage to play, and read each goal's row through
 * Claimable and Paid. A goal goes from closed to claimable to paid, and the payment must be in the
 * save before its popup is closed. One test plays a whole stage to show that the open shop catches
 * up when the player returns.
 */
using TinCan.Game.Look;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Progress.Shopping;
using TinCan.Game.TownLife.Buildings.JewelShop;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class JewelShopTests : BuildingTest
{
    TownBuilding_JewelShop EnterShop() => (TownBuilding_JewelShop)Enter(eTOWNBUILDING.JewelShop);

    /// <summary>
    /// Gives one flag per row in the order of the list, so the index is the goal number that
    /// GetReward takes after its colon.
    /// </summary>
    static bool[] Claimable(TownBuilding_JewelShop shop) =>
        [.. shop._achievementsOfJewelShop._achievements.Select(row => row._rewardBtn.IsVisible)];

    static bool[] Paid(TownBuilding_JewelShop shop) =>
        [.. shop._achievementsOfJewelShop._achievements.Select(row => row._completeText.IsVisible)];

    [Fact]
    public void TheMapOpensTheShopWhosePlayButtonNamesTheNextStage()
    {
        Launch(values: [("RingStageLv", 7)]);
        var shop = EnterShop();

        Assert.Same(shop, Game.Top);
        Assert.True(Game.OnDisk(save => save.Game.GetBool($"TownVisited{(int)eTOWNBUILDING.JewelShop}")));
        Assert.Equal($"{Loc.Get("DefenceOfRing")}\n7Lv", shop.txt_playBtnName.Text);
        Assert.True(Game.CanClick("PlayDefenceOfRing"));
        Assert.True(Game.Sees(Loc.Fill("DefenceOfRingAchievementInfo1", "60")));
        Assert.DoesNotContain(true, Claimable(shop));
    }

    /// <summary>
    /// The number of open goals is the stage divided by ten, rounded down: 39 gives 3. Stage 9
    /// opens none, as the first goal needs 10 to be the next stage.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(39, 3)]
    [InlineData(60, 6)]
    public void AGoalCanBeClaimedOnceItsTenthStageIsTheNextToPlay(int stage, int reached)
    {
        Launch(values: [("RingStageLv", stage)]);
        var shop = EnterShop();

        Assert.Equal(Enumerable.Range(0, 6).Select(step => step < reached), Claimable(shop));
        Assert.Equal(Enumerable.Range(0, 6).Select(step => step < reached ? AchievementOfJewelShop.red : Palette.Plate),
            shop._achievementsOfJewelShop._achievements.Select(row => row.Fill));
    }

    [Fact]
    public void AClaimPaysItsManaOnceAndStaysPaidAfterACrash()
    {
        // Stage 25 opens the first two goals, and 3 mana plus the second goal's 4 makes the 7
        // expected below.
        Launch(values: [("RingStageLv", 25), (DataMgr.ManaKey, 3)]);
        var shop = EnterShop();

        // Claims the second goal while the first is still open, which shows that goals can be
        // taken in any order and that a claim touches only its own row.
        Game.Click("GetReward:1");
        Assert.IsType<PurchasedInAppPopup>(Game.Top);
        Assert.True(Game.Sees(Loc.Get("Get@Mana+CurrentMana:#").Replace("@", "4").Replace("#", "7")));
        // Mana and the paid flag are both on disk while the popup is still up, so a crash here can
        // neither lose the reward nor let it be claimed again.
        Assert.Equal((7, true), Game.OnDisk(save => (save.Game.GetInt(DataMgr.ManaKey), save.Game.GetBool("AchievementOfJS1"))));
        Game.Click("OnClickOk");
        Assert.Equal([false, true, false, false, false, false], Paid(shop));
        Assert.Equal([true, false, false, false, false, false], Claimable(shop));
        Assert.False(Game.CanClick("GetReward:1"));

        Game.CrashAndRelaunch();
        NewDay();
        // The shop is fetched again because the relaunched game has windows of its own.
        shop = EnterShop();
        Assert.Equal(7, DataMgr.Instance.Mana);
        Assert.Equal([false, true, false, false, false, false], Paid(shop));
        Assert.Equal(AchievementOfJewelShop.red, shop._achievementsOfJewelShop._achievements[1].Fill);
    }

    [Fact]
    public void WinningTheNinthStageOffersTheFirstGoalOnTheWayBackToTheLobby()
    {
        Launch(values: [("RingStageLv", 9), (DataMgr.ManaKey, 0)]);
        var shop = EnterShop();
        Assert.DoesNotContain(true, Claimable(shop));

        Game.Click("PlayDefenceOfRing");
        Assert.Same(shop._defenceOfRing, Game.Top);
        // Waits until the overlay's DeafSeconds have passed, so that the click on the play button
        // counts.
        Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
        Game.Click("OnClickPlayGame");
        Assert.True(RingSeller.Play(Game, shop._defenceOfRing));
        Game.ClickThrough("OnClickExit", "OnClickOk");

        Assert.Same(shop, Game.Top);
        // The shop was not entered again: the same window must refresh its button and rows on
        // return.
        Assert.Equal($"{Loc.Get("DefenceOfRing")}\n10Lv", shop.txt_playBtnName.Text);
        Assert.Equal([true, false, false, false, false, false], Claimable(shop));
        Game.ClickThrough("GetReward:0", "OnClickOk");
        Assert.Equal(2, DataMgr.Instance.Mana);
    }

    [Fact]
    public void TheLastStageReachedPaysFortyTwoManaForAllSixGoals()
    {
        Launch(values: [("RingStageLv", 60), (DataMgr.ManaKey, 0)]);
        var shop = EnterShop();

        for (int step = 0; step < 6; step++) Game.ClickThrough($"GetReward:{step}", "OnClickOk");

        // The first goal pays 2 and the second 4, as the tests above show; 2 + 4 + 6 + 8 + 10 + 12
        // makes 42.
        Assert.Equal(42, DataMgr.Instance.Mana);
        Assert.DoesNotContain(false, Paid(shop));
        Assert.DoesNotContain(true, Claimable(shop));
    }
}
