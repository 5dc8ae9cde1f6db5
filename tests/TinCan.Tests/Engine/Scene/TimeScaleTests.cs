/*
 * Checks how Time.Scale divides a frame into steps of game time: a scale of 3 runs three steps of
 * unchanged length and 0 runs none, while updates and real-time calls keep to the frame. The
 * nested Counter tallies steps in OnStep and frames in OnUpdate, so the two can be compared after
 * a number of frames. The later tests check that input, animations, first frames and pauses keep
 * to the same division.
 */
using TinCan.Engine.Animation;

namespace TinCan.Tests.Engine.Scene;

public sealed class TimeScaleTests : StageTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void EachFrameTakesAsManyWholeStepsAsTheScaleWhileWidgetsAndRealTimeGoOnce(int scale, int steps)
    {
        var counter = Root.Add(new Counter());
        var realWait = false;
        Root.InvokeRealTime(() => realWait = true, 0.5f);
        Time.Scale = scale;
        // Thirty frames give 30 updates at any scale, but 90 steps at scale 3.
        Step(Time.StepsPerSecond / 2);

        Assert.Equal(steps * Time.StepsPerSecond / 2, counter.Steps);
        Assert.Equal(Time.StepsPerSecond / 2, counter.Updates);
        Assert.All(counter.StepLengths, length => Assert.Equal(Time.Step, length));
        Assert.True(realWait);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void CallsAndWaitsOfAStepComeDueOnceForEveryStepEvenInAFastFrame(int scale)
    {
        var counter = Root.Add(new Counter());
        int repeats = 0, loops = 0, stepsAtCall = -1;
        Root.InvokeRepeating(() => repeats++, Time.Step, Time.Step);
        Root.Invoke(() => stepsAtCall = counter.Steps, 2 * Time.Step);
        Root.StartRoutine(Loop());
        Time.Scale = scale;
        Step(10);

        Assert.Equal((10 * scale, 10 * scale), (repeats, loops));
        // It falls due in the second step of game time and comes just before that step's handlers, not at the frame's start.
        Assert.Equal(1, stepsAtCall);

        IEnumerator<Wait> Loop()
        {
            while (true)
            {
                // The wait is exactly one step long, so a loop resumed only once a frame would
                // count 10 instead of 30 at triple speed.
                yield return Wait.Seconds(Time.Step);
                loops++;
            }
        }
    }

    [Fact]
    public void AFramesTapsAndKeysReachOnlyItsFirstStep()
    {
        var counter = Root.Add(new Counter());
        Time.Scale = 3;
        // Both presses arrive before a frame of three steps; a count of 3 would mean that every
        // step saw them anew.
        Stage.Input.PointerDown(1, new(300, 0));
        Stage.Input.KeyDown(Key.Space);
        Step();
        Assert.Equal((1, 1), (counter.Taps, counter.Spaces));
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.Scale = 4);
    }

    [Fact]
    public void AnAnimationRunsThreeTimesAsFastAtTripleSpeedAndStandsStillAtNone()
    {
        // The event lies half a second into the clip, which ten frames at triple speed, or 30
        // steps, just reach.
        var animator = Root.Attach(new Animator(new Clip("walk", 1, Loops: true).Event(0.5f, "Step")));
        animator.On(() => Calls.Add("step"), "Step");
        Time.Scale = 3;
        Step(10);
        Assert.Equal(0.5f, animator.Elapsed, 3);
        AssertCalls("step");

        Time.Scale = 0;
        Step(10);
        Assert.Equal(0.5f, animator.Elapsed, 3);
    }

    [Fact]
    public void ANodeShownInTheMiddleOfAFrameBeginsWithTheNext()
    {
        var late = new Probe("late", Calls).Hidden();
        Root.Add(late);
        // The counter shows the probe from its own update, when the frame is already under way.
        // Later updates call Show again, which changes nothing.
        Root.Add(new Counter { OnEachUpdate = late.Show });
        Step();
        AssertCalls("show late");
        Step();
        AssertCalls("first late");
    }

    [Fact]
    public void LosingTheWindowPausesEveryAwakeObjectOnceAndLetsGoOfItsFingers()
    {
        var counter = Root.Add(new Counter());
        Stage.Input.PointerDown(1, Vector2.Zero);
        Step();
        Stage.Input.LoseFocus();
        // A repeated loss of focus must not add a second true to the pauses.
        Stage.Input.LoseFocus();
        Step();
        Stage.Input.RegainFocus();
        Step();
        Assert.Equal([true, false], counter.Pauses);
        // The finger was never lifted, so only the loss of focus can have removed it.
        Assert.Empty(Touches.Current);
    }

    sealed class Counter : Node
    {
        public int Steps { get; private set; }

        public int Updates { get; private set; }

        public int Taps { get; private set; }

        public int Spaces { get; private set; }

        public List<float> StepLengths { get; } = [];

        public List<bool> Pauses { get; } = [];

        public Action? OnEachUpdate { get; init; }

        protected override void OnUpdate()
        {
            Updates++;
            OnEachUpdate?.Invoke();
        }

        protected override void OnStep()
        {
            Steps++;
            StepLengths.Add(Time.DeltaTime);
            // Input is read in each step, not once a frame, so that a press offered to more than
            // one step would be counted again.
            Taps += Touches.Began.Count;
            Spaces += Touches.KeyWentDown(Key.Space) ? 1 : 0;
        }

        protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);
    }
}
