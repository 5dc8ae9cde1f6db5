/*
 * Tests the pharmacy through its buttons: two tonics bought with cash and a power drink paid for
 * by watching an ad. A test calls Launch to seed a save, goes in through EnterPastAnyTalk, clicks,
 * then reads cash, stats and the top window. Launch has to come first, because the stats and
 * DataMgr are read from the running game.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Pharmacy;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class PharmacyTests : BuildingTest
{
    static readonly StatGain Tonic = StatGains.Of(nameof(EatingTonic));

    [Theory]
    [InlineData("OnClickNutritionalDrink", eTOWNMONOLOGUE.NutritionalDrink, "Escape")]
    [InlineData("OnClickVitamin", eTOWNMONOLOGUE.Vitamin, "OnClickRemovePopup")]
    public void ATonicCostsItsPriceAndGrantsItsStatsOnceWhenItCloses(string button, eTOWNMONOLOGUE words, string way)
    {
        Launch(cash: 1_000);
        // ToArray fixes the values now; a lazy Select would be reread after the purchase and
        // compared with itself.
        var before = Tonic.Stats.Select(Stats.GetValue).ToArray();
        EnterPastAnyTalk();
        Game.Click(button);

        Assert.IsType<EatingTonic>(Game.Top);
        // The launch cash equals the price, 1,000 - 1,000 = 0, and it is gone while the tonic is
        // still open.
        Assert.Equal((0, words), (DataMgr.Instance.Cash, Saying));
        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);
        Assert.Equal(before.Zip(Tonic.Values, (value, gain) => value + gain), Tonic.Stats.Select(Stats.GetValue));
        Game.Click("OnClickOk");
        Assert.IsType<TownBuilding_Pharmacy>(Game.Top);
        Assert.DoesNotContain(["OnClickNutritionalDrink", "OnClickVitamin", "OnClickPowerDrink"], Game.CanClick);
    }

    [Fact]
    public void ThePowerDrinkTakesAwayAllTirednessForAnAdAndLeavesThePurchaseToBeMade()
    {
        Launch(cash: 1_000);
        EnterPastAnyTalk();
        Game.Click("OnClickPowerDrink");
        Game.CancelAd();
        // A cancelled ad changes nothing: tiredness is still the 30 this save starts with, and the
        // button can be clicked again.
        Assert.Equal(30, Stats.GetValue(eSTAT.Tiredness));

        Game.Click("OnClickPowerDrink");
        Game.WatchAd();
        Assert.Equal(0, Stats.GetValue(eSTAT.Tiredness));
        Assert.True(Game.OnDisk(save => save.Game.GetFloat("Tiredness") == 0));
        Assert.True(Game.Sees(Loc.Get("PowerDrinkInfo")));
        Game.Click("OnClickOk");
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        Assert.True(Game.CanClick("OnClickNutritionalDrink") && Game.CanClick("OnClickVitamin"));
    }

    [Fact]
    public void ABeggarWhoIsNotTiredIsToldSoAndNoAdPlays()
    {
        Launch(values: [("Tiredness", 0f)]);
        EnterPastAnyTalk();
        Game.Click("OnClickPowerDrink");
        Assert.True(Game.Sees(Loc.Get("NotTired")));
        Assert.False(Game.IsInAdBreak);
    }

    /// <summary>
    /// A visit may open with a conversation that covers the menu, so it is skipped when present.
    /// </summary>
    void EnterPastAnyTalk()
    {
        Enter(eTOWNBUILDING.Pharmacy);
        if (Game.Top is Conversation) Game.Click("OnClickSkip");
    }
}
