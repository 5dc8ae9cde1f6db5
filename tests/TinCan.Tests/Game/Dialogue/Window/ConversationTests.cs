/*
 * Drives the conversation window through a launched game and checks what it shows, when it closes
 * and in what order the closing steps happen. Scripts are started through UIMgr, advanced by
 * clicks, taps or keys, and observed through game.Top, the window stack and the visible text.
 * Closing handlers write into the shared events list, so its contents give both the order and the
 * number of closes. xUnit builds the class anew for each test case, so neither the game nor the
 * list carries over.
 */
using TinCan.Game.Core.Behaviours;
using TinCan.Game.Core.Sound;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;

namespace TinCan.Tests.Game.Dialogue.Window;

public sealed class ConversationTests : IDisposable
{
    static readonly SpecialEntry GrandMaBegins = new(SpecialEvent.ExceptionalGrandMa1, "True");
    static readonly SpecialEntry GrandMaEnds = new(SpecialEvent.ExceptionalGrandMa2, "True");

    readonly Driver game = Driver.Launched(PreparedSaves.PastTutorial, "en");
    readonly List<string> events = [];

    static UIMgr UI => UIMgr.Instance;

    bool ShowsGrandMa => game.All<Image>().Any(image => image.Path == "dialogue/panels/grandma-background");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("click")]
    [InlineData("enter")]
    [InlineData("skip")]
    [InlineData("escape")]
    public void HoweverItClosesTheEventObjectComesFirstAndTheEventOnce(string way)
    {
        var reward = new Node();
        UI.ShowConversation(new(Line("one"), Line("two")), "", reward);
        // The handler looks at the top window at the moment the event is raised: the reward must
        // already be there. A second raise would add a second entry and fail the comparison below.
        UI._conversation.disableEvent += () => events.Add(game.Top == reward ? "after the object" : "too early");
        Assert.Equal(1, UI._conversation._conversationIndex);
        game.Settle();

        // Two lines need two taps or two presses of Enter, while skip and Escape end the whole
        // script in one step.
        if (way == "click") game.Tap(90, 660, count: 2);
        else if (way == "enter") game.Key(Key.Enter, 2);
        else if (way == "skip") game.Click("OnClickSkip");
        else game.Key(Key.Escape);

        Assert.Equal(["after the object"], events);
        Assert.Equal([reward], PopupMgr.Instance.Windows);
    }

    [Fact]
    public void AnEventObjectIsTakenAwayFromTheStackOrTheScreen()
    {
        // Taking the stacked node off the popup stack runs its callback; the loose one is not on
        // that stack and is merely hidden.
        var stacked = PopupMgr.Instance.AddPopup(new Node().With(new CallEvent(() => events.Add("callback"))));
        var loose = UI.Home.Add(new Node());
        foreach (var target in new[] { stacked, loose })
        {
            UI.ShowConversation(new(Line("one")), "", target, bEventObjectActive: false);
            Assert.True(target.IsVisible);
            game.Click("OnClickNext");
            Assert.False(target.IsVisible);
        }
        Assert.Equal(["callback"], events);
        Assert.Null(game.Top);
    }

    [Fact]
    public void AScriptStartedDuringAnotherWaitsWithItsHandlerAndBanner()
    {
        var reward = new Node();
        UI.ShowConversation(new(Line("first")), "", reward);
        NoteClose("first");
        UI.ShowConversation(new(Line("second")), "");
        UI._conversation.ShowTitle("banner", "episode");
        // Added after the second script was queued, so this handler belongs to that script and
        // stays silent when the first one closes.
        NoteClose("second");
        Assert.True(game.Sees("first"));
        Assert.False(game.Sees("banner"));

        game.Click("OnClickNext");
        Assert.Equal(["first"], events);
        Assert.True(game.Sees("second") && game.Sees("banner"));
        Assert.Equal([reward, UI._conversation], PopupMgr.Instance.Windows);

        game.Click("OnClickNext");
        Assert.Equal(["first", "second"], events);
        Assert.Equal([reward], PopupMgr.Instance.Windows);
    }

    [Fact]
    public void ACloseHandlerMayStartTheNextScript()
    {
        void Chain()
        {
            // Chain unhooks itself before it starts the next script, or it would run again when
            // that one closes.
            UI._conversation.disableEvent -= Chain;
            NoteClose("second");
            UI.ShowFrameConversation(new(Line("second")), "");
        }
        UI._conversation.disableEvent += Chain;
        // An empty script closes at once, so Chain runs inside this call.
        UI.ShowConversation(new(), "");

        Assert.True(game.Sees("second"));
        Assert.Empty(events);
        game.Tap(300, 200);
        Assert.Equal(["second"], events);
        Assert.Null(game.Top);
    }

    [Fact]
    public void FramesNameEveryoneButTheBeggar()
    {
        UI.ShowFrameConversation(new(Line("one"), Line("two", "Dog")), "");
        Assert.False(game.Sees("[ Beggar ]"));
        game.Click("OnClickNext");
        Assert.True(game.Sees("[ Dog ]") && !game.Sees("one"));
        game.Click("OnClickNext");

        UI.ShowConversation(new(Line("three")), "");
        Assert.True(game.Sees("[ Beggar ]") && !game.Sees("[ Dog ]"));
    }

    [Fact]
    public void TheFifthTapEndsTheDotsAndTheGrandmothersScene()
    {
        UI.ShowConversation(new(Line("one", "Dog"), GrandMaBegins, GrandMaEnds, Line("afterwards")), "");
        game.Click("OnClickNext");
        Assert.Equal(("GrandMa", true), (game.Music, ShowsGrandMa));
        Assert.Equal("dialogue/portraits/Dog", Assert.Single(game.All<Portrait>()).Path);

        game.Click("OnClickNext");
        Assert.Contains(".", game.Texts());
        // The click above brought the first dot and four presses make five; the click on the dots
        // after that is the fifth tap and ends them.
        game.Key(Key.Space, 4);
        Assert.Contains(". . . . .", game.Texts());
        game.Click("OnClickDot");
        Assert.True(game.Sees("afterwards"));
        Assert.Equal((null, false), (game.Music, ShowsGrandMa));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void SkippingEndsTheGrandmothersSceneAndLeavesNoPanel(int clicks)
    {
        UI.ShowConversation(new(GrandMaBegins, GrandMaEnds), "");
        UI._conversation.disableEvent += () =>
        {
            // The scene's music has stopped by the time the event is raised, so music started here
            // is not silenced by the closing and still plays at the end of the test.
            events.Add(game.Music ?? "silence");
            SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.EmptyLot);
        };
        game.Click("OnClickNext", clicks);
        game.Click("OnClickSkip");
        Assert.Equal(["silence"], events);

        UI.ShowConversation(new(Line("one"), new SpecialEntry(SpecialEvent.ExceptionalMessage, "AfterAWhile")), "");
        game.Click("OnClickNext");
        Assert.IsType<ExceptionalMessage>(Assert.Single(game.All<ExceptionalPanel>()));
        Assert.Equal(("EmptyLot", false), (game.Music, ShowsGrandMa));
    }

    static DialogueLine Line(string words, string speaker = "Beggar") =>
        new(speaker, null, new Dictionary<string, string> { ["en"] = words });

    /// <summary>
    /// Notes one close and then unhooks itself, so that the close of a later script does not repeat
    /// the note.
    /// </summary>
    void NoteClose(string note)
    {
        void Handler()
        {
            UI._conversation.disableEvent -= Handler;
            events.Add(note);
        }
        UI._conversation.disableEvent += Handler;
    }
}
