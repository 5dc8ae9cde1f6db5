namespace TinCan.Engine.Scene;

/// <summary>Resumes a stage's routines and makes its delayed calls.</summary>
sealed class Scheduler(Stage stage)
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(stage.Frame, stage.StepOfFrame);
    }

    public void Add(DelayedCall call) => calls.Add(call);

    /// <summary>The frame's own turn: real time, waits for a frame, and the first step of game time.</summary>
    public void Update()
    {
        for (int i = 0, count = calls.Count; i < count; i++) calls[i].Advance(stage.TimeScale > 0, realStep: true);
        calls.RemoveAll(call => !call.IsPending);
        ResumeRoutines(endOfFrame: false);
    }

    /// <summary>Every further step of game time in a fast frame, so that a short period or wait is not stretched to a frame.</summary>
    public void UpdateStep()
    {
        for (int i = 0, count = calls.Count; i < count; i++) calls[i].Advance(gameStep: true, realStep: false);
        calls.RemoveAll(call => !call.IsPending);
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeInStep(stage);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    public void ResumeRoutines(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(stage, endOfFrame);
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
