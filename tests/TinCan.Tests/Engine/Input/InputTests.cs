/*
 * Checks how buttons, lists, sliders and text fields share pointers, keys and the wheel with the
 * scene behind them. Tests queue events on Stage.Input, advance with Step, and then read either
 * Calls, which RecordingButton fills, or Touches, which holds what reached the scene. Stroke is
 * the common gesture of press, move and release. Several tests add a Cover midway to see that
 * input beneath it is cut off.
 */
namespace TinCan.Tests.Engine.Input;

public sealed class InputTests : StageTest
{
    [Theory]
    [InlineData(0, "press, release, click")]
    [InlineData(300, "press, release")]
    public void AClickNeedsTheReleaseOverTheButton(float releaseX, string expected)
    {
        // Game time stands still here, so buttons must answer even at a scale of zero.
        Time.Scale = 0;
        Root.Add(RecordingButton());
        Stroke(Vector2.Zero, new(releaseX, 0));
        AssertCalls(expected);
    }

    [Fact]
    public void TheSceneGetsOnlyTheTapsThatNoWidgetTakes()
    {
        // A disabled button still takes the tap on it: pointer 1 causes no click, yet is missing
        // from Began. The key counts as a touch at its target's offset, (0, 200).
        Root.Add(RecordingButton()).Interactable = false;
        Root.With(new KeyTap(Key.Space) { Offset = new(0, 200) });
        Stage.Input.PointerDown(1, Vector2.Zero);
        Stage.Input.PointerDown(2, new(300, 0));
        Stage.Input.KeyDown(Key.Space);
        Step();
        Assert.Equal([new(300, 0), new(0, 200)], Touches.Began);

        Root.Add(new Cover());
        Stage.Input.PointerDown(3, new(300, 0));
        Stage.Input.KeyDown(Key.Space);
        Step();
        Assert.Empty(Touches.Began);
        AssertCalls("");
    }

    [Fact]
    public void AWindowThatOpensUnderATappingFingerIsNotAnsweredByIt()
    {
        Stroke(Vector2.Zero, Vector2.Zero);
        // The button opens where the finger has just tapped, so the next stroke and key must do
        // nothing. After a further second's worth of steps the same stroke clicks.
        Root.Add(new Cover()).Add(RecordingButton()).With(new KeyTap(Key.Space));
        Stroke(Vector2.Zero, Vector2.Zero);
        Stage.Input.KeyDown(Key.Space);
        Step();
        AssertCalls("");

        Step(Time.StepsPerSecond);
        Stroke(Vector2.Zero, Vector2.Zero);
        AssertCalls("press, release, click");
    }

    [Fact]
    public void AHeldButtonIsReleasedWhenSomethingCoversIt()
    {
        Root.Add(RecordingButton());
        Stage.Input.PointerDown(1, Vector2.Zero);
        Step();
        // The pointer is never lifted; the cover alone causes the release, and it brings no click.
        Root.Add(new Cover());
        Step();
        AssertCalls("press, release");
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndStopsAtItsEnd()
    {
        var view =
            Root.Add(new ScrollView(new Column(0) { RecordingButton(), RecordingButton(), RecordingButton() }).Sized(120, 100));
        // Moving 40 turns the press into a scroll, so the button is released without a click. The
        // offset may run on past 40 after the finger lifts, hence the range.
        Stroke(new(0, -20), new(0, 20));
        AssertCalls("press, release");
        Assert.InRange(view.Offset, 40, 80);

        // Three buttons of 100 in a view of 100 leave 300 - 100 = 200 to scroll, and a large turn
        // of the wheel stops there. The point (0, 80) lies outside the view, so nothing in the
        // list may be hit there.
        Stage.Input.Wheel(Vector2.Zero, 50);
        Step();
        Assert.Null(Stage.Input.HitTest(new(0, 80)));
        Assert.Equal(200, view.Offset);
    }

    [Fact]
    public void ASlipAcrossAListStillClicksAndAnInnerListThatFitsLeavesScrollingToTheOuter()
    {
        var inner = new ScrollView(RecordingButton()).Sized(140, 100);
        var outer = Root.Add(new ScrollView(new Column(0) { inner, new Node().Sized(100, 300) }).Sized(160, 100));
        // The finger slips 30 sideways, across the direction of scrolling, and stays on the
        // button, so it still counts as a click.
        Stroke(new(-20, 0), new(10, 0));
        AssertCalls("press, release, click");

        // The inner list's content fits exactly, so it has nothing to scroll and the wheel passes
        // to the outer one. Half a notch moves that by 35, which also shows that the slip had not
        // scrolled it.
        Stage.Input.Wheel(Vector2.Zero, 0.5f);
        Step();
        Assert.Equal(35, outer.Offset);
    }

    [Fact]
    public void ASidewaysListFollowsADragUntilAWindowCoversIt()
    {
        var view = Root.Add(new ScrollView(new Node().Sized(900, 80), horizontal: true).Sized(300, 100));
        Stage.Input.PointerDown(1, new(100, 10));
        Stage.Input.PointerMove(1, new(40, 10));
        Step();
        Assert.Equal(60, view.Offset);

        Root.Add(new Cover());
        Step();
        Assert.False(view.IsPressed);
    }

    [Fact]
    public void ASliderFollowsThePointerPastItsEnds()
    {
        Root.Add(new Slider(10, value => Calls.Add($"{value}")).Sized(200, 44));
        // The press in the middle gives 5 of 10. The pointer then leaves the slider both ways, and
        // the value stops at 10; the release reports nothing more.
        Stroke(Vector2.Zero, new(400, 200));
        AssertCalls("5, 10");
    }

    [Fact]
    public void ATextFieldTakesComposedHangulUpToItsLengthAndKeepsEscapeToItself()
    {
        var field = Root.Add(new TextField(new(20, Color.Black), maxLength: 4).Sized(300, 60));
        Stroke(Vector2.Zero, Vector2.Zero);
        // The line break is dropped and four characters fit, leaving "<b>깡". Backspace takes the
        // last one, and the composed syllable fills its place and is kept when Escape ends the
        // editing.
        Stage.Input.TypeText("<b\n>깡통");
        Stage.Input.KeyDown(Key.Backspace);
        Stage.Input.Compose("돈");
        Stage.Input.KeyDown(Key.Escape);
        Step();
        Assert.Equal("<b>돈", field.Text);
        Assert.False(field.IsEditing || Touches.KeyWentDown(Key.Escape));
    }

    [Fact]
    public void APressAfterTheFirstAllocatesNothingAndStartsAfresh()
    {
        Root.Add(RecordingButton());
        // The first stroke runs everything once, so that one-time allocations fall outside the
        // measurement. It also moves far, which must not show in the next pointer's start or
        // movement.
        Stroke(Vector2.Zero, new(300, 0));
        long before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Input.PointerDown(2, new(0, 30));
        Step();
        // Read before any assertion, since those allocate on this thread as well.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        var pointer = Assert.Single(Touches.Current);
        Assert.Equal(
            (2, new Vector2(0, 30), new Vector2(0, 30), Vector2.Zero), (pointer.Id, pointer.Start, pointer.Position, pointer.Moved));
        Stage.Input.PointerUp(2);
        Step();
        AssertCalls("press, release, press, release, click");
    }

    Button RecordingButton()
    {
        var button = new Button(() => Calls.Add("click")).Sized(100, 100);
        button.Pressed += () => Calls.Add("press");
        button.Released += () => Calls.Add("release");
        return button;
    }

    /// <summary>
    /// A step follows each event so that press, move and release fall into separate frames. It ends
    /// with the pointer up, so strokes can follow one another under the same id.
    /// </summary>
    void Stroke(Vector2 from, Vector2 to)
    {
        Stage.Input.PointerDown(1, from);
        Step();
        Stage.Input.PointerMove(1, to);
        Step();
        Stage.Input.PointerUp(1);
        Step();
    }
}
