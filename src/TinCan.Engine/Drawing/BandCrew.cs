using System.Runtime.ExceptionServices;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Runs a frame's bands side by side on the thread pool and on the calling thread, which draws bands too, and waits for
/// them all. It is made once and used for every frame: its helpers are queued again and again as the same objects, so that
/// a frame allocates nothing for them, as a fresh parallel loop would.
/// </summary>
sealed class BandCrew
{
    readonly Helper[] helpers;

    // Waited on with the monitor, which allocates nothing when it first has to block, unlike the slim events.
    readonly object finished = new();
    Action<int>? work;
    int count, next, working;
    Exception? failure;

    /// <param name="most">The most bands that are ever drawn at once.</param>
    public BandCrew(int most)
    {
        helpers = new Helper[Math.Clamp(Math.Min(most, Environment.ProcessorCount) - 1, 0, 64)];
        for (int i = 0; i < helpers.Length; i++) helpers[i] = new(this);
    }

    /// <summary>Calls <paramref name="band"/> once for each band from 0 to <paramref name="bands"/>, and returns when all are done.</summary>
    public void Run(int bands, Action<int> band)
    {
        int helping = Math.Min(helpers.Length, bands - 1);
        (work, count, next, failure) = (band, bands, 0, null);
        // Every helper that is queued checks out before this returns, so that none is left over into the next frame.
        Volatile.Write(ref working, helping + 1);
        for (int i = 0; i < helping; i++) ThreadPool.UnsafeQueueUserWorkItem(helpers[i], preferLocal: false);
        Take();
        var spin = new SpinWait();
        while (Volatile.Read(ref working) != 0 && !spin.NextSpinWillYield) spin.SpinOnce();
        lock (finished)
        {
            while (Volatile.Read(ref working) != 0) Monitor.Wait(finished);
        }
        work = null;
        if (failure is not null) ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Draws bands until none is left, then checks out.</summary>
    void Take()
    {
        try
        {
            for (int band; (band = Interlocked.Increment(ref next) - 1) < count;) work!(band);
        }
        catch (Exception e)
        {
            Interlocked.CompareExchange(ref failure, e, null);
            // The bands that are left are not drawn.
            Volatile.Write(ref next, count);
        }
        if (Interlocked.Decrement(ref working) != 0) return;
        lock (finished) Monitor.PulseAll(finished);
    }

    sealed class Helper(BandCrew crew) : IThreadPoolWorkItem
    {
        public void Execute() => crew.Take();
    }
}
