/*
 * Checks that the beggar's picture follows his stats, his clothes switch and the screen he is on.
 * The tests change StatData or click through the game, then read the steps a part shows or sample
 * the drawn picture. Launch, MainFigure, StatData and Steps come from the base class, and the game
 * has to be running before they are used.
 */
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Tests.Game.Progress.Stats.Figure;

public sealed class FigureTests : StatsTest
{
    /// <summary>
    /// The digits are the steps on show, one above the stat's level. Knowledge piles its steps up,
    /// Vision swaps them, BeggingPower begins with a step 0 and Tiredness shows its step in two
    /// places. A rise of 20 gives level 2 and so step 3, also for Tiredness, where it is 40 percent
    /// of 50.
    /// </summary>
    [Theory]
    [InlineData(eSTAT.Knowledge, "", "123", "12345")]
    [InlineData(eSTAT.Vision, "", "3", "5")]
    [InlineData(eSTAT.BeggingPower, "0", "3", "5")]
    [InlineData(eSTAT.Tiredness, "", "33", "55")]
    public void APartFollowsItsStatUpAndDownAtOnce(eSTAT stat, string atStart, string atTwenty, string atMost)
    {
        using var game = Launch(mana: 0);
        Assert.Equal(atStart, Steps(MainFigure, stat));
        foreach (var (change, steps) in new[] { (100, atMost), (-100, atStart), (20, atTwenty) })
        {
            // No frame runs between the change and the check, so the figure must react to the
            // change itself. The 100 either way relies on the stats stopping at their bounds.
            StatData.Upgrade(stat, change);
            Assert.Equal(steps, Steps(MainFigure, stat));
        }
    }

    [Fact]
    public void EachOfThe85StepsChangesThePicture()
    {
        using var game = Launch(mana: 0);
        int plain = Look();
        HashSet<int> looks = [plain];
        foreach (var (stat, info) in StatData._stats)
        {
            // One share from each of the five levels, times 17 stats, makes the 85 steps.
            foreach (float share in new[] { 0.05f, 0.15f, 0.3f, 0.7f, 1 })
            {
                // Upgrade takes a difference, so the current value is subtracted from the target.
                StatData.Upgrade(stat, float.Lerp(info._initValue, info._maxValue, share) - info.Value);
                // Add returns false for a look seen before, be it the plain one or a step of
                // another stat.
                Assert.True(looks.Add(Look()), $"{stat} at {info.Value} looks like an earlier step");
            }
            StatData.Reset(stat);
            Assert.Equal(plain, Look());
        }

        int Look()
        {
            // Hashes every sixth pixel of the area around the figure, so a step that changes
            // nothing on this grid counts as no change.
            var (picture, hash) = (game.Draw(), new HashCode());
            for (int x = 40; x < 470; x += 6)
                for (int y = 250; y < 620; y += 6) hash.Add(picture.PixelAt(x, y));
            return hash.ToHashCode();
        }
    }

    [Fact]
    public void TheSwitchUndressesHimAndIsRemembered()
    {
        using var game = Launch(mana: 0, (eSTAT.Vision, 100), (eSTAT.Strength, 100));
        game.Click("OnClickShowStatsCheckPopup");
        // The popup has a figure of its own, and the switch must undress it together with the one
        // on the main screen.
        var mirrored = game.Find<StatsCheckPopup>().Descendants().OfType<Stat>().Single();
        game.Click("OnClickFashionToggle");
        Assert.False(mirrored.ShowsDesk || MainFigure.ShowsDesk);
        // Without clothes Vision shows nothing and Strength falls back to its step 0, although
        // both stats are still at 100.
        Assert.Equal(("", "0"), (Steps(mirrored, eSTAT.Vision), Steps(mirrored, eSTAT.Strength)));
        game.Key(Key.Escape);
        Assert.Equal("", Steps(MainFigure, eSTAT.Vision));

        game.CrashAndRelaunch();
        Assert.Equal(("", false), (Steps(MainFigure, eSTAT.Vision), MainFigure.ShowsDesk));
        game.ClickThrough("OpenStatCheckPopup", "OnClickFashionToggle", "OnClickRemovePopup");
        Assert.Equal(("5", true), (Steps(MainFigure, eSTAT.Vision), MainFigure.ShowsDesk));
    }

    [Fact]
    public void TheDeskStaysOnTheMainScreen()
    {
        using var game = Launch(mana: 0);
        var ui = UIMgr.Instance;
        ui._beggarUI.HideBeggarUI();
        Assert.False(MainFigure.IsVisible);
        // With the menu hidden the beggar appears without his desk. AppearBeggar is called again
        // after the menu returns, and the desk is checked after that call.
        ui._mainMenu.Hide();
        ui._beggarUI.AppearBeggar();
        Assert.Equal((true, false), (MainFigure.IsVisible, MainFigure.ShowsDesk));
        ui._mainMenu.Show();
        ui._beggarUI.AppearBeggar();
        Assert.True(MainFigure.ShowsDesk);
    }
}
