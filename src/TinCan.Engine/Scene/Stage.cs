using TinCan.Engine.Collision;
using TinCan.Engine.Input;

namespace TinCan.Engine.Scene;

/// <summary>A running scene tree with its time, its input and the outside world that was handed to it.</summary>
public class Stage
{
    [ThreadStatic]
    static Stage? current;

    public const int MaxTimeScale = 3;

    int timeScale = 1;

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

    /// <summary>How many steps of game time each frame takes, from 0 (standing still) to 3.</summary>
    public int TimeScale
    {
        get => timeScale;
        set => timeScale = value is >= 0 and <= MaxTimeScale
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"Time runs from 0 to {MaxTimeScale} steps a frame.");
    }

    /// <summary>The game time of the pass that is running: one step in a step of game time, the whole frame's otherwise.</summary>
    public float DeltaTime => StepOfFrame >= 0 ? Time.Step : Time.Step * TimeScale;

    public long Frame { get; private set; }

    /// <summary>Which of this frame's steps of game time is running, or -1 outside them.</summary>
    public int StepOfFrame { get; private set; } = -1;

    /// <summary>Whether the window has lost the player's attention.</summary>
    public bool IsApplicationPaused { get; private set; }

    public Action<string>? Logged { get; protected init; }

    /// <summary>Everything reported through <see cref="Log.ContentFault"/> so far.</summary>
    public HashSet<string> ContentFaults { get; } = [];

    internal bool IsTearingDown { get; private set; }

    internal AwakeList Awake { get; } = new();

    internal Scheduler Scheduler { get; }

    internal CollisionWorld Collisions { get; } = new();

    internal List<IStepped> Stepped { get; } = [];

    internal Text.LayoutCache TextLayouts { get; } = new();

    /// <summary>A stack of objects whose handlers are due, shared by nested changes so that none allocates.</summary>
    internal List<SceneObject> Pending { get; } = [];

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame of logic, with as many whole steps of game time as the time scale asks for.</summary>
    public virtual void Step()
    {
        MakeCurrent();
        Frame++;
        Input.Dispatch();
        // What input opened takes part at once; what the frame's handlers show begins with the next frame.
        Awake.RunFirstFrames();
        Awake.Run(Phase.Update);
        Scheduler.Update();
        for (int step = 0; step < timeScale; step++)
        {
            StepOfFrame = step;
            // The first step's calls and waits were counted with the frame's own, before its handlers.
            if (step > 0) Scheduler.UpdateStep();
            Awake.Run(Phase.Step);
            for (int i = 0; i < Stepped.Count; i++) Stepped[i].Step();
            Collisions.Update();
        }
        StepOfFrame = -1;
        Awake.Run(Phase.LateUpdate);
        Scheduler.ResumeRoutines(endOfFrame: true);
        Awake.Run(Phase.EndOfFrame);
    }

    /// <summary>Tells every awake object that the window lost or regained the player's attention.</summary>
    internal void PauseApplication(bool paused)
    {
        if (IsApplicationPaused == paused) return;
        IsApplicationPaused = paused;
        Awake.Run(Phase.ApplicationPause);
    }

    /// <summary>Brings every size and position that follows content up to date.</summary>
    public void Arrange()
    {
        MakeCurrent();
        using var arranging = Spent.On(Spent.Work.Arranging);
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
