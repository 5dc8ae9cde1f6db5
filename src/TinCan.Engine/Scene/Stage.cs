using TinCan.Engine.Collision;
using TinCan.Engine.Input;

namespace TinCan.Engine.Scene;

/// <summary>A running scene tree with its time, its input and the outside world that was handed to it.</summary>
public class Stage
{
    [ThreadStatic]
    static Stage? current;

    public Stage(Assets assets, TimeProvider clock, Random random)
    {
        (Assets, Clock, Random) = (assets, clock, random);
        Scheduler = new(this);
        Input = new(this);
        MakeCurrent();
        Root.Join(this);
    }

    /// <summary>The stage that runs on this thread: the only mutable static there is.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Node Root { get; } = new() { Size = Canvas.Size };

    public Assets Assets { get; }

    public TimeProvider Clock { get; }

    public Random Random { get; }

    public InputRouter Input { get; }

    public string Language { get; set; } = "en";

    public float TimeScale { get; set; } = 1;

    public float DeltaTime => Time.Step * TimeScale;

    public long Frame { get; private set; }

    public Action<string>? Logged { get; protected init; }

    /// <summary>Everything reported through <see cref="Log.ContentFault"/> so far.</summary>
    public HashSet<string> ContentFaults { get; } = [];

    internal bool IsTearingDown { get; private set; }

    internal AwakeList Awake { get; } = new();

    internal Scheduler Scheduler { get; }

    internal CollisionWorld Collisions { get; } = new();

    internal Text.LayoutCache TextLayouts { get; } = new();

    /// <summary>A stack of objects whose handlers are due, shared by nested changes so that none allocates.</summary>
    internal List<SceneObject> Pending { get; } = [];

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame of logic.</summary>
    public virtual void Step()
    {
        MakeCurrent();
        Frame++;
        Awake.RunFirstFrames();
        Input.Dispatch();
        Awake.Run(Phase.Update);
        Scheduler.Update();
        Collisions.Update();
        Awake.Run(Phase.LateUpdate);
        Scheduler.ResumeRoutines(endOfFrame: true);
        Awake.Run(Phase.EndOfFrame);
        Awake.RunFirstFrames();
    }

    /// <summary>Brings every size and position that follows content up to date.</summary>
    public void Arrange()
    {
        MakeCurrent();
        Root.Arrange(float.PositiveInfinity);
    }

    /// <summary>Destroys a whole scene. Hide handlers are game logic, so none runs: leaving must not pay, open or save.</summary>
    public void TearDown(Node scene)
    {
        IsTearingDown = true;
        // Last built, first gone: a screen may still need the managers that it was built on.
        foreach (var part in scene.Children.Reverse().ToArray()) part.Destroy();
        scene.Destroy();
        IsTearingDown = false;
        TimeScale = 1;
    }
}
