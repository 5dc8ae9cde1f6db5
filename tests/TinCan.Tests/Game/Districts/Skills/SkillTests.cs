/*
 * Checks the skills of a street: switches that change its earnings while they are on, and the gold
 * booster, which costs mana and runs for 20 seconds. Each test launches its own Driver from a
 * prepared save and disposes it. Earnings are watched through CashGains, which is cleared after a
 * change so that earlier payments do not count. The booster is also followed across a popup, a
 * change of district and a launch with a saved end time.
 */
using TinCan.Game.Districts.Skills;
using TinCan.Game.Districts.Street;

namespace TinCan.Tests.Game.Districts.Skills;

public sealed class SkillTests
{
    /// <summary>
    /// Read anew at each use, so it follows buffs and upgrades. Payments are compared with its
    /// floor, as taps pay whole amounts.
    /// </summary>
    static double GoldPerTap => DataMgr.Instance._beggarPowerData.GoldPerClickBuffed;

    [Fact]
    public void NothingRunsBeforeTheSecondStore()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var lot = game.EnterDistrict();
        game.Wait(1);

        Assert.DoesNotContain(lot._skills.All, skill => skill.isPlayingSkill);
        Assert.False(game.CanClick("OnSkill:GoldBooster"));
        Assert.Equal("EmptyLot", game.Music);
    }

    [Fact]
    public void TheSwitchesChangeWhatTheStreetEarnsAndAreOnAgainAtTheNextEntry()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        var lot = game.EnterDistrict();
        var gains = new CashGains();
        game.Wait(1);
        // The automatic tap pays about nine times in this second, without any input from the test.
        Assert.InRange(gains.Count(gain => gain == Math.Floor(GoldPerTap)), 8, 10);
        double price = lot.GetStore(0).GetSalePrice();

        // The switches start on, so these clicks turn them off: the automatic tap stops and the
        // sale price falls to half.
        game.ClickThrough("OnSkill:AutoTouch", "OnSkill:BargainSale", "OnSkill:AdBalloon");
        gains.Clear();
        game.Wait(1);
        Assert.DoesNotContain(Math.Floor(GoldPerTap), gains);
        Assert.Equal(price / 2, lot.GetStore(0).GetSalePrice());

        float withLeaflet = GaugeStep(game, lot);
        game.Click("OnSkill:Leaflet");
        // The leaflet triples what a tap adds to the gauge, so switching it off leaves a third of
        // the step.
        Assert.Equal(withLeaflet / 3, GaugeStep(game, lot), 0.01);
        Assert.Equal(4, game.Texts().Count(text => text == "OFF"));

        game.ClickThrough("OnClickBackBtn", "OnClickCheck");
        game.EnterDistrict();
        game.Frames(2);
        Assert.Equal(4, game.Texts().Count(text => text == "ON"));
    }

    [Fact]
    public void ABoostCostsOneManaAndRunsItsFullTimeUnderBeggarPower()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        game.EnterDistrict();
        game.Click("OnSkill:GoldBooster");
        // The mana is paid and saved at the click, not when the boost ends.
        Assert.Equal(39, game.OnDisk(save => save.Game.GetInt(DataMgr.ManaKey)));
        Assert.False(game.CanClick("OnSkill:GoldBooster"));

        // The boost has to go on beneath this window, so the window is opened and closed while it
        // runs.
        game.ClickThrough("OnClickBeggarPower", "OnClickRemovePopup");
        // This comes close to the end of the 20 seconds, where a boosted tap must still pay five
        // times the gold.
        game.Wait(18.5);
        var gains = new CashGains();
        game.Wait(0.2);
        Assert.Contains(Math.Floor(5 * GoldPerTap), gains);

        // Stops at whichever text comes first, so a countdown that slips below zero is caught by
        // the next check.
        game.WaitUntil(() => game.Texts().Contains("-0") || game.Sees("(20 sec)"), 2);
        Assert.DoesNotContain("-0", game.Texts());
        gains.Clear();
        game.Wait(0.2);
        Assert.Contains(Math.Floor(GoldPerTap), gains);
    }

    [Fact]
    public void ABoostFollowsThePlayerToAnotherDistrict()
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        game.EnterDistrict();
        game.Click("OnSkill:GoldBooster");
        game.Wait(8);
        game.Click("OnClickSelectEmptyLot:2");
        var booster = game.Find<SkillGoldBooster>();

        // With the 8 seconds before the move this makes 18, so the boost still runs; two more
        // seconds end it.
        game.Wait(10);
        Assert.True(booster.isPlayingSkill);
        game.Wait(2);
        Assert.False(booster.isPlayingSkill);
        Assert.Equal(2_499, DataMgr.Instance.Mana);
    }

    [Theory]
    [InlineData("2025.06.11 12:00:15", true)]
    [InlineData("2025/06/11 11:59:59", false)]
    [InlineData("soon", false)]
    public void WithoutManaOnlyASavedEndAheadBoosts(string end, bool boosts)
    {
        using var game =
            Driver.Launched(PreparedSaves.Middle + Saved.Values((DataMgr.ManaKey, 0), (SkillGoldBooster.EndKey, end)));
        game.EnterDistrict();
        game.Tap(1222, 105);

        Assert.Equal((boosts, 0), (game.Find<SkillGoldBooster>().isPlayingSkill, DataMgr.Instance.Mana));
    }

    static float GaugeStep(Driver game, EmptyLot lot)
    {
        // Starting from an empty gauge makes the reading equal to one tap's step. The caller has
        // switched the automatic tap off, so it does not add to the gauge meanwhile.
        game.WaitUntil(() => lot._click._checkGage == 0);
        lot._click.ReceiveAutoClick();
        return lot._click._checkGage;
    }
}
