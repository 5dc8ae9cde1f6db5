namespace TinCan.Engine.Scene;

/// <summary>The life cycle shared by nodes and the behaviours attached to them.</summary>
public abstract class SceneObject
{
    bool created;
    bool started;

    /// <summary>Whether the show handler has run more recently than the hide handler.</summary>
    internal bool IsAwake { get; private set; }

    /// <summary>This object's place in each pass of the stage's update list while it is awake.</summary>
    internal AwakeList.Slots Slots;

    internal abstract bool ShouldBeAwake { get; }

    /// <summary>
    /// Whether this object leaves out a pass whose handler its type has, because the handler would do nothing for it. The
    /// answer must not change while the object is awake.
    /// </summary>
    internal virtual bool Skips(Phase phase) => false;

    /// <summary>Starts loading what the handlers reach through this object, shortly before its turn in a pass.</summary>
    internal virtual void FetchParts() { }

    /// <summary>Runs once, on joining the stage, shown or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs inside the call that makes this really visible.</summary>
    protected virtual void OnShow() { }

    /// <summary>Runs once, after the first showing and before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs once a frame, whatever the time scale, and so suits widgets and whatever reads this frame's input.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>
    /// Runs once for each step of game time: twice a frame at double speed, not at all while the game stands still. Play
    /// belongs here, so that a faster game is the same game taken in more steps.
    /// </summary>
    protected virtual void OnStep() { }

    /// <summary>Runs after every object's update, the routines and the trigger contacts.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnEndOfFrame() { }

    /// <summary>Runs when the window loses the player's attention, and again when it comes back.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs inside the call that hides or destroys this, but not when the whole scene is torn down.</summary>
    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// The phases that this object's type has a handler of its own for, asked of the methods that calls reach: looking them
    /// up by name read every method of a type new to the game, which a district's first opening waited for.
    /// </summary>
    internal Phase[] HandledPhases()
    {
        Delegate[] handlers =
        [
            new Action(OnUpdate), new Action(OnStep), new Action(OnLateUpdate), new Action(OnEndOfFrame),
            new Action<bool>(OnApplicationPause),
        ];
        return [.. Enum.GetValues<Phase>().Where(phase => handlers[(int)phase].Method.DeclaringType != typeof(SceneObject))];
    }

    internal void Create()
    {
        if (created) return;
        created = true;
        OnCreate();
    }

    // Compares against the last handler that ran, so handlers may freely show and hide while a change is dispatched.
    internal void Sync(Stage stage)
    {
        if (IsAwake == ShouldBeAwake) return;
        Create();
        if (IsAwake == ShouldBeAwake) return;
        IsAwake = !IsAwake;
        if (IsAwake)
        {
            stage.Awake.Add(this, needsFirstFrame: !started);
            OnShow();
        }
        else
        {
            stage.Awake.Remove(this);
            if (!stage.IsTearingDown) OnHide();
        }
    }

    internal void FirstFrame()
    {
        if (started || !IsAwake) return;
        started = true;
        OnFirstFrame();
    }

    internal void Run(Phase phase)
    {
        // One shown during a frame begins with the next.
        if (!started || !IsAwake) return;
        switch (phase)
        {
            case Phase.Update: OnUpdate(); break;
            case Phase.Step: OnStep(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
            case Phase.EndOfFrame: OnEndOfFrame(); break;
            default: OnApplicationPause(Stage.Current.IsApplicationPaused); break;
        }
    }

    internal void Dispose()
    {
        if (created) OnDestroy();
    }
}
