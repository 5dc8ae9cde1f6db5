/*
 * Checks the comic book café: paging through a comic, the stats it grants, the count kept for
 * mission PPY16, the hiring of the novelist, and the layout of the speech balloons. Closing a
 * comic is what matters, as that counts it for the mission, clears the mission at the fifth, and
 * then grants the stats. A visit allows one comic, so longer tests leave and start a new day
 * before the next. The layout test launches its own game from another save instead of using the
 * base class's.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.ComicBookCafe;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class ComicBookCafeTests : BuildingTest
{
    static StatGain Reading => StatGains.Of(nameof(ComicBook));

    static float[] ReadingStats => [.. Reading.Stats.Select(Stats.GetValue)];

    /// <summary>
    /// The count alone does not clear the mission: step 1 with 5 read is a state that can be saved,
    /// and only step 2 means cleared.
    /// </summary>
    static (int Step, int Read) Flats =>
        (DataMgr.Instance._missionData.GetMissionStep("PPY16"), DataMgr.Instance._missionData.GetMission("PPY16").WorkedCnt);

    static (string, object)[] Read(int comics) => [("PPY16-M", 1), ("PPY16-M-Cnt", comics)];

    TownBuilding_ComicBookCafe EnterCafe()
    {
        var cafe = (TownBuilding_ComicBookCafe)Enter(eTOWNBUILDING.ComicBookCafe);
        SkipAnyTalk();
        return cafe;
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("OnClickRemovePopup")]
    public void AComicIsFreeIsPagedThroughAndGrantsItsStatsOnceWithoutTheMission(string way)
    {
        Launch(cash: 0);
        var before = ReadingStats;
        EnterCafe();
        Game.Click("OnClickShowCartoon2");
        var book = Assert.IsType<ComicBook>(Game.Top);
        Assert.Equal((0, 4, 0d), (book._currentPage, book._cartoonLen, DataMgr.Instance.Cash));
        // The beggar says nothing while the comic is open; his parting words come once the stat
        // popup is closed.
        Assert.Null(Saying);
        Assert.False(Game.CanClick("Previous"));

        // Four pages are numbered 0 to 3, so three clicks reach the last one, where the button is
        // closed.
        Game.Click("Next", 3);
        Assert.Equal(3, book._currentPage);
        Assert.False(Game.CanClick("Next"));
        // Called directly, since the closed button cannot be clicked: the method itself has to
        // stop at the last page, as Previous below has to at page 0.
        book.Next();
        Assert.Equal(3, book._currentPage);
        Game.Click("Previous", 3);
        Assert.Equal(0, book._currentPage);
        Assert.False(Game.CanClick("Previous"));
        book.Previous();
        Assert.Equal(0, book._currentPage);
        Assert.True(Game.Sees(Loc.Get("Comic2-0-1")));
        Assert.Equal(before, ReadingStats);

        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);
        Assert.Equal([.. before.Zip(Reading.Values, (value, gain) => value + gain)], ReadingStats);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("OnClickShowCartoon0"));
        // With the mission not begun, reading leaves both its step and its count at 0.
        Assert.Equal((0, 0), Flats);
        Game.Click("OnClickBack");
    }

    [Fact]
    public void EachComicReadCountsOnceAndTheFifthClearsTheFlatsBeforeTheStats()
    {
        Launch(values: Read(0));
        for (int read = 1; read <= 5; read++)
        {
            var cafe = EnterCafe();
            Assert.True(cafe._mission.IsVisible);
            Assert.Contains($"{read - 1} / 5", cafe._mission.WorkedText);
            // The remainder picks comics 1, 2, 0, 1, 2 over the five rounds, so reading the same
            // comic again counts too.
            Game.Click($"OnClickShowCartoon{read % 3}");
            Game.Key(Key.Escape);
            Assert.Equal(read, Flats.Read);
            if (read == 5)
            {
                Assert.IsType<MissionClearPopup>(Game.Top);
                Assert.Equal(2, Flats.Step);
                Game.Click("OnClickOk");
            }
            // On the fifth round this popup appears only after the clear popup is dismissed, which
            // fixes the order of the two.
            Assert.IsType<StatPopup>(Game.Top);
            Game.Click("OnClickOk");
            Assert.IsType<TownBuilding_ComicBookCafe>(Game.Top);
            Assert.Equal(read < 5, cafe._mission.IsVisible);
            if (read < 5) Assert.Contains($"{read} / 5", cafe._mission.WorkedText);
            Game.Click("OnClickBack");
            NewDay();
        }

        EnterCafe();
        Game.Click("OnClickShowCartoon1");
        Game.Key(Key.Escape);
        // A sixth comic leaves the step at 2 and the count at 5.
        Assert.Equal((2, 5), Flats);
    }

    [Fact]
    public void ACountOfFiveLeftWithoutItsClearIsClearedFromTheNote()
    {
        // The count is full but the step is still 1, so the note itself has to offer the clear,
        // with no further comic read.
        Launch(values: Read(5));
        var cafe = EnterCafe();
        Game.Click("OnClickMissionClear");
        Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Equal(2, Flats.Step);
        Game.Click("OnClickOk");
        Assert.False(cafe._mission.IsVisible);
        // Clearing from the note uses up the visit, just as reading a comic does.
        Assert.False(Game.CanClick("OnClickShowCartoon0"));
    }

    [Fact]
    public void TheNovelistIsHiredOnTheFirstVisitAfterHerTakoyakiStallIsBuilt()
    {
        Launch(values: [("TakoyakiLv", 1)]);
        EnterCafe();
        Assert.True(Game.Sees(Loc.Get("EmployAuthor")));
        // The stall of the novelist is the store at index 4.
        Assert.True(DataMgr.Instance.EmptyLotData.GetStoreData(4).bAlba);
        Game.Click("OnClickOk");
        Assert.True(Game.CanClick("OnClickShowCartoon0"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryBalloonOfEveryPageIsWrittenAndFitsItsPageWithoutCoveringAnother(string language)
    {
        // A local game, so the base class's Game stays null. Its helpers that use Game, such as
        // SkipAnyTalk, cannot be called here, and its Dispose allows for the null.
        using var game = Driver.Launched(PreparedSaves.Middle, language);
        // Faults are gathered and asserted once at the end, so that one run names each bad balloon
        // of the language.
        List<string> faults = [];
        foreach (var comic in Comics.All)
        {
            game.EnterBuilding(eTOWNBUILDING.ComicBookCafe);
            if (game.Top is TinCan.Game.Dialogue.Window.Conversation) game.Click("OnClickSkip");
            game.Click($"OnClickShowCartoon{comic.Index}");
            for (int page = 0; page < comic.Pages.Length; page++)
            {
                game.Draw();
                var balloons = game.Find<ComicBook>()._cartoon!.Children[page].Descendants().OfType<BalloonView>().ToList();
                Assert.Equal(comic.Pages[page].Length, balloons.Count);
                foreach (var (balloon, i) in balloons.Select((balloon, i) => (balloon, i)))
                {
                    var box = balloon.OnPage;
                    Assert.True(box.Size.X > 0 && box.Size.Y > 0);
                    // A page is 960 wide and 600 high, with y growing upwards: Bottom is held to 0
                    // and Top to 600.
                    if (box.Left < 0 || box.Right > 960 || box.Bottom < 0 || box.Top > 600) faults.Add($"{comic.Words(page, i)} leaves the page");
                    // Each balloon is compared only with those after it, so three balloons give
                    // the pairs 0-1, 0-2 and 1-2, and no overlap is reported twice.
                    if (balloons.Skip(i + 1).Any(other => other.OnPage.Overlaps(box))) faults.Add($"{comic.Words(page, i)} covers another");
                }
                if (page < comic.Pages.Length - 1) game.Click("Next");
            }
            // Closes the comic and its stat popup, leaves, and wakes the town, so that the next
            // round can enter again and open another comic.
            game.Key(Key.Escape);
            game.Click("OnClickOk");
            game.Click("OnClickBack");
            DataMgr.Instance._townTimeData.WakeUp();
        }
        Assert.Empty(faults);
    }
}
