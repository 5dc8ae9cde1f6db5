/*
 * Drives animators through counted steps of the test stage and compares clip, pose, picture and
 * events with values worked out by hand. Sixty steps make one second of game time at normal scale,
 * so 30 steps are half of a clip of length 1. Clips are attached to a node, moved on by Step, and
 * changed by Play, by a trigger or by a flag. A recurring rule is that a clip moves a piece from
 * its rest, and that leaving the clip puts the piece back there.
 */
using TinCan.Engine.Animation;

namespace TinCan.Tests.Engine.Animation;

public sealed class AnimatorTests : StageTest
{
    [Fact]
    public void EventsFireOncePerPassAtTheClipsSpeed()
    {
        // At speed 2, 50 steps cover about 1.67 seconds of the clip: Half at 0.5, End at 1 and
        // Half again at 1.5. The events are declared out of order, which must not matter.
        var animator = new Animator(new Clip("loop", 1, Loops: true).Event(1, "End").Event(0.5f, "Half")) { Speed = 2 };
        Root.Attach(animator.On(() => Calls.Add("half"), "Half").On(() => Calls.Add("end"), "End"));
        Step(50);
        AssertCalls("half, end, half");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void AGameTimeAnimatorTakesEveryStepAndARealTimeOneEveryFrameAlsoAfterOthersComeAndGo(int scale, int steps)
    {
        var clip = new Clip("loop", 100, Loops: true);
        Node Holder() => Root.Add(new Node());
        var game = Holder().Attach(new Animator(clip));
        var real = Holder().Attach(new Animator(clip) { RealTime = true });
        // Others of both kinds that are hidden, one for good, so that the passes have gaps to close.
        var gone = Holder().Attach(new Animator(clip) { RealTime = true });
        // This one is hidden for the first ten frames after the scale changes and then shown,
        // while the one above is destroyed.
        var back = Holder().Attach(new Animator(clip));
        Step(1);
        gone.Node.Destroy();
        back.Node.Hide();
        Time.Scale = scale;
        Step(10);
        back.Node.Show();
        Step(10);

        // At scale 3 each frame takes three steps: 20 frames give 60, and the one before the
        // change makes 61. At scale 0 that first step is all there is.
        Assert.Equal((steps * 20 + 1) * Time.Step, game.Elapsed, 4);
        Assert.Equal(21 * Time.Step, real.Elapsed, 4);
        // Only the ten frames after Show count; the step taken before Hide is gone, so a node
        // shown again starts its clip anew.
        Assert.Equal(steps * 10 * Time.Step, back.Elapsed, 4);
    }

    [Fact]
    public void TriggersAndFlagsChangeClipAndLeaveNoPoseBehind()
    {
        var figure = Root.Add(new Puppet("districts/lot/beggar"));
        var rest = figure["head"].Position;
        var animator = figure.Attach(new Animator(
                new("idle", 1, Loops: true),
                new Clip("nod", 0.5f) { Next = "idle" }.Move("head", (0, 0, 0), (0.25f, 0, -10)),
                new("sleep", 1))
            .OnTrigger("Nod", "nod", from: "idle").OnFlag("Tired", true, "sleep", from: "idle"));

        animator.SetTrigger("Nod");
        // Tired leads to sleep only from idle, so it is set during the nod and waits until the nod
        // has ended.
        animator.SetFlag("Tired", true);
        Step(20);
        // After 20 steps, a third of a second, the last key at 0.25 is past and the head holds its
        // offset of -10.
        Assert.Equal(rest.Y - 10, figure["head"].Y);
        Step(15);
        // By 35 steps the nod of 0.5 has given way to idle and at once to sleep, from where Nod
        // leads nowhere.
        animator.SetTrigger("Nod");
        Assert.Equal(("sleep", rest), (animator.Current, figure["head"].Position));
    }

    [Fact]
    public void ChangingBetweenClipsThatMoveTheSamePiecesMovesEachFromItsRestAndABoundPieceAnew()
    {
        var (head, arm, other) = (Root.Add(new Node().At(5, 5)), Root.Add(new Node()), Root.Add(new Node().At(-3, 0)));
        // The clips name head and arm in opposite order, so a pose kept by position in the list
        // instead of by piece would show up here.
        var animator = Root.Attach(new Animator(
                new Clip("walk", 1, Loops: true).Eased(Ease.Linear).Move("head", (0, 0, 0), (1, 10, 0))
                    .Rotate("arm", (0, 0), (1, 90)),
                new Clip("wave", 1, Loops: true).Eased(Ease.Linear).Rotate("arm", (0, 0), (1, -90))
                    .Move("head", (0, 0, 0), (1, 0, 20)))
            .Bind("head", head).Bind("arm", arm));

        Step(30);
        animator.Play("wave");
        Step(15);
        // A quarter of wave adds 5 to the head's Y and turns the arm by -22.5; the X that walk had
        // reached is back at its rest of 5.
        Assert.Equal((5, 10, -22.5f), Rounded(head.Position, arm.Rotation));
        animator.Play("walk", from: 0.5f);
        // Play poses the pieces at once, before any step: halfway through walk, the head is 5 to
        // the right of its rest and the arm at 45.
        Assert.Equal((10, 5, 45f), Rounded(head.Position, arm.Rotation));

        // Bound elsewhere, the head that was moved goes back to its rest, and the node bound now moves from its own.
        animator.Bind("head", other);
        animator.Play("walk");
        Step(30);
        Assert.Equal((5, 5, 45), Rounded(head.Position, arm.Rotation));
        // The new head rests at -3, and half of walk adds 5.
        Assert.Equal((2, 0, 0), Rounded(other.Position, 0));
    }

    /// <summary>
    /// Rounding lets whole tuples be compared exactly despite the small errors of summed steps.
    /// </summary>
    static (float, float, float) Rounded(Vector2 place, float angle) =>
        (MathF.Round(place.X, 3), MathF.Round(place.Y, 3), MathF.Round(angle, 3));

    [Fact]
    public void APuppetAtRestLooksLikeItsPicture()
    {
        const string path = "dialogue/portraits/Beggar";
        Root.Add(new Image(path + ":face-3").At(-200, 0));
        Root.Add(new Puppet(path).At(200, 0)).Choose("face-3");
        using var bitmap = new Bitmap(1280, 720);
        bitmap.Draw(Stage);

        // The points form a window of 220 by 250 pixels centred across the picture on the left;
        // the puppet stands 400 pixels further right.
        var points = Enumerable.Range(0, 220 * 250).Select(i => (X: 330 + i % 220, Y: 235 + i / 220)).ToList();
        // Some bright pixels must be there, or two empty areas would pass as alike.
        Assert.Contains(points, p => bitmap.PixelAt(p.X, p.Y).Red > 200);
        // Up to 50 of the 55,000 points may differ clearly, which leaves room for edges drawn
        // slightly differently.
        Assert.InRange(
            points.Count(p => Math.Abs(bitmap.PixelAt(p.X, p.Y).Red - bitmap.PixelAt(p.X + 400, p.Y).Red) > 60),
            0,
            50);
    }

    [Fact]
    public void ATriggerWaitsForAClipThatTakesItUnlessItIsResetFirst()
    {
        var animator = Root.Attach(new Animator(
                new("idle", 1, Loops: true), new Clip("swing", 0.5f) { Next = "idle" }, new("hurt", 1))
            .OnTrigger("Swing", "swing", from: "idle").OnTrigger("Hit", "hurt", from: "idle"));
        animator.SetTrigger("Swing");
        animator.SetTrigger("Hit");
        Assert.Equal("swing", animator.Current);
        // The swing lasts 30 steps; on its return to idle the waiting Hit is taken.
        Step(40);
        Assert.Equal("hurt", animator.Current);

        animator.Play("swing");
        animator.SetTrigger("Hit");
        animator.ResetTrigger("Hit");
        Step(40);
        Assert.Equal("idle", animator.Current);
    }

    [Fact]
    public void AFrameListShowsEachPictureInTurnRaisesItsEventsAndTintsTheFigure()
    {
        var image = Root.Add(new Image("core/icons/cash"));
        var animator = image.Attach(new Animator(
                new Clip("blink", 0.3f)
                    .Frames(Clip.Self, "core/icons/ad", "core/icons/arrow", "core/icons/check")
                    .Tint(Clip.Self, (0, Color.White), (0.3f, new Color(1, 0, 0)))
                    .Event(0.2f, "Landed"),
                new("rest", 1))
            .On(() => Calls.Add($"landed on {image.Path}"), "Landed"));
        var seen = new List<string?>();
        // Three pictures share 0.3 seconds, or 18 steps, so each lasts 6. The path is read before
        // stepping, and the first picture must therefore show as soon as the animator is attached.
        for (int i = 0; i < 18; i += 6)
        {
            seen.Add(image.Path);
            Step(6);
        }
        Assert.Equal(["core/icons/ad", "core/icons/arrow", "core/icons/check"], seen);
        // The event at 0.2 falls where the third picture begins, and its handler must already see
        // that picture.
        AssertCalls("landed on core/icons/check");
        Assert.True(image.Tint.G < 0.1f);

        animator.Play("rest");
        // The rest clip touches neither picture nor tint, so both return to what they were before
        // blink.
        Assert.Equal(("core/icons/cash", Color.White), (image.Path, image.Tint));
    }

    [Fact]
    public void AMovingPoseWrittenOnlyWhenLookedAtReadsAsIfWrittenAtEveryStep()
    {
        // A loop a little longer than 30 steps: the 31st runs past its end and poses the last key before starting over.
        var turn = new Clip("turn", 0.51f, Loops: true).Eased(Ease.Linear).Rotate(Clip.Self, (0, 0), (0.51f, 51));
        // One node is read after each frame and the other only now and then; both must show the
        // same turn.
        var watched = Root.Add(new Node());
        var left = Root.Add(new Node());
        // A second animator on the watched node turns it after the first, and so has the last word.
        var later = new Clip("later", 1, Loops: true).Eased(Ease.Linear).Rotate(Clip.Self, (0, 0), (1, -60));
        watched.Attach(new Animator(turn));
        var second = new Animator(later);
        left.Attach(new Animator(turn));
        var seen = new List<float>();
        watched.Attach(new AfterSteps(() => seen.Add(watched.Rotation)));

        Step(31);
        Assert.Equal(51, left.Rotation, 3);
        // The turn makes 100 degrees a second: 50 after 30 steps, then 51, the last key, as the
        // 31st step overruns the end.
        Assert.Equal(50, seen[^2], 3);
        Assert.Equal(51, seen[^1], 3);
        Step();
        // A rotation set from outside is read back as it is until the next step poses the node
        // again.
        left.Rotation = -7;
        Assert.Equal(-7, left.Rotation);
        Step();
        // After 33 steps, 0.55 seconds, the loop is 0.04 into its second pass, which gives 4
        // degrees.
        Assert.Equal(4, left.Rotation, 3);

        float rest = watched.Rotation;
        watched.Attach(second);
        Step(30);
        // The second animator takes the angle found when it was attached as its rest, and half of
        // its clip turns it by -30 from there.
        Assert.Equal(rest - 30, watched.Rotation, 2);
    }

    /// <summary>Calls an action after every frame's steps.</summary>
    sealed class AfterSteps(Action action) : Behaviour
    {
        protected override void OnLateUpdate() => action();
    }
}
