namespace TinCan.Engine.Scene;

public partial class Node
{
    List<Routine>? routines;
    List<DelayedCall>? delayedCalls;

    /// <summary>Runs a routine's first step now and the rest on later frames, until it ends or this node is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsVisible)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(old => !old.IsRunning);
        routines.Add(routine);
        Stage!.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Calls an action after some game time, even if this node is hidden by then.</summary>
    public DelayedCall Invoke(Action action, float seconds) => Schedule(new(action, seconds));

    public DelayedCall InvokeRepeating(Action action, float seconds, float period) =>
        Schedule(new(action, seconds) { Period = period });

    /// <summary>Calls an action after a time that the time scale does not affect.</summary>
    public DelayedCall InvokeRealTime(Action action, float seconds) => Schedule(new(action, seconds) { RealTime = true });

    public void CancelInvokes()
    {
        delayedCalls?.ForEach(call => call.Cancel());
        delayedCalls = null;
    }

    DelayedCall Schedule(DelayedCall call)
    {
        if (IsDestroyed) call.Cancel();
        (delayedCalls ??= []).RemoveAll(old => !old.IsPending);
        delayedCalls.Add(call);
        (Stage ?? Stage.Current).Scheduler.Add(call);
        return call;
    }
}
