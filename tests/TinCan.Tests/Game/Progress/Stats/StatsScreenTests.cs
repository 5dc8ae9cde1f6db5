/*
 * Drives the stats window through the game's own buttons: its gauges, the resets of one stat or
 * all of them, and the medicines. Open launches a game with the given mana and stats and shows the
 * window; a test then clicks through the questions it asks. Results are mostly read with
 * AfterCrash, which relaunches the game, so they rest on what was saved and not on what was in
 * memory. A reset takes Strength back to 10 and Fame to 0.
 */
using TinCan.Game.Look;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;

namespace TinCan.Tests.Game.Progress.Stats;

public sealed class StatsScreenTests : StatsTest
{
    const string ResetStrength = "OnResetBtnClick:0", ResetAll = "OnAllResetBtnClick", Pay = "OnClickPay";
    const string Medicine = "OnStatMedicineButtonClick";

    [Fact]
    public void GaugesReadTheirValuesAndClimbToThem()
    {
        using var game = Open(mana: 0, (eSTAT.Strength, 100), (eSTAT.Tiredness, 0.70000005f), (eSTAT.Fame, 1.49e-8f));
        var bars = game.Find<StatsCheckPopup>().Descendants().OfType<Gauge>().ToList();
        // Just after opening, the gauge for Strength 100 is still in the lower half; 0.7 seconds
        // later it must have arrived.
        Assert.InRange(bars[0].Value, 0, 50);
        game.Wait(0.7);
        Assert.Equal((100, 55), (bars[0].Value, bars[(int)eSTAT.Weight].Value));
        Assert.Superset(new HashSet<string> { "100/100", "0.7/50", "55.0/100" }, game.Texts().ToHashSet());
        Assert.False(game.Sees("E-08"));
    }

    [Fact]
    public void OneManaResetsOneStat()
    {
        using var game = Open(mana: 1, (eSTAT.Strength, 60), (eSTAT.Fame, 30));
        game.ClickThrough(ResetStrength, Pay);
        Assert.True(game.Sees("Strength is back where it began."));
        Assert.Equal("0", Steps(MainFigure, eSTAT.Strength));
        Assert.Equal((0, 10, 30), AfterCrash(game));
    }

    [Fact]
    public void AnAdResetsOnlyWhenItIsWatched()
    {
        using var game = Open(mana: 3, (eSTAT.Strength, 60), (eSTAT.Fame, 30));
        game.ClickThrough(ResetStrength, "OnADBtnClick");
        game.CancelAd();
        Assert.Equal(60, StatData.GetValue(eSTAT.Strength));
        // Cancelling the ad leaves the question open, so its button can be clicked again. The
        // watched ad then stands in for the payment, and the mana stays at 3.
        game.Click("OnADBtnClick");
        game.WatchAd();
        Assert.Equal((3, 10, 30), AfterCrash(game));
    }

    [Fact]
    public void ThePayButtonHoldsOnlyTheLatestQuestion()
    {
        using var game = Open(mana: 11, (eSTAT.Strength, 60), (eSTAT.Fame, 30));
        game.Click(ResetStrength);
        game.Key(Key.Escape);
        game.Click(ResetAll);
        Assert.False(game.CanClick("OnADBtnClick"));
        game.Click(Pay);
        // Resetting everything costs 10, so 11 leaves 1. Had the dismissed Strength question still
        // been tied to the button, its 1 mana would be gone as well.
        Assert.Equal((1, 10, 0), AfterCrash(game));
    }

    /// <summary>
    /// The rows stop at different points: a single reset asks first and finds the mana missing at
    /// payment, while resetting all is refused at 9 mana before any question. Strength 10 is
    /// already its starting value.
    /// </summary>
    [Theory]
    [InlineData(0, 60, "NotEnoughMana", ResetStrength, Pay)]
    [InlineData(9, 60, "NotEnoughMana", ResetAll)]
    [InlineData(19, 60, "NotEnoughMana", Medicine, "OnPurchaseButtonClick:0")]
    [InlineData(50, 10, "ST-AlreadyReset", ResetStrength)]
    [InlineData(50, 10, "ST-AlreadyResetAll", ResetAll)]
    [InlineData(50, 100, "ST-BackToGauges", Medicine, "OnPurchaseButtonClick:0")]
    public void ARefusalChangesNothing(int mana, float strength, string term, params string[] clicks)
    {
        using var game = Open(mana, (eSTAT.Strength, strength));
        game.ClickThrough(clicks);
        Assert.True(game.Sees(Loc.Get(term)));
        Assert.False(game.CanClick(Pay));
        Assert.Equal((mana, strength, 0), AfterCrash(game));
    }

    [Fact]
    public void ManaFetchedFromTheShopShowsAndPaysTheWaitingQuestion()
    {
        using var game = Open(mana: 0, (eSTAT.Strength, 60));
        game.ClickThrough(ResetStrength, Pay, "OnClickYes", "GetManaWithAds");
        game.WatchAd();
        // Two Escapes lead from the shop back to the question, which is still waiting and can now
        // be paid.
        game.Key(Key.Escape, count: 2);
        Assert.True(ShowsMana(game, 1));
        game.Click(Pay);
        Assert.Equal((0, 10, 0), AfterCrash(game));
    }

    [Fact]
    public void ManaSpentInTheShopShowsAndIsMissedForResettingAll()
    {
        using var game = Driver.Launched(PreparedSaves.Late + Saved.Values((DataMgr.ManaKey, 12), (nameof(eSTAT.Strength), 60f)));
        game.ClickThrough("OpenStatCheckPopup", "OnClickGoToStore", "OnClickIceBox");
        game.Key(Key.Escape, count: 2);
        // The purchase took 5 of the 12 mana, and the 7 left are short of the 10 that resetting
        // all costs.
        Assert.True(ShowsMana(game, 7));
        game.Click(ResetAll);
        Assert.True(game.Sees(Loc.Get("NotEnoughMana")));
    }

    [Fact]
    public void ResettingAllTestsTheManaAgainAtPayment()
    {
        using var game = Open(mana: 12, (eSTAT.Strength, 60));
        game.Click(ResetAll);
        // 12 mana is enough for the question to appear. Taking 5 away behind it leaves 7, so the
        // payment itself has to refuse.
        DataMgr.Instance.SubtractMana(5);
        game.Click(Pay);
        Assert.True(game.Sees(Loc.Get("NotEnoughMana")));
        Assert.Equal((7, 60, 0), AfterCrash(game));
    }

    [Fact]
    public void AMedicineCostsItsFullPriceUpToTheMaximum()
    {
        using var game = Open(mana: 30, (eSTAT.Tiredness, 45));
        game.Click(Medicine);
        Assert.True(game.Sees("Tiredness : 45 -> Max") && game.Sees("Weight : 55.0 -> 65.0"));
        // The two purchases use up all 30 mana, although Tiredness had room to rise by only 5,
        // from 45 to its maximum of 50.
        game.ClickThrough("OnPurchaseButtonClick:2", "OnPurchaseButtonClick:0");
        Assert.True(game.Sees("Tiredness : 50(Max)") && game.Sees("Strength : 20 -> 30"));

        game.Key(Key.Escape);
        Assert.True(game.Sees("50/50"));
        Assert.Equal((0, 20, 0), AfterCrash(game));
    }

    static Driver Open(int mana, params (eSTAT, float)[] stats)
    {
        var game = Launch(mana, stats);
        game.Click("OpenStatCheckPopup");
        return game;
    }

    /// <summary>
    /// Compares a label's whole text, so 1 is not found inside a larger number such as 10.
    /// </summary>
    static bool ShowsMana(Driver game, int mana) =>
        game.Find<StatsCheckPopup>().Descendants().OfType<Label>().Any(label => label.IsVisible && label.Text == $"{mana}");

    /// <summary>
    /// StatData and DataMgr.Instance are read after the relaunch, so the values come from the new
    /// game; windows found before the call belong to the crashed one.
    /// </summary>
    static (int Mana, float Strength, float Fame) AfterCrash(Driver game)
    {
        game.CrashAndRelaunch();
        return (DataMgr.Instance.Mana, StatData.GetValue(eSTAT.Strength), StatData.GetValue(eSTAT.Fame));
    }
}
