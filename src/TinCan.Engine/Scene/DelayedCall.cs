namespace TinCan.Engine.Scene;

/// <summary>A call that waits for its time, once or repeatedly.</summary>
public sealed class DelayedCall
{
    readonly Action action;
    double left;

    internal DelayedCall(Action action, float seconds) => (this.action, left) = (action, seconds);

    public bool IsPending { get; private set; } = true;

    internal float? Period { get; init; }

    internal bool RealTime { get; init; }

    public void Cancel() => IsPending = false;

    /// <summary>Takes one step of game time or of real time off the wait, whichever this call runs on.</summary>
    internal void Advance(bool gameStep, bool realStep)
    {
        if (!IsPending || !(RealTime ? realStep : gameStep)) return;
        left -= Time.Step;
        if (left > 0) return;
        if (Period is { } period) left += period;
        else IsPending = false;
        action();
    }
}
