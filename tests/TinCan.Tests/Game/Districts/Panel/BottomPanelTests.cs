/*
 * Checks the row of buttons at the bottom of a street: which are locked, which carry a mark, and
 * what folding the row takes away. StreetSave describes the district, its stores and the money,
 * and its Enter launches the game on that save. Marked then lists the marked buttons by their
 * labels, so a case can state what it expects as one string.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Economy;

namespace TinCan.Tests.Game.Districts.Panel;

public sealed class BottomPanelTests
{
    [Theory]
    [InlineData(eELTYPE.EmptyLot, 1, false, false)]
    [InlineData(eELTYPE.Jeju, 2, true, false)]
    [InlineData(eELTYPE.LasVegas, 3, true, true)]
    public void TheSecondAndThirdStoresOpenTheLocks(eELTYPE district, int stores, bool staff, bool developments)
    {
        using var game = new StreetSave(district, stores).Enter();
        string[] buttons = ["OpenAlbaContainer", "OpenCustomerContainer", "OpenArtifactContainer"];
        string[] locks = ["OnClickAlbaLock", "OnClickCustomerLock", "OnClickSkillLock"];
        // Part-timers, customers and artifacts open together with the second store, developments
        // with the third.
        Assert.All(buttons, name => Assert.Equal(staff, game.CanClick(name)));
        Assert.All(locks, name => Assert.Equal(!staff, game.CanClick(name)));
        Assert.Equal(developments, game.CanClick("OpenDevelopmentContainer"));
    }

    [Theory]
    [InlineData(eELTYPE.Jeju, 3, 2e8, 0, "Begging Stores Part-timers Artifacts")]
    [InlineData(eELTYPE.Jeju, 1, 1e12, 0, "Begging Stores")]
    [InlineData(eELTYPE.LasVegas, 3, 1e17, 99, "Begging Stores Part-timers Customers Artifacts")]
    [InlineData(eELTYPE.LasVegas, 3, 1e17, 100, "Begging Stores Part-timers Customers Develop Artifacts")]
    public void MarksShowWhatIsAffordableAndOpen(eELTYPE district, int stores, double cash, double chips, string marked)
    {
        // One store with 1e12 marks neither part-timers nor artifacts, because those buttons are
        // still locked whatever the cash. In Las Vegas the Develop mark hangs on the chips: 99 are
        // too few, 100 are enough.
        using var game = new StreetSave(district, stores, Cash: cash, Chips: chips).Enter();
        Assert.Equal(marked, Marked(game));
    }

    [Fact]
    public void APurchaseClearsTheMarksAtOnce()
    {
        using var game = new StreetSave(eELTYPE.Jeju, Cash: 1e8).Enter();
        game.ClickThrough("OpenStoreContainer", "OnClickStoreUpgrade:0", "StoreUpgrade");
        Assert.DoesNotContain("Stores", Marked(game));
    }

    [Theory]
    [InlineData("2025/06/11 13:00:00", 0, false)]
    [InlineData("2025/06/11 13:00:00", 1, true)]
    [InlineData("not a time", 0, true)]
    public void TheArtifactMarkNeedsASpareCopyOrAnAdThatIsDue(string nextAd, int copies, bool marked)
    {
        using var game = Driver.Launched(save =>
        {
            // Index 6 is the last of the seven artifacts, so a search that stopped at the first
            // would miss the copy. The text set below is the time the next ad is due, and text
            // that is no time counts as due.
            new StreetSave(eELTYPE.EmptyLot) { Levels = [(SaveDataKey.ArtifactKeepCnt + 6, copies)] }.Write(save);
            save.Settings.SetText(SaveDataKey.SawArtifactAdsLastTime, nextAd);
        });
        game.EnterDistrict();
        Assert.Equal(marked, Marked(game).Contains("Artifacts"));
    }

    [Fact]
    public void FoldingTakesTheButtonsAndTheStoreGaugesAway()
    {
        using var game = new StreetSave(eELTYPE.EmptyLot).Enter();
        int Gauges() => game.All<Slider>().Count();
        int unfolded = Gauges();

        game.Click("OnClickQuick");
        Assert.False(game.CanClick("OpenStoreContainer"));
        // Three gauges go. Comparing with the unfolded count keeps other sliders on the screen out
        // of the sum.
        Assert.Equal(unfolded - 3, Gauges());

        game.Click("OnClickQuick");
        Assert.True(game.CanClick("OpenStoreContainer"));
        Assert.Equal(unfolded, Gauges());
    }

    [Fact]
    public void FoldingPopsBeggarPowerOffTheStack()
    {
        using var game = new StreetSave(eELTYPE.EmptyLot).Enter();
        game.Click("OnClickBeggarPower");
        // Called on the object itself while the beggar power window is open; afterwards the place
        // must be on top again.
        game.Find<BottomBtns>().OnClickQuick();
        Assert.IsAssignableFrom<IPlace>(game.Top);
    }

    static string Marked(Driver game)
    {
        // A frame is run first so that the marks can follow the last change.
        game.Frames(1);
        var marked = game.All<PanelButton>().Where(button => button.IsMarked);
        return string.Join(' ', marked.Select(button => button.Descendants().OfType<Label>().First().Text));
    }
}
