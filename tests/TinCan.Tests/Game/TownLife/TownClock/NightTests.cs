/*
 * Checks the night that follows a full day in town: its countdown, the ways to end it early and
 * what a launch makes of a stored end. LaunchAtNight writes a save with nine visits on day 4 and
 * an end some seconds ahead, then starts the game. Tests open NightWindow and let time pass, pay
 * mana or watch an ad. They tell the ways of waking apart by two numbers: TownDay goes to 5
 * whenever the night ends, while WakeUpEarlyCnt rises only when the player ended it.
 */
using TinCan.Game.TownLife.Data.DayCycle;
using TinCan.Game.TownLife.TownClock;

namespace TinCan.Tests.Game.TownLife.TownClock;

public sealed class NightTests : IDisposable
{
    readonly Driver game = new(language: "en");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, since the data read must be that of the game launched by the test.
    /// </summary>
    TownTimeData Clock => DataMgr.Instance._townTimeData;

    [Fact]
    public void TheNightWindowCountsDownInGameTimeAndClosesAtDawn()
    {
        LaunchAtNight(secondsLeft: 30);
        Assert.False(game.CanClick("OpenTown"));
        game.Click("OpenTownAtNight");
        Assert.IsType<NightWindow>(game.Top);
        string before = Countdown();
        // Compared as text, which works because both bounds have the same mm:ss form; the five
        // seconds allow for time spent on launching and clicking.
        Assert.InRange(before, "00:25", "00:30");

        // With game time stopped the countdown must stand still, and it must go on from the same
        // number when the scale is 1 again.
        Time.Scale = 0;
        game.Wait(3);
        Assert.Equal(before, Countdown());
        Time.Scale = 1;
        game.Wait(3);
        Assert.Equal(TimeSpan.ParseExact(before, @"mm\:ss", null) - TimeSpan.FromSeconds(3), Parse(Countdown()));

        // At most 27 seconds are left, so this wait runs past dawn.
        game.Wait(30);
        Assert.Null(game.Top);
        Assert.Equal((5, 0, 0), (Clock.TownDay, Clock._visitedCount, Clock.WakeUpEarlyCnt));
        Assert.True(game.CanClick("OpenTown"));
        Assert.True(game.Sees("5d (Fri) / 8 am"));
    }

    /// <summary>
    /// With 90 seconds left, dawn cannot be what ends the night. Mana costs one of the 40, the ad
    /// none, and both count as waking early.
    /// </summary>
    [Theory]
    [InlineData("OnClickWakeUpWithMana", 39)]
    [InlineData("OnClickWakeUpWithAds", 40)]
    public void WakingUpEarlyEndsTheNightAtOnce(string control, int manaLeft)
    {
        LaunchAtNight(secondsLeft: 90);
        game.ClickThrough("OpenTownAtNight", control);
        if (game.IsInAdBreak) game.WatchAd();

        Assert.Null(game.Top);
        Assert.Equal((5, 1, manaLeft), (Clock.TownDay, Clock.WakeUpEarlyCnt, DataMgr.Instance.Mana));
        Assert.True(game.CanClick("OpenTown"));
        Assert.Equal(5, game.OnDisk(save => save.Game.GetInt("TownDay")));
    }

    /// <summary>
    /// Three ways for the window to go: closed by the player, ended with mana, or, with no control,
    /// left until dawn, where 6 seconds outlast the 5 of the night.
    /// </summary>
    [Theory]
    [InlineData("OnClickRemovePopup", 0)]
    [InlineData("OnClickWakeUpWithMana", 0)]
    [InlineData(null, 6)]
    public void TheBeggarSleepsInTheNightWindowAndIsBackOnTheMainScreenOnceItCloses(string? control, int wait)
    {
        LaunchAtNight(secondsLeft: 5);
        Assert.True(UIMgr.Instance._beggarUI._stat.IsVisible);
        game.Click("OpenTownAtNight");
        Assert.False(UIMgr.Instance._beggarUI._stat.IsVisible);

        if (control is not null) game.Click(control);
        game.Wait(wait);

        Assert.Null(game.Top);
        Assert.True(UIMgr.Instance._beggarUI._stat.IsVisible);
    }

    [Fact]
    public void AnAdLeftEarlyLeavesTheNightAsItWas()
    {
        LaunchAtNight(secondsLeft: 90);
        game.ClickThrough("OpenTownAtNight", "OnClickWakeUpWithAds");
        game.CancelAd();
        Assert.IsType<NightWindow>(game.Top);
        // Still day 4 with no early waking: an ad broken off earns nothing.
        Assert.Equal((4, 0), (Clock.TownDay, Clock.WakeUpEarlyCnt));
    }

    /// <summary>
    /// Without mana a question lies over the night window, so dawn has to remove a window that is
    /// not on top. The question itself stays until it is answered.
    /// </summary>
    [Fact]
    public void TheNightWindowGoesAtDawnEvenUnderTheQuestionOfMana()
    {
        LaunchAtNight(secondsLeft: 5, mana: 0);
        game.ClickThrough("OpenTownAtNight", "OnClickWakeUpWithMana");
        Assert.True(game.Sees(Loc.Get("NotEnoughMana")));

        game.Wait(6);

        Assert.DoesNotContain(Popups.Instance.Get<NightWindow>(), PopupMgr.Instance.Windows);
        game.Click("OnClickCancel");
        Assert.Null(game.Top);
        Assert.Equal((5, 0), (Clock.TownDay, Clock.WakeUpEarlyCnt));
    }

    /// <summary>
    /// The night has 4 seconds left and ends while the ad runs. Its reward must then do nothing: a
    /// second waking would make it day 6 and count as early.
    /// </summary>
    [Fact]
    public void AnAdThatEndsAfterDawnStartsNoFurtherDay()
    {
        LaunchAtNight(secondsLeft: 4);
        game.ClickThrough("OpenTownAtNight", "OnClickWakeUpWithAds");
        game.WatchAd();

        Assert.Null(game.Top);
        Assert.Equal((5, 0), (Clock.TownDay, Clock.WakeUpEarlyCnt));
    }

    /// <summary>
    /// Nine or more visits with a readable end make a night, shown as two minutes at most: 86,400
    /// seconds become 02:00, while 45 stay 00:45. An unreadable end counts as a night already over,
    /// so day 5 begins; with eight visits the stored end is ignored and day 4 goes on.
    /// </summary>
    [Theory]
    [InlineData(9, 86_400, true, "02:00", 4)]
    [InlineData(12, 45, true, "00:45", 4)]
    [InlineData(9, null, false, "", 5)]
    [InlineData(8, 86_400, false, "", 4)]
    public void ALaunchShowsOnlyARealNightAndNeverOneLongerThanItsTwoMinutes(
        int visits, int? endsIn, bool night, string shown, int day)
    {
        game.Prepare(PreparedSaves.Middle + PreparedSaves.TownVisits(visits) + Saved.Values(("TownDay", 4)));
        // A null end becomes text that cannot be parsed as a date.
        string end = endsIn is { } seconds
            ? StoredDate.Format(game.Clock.GetLocalNow().DateTime.AddSeconds(seconds), StoredDate.GeneralFormat)
            : "13/45/20xx 99:00";
        game.Prepare(save => save.Settings.SetText("TheEndOfNight", end));
        game.Launch();

        Assert.Equal((night, !night, day), (game.CanClick("OpenTownAtNight"), game.CanClick("OpenTown"), Clock.TownDay));
        if (!night) return;
        game.Click("OpenTownAtNight");
        // The window may have counted down a little already, so 02:00 accepts anything from 01:55.
        Assert.InRange(Parse(Countdown()), Parse(shown) - TimeSpan.FromSeconds(5), Parse(shown));
    }

    /// <summary>
    /// Prepares the save before the launch, as the night is decided from it then. The end is
    /// reckoned from the driver's own clock, not the machine's.
    /// </summary>
    void LaunchAtNight(int secondsLeft, int mana = 40)
    {
        game.Prepare(PreparedSaves.Middle + PreparedSaves.TownVisits(9) + Saved.Values(("TownDay", 4), (DataMgr.ManaKey, mana)));
        game.Prepare(save => save.Settings.SetText("TheEndOfNight",
            StoredDate.Format(game.Clock.GetLocalNow().DateTime.AddSeconds(secondsLeft), StoredDate.GeneralFormat)));
        game.Launch();
    }

    /// <summary>
    /// Finds the countdown by its shape, five characters with a colon in the middle, such as 00:30.
    /// Single throws if no label or more than one has that shape, so a window must be open.
    /// </summary>
    string Countdown() => game.Top!.Descendants().OfType<Label>().Select(label => label.Text)
        .Single(text => text.Length == 5 && text[2] == ':');

    static TimeSpan Parse(string text) => TimeSpan.ParseExact(text, @"mm\:ss", null);
}
