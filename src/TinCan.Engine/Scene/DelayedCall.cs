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

    internal void Advance(float scaledDelta)
    {
        if (!IsPending) return;
        left -= RealTime ? Time.Step : scaledDelta;
        if (left > 0) return;
        if (Period is { } period) left += period;
        else IsPending = false;
        action();
    }
}
