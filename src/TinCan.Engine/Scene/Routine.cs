namespace TinCan.Engine.Scene;

/// <summary>A timed sequence in progress. Stopping it runs its <c>finally</c> blocks.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    double waited;
    long yieldedInFrame;
    bool stepping;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (!stepping) steps.Dispose();
    }

    internal void Step(long frame)
    {
        stepping = true;
        bool more = steps.MoveNext();
        stepping = false;
        (waited, yieldedInFrame) = (0, frame);
        if (!more) IsRunning = false;
        if (!IsRunning) steps.Dispose();
    }

    internal void Resume(Stage stage, bool endOfFrame)
    {
        if (!IsRunning || steps.Current.AtEndOfFrame != endOfFrame) return;
        if (!endOfFrame)
        {
            if (yieldedInFrame == stage.Frame) return;
            waited += steps.Current.RealTime ? Time.Step : stage.DeltaTime;
            if (waited < steps.Current.Duration) return;
        }
        Step(stage.Frame);
    }
}
