namespace TinCan.Engine.Scene;

/// <summary>A timed sequence in progress. Stopping it runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    // What the routine last yielded, kept here: every frame asks each routine whether it goes on, and most say not yet.
    Wait current;
    double waited;
    long yieldedInFrame;
    int yieldedInStep;
    bool stepping;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (!stepping) steps.Dispose();
    }

    internal void Step(long frame, int stepOfFrame)
    {
        stepping = true;
        bool more = steps.MoveNext();
        if (more) current = steps.Current;
        stepping = false;
        (waited, yieldedInFrame, yieldedInStep) = (0, frame, stepOfFrame);
        if (!more) IsRunning = false;
        if (!IsRunning) steps.Dispose();
    }

    internal void Resume(Stage stage, bool endOfFrame)
    {
        if (!IsRunning || current.AtEndOfFrame != endOfFrame) return;
        if (!endOfFrame)
        {
            if (yieldedInFrame == stage.Frame) return;
            waited += current.RealTime || stage.TimeScale > 0 ? Time.Step : 0;
            if (waited < current.Duration) return;
        }
        Step(stage.Frame, stage.StepOfFrame);
    }

    /// <summary>Counts a later step of a fast frame towards a wait in game time; other waits go on once a frame.</summary>
    internal void ResumeInStep(Stage stage)
    {
        var wait = current;
        if (!IsRunning || wait.RealTime || wait.AtEndOfFrame || wait.Duration <= 0) return;
        if (yieldedInFrame == stage.Frame && yieldedInStep == stage.StepOfFrame) return;
        waited += Time.Step;
        if (waited >= wait.Duration) Step(stage.Frame, stage.StepOfFrame);
    }
}
