/*
 * Exercises the stack of open windows kept by PopupMgr, with the game's own popups and with bare
 * probes. Every test runs on a new instance of the class, so it has its own launched game and its
 * own list of calls. Probes and callbacks write into that list, which lets a test compare the
 * order of showing, hiding, destroying and close callbacks. Where order matters the list is
 * cleared after the setup, since pushing a probe writes to it too.
 */
using TinCan.Game.Core.Behaviours;
using TinCan.Tests.Engine;

namespace TinCan.Tests.Game.Core.Windows;

public sealed class PopupStackTests : IDisposable
{
    readonly Driver game = Driver.Launched(PreparedSaves.PastTutorial);
    readonly List<string> calls = [];

    static PopupMgr Stack => PopupMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheTopWindowTakesClicksAndEscapeClosesThemInTurn()
    {
        Popups.Instance.ShowConfirmPopup(() => calls.Add("first"), "?", "");
        Popups.Instance.OpenWarningPopup(new Node(), "a", "b");
        // The warning lies over the confirm popup, whose button must not answer. Escape then
        // closes the warning alone, which leaves the cancel button for the next click.
        Assert.False(game.CanClick("OnClickYes"));
        game.Key(Key.Escape);
        game.Click("OnClickCancel");

        // Here the confirmed action itself opens a popup. That one must survive while the confirm
        // popup closes.
        Popups.Instance.ShowConfirmPopup(Popups.Instance.ShowNotOpenYet, "?", "");
        game.Click("OnClickYes");
        Assert.IsType<DefaultPopup>(Assert.Single(Stack.Windows));
        game.Click("OnClickRemovePopup");
        Assert.True(Stack.IsStackClean());
        Assert.Empty(calls);
    }

    [Fact]
    public void HandlersMayPushAndPopDuringAPop()
    {
        var (lower, upper, next) = (new Probe("lower", calls), new Probe("upper", calls), new Probe("next", calls));
        Stack.AddPopup(lower);
        // The close callback of the upper window pops once more while its own pop is still under
        // way.
        Stack.AddPopup(upper).Attach(new CallEvent(Stack.RemovePopup));
        upper.WasHidden = () => Stack.AddPopup(next);
        calls.Clear();

        Stack.RemovePopup();
        // The lower window goes first: the callback runs before the upper one is hidden, and by
        // then the upper one is off the stack, so the nested pop takes the lower.
        Assert.Equal(["hide lower", "hide upper", "show next"], calls);
        Assert.Same(next, Assert.Single(Stack.Windows));
    }

    [Fact]
    public void NoHiddenWindowStaysOnTheStack()
    {
        Popups.Instance.ShowDefaultPopupLackMoney();
        // Showing the same popup again must not leave a second entry, as the single Escape below
        // has to empty the stack.
        Popups.Instance.ShowDefaultPopupLackMoney();
        game.Key(Key.Escape);
        Assert.True(Stack.IsStackClean());

        var owner = UIMgr.Instance.Places.Add(new Node());
        Stack.AddPopup(owner.Add(new Cover()));
        // Destroying the owner takes the cover with it, and the stack has to let go of it without
        // any pop.
        owner.Destroy();
        Assert.True(Stack.IsStackClean());
    }

    [Fact]
    public void TheCloseCallbackIsSkippedOnRequestAndForATownBuilding()
    {
        var window = new Node().With(new CallEvent(() => calls.Add("called")));
        Stack.AddPopup(window);
        Stack.RemovePopup(bCallEvent: false);
        // The same window goes on again as a town building. This pop does not ask to skip the
        // callback, yet it is skipped, and the window is destroyed.
        Stack.CreateTownsObj(window);
        Stack.RemovePopup();
        Assert.Empty(calls);
        Assert.True(window.IsDestroyed);
    }

    [Fact]
    public void ThePlaceTextClearsWhenTheLastWindowClosesUnlessThatIsATownBuilding()
    {
        string place = Loc.Get("JejuTrack1");
        var (a, b, town) = (new Probe("a", calls), new Probe("b", calls), new Probe("town", calls));
        Stack.AddPopup(a).Attach(new CallEvent(() => calls.Add("call a")));
        Stack.AddPopup(b).Attach(new CallEvent(() => calls.Add("call b")));
        UIMgr.Instance._mainTopbar.SetPlaceText("JejuTrack1");
        calls.Clear();

        // Window a is still open beneath b, so the place text stays until the next pop.
        Stack.RemovePopup();
        Assert.True(a.Active);
        Assert.True(game.Sees(place));
        Stack.RemovePopup();
        Assert.False(game.Sees(place));
        Assert.Equal(["call b", "hide b", "call a", "hide a"], calls);

        UIMgr.Instance._mainTopbar.SetPlaceText("JejuTrack1");
        Stack.AddPopup(a);
        Stack.AddPopup(b);
        Stack.CreateTownsObj(town);
        calls.Clear();
        Stack.PopupClean();
        // The building is destroyed, while a and b are only hidden, which is why they could be
        // pushed a second time with their callbacks still attached.
        Assert.Equal(["hide town", "destroy town", "call b", "hide b", "call a", "hide a"], calls);
        Assert.False(game.Sees(place));

        UIMgr.Instance._mainTopbar.SetPlaceText("JejuTrack1");
        Stack.CreateTownsObj(new Probe("second town", calls));
        Stack.PopupClean();
        Assert.True(game.Sees(place));
    }

    [Fact]
    public void AnEmptyMessageShowsThePreviousOneAndTheLongMessageTellsOfEachClosing()
    {
        Popups.Instance.ShowBigDefaultPopup("first message");
        game.Key(Key.Escape);
        // Attached after the first closing, so the one entry expected below comes from the second.
        Popups.Instance._bigDefaultPopup.disableEvent += () => calls.Add("closed");
        Popups.Instance.ShowBigDefaultPopup("");
        Assert.True(game.Sees("first message"));
        game.Click("OnClickRemovePopup");
        Assert.Equal(["closed"], calls);

        Popups.Instance.ShowDefaultPopup("short message");
        Stack.RemovePopup();
        Popups.Instance.ShowDefaultPopup("");
        Assert.True(game.Sees("short message"));
    }

    [Fact]
    public void ANoticeStaysForTwoSecondsFromItsLastShowing()
    {
        Popups.Instance.OpenNoticeMessage("first notice");
        game.Wait(1.5);
        Popups.Instance.OpenNoticeMessage("second notice");
        // This is 3.4 seconds after the first notice but 1.9 after the second, so a timer left
        // over from the first would already have hidden the text.
        game.Wait(1.9);
        Assert.True(game.Sees("second notice"));
        game.Wait(0.2);
        Assert.False(game.Sees("second notice"));
    }
}
