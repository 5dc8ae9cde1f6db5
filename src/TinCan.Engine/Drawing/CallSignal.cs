namespace TinCan.Engine.Drawing;

/// <summary>
/// What a thread of its own waits on for its next call, or to be stopped. A call that comes soon after the last finds it
/// still awake, in a short spin bounded to microseconds, so that an idle thread never holds a core; otherwise it sleeps in
/// the monitor, which allocates nothing when it first has to block, unlike the slim events.
/// </summary>
public sealed class CallSignal
{
    readonly object gate = new();
    bool called, stopped;

    /// <summary>Wakes the waiting thread, or the next wait at once. What was written before it is seen after the wait.</summary>
    public void Call()
    {
        lock (gate)
        {
            called = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Ends the waits, the one under way and all that follow.</summary>
    public void Stop()
    {
        lock (gate)
        {
            stopped = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Returns once called, true, or once stopped, false.</summary>
    public bool Wait()
    {
        var spin = new SpinWait();
        while (!Volatile.Read(ref called) && !spin.NextSpinWillYield) spin.SpinOnce();
        lock (gate)
        {
            while (!called && !stopped) Monitor.Wait(gate);
            if (stopped) return false;
            called = false;
            return true;
        }
    }
}
