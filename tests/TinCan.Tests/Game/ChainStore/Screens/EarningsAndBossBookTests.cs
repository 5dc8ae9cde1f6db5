/*
 * Checks the popups opened from the lobby: the district earnings, the boss book and the skill
 * guide. The prepared number of cleared stages decides what is open, ten stages to a district, so
 * 30 opens three districts and 70 shows seven bosses. The earnings test goes on through a crash
 * and a relaunch, because the emptied pool and the cash paid for it must reach the disk together;
 * one without the other would lose the money or pay it twice.
 */
using TinCan.Game.ChainStore.BossBook;
using TinCan.Game.ChainStore.Earnings;
using TinCan.Game.Progress.Shopping;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class EarningsAndBossBookTests
{
    [Theory]
    // Three districts earn 60,000 a second. After a collection the pool reads the number display's own zero.
    [InlineData("en", "0 won")]
    [InlineData("ko", "0 원")]
    public void CollectingPaysThePoolAndTheDiskHoldsTheCashWithTheEmptiedPool(string language, string zero)
    {
        using var game = Lobby(ChainStoreSaves.Cleared(30) + Saved.Values(("DEarning", 500_000.0), (DataMgr.CashKey, 1_000.0)), language);
        game.Click("OpenDistrictEarning");
        var popup = game.Find<DistrictEarningPopup>();
        var districts = popup.Districts;
        Assert.Equal(Enumerable.Range(1, 25).Select(d => d <= 3), districts.Select(district => district.IsOpen));
        Assert.Equal("chain-store/castles/castle-3", districts[2].Picture);
        Assert.Equal(DistrictEarningPopup.QuestionPicture, districts[3].Picture);

        // The amounts are written at the first refresh, within a second.
        Assert.Equal("", popup.PoolText);
        game.Wait(1.1);
        // The pool keeps growing while the popup is open, so the amount is read here, right before
        // the collection, and not worked out from the stored 500,000.
        double pool = DataMgr.Instance._chainStoreData._districtsEarning;
        Assert.True(pool >= 500_000);
        Assert.Equal(ConvertUnit.ConvertCashPlain(pool, true), popup.PoolText);

        game.Click("OnClickGetEarning");
        Assert.Equal(zero, popup.PoolText);
        Assert.True(districts[0].IsEffectShown);
        // The effects start one after another: the first district's at once, the third's within
        // the next 0.2 seconds. The fourth is not conquered and stays without one.
        Assert.False(districts[2].IsEffectShown);
        game.Wait(0.2);
        Assert.Equal([true, true, true, false], districts.Take(4).Select(district => district.IsEffectShown));

        game.Frames(1);
        game.CrashAndRelaunch();
        Assert.Equal(0, DataMgr.Instance._chainStoreData._districtsEarning);
        Assert.Equal(1_000 + pool, DataMgr.Instance.Cash);
    }

    [Fact]
    public void WithNothingConqueredTheCollectButtonDoesNothing()
    {
        // Nine clears are one short of the first district, so there is no income and the pool
        // stays at zero.
        using var game = Lobby(ChainStoreSaves.Cleared(9) + Saved.Values((DataMgr.CashKey, 1_000.0)));
        game.Click("OpenDistrictEarning");
        var popup = game.Find<DistrictEarningPopup>();
        Assert.All(popup.Districts, district => Assert.False(district.IsOpen));

        game.Click("OnClickGetEarning");
        game.Wait(1.1);
        // The second click comes after the popup's first refresh, the earlier one before it;
        // neither may pay or start an effect.
        game.Click("OnClickGetEarning");

        Assert.Equal(1_000, DataMgr.Instance.Cash);
        Assert.False(popup.Districts[0].IsEffectShown);
        Assert.True(game.Sees("0 won"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(70, 7)]
    [InlineData(250, 25)]
    public void TheBossBookShowsTheBeatenBossesInFullAndCountsThem(int cleared, int beaten)
    {
        using var game = Lobby(ChainStoreSaves.Cleared(cleared));
        game.Click("OpenIllustratedBook");
        var book = game.Find<CSIllustratedBook>();

        Assert.Equal(Enumerable.Range(1, 25).Select(d => d <= beaten), book.Bosses.Select(boss => boss.IsOpen));
        Assert.True(game.Sees($"Boss : {beaten} / 25"));
        if (beaten > 0)
        {
            game.Click($"OnClickCitizenBoss:{beaten}");
            // A click on a beaten boss opens no window over the book.
            Assert.Same(book, game.Top);
        }
        // The next boss is still closed. With all 25 beaten this asks for a 26th, which the book
        // does not have.
        Assert.False(game.CanClick($"OnClickCitizenBoss:{beaten + 1}"));
    }

    [Fact]
    public void TheSkillGuideLeadsToTheShopsBoxes()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57));
        game.Click("OnClickSkillGuide");
        Assert.IsType<ChainStoreSkillGuidePopup>(game.Top);

        game.Click("OnClickGotoShop");

        Assert.IsType<Shop>(game.Top);
        Assert.True(game.Sees(Loc.Get("ShopTalkBoxes")));
        // The guide has to close on the way to the shop, not just lie beneath it.
        Assert.DoesNotContain(PopupMgr.Instance.Windows, window => window is ChainStoreSkillGuidePopup);
    }
}
