/*
 * Checks the town clock: visits move the day from morning to evening to night, and the night ends
 * by its countdown or by waking early. The tests set up visits and the stored end of the night,
 * let game time pass with Wait, and read the clock or the sky on screen. A new day adds one to
 * TownDay and clears the visits.
 */
using TinCan.Game.Districts.Street;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Tests.Game.TownLife.Data;

public sealed class TownTimeTests : RecordTest
{
    [Fact]
    public void NineVisitsBringANightOfTwoMinutesAndThenANewDay()
    {
        var data = Launch(("PPY1JV", true));
        var clock = data._townTimeData;
        var times = "";
        // The slice takes nine buildings. Visits 1 to 6 leave it morning, 7 and 8 make evening and
        // the ninth makes night, noted here by first letters.
        foreach (var building in Enum.GetValues<eTOWNBUILDING>()[2..11])
        {
            clock.ReceiveVisit(building);
            times += clock.Time.ToString()[0];
        }

        Assert.Equal("MMMMMMEEN", times);

        clock.SetNight();
        // Half a second of the 120 is left, and the display rounds it up to 00:01.
        Wait(119.5f);
        Assert.Equal(("00:01", true), (clock.Countdown.Text, clock.IsNight()));
        Wait(1);

        data = AfterCrash();
        clock = data._townTimeData;
        Assert.Equal((2, 0, 0), (clock.TownDay, clock._visitedCount, clock.WakeUpEarlyCnt));
        Assert.False(data._townData._realEstateData.GetVisited(1));
    }

    /// <summary>
    /// A night resumes when nine visits are stored and its end lies ahead, with at most 120 seconds
    /// left even if the stored end is a day away. An end that has passed or cannot be read brings
    /// day 2. With fewer visits the stored end is ignored.
    /// </summary>
    [Theory]
    [InlineData(9, 45, eBACKGROUNDOVERTIME.Night, 1, 45)]
    [InlineData(9, 86_400, eBACKGROUNDOVERTIME.Night, 1, 120)]
    [InlineData(9, -1, eBACKGROUNDOVERTIME.Morning, 2, 0)]
    [InlineData(9, null, eBACKGROUNDOVERTIME.Morning, 2, 0)]
    [InlineData(8, 86_400, eBACKGROUNDOVERTIME.Evening, 1, 0)]
    [InlineData(0, 45, eBACKGROUNDOVERTIME.Morning, 1, 0)]
    public void ALaunchResumesOnlyARealNight(int visits, int? endsIn, eBACKGROUNDOVERTIME time, int day, int secondsLeft)
    {
        var end = endsIn is { } seconds ? StoredDate.Format(Now.AddSeconds(seconds), StoredDate.GeneralFormat) : "not a date";
        SetSetting("TheEndOfNight", end);

        var clock = Launch([.. Enumerable.Range(2, visits).Select(i => ($"TownVisited{i}", (object)true))])._townTimeData;

        Assert.Equal((time, day, secondsLeft > 0), (clock.Time, clock.TownDay, clock.Countdown.IsRunning));

        // The loading scene takes a moment of the night.
        Assert.InRange(clock.Countdown.Remaining.TotalSeconds, secondsLeft - 5, secondsLeft);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void TheOpenDistrictAndTheMainScreenFollowTheNightsEnd(int district, bool wakesEarly)
    {
        Game.Prepare(PreparedSaves.Late + PreparedSaves.TownVisits(9));
        SetSetting("TheEndOfNight", StoredDate.Format(Now.AddSeconds(10), StoredDate.GeneralFormat));
        var clock = Launch(("TownDay", 4))._townTimeData;
        Game.EnterDistrict(district);
        Assert.True(ShowsSky("night"));

        if (wakesEarly)
            clock.WakeUpEarly();
        else
            Wait(10);

        Assert.True(ShowsSky("morning"));
        Assert.True(Game.Sees("5d ("));
        // Windows left open would cover the main screen's town button.
        PopupMgr.Instance.PopupClean();
        Assert.True(Game.CanClick("OpenTown"));

        bool ShowsSky(string time) =>
            Game.All<Image>().Any(image => image is { Parent: Sky, Path: { } path } && path.EndsWith(time));
    }

    [Fact]
    public void WakingEarlyStopsTheCountdown()
    {
        var clock = Launch()._townTimeData;
        clock.SetNight();
        clock.WakeUpEarly();
        // Longer than a whole night: a countdown still running would bring day 3.
        Wait(125);

        Assert.Equal((2, 1), (clock.TownDay, clock.WakeUpEarlyCnt));
    }
}
