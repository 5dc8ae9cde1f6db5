/*
 * Runs timed and animated behaviours on a test stage, where nodes hang under Root and Step moves
 * time on. The checks fit 60 steps to a second, so a 0.5 second timer runs out at about step 30.
 * The timed tests count steps to either side of a change; the last test reads the order of
 * callbacks from the shared Calls list.
 */
using TinCan.Game.Core.Behaviours;
using TinCan.Game.Look;
using TinCan.Tests.Engine;

namespace TinCan.Tests.Game.Core.Behaviours;

public sealed class BehaviourTests : StageTest
{
    [Fact]
    public void AFlipBookShowsEachPictureOnceThenHidesAndStartsOverWhenShown()
    {
        var image = Root.Add(new Image().With(new ActiveOffAfterAnimation(0.09f, Icons.Cash, Icons.Lock)));
        for (int showing = 0; showing < 2; showing++)
        {
            image.Show();
            Step(6);
            Assert.Equal(Icons.Cash, image.Path);
            // After 17 steps the last picture is still up, and the 18th hides the image.
            Step(11);
            Assert.Equal((Icons.Lock, true), (image.Path, image.Active));
            Step();
            Assert.False(image.Active);
        }
    }

    [Fact]
    public void ADelayedShowingActsAgainOnlyWhenSwitchedOnAgain()
    {
        var late = Root.Add(new Node());
        var timer = Root.Add(new Node()).Attach(new ObjOnTimer(0.5f, late));
        Step(20);
        Assert.False(late.Active);
        Step(20);
        // Forty steps, 0.67 seconds, have outlasted the delay. Hiding and showing the timer's node
        // leaves the target on, while setting Enabled switches it off at once.
        timer.Node.Hide();
        timer.Node.Show();
        Assert.True(late.Active);

        timer.Enabled = true;
        Assert.False(late.Active);
    }

    [Fact]
    public void TimedBehavioursStandStillWhileTimeIsStoppedAndASpinRequestLastsToTheEndOfItsPeriod()
    {
        var off = Root.Add(new Node().With(new ActiveOffTimer(0.5f)));
        var swap = Root.Add(new Image(Icons.Cash).With(new SpriteSwapOfImage(0.5f, Icons.Cash, Icons.Lock)));
        var fade = Root.Add(new Node().With(new FadeOut()));
        var spin = Root.Add(new Node()).Attach(new RotateRepeating(90, changeSpeed: -180, repeatRate: 1));
        Time.Scale = 0;
        // Sixty steps would outlast both 0.5 second timers if they ignored the time scale.
        Step(60);
        Assert.Equal((true, Icons.Cash, 1f, 0f), (off.Active, swap.Path, fade.Alpha, spin.Node.Rotation));

        Time.Scale = 1;
        Step(30);
        Assert.Equal((false, Icons.Lock), (off.Active, swap.Path));
        Assert.Equal(0.75f, fade.Alpha, 0.01f);
        Assert.Equal(45f, spin.Node.Rotation, 0.01f);
        // The rotation is at 45 halfway through the one second period. The request turns at -180
        // for the other half, 45 - 90 = -45, then the usual 90 gives -45 + 45 = 0.
        spin.OnClickChangeSpeed();
        Step(30);
        Assert.Equal(-45f, spin.Node.Rotation, 0.01f);
        Step(30);
        Assert.Equal(0f, spin.Node.Rotation, 0.01f);
        Step(54);
        Assert.False(fade.Active);
    }

    [Fact]
    public void ASecondWakeUpRequestStartsTheWaitOver()
    {
        var sleeper = Root.Add(new Node());
        var alarm = Root.Add(new Node()).Attach(new WakeUpObj(sleeper, 1));
        alarm.StartTimer();
        Step(45);
        alarm.StartTimer();
        // Ninety steps after the first request but 45 after the second, so the one second wait
        // still has 15 to go.
        Step(45);
        Assert.False(sleeper.Active);
        Step(16);
        Assert.True(sleeper.Active);
    }

    [Fact]
    public void AWindowThatDestroysItselfOnHidingHidesItsBehavioursBeforeDestroyingThem()
    {
        var window = Root.Add(new Probe("window", []).With(new Witness(Calls)));
        window.WasHidden = window.Destroy;
        window.Hide();
        AssertCalls("hide, destroy");
    }

    sealed class Witness(List<string> calls) : Behaviour
    {
        protected override void OnHide() => calls.Add("hide");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
