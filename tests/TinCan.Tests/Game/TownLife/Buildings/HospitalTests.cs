/*
 * Covers the two check-ups of the hospital, from the click that pays for one to the stats it
 * grants. A check-up opens its own room with the doctor's Conversation on top, and the end of that
 * talk closes the room and brings up the StatPopup without a further click. The last two tests
 * step through the talk with the space key and check which exhibits go with which line.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Hospital;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class HospitalTests : BuildingTest
{
    /// <summary>
    /// Gives a copy of the stats as they are now, in the order of the gain's list; After relies on
    /// that order to pair each value with its increase.
    /// </summary>
    static float[] Now(StatGain gain) => [.. gain.Stats.Select(Stats.GetValue)];

    static float[] After(float[] before, StatGain gain) => [.. before.Zip(gain.Values, (value, add) => value + add)];

    /// <summary>
    /// Both rooms are tried with the talk read to its end and with the talk skipped, since either
    /// way must grant the same stats.
    /// </summary>
    [Theory]
    [InlineData("OnClickDental", nameof(Dental), false)]
    [InlineData("OnClickOphthalmology", nameof(Ophthalmology), false)]
    [InlineData("OnClickDental", nameof(Dental), true)]
    [InlineData("OnClickOphthalmology", nameof(Ophthalmology), true)]
    public void ACheckUpCostsItsPriceAndClosesByItselfWhenTheTalkEndsOrIsSkipped(string click, string checkUp, bool skip)
    {
        Launch(cash: 1_000);
        var gain = StatGains.Of(checkUp);
        var before = Now(gain);
        var hospital = Enter(eTOWNBUILDING.Hospital);
        Assert.Equal(eTOWNMONOLOGUE.Hospital, Saying);
        Game.Click(click);

        // The doctor's talk over the room, with the room in sight.
        var talk = Assert.IsType<Conversation>(Game.Top);
        // The talk is the last window in the list, so the one before it is the room it covers.
        Assert.Equal(checkUp, PopupMgr.Instance.Windows[^2].GetType().Name);
        Assert.Equal(0, DataMgr.Instance.Cash);
        Assert.Null(Saying);
        // The talk's first Box is switched off so the room can be seen behind it, and must be on
        // again once the talk is over.
        Assert.False(talk.Descendants().OfType<Box>().First().Active);
        Assert.Equal(before, Now(gain));

        if (skip) Game.Click("OnClickSkip");
        else
            while (Game.Top is Conversation) Game.Key(Key.Space);
        Assert.Equal(After(before, gain), Now(gain));
        Assert.IsType<StatPopup>(Game.Top);
        Assert.True(talk.Descendants().OfType<Box>().First().Active);
        Game.Click("OnClickOk");

        Assert.Same(hospital, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        // One check-up is allowed per visit, so the other room closes as well.
        Assert.False(Game.CanClick("OnClickDental") || Game.CanClick("OnClickOphthalmology"));
        Game.Click("OnClickBack");
        // Going out must neither charge nor grant a second time.
        Assert.Equal(0, DataMgr.Instance.Cash);
        Assert.Equal(After(before, gain), Now(gain));
    }

    [Fact]
    public void WithoutTheCashThereIsNoCheckUp()
    {
        Launch(cash: 999);
        Enter(eTOWNBUILDING.Hospital);
        Game.Click("OnClickOphthalmology");
        Assert.True(Game.Sees(Loc.Get("LackMoney")));
        Game.Click("OnClickOk");
        Assert.Equal(999, DataMgr.Instance.Cash);
        Assert.True(Game.CanClick("OnClickDental") && Game.CanClick("OnClickOphthalmology"));
    }

    [Fact]
    public void TheDentistsDotsComeAfterTheFourthLine()
    {
        Launch();
        Enter(eTOWNBUILDING.Hospital);
        Game.Click("OnClickDental");
        // The talk opens on its first line, so three presses bring up the fourth, still without
        // dots. The next press moves past it and brings them.
        Game.Key(Key.Space, 3);
        Assert.Empty(Game.All<ExceptionalDental>());
        Game.Key(Key.Space);
        Assert.Single(Game.All<ExceptionalDental>());
    }

    [Fact]
    public void TheRingChartGoesWithTheFirstTwoLinesThePictureChartWithTheNextTwoAndNeitherAfter()
    {
        Launch();
        Enter(eTOWNBUILDING.Hospital);
        Game.Click("OnClickOphthalmology");
        var test = Game.Find<Ophthalmology>();
        // Lines shown so far, and which chart is up a tenth of a second later.
        (int Lines, bool Rings, bool Pictures)[] expected =
            [(1, true, false), (2, true, false), (3, false, true), (4, false, true), (5, false, false), (8, false, false)];
        int shown = 1;
        foreach (var (lines, rings, pictures) in expected)
        {
            Game.Key(Key.Space, lines - shown);
            shown = lines;
            Game.Wait(0.12);
            // The line number stands on both sides so that a failure tells which row it came from.
            Assert.Equal((lines, rings, pictures), (lines, test._imgFirst.IsVisible, test._imgSecond.IsVisible));
        }
    }
}
