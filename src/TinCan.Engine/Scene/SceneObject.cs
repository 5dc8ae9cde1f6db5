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

    /// <summary>Runs once, on joining the stage, shown or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs inside the call that makes this really visible.</summary>
    protected virtual void OnShow() { }

    /// <summary>Runs once, after the first showing and before the first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every object's update, the routines and the trigger contacts.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnEndOfFrame() { }

    /// <summary>Runs inside the call that hides or destroys this, but not when the whole scene is torn down.</summary>
    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }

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
        if (!started) FirstFrame();
        if (!IsAwake) return;
        if (phase == Phase.Update) OnUpdate();
        else if (phase == Phase.LateUpdate) OnLateUpdate();
        else OnEndOfFrame();
    }

    internal void Dispose()
    {
        if (created) OnDestroy();
    }
}
