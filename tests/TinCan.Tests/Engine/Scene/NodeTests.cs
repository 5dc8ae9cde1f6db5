/*
 * Builds small trees of nodes on a bare stage and checks which life-cycle handlers run, and in
 * what order. The recording nodes and behaviours add a word and their own name to the shared Calls
 * list; Step runs frames, and AssertCalls compares the whole list with one string and then empties
 * it. An expected string therefore covers what ran since the last check or Clear, so moving a Step
 * or a check changes what the next one must list. The last tests look at timing, position and
 * layout instead.
 */
namespace TinCan.Tests.Engine.Scene;

public sealed class NodeTests : StageTest
{
    [Fact]
    public void HandlersFollowRealVisibilityAndRunOnlyOnAChange()
    {
        // The parent is hidden before it joins the stage, so neither node may get a handler, even
        // after a whole frame.
        var parent = Root.Add(new Probe("parent", Calls).Hidden());
        var child = parent.Add(new Probe("child", Calls));
        Step();
        AssertCalls("");
        // Active is the child's own switch and stays on; IsVisible also depends on the parent.
        Assert.True(child is { Active: true, IsVisible: false });

        parent.Show();
        // The second Show changes nothing and so must add no call.
        parent.Show();
        AssertCalls("show parent, show child");
        // Show handlers ran inside Show itself, but the first-frame handlers wait for a frame and
        // run once, although two frames pass.
        Step(2);
        AssertCalls("first parent, first child");

        parent.Hide();
        // The child is already out of sight, so this adds no call. It does turn off the child's
        // own switch, which is why the parent's Show below leaves the child out.
        child.Hide();
        parent.Show();
        Step();
        AssertCalls("hide parent, hide child, show parent");
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndABehaviourSwitchedOffSitsThemOut()
    {
        var node = Root.Add(new Phases("node", Calls));
        var part = node.Attach(new PartPhases("part", Calls));
        node.StartRoutine(Steps());
        Step();
        // StartRoutine runs the routine up to its first yield at once, before any frame. A routine
        // waiting for a frame then resumes between the updates and the late updates, and one
        // waiting for the frame's end resumes before the end handlers.
        AssertCalls("create node, show node, create part, show part, routine begins, "
            + "first node, first part, update node, update part, routine after a frame, late node, late part, "
            + "routine at the end of the frame, end node, end part");

        // A behaviour that is switched off gets its hide handler and misses every later phase,
        // while its node goes on.
        part.Enabled = false;
        Step();
        AssertCalls("hide part, update node, late node, end node");

        IEnumerator<Wait> Steps()
        {
            Calls.Add("routine begins");
            yield return Wait.Frame;
            Calls.Add("routine after a frame");
            yield return Wait.EndOfFrame;
            Calls.Add("routine at the end of the frame");
        }
    }

    [Fact]
    public void EachPassRunsInTheOrderOfShowingThroughHidingsThatCloseItsGaps()
    {
        // Every other node has a part in the late pass alone.
        var nodes = new Node[8];
        for (int i = 0; i < nodes.Length; i++)
            nodes[i] = Root.Add<Node>(i % 2 == 0 ? new Phases($"{i}", Calls) : new LateOnly($"{i}", Calls));
        Step();
        // Hiding and showing a node moves it to the back of each pass it takes part in. Updates
        // thus go from 0, 2, 4, 6 to 0, 4, 2, 6, and late updates end in 1, 2, 5, 6.
        foreach (int i in (int[])[1, 2, 5, 6])
        {
            nodes[i].Hide();
            nodes[i].Show();
        }
        nodes[3].Hide();
        // Drops the show, hide and first-frame calls so that only the passes of the next frame are
        // compared.
        Calls.Clear();
        Step();
        AssertCalls("update 0, update 4, update 2, update 6, late 0, late 4, late 7, late 1, late 2, late 5, late 6, "
            + "end 0, end 4, end 2, end 6");

        // Node 5 leaves a gap in the late pass alone, node 4 in all three passes; the others must
        // keep their order around both.
        nodes[5].Hide();
        nodes[4].Hide();
        Calls.Clear();
        Step();
        AssertCalls("update 0, update 2, update 6, late 0, late 7, late 1, late 2, late 6, end 0, end 2, end 6");
    }

    [Fact]
    public void AHandlerRunsWhereverItsTypeGotIt()
    {
        // Heir overrides only the late handler and inherits the update handler, and both must be
        // found.
        Root.Add(new Heir("heir", Calls));
        Step();
        AssertCalls("update heir, late heir");
    }

    [Fact]
    public void HandlersMayUndoTheChangeThatCalledThem()
    {
        var parent = Root.Add(new Probe("parent", Calls).Hidden());
        var child = parent.Add(new Probe("child", Calls));
        // The parent hides itself from within its own show handler, before the child's turn, so
        // the child must get neither a show nor a hide.
        parent.Shown = parent.Hide;
        parent.Show();
        Step();
        AssertCalls("show parent, hide parent");

        parent.Shown = null;
        parent.Show();
        // Destroy is called in the middle of hiding. The child still gets its hide handler first,
        // and then the destroy handlers run from the child up to the parent.
        parent.WasHidden = parent.Destroy;
        parent.Hide();
        AssertCalls("show parent, show child, hide parent, hide child, destroy child, destroy parent");
        Assert.True(child.IsDestroyed);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void ANodeThatDestroysItselfOnHidingLetsEveryHideHandlerUnderItRunFirst()
    {
        // The second probe sits under a plain node, so hiding must also reach through a level that
        // records nothing.
        var parent = Root.Add(new Probe("parent", Calls) { new Probe("first", Calls), new Node { new Probe("second", Calls) } });
        Calls.Clear();
        parent.WasHidden = parent.Destroy;
        parent.Hide();
        AssertCalls("hide parent, hide first, hide second, destroy first, destroy second, destroy parent");
    }

    [Fact]
    public void TearingASceneDownRunsNoHideHandler()
    {
        var scene = Root.Add(new Probe("scene", Calls));
        Stage.TearDown(scene);
        AssertCalls("show scene, destroy scene");
    }

    [Fact]
    public void HidingStopsRoutinesButOnlyDestroyingCancelsDelayedCalls()
    {
        var node = Root.Add(new Node());
        node.StartRoutine(Steps());
        node.InvokeRepeating(() => Calls.Add("tick"), 1, 1);
        AssertCalls("began");
        // Half a second is 30 frames at 60 a second: 29 frames are just too few for the wait, and
        // two more are enough.
        Step(29);
        AssertCalls("");
        Step(2);
        AssertCalls("waited");

        node.Hide();
        // Hiding ends the routine at once, so its finally block comes first. The ticks due at one
        // and two seconds both fall within the 121 frames run so far, and they come although the
        // node is hidden.
        Step(90);
        AssertCalls("cleaned up, tick, tick");
        node.Destroy();
        Step(90);
        AssertCalls("");

        IEnumerator<Wait> Steps()
        {
            // The finally block shows that a stopped routine is disposed and not merely forgotten.
            try
            {
                Calls.Add("began");
                yield return Wait.Seconds(0.5f);
                Calls.Add("waited");
                yield return Wait.Seconds(0.5f);
                Calls.Add("too late");
            }
            finally
            {
                Calls.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void OnlyRealTimeGoesOnWhilePaused()
    {
        // At scale 0 game time stands still, so the game call never falls due in these 60 frames,
        // which are ten times its delay.
        Time.Scale = 0;
        Root.Invoke(() => Calls.Add("game"), 0.1f);
        Root.InvokeRealTime(() => Calls.Add("real"), 0.1f);
        Step(60);
        AssertCalls("real");
    }

    [Fact]
    public void MovingUnderAnotherParentKeepsThePlaceOnScreen()
    {
        // The quarter turn carries the child's (10, 0) to (0, 10), which puts it at (100, 10) on
        // the stage.
        var node = Root.Add(new Node { Position = new(100, 0), Rotation = 90 }).Add(new Node().At(10, 0));
        // The new parent mirrors and doubles, so the node's local position has to become (-75, -5)
        // for it to stay where it is.
        node.MoveUnder(Root.Add(new Node { Position = new(-50, 20), Scale = new(-2, 2) }));
        Assert.True(Vector2.Distance(new(100, 10), node.WorldPosition) < 0.001f, $"It is at {node.WorldPosition}.");
    }

    [Fact]
    public void ALabelDeepUnderPlainNodesIsLaidOutHoweverItCameThere()
    {
        // Added under a branch that is already on the stage, and under a branch that joins it later.
        var shown = Root.Add(new Node()).Add(new Node());
        var late = new Node();
        var labels = new[]
        {
            shown.Add(new Label(new(30, Color.Black), "one")), late.Add(new Node()).Add(new Label(new(30, Color.Black), "two")),
        };
        Root.Add(new Node()).Add(late);
        // And taken from one branch to another.
        var moved = Root.Add(new Node()).Add(new Node()).Add(new Label(new(30, Color.Black), "three"));
        // Adding a node that already has a parent moves it, and the label must be laid out in its
        // new branch.
        Root.Add(new Node()).Add(new Node()).Add(moved);
        Stage.Arrange();
        foreach (var label in labels.Append(moved)) Assert.True(label.Size.X > 0, $"\"{label.Text}\" has no size.");
    }
}

// Both kinds of scene object, each noting every handler of the life cycle.
file sealed class Phases(string name, List<string> calls) : Node
{
    protected override void OnCreate() => calls.Add($"create {name}");

    protected override void OnShow() => calls.Add($"show {name}");

    protected override void OnFirstFrame() => calls.Add($"first {name}");

    protected override void OnUpdate() => calls.Add($"update {name}");

    protected override void OnLateUpdate() => calls.Add($"late {name}");

    protected override void OnEndOfFrame() => calls.Add($"end {name}");

    protected override void OnHide() => calls.Add($"hide {name}");
}

file class Ancestor(string name, List<string> calls) : Node
{
    protected override void OnUpdate() => Note("update");

    protected void Note(string handler) => calls.Add($"{handler} {name}");
}

/// <summary>
/// Reaches the recorder through the inherited Note, so the update call carries the heir's name too.
/// </summary>
file sealed class Heir(string name, List<string> calls) : Ancestor(name, calls)
{
    protected override void OnLateUpdate() => Note("late");
}

/// <summary>
/// Takes part in the late pass only, which gives that pass a different membership from the update
/// pass.
/// </summary>
file sealed class LateOnly(string name, List<string> calls) : Node
{
    protected override void OnLateUpdate() => calls.Add($"late {name}");
}

file sealed class PartPhases(string name, List<string> calls) : Behaviour
{
    protected override void OnCreate() => calls.Add($"create {name}");

    protected override void OnShow() => calls.Add($"show {name}");

    protected override void OnFirstFrame() => calls.Add($"first {name}");

    protected override void OnUpdate() => calls.Add($"update {name}");

    protected override void OnLateUpdate() => calls.Add($"late {name}");

    protected override void OnEndOfFrame() => calls.Add($"end {name}");

    protected override void OnHide() => calls.Add($"hide {name}");
}
