/*
 * Buys, watches ads and opens boxes in the shop, then checks balances, windows and what a crash
 * leaves behind. InShop prepares a late save with a set amount of mana and no chips, launches it
 * and opens the shop; extra values and platform changes can be passed in. Data and Skills read the
 * DataMgr singleton anew at each use, so they need a launched game and follow it through a
 * relaunch. Loaded replaces the random source where a test needs a certain draw.
 */
using TinCan.Game.Progress.Shopping;

namespace TinCan.Tests.Game.Progress.Shopping;

public sealed class ShopTests
{
    static DataMgr Data => DataMgr.Instance;

    static int[] Skills => [.. ShopRandomBoxContent.Skills.Select(Data._chainStoreData.GetSkillCount)];

    [Theory]
    [InlineData("GetManaWithAds", 6, 0, "You got 1 mana!\nMana held: 6")]
    [InlineData("GetChipsWithAds", 5, 100, "You got 100 chips!\nChips held: 100")]
    public void AnAdOfferPaysOnceAndOnlyWhenWatched(string offer, int mana, double chips, string message)
    {
        using var game = InShop(mana: 5);
        game.Click(offer);
        game.CancelAd();
        // The cancelled ad must leave both balances alone and the offer open for the second click.
        Assert.Equal((5, 0), (Data.Mana, Data.Chip));

        game.Click(offer);
        game.WatchAd();
        Assert.True(game.Sees(message));
        game.CrashAndRelaunch();
        Assert.Equal((mana, chips), (Data.Mana, Data.Chip));
    }

    [Fact]
    public void TheExchangeAsksFirstAndSavesBothSidesTogether()
    {
        using var game = InShop(mana: 50);
        game.ClickThrough("PurchaseManachipWithMana50", "OnClickCancel");
        Assert.Equal(50, Data.Mana);

        game.ClickThrough("PurchaseManachipWithMana50", "OnClickPurchase");
        // The message spells the amount out, while the balance display shortens it to 100K.
        Assert.True(game.Sees("You got 100,000 chips!") && game.Texts().Contains("100K"));
        game.CrashAndRelaunch();
        // Both balances are compared after the crash, since a save between the two changes could
        // lose the mana or give the chips for free.
        Assert.Equal((0, 100_000), (Data.Mana, Data.Chip));
    }

    [Fact]
    public void AGrantWhileTheRewardIsShownRefillsTheSameWindow()
    {
        using var game = InShop(mana: 5);
        game.Click("GetManaWithAds");
        game.WatchAd();
        // Stands for a grant that arrives while the mana reward is still on screen. A single
        // Escape then has to lead back to the shop, which a second window on top would prevent.
        Popups.Instance.ShopPopup.OpenPurchasedInAppPopup().SetManaChipText(100);
        Assert.True(game.Sees("You got 100 chips!") && !game.Sees("You got 1 mana!"));

        game.Key(Key.Escape);
        Assert.IsType<Shop>(game.Top);
    }

    /// <summary>
    /// Each row is one mana short: the exchange costs 50 and the ice box 5.
    /// </summary>
    [Theory]
    [InlineData("OnClickTab:2", "PurchaseManachipWithMana50", 49)]
    [InlineData("OnClickTab:3", "OnClickIceBox", 4)]
    public void LackOfManaLeadsToTheFirstTabOfTheSameShop(string tab, string offer, int mana)
    {
        using var game = InShop(mana);
        game.Click(tab);
        Assert.False(game.CanClick("GetManaWithAds"));
        game.ClickThrough(offer, "OnClickYes");
        Assert.Equal((mana, 0, true), (Data.Mana, Data._chainStoreData.UsableExp, game.CanClick("GetManaWithAds")));

        // One Escape leaves no window at all, so the way to the first tab didn't open a second
        // shop.
        game.Key(Key.Escape);
        Assert.Null(game.Top);
    }

    [Fact]
    public void AnEarlyShopSellsOnlyManaAndSaysWhatOpensTheRest()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        game.Click("OpenShop");
        Assert.True(game.Sees("On sale once Las Vegas is open."));
        game.Click("OnClickTab:3");
        Assert.True(game.Sees(Loc.Get("CSEnterCondition2")));
        game.Click("OnClickOk");
        // Keeps the controls that lie inside an offer, leaving out tabs and the close button.
        var offers = game.Controls().Where(control => game.All<ShopOffer>().Any(control.IsWithin));
        Assert.Equal("GetManaWithAds", Assert.Single(offers).Name);
    }

    [Fact]
    public void TheIronBoxWaitsTenMinutesEvenOverACrash()
    {
        using var game = InShop(mana: 0);
        game.Click("OnClickIronBox");
        // A cancelled ad must not start the waiting time, or the next click would find the box
        // closed.
        game.CancelAd();
        game.Click("OnClickIronBox");
        game.WatchAd();
        int exp = Data._chainStoreData.UsableExp;
        Assert.True(exp is 1000 or 2000);
        // The box raises one skill from 0 to 1. Its position in Skills, counted from one, gives
        // the text that must be on screen.
        Assert.True(game.Sees("09:59") && game.Sees(Loc.Get($"ShopTruckSkill{Array.IndexOf(Skills, 1) + 1}")));

        game.Kill();
        // 590 seconds pass with the game closed, and the wait of 11 after the launch brings the
        // total to 601, just over the ten minutes.
        game.Clock.Advance(TimeSpan.FromSeconds(590));
        game.Launch();
        game.Click("OpenShop");
        Assert.Equal((exp, 1, false), (Data._chainStoreData.UsableExp, Skills.Sum(), game.CanClick("OnClickIronBox")));
        game.Wait(11);
        Assert.True(game.CanClick("OnClickIronBox"));
    }

    /// <summary>
    /// The first end lies minutes ahead and holds the box. The second is almost five minutes
    /// earlier and too close to hold it, and the third has its hour written in words. An end that
    /// can't be read leaves the box open instead of locking it.
    /// </summary>
    [Theory]
    [InlineData("06.11.2025 12:05:00", false)]
    [InlineData("06/11/2025 12:00:02", true)]
    [InlineData("2025. 6. 11. 오후 열두시", true)]
    public void OnlyAReadableEndWellAheadHoldsTheIronBox(string end, bool available)
    {
        using var game = InShop(mana: 0, Saved.Values((IronBoxButton.CooltimeKey, end)));
        Assert.Equal(available, game.CanClick("OnClickIronBox"));
    }

    [Fact]
    public void TheIceBoxTakesACouponBeforeMana()
    {
        using var game = InShop(mana: 5, Saved.Values(("IceBox", 1)));
        Assert.True(game.Sees("Coupons: 1"));
        // The first box uses up the coupon and leaves the 5 mana; the second finds no coupon and
        // takes them.
        foreach (int mana in new[] { 5, 0 })
        {
            game.ClickThrough("OnClickIceBox", "OnClickOk");
            Assert.Equal((mana, false), (Data.Mana, game.Sees("Coupon")));
        }

        game.CrashAndRelaunch();
        Assert.Equal((0, 0), (Data.Mana, Data._chainStoreData.GetIceBoxCnt()));
        // Two boxes leave all three skills at 2.
        Assert.Equal([2, 2, 2], Skills);
        Assert.InRange(Data._chainStoreData.UsableExp, 4000, 6000);
    }

    /// <summary>
    /// The bonus is half as much again: 52,000 + 26,000 = 78,000. The draws on either side of the
    /// limit show that 800 itself doesn't earn it.
    /// </summary>
    [Theory]
    [InlineData(800, 52_000)]
    [InlineData(801, 78_000)]
    public void ADrawAbove800AddsTheBonus(int draw, int exp)
    {
        using var game = InShop(
            mana: 5, Saved.Values(("SeoulStage", 250)), platform => platform with { Random = new Loaded(draw) });
        game.Click("OnClickIceBox");
        Assert.Equal(exp, Data._chainStoreData.UsableExp);
    }

    [Fact]
    public void TheSupportMailGoesToTheBuildsAddressWithItsTextEscaped()
    {
        using var game = InShop(mana: 0, configure: SampleBuild.WithSupportMail);
        game.Click("SendEmail");
        // AbsoluteUri keeps the percent escapes, whereas ToString would decode some of them and
        // hide a missing escape.
        string link = Assert.Single(game.Host.OpenedLinks).AbsoluteUri;
        Assert.StartsWith("mailto:help@example.org?subject=%5BTin%20Can%20Tycoon%5D&body=-%20Version%3A", link);
        Assert.EndsWith("%0A%5BTin%20Can%20Tycoon%5D", link);
    }

    /// <summary>A game with every offer open, and no chips.</summary>
    static Driver InShop(int mana, Action<SaveFile>? more = null, Func<Platform, Platform>? configure = null)
    {
        // Later steps overwrite earlier ones, so a test's own values win over the balances set
        // here. A null step is skipped.
        var save = PreparedSaves.Late + Saved.Values((DataMgr.ManaKey, mana), (DataMgr.ChipKey, 0.0)) + more;
        var game = Driver.Launched(save, configure: configure);
        game.Click("OpenShop");
        return game;
    }

    sealed class Loaded(int draw) : Random
    {
        /// <summary>
        /// Draws with a smaller range get the nearest value inside it, such as 9 for a range of 0
        /// to 10. An empty range throws, because Math.Clamp rejects a minimum above its maximum.
        /// </summary>
        public override int Next(int minValue, int maxValue) => Math.Clamp(draw, minValue, maxValue - 1);
    }
}
