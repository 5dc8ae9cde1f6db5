namespace TinCan.Engine.Scene;

/// <summary>Resumes a stage's routines and makes its delayed calls.</summary>
sealed class Scheduler(Stage stage)
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(stage.Frame);
    }

    public void Add(DelayedCall call) => calls.Add(call);

    public void Update()
    {
        for (int i = 0, count = calls.Count; i < count; i++) calls[i].Advance(stage.DeltaTime);
        calls.RemoveAll(call => !call.IsPending);
        ResumeRoutines(endOfFrame: false);
    }

    public void ResumeRoutines(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(stage, endOfFrame);
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
