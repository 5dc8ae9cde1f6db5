/*
 * Tests the beggar's monologues, whose pages appear either in the main bubble or in a second one
 * used over activities. A test shows a monologue through BeggarUI, turns pages by key, click or
 * tap, and inspects the Monologue behind it. GetTerm gives a prefix and GetLength the number of
 * pages, and a page's text is found under the prefix plus the page number, counted from 0. Town
 * monologues stay on their last page, while schedule monologues end by showing the node they were
 * given. Both properties below read the running UI, so a Driver has to be launched first.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Look;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.Dialogue.Monologues;

public sealed class MonologueTests
{
    static BeggarUI Beggar => UIMgr.Instance._beggarUI;

    static Monologue Window => Beggar._monologue;

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryPageIsWrittenAndFitsTheBubbleItIsShownIn(string language)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        // Rows that are too long are collected and reported together at the end, so one run lists
        // them all.
        List<string> tooLong = [];
        // The comparison with Exercise relies on the order of the enum, so a new member must stand
        // on the proper side of it to be read in the right bubble.
        foreach (var member in Enum.GetValues<eTOWNMONOLOGUE>())
        {
            // The items, the exercises and the animals are seen over an activity; the rest beside the figure in a lobby.
            if (member >= eTOWNMONOLOGUE.Exercise) Beggar.ShowContentsMonologue(member);
            else Beggar.ShowMonologue(member);
            ReadEveryPage(game, language, Window.GetTerm(member), Window.GetLength(member), tooLong);
        }
        foreach (var member in Enum.GetValues<eSCHEDULEMONOLOGUE>())
        {
            // A hidden node stands in for the game that the monologue leads to, a new one for each
            // round.
            Beggar.ShowMonologue(UIMgr.Instance._popups.Add(new Node().Hidden()), member);
            ReadEveryPage(game, language, Window.GetTerm(member), Window.GetLength(member), tooLong);
            // The key press after the last page has ended the monologue, which must also have left
            // the window stack.
            Assert.Null(game.Top);
        }
        Assert.True(tooLong.Count == 0, string.Join("\n", tooLong));
    }

    [Fact]
    public void TermsAndLengthsFollowTheTables()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Assert.Equal(
            [("MS-Wall", 1), ("MS-Subway", 1), ("MS-RC", 2), ("MS-CW", 2), ("MS-Mountain", 3), ("MS-Sea", 2), ("MS-VM", 1), ("MS-PUC", 1)],
            Enum.GetValues<eSCHEDULEMONOLOGUE>().Select(member => (Window.GetTerm(member), Window.GetLength(member))));
        Assert.Equal(83, Window._townMonologue.Count);
        // The eight schedule monologues above make 13 of these pages, the town ones the other 167.
        // A change of any length shows up here even if the member is not listed below.
        Assert.Equal(180, Window._scheduleMonologue.Values.Concat(Window._townMonologue.Values).Sum(info => info._pageLen));
        // Picks members whose term is not simply their name, or whose length stands out. The
        // closing hyphen in "MT-Gorilla1-" keeps the page number apart from the 1 of the name.
        foreach (var (member, term, length) in new[]
        {
            (eTOWNMONOLOGUE.Bank, "MT-Bank", 1),
            (eTOWNMONOLOGUE.ChocolateIceCrea, "MT-ChocolateIC", 3),
            (eTOWNMONOLOGUE.NutritionalDrink, "MT-ND", 3),
            (eTOWNMONOLOGUE.Rap, "MT-Rap", 11),
            (eTOWNMONOLOGUE.SideDish, "MT-SideDish", 7),
            (eTOWNMONOLOGUE.Dribble, "MT-Dribble", 3),
            (eTOWNMONOLOGUE.Gorilla1, "MT-Gorilla1-", 1),
            (eTOWNMONOLOGUE.PolarBear3, "MT-PolarBear3-", 1),
        })
            Assert.Equal((term, length), (Window.GetTerm(member), Window.GetLength(member)));
    }

    [Fact]
    public void AOnePageTownMonologueOffersNoNextPage()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        // The rap comes first to leave the contents bubble and its triangle on screen, which the
        // one-page monologue then has to clear away.
        Beggar.ShowContentsMonologue(eTOWNMONOLOGUE.Rap);
        Beggar.ShowMonologue(eTOWNMONOLOGUE.ExitDefault);

        Assert.True(game.Sees(Loc.Get("MT-ExitDefault0")));
        Assert.False(game.CanClick("NextPage"));
        Assert.False(Window._triangle.IsVisible || Window._contentsTriangle.IsVisible || Window._contentsWindow.IsVisible);
    }

    [Fact]
    public void TheRapPagesToItsLastVerseInTheContentsWindowAndStaysThere()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Beggar.ShowContentsMonologue(eTOWNMONOLOGUE.Rap);

        for (int page = 0; page <= 10; page++)
        {
            Assert.True(game.Sees(Loc.Get("MT-Rap" + page)));
            // The triangle marks that another page follows, so it is gone on page 10, the last of
            // eleven.
            Assert.Equal(page < 10, Window._contentsTriangle.IsVisible);
            // Alternates between key and button, as both have to turn the page. The press on page
            // 10 already tries to go past the end.
            if (page % 2 == 0) game.Key(Key.Space);
            else game.Click("NextPage");
        }
        // Three more presses must neither close the window nor raise the index beyond 10.
        game.Key(Key.Enter, 3);
        Assert.Equal(("MT-Rap10", 10), (Window.PageTerm, Window._currentIndex));
        Assert.False(Window._window.IsVisible);
    }

    [Fact]
    public void TheMountainEndsInTheGamesStartOnTheThirdPress()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var start = UIMgr.Instance._popups.Add(new Node().Hidden());
        Beggar.ShowMonologue(start, eSCHEDULEMONOLOGUE.Mountain);

        Assert.Same(Beggar, game.Top);
        foreach (string page in new[] { "0", "1", "2" })
        {
            Assert.True(game.Sees(Loc.Get("MS-Mountain" + page)));
            Assert.False(start.Active);
            // The node is checked to be inactive before each tap, so only the third one can have
            // shown it.
            game.Tap(1000, 650);
        }
        Assert.True(start.IsVisible);
        Assert.Null(game.Top);
        Assert.False(Window.IsVisible || Beggar._stat.IsVisible);
    }

    [Fact]
    public void TheBackKeyStartsTheGameAsTheLastPageDoes()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var start = UIMgr.Instance._popups.Add(new Node().Hidden());
        Beggar.ShowMonologue(start, eSCHEDULEMONOLOGUE.Sea);

        // Pressed on the first of two pages: the rest is skipped, but the game still starts.
        game.Key(Key.Escape);
        Assert.True(start.IsVisible);
        Assert.Null(game.Top);
        Assert.False(Window.IsVisible);

        // Ended once: a later close of some other window does not show the start again.
        start.Hide();
        Popups.Instance.ShowDefaultPopup("");
        game.Key(Key.Escape);
        Assert.False(start.Active);
    }

    [Fact]
    public void AScheduleMonologueAfterAContentsMonologuePagesInTheMainWindow()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Beggar.ShowContentsMonologue(eTOWNMONOLOGUE.Fruit);
        Beggar.ShowMonologue(UIMgr.Instance._popups.Add(new Node().Hidden()), eSCHEDULEMONOLOGUE.RollerCoaster);

        // This monologue has two pages, so one press leads to MS-RC1. It must appear in the main
        // bubble although the fruit before it used the other one.
        game.Key(Key.Space);
        Assert.True(Window._window.IsVisible);
        Assert.False(Window._contentsWindow.IsVisible);
        Assert.Equal(Loc.Get("MS-RC1"), Window.txt_monologue.Text);
    }

    [Fact]
    public void InABuildingHeStandsInFrontOfItAndLeavesItsButtonsAnswering()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        int clicks = 0;
        // The lobby has a button of its own, to show that the figure in front does not block what
        // lies behind.
        var lobby = new Cover(Palette.Well).Holding(Buttons.Plain("ConversationSkip", () => clicks++, "OnClickAction").AtPixel(1100, 600));
        PopupMgr.Instance.CreateTownsObj(UIMgr.Instance._popups.Add(lobby));
        Beggar.AppearBeggar();
        Beggar.ShowMonologue(eTOWNMONOLOGUE.Ramen);

        Assert.True(game.CanClick("OnClickShowStatsCheckPopup"));
        game.Click("OnClickAction");
        Assert.Equal(1, clicks);

        // An activity over the lobby carries the contents bubble, pushed before or after it.
        var activity = new Cover(Palette.Well);
        Beggar.HideBeggarUI();
        // The bubble is shown before its activity is pushed, and still has to be on top of it
        // afterwards, while the button of the lobby no longer answers.
        Beggar.ShowContentsMonologue(eTOWNMONOLOGUE.Fruit);
        PopupMgr.Instance.AddPopup(UIMgr.Instance._popups.Add(activity));
        Assert.True(game.CanClick("NextPage"));
        Assert.False(game.CanClick("OnClickAction"));

        PopupMgr.Instance.RemovePopup(activity);
        Beggar.ShowMonologue(eTOWNMONOLOGUE.ExitDefault);
        Assert.True(game.Sees(Loc.Get("MT-ExitDefault0")));
        // Without an argument this closes the lobby, which is destroyed as a town building, and
        // the figure's bubble must go with it.
        PopupMgr.Instance.RemovePopup();
        Assert.True(lobby.IsDestroyed);
        Assert.False(game.CanClick("NextPage"));
    }

    [Fact]
    public void AfterAnActivityHeWaitsBehindTheStatPopupInFrontOfTheLobby()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        game.EnterBuilding(eTOWNBUILDING.Ramen);
        // Entering may or may not start a conversation, and one that does would cover the lobby's
        // buttons.
        if (game.Top is Conversation) game.Click("OnClickSkip");
        game.Click("OnClickRamen");
        Assert.True(game.Sees(Loc.Get("MT-BasicRamen0")));
        game.Click("OnClickRemovePopup");

        Assert.IsType<StatPopup>(game.Top);
        // The figure is back already, but the stat popup lies over him, so his button answers only
        // after Escape has closed it.
        Assert.False(game.CanClick("OnClickShowStatsCheckPopup"));
        game.Key(Key.Escape);
        Assert.True(game.Sees(Loc.Get("MT-ExitDefault0")));
        Assert.True(game.CanClick("OnClickShowStatsCheckPopup"));
    }

    // A row that is too long for the bubble would wrap by itself and leave a word alone on a row of its own.
    static IEnumerable<string> RowsTooLong(Label page) => page.Text.Split('\n').Where(row =>
    {
        // Laid out alone, without wrapping and with unlimited width, the row takes its natural
        // width, which is then compared with the width of the page's label.
        var alone = new Label(page.Format, row) { Wraps = false };
        alone.Arrange(float.PositiveInfinity);
        return alone.Size.X > page.Size.X;
    });

    /// <summary>
    /// Expects the first page to be on screen already, and turns each page after checking it.
    /// </summary>
    static void ReadEveryPage(Driver game, string language, string term, int length, List<string> tooLong)
    {
        for (int page = 0; page < length; page++)
        {
            // Reading the texts fails on an unknown term and on words that do not fit their box.
            string text = RichText.Strip(Loc.Get(term + page));
            Assert.Contains(text, game.Texts());
            // A Korean page needs at least one Hangul syllable and an English page may have none,
            // so a text left in the other language fails.
            Assert.Matches(language == "ko" ? "[가-힣]" : "^[^가-힣]+$", text);
            // Measures the label of the bubble in use. AddRange runs the lazy query at once, while
            // this page is still shown.
            tooLong.AddRange(RowsTooLong(Window._bUsingContentsWindow ? Window.txt_contentsMonologue : Window.txt_monologue));
            // Pressed after the last page too, which ends a schedule monologue and leaves a town
            // monologue where it is.
            game.Key(Key.Space);
        }
    }
}
