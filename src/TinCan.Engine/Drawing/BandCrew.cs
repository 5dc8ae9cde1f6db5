using System.Runtime.ExceptionServices;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Runs a frame's bands side by side on helper threads of its own and on the calling thread, which draws bands too, and
/// waits for them all. Each helper waits for its own call, so that a frame wakes them all at once: helpers queued on the
/// thread pool would be woken one after another, each by the one before, and after a stretch of game logic, while they
/// slept, the last would start long after the first. The calling thread wakes two, and each helper that wakes calls two
/// more before it draws, so that the calling thread goes on at once and the last helper is only a few wakings behind the
/// first. Idle helpers sleep; a frame allocates nothing for them.
/// </summary>
sealed class BandCrew : IDisposable
{
    readonly Helper?[] helpers;

    // Waited on with the monitor, which allocates nothing when it first has to block, unlike the slim events.
    readonly object finished = new();
    Action<int>? work;
    int count, next, working, helping;
    Exception? failure;

    /// <param name="most">The most bands that are ever drawn at once.</param>
    public BandCrew(int most)
    {
        helpers = new Helper[Math.Clamp(Math.Min(most, Environment.ProcessorCount) - 1, 0, 64)];
    }

    /// <summary>The threads that draw a frame's bands: the helpers, and the calling thread once it joins them.</summary>
    public int Threads => helpers.Length + 1;

    /// <summary>Calls <paramref name="band"/> once for each band from 0 to <paramref name="bands"/>, and returns when all are done.</summary>
    public void Run(int bands, Action<int> band)
    {
        Start(bands, band);
        Join();
    }

    /// <summary>
    /// Sets the helpers drawing bands from 0 to <paramref name="bands"/>, and returns at once, so that the calling thread can
    /// go on with other work; <see cref="Join"/> must follow before anything else is run.
    /// </summary>
    public void Start(int bands, Action<int> band)
    {
        if (work is not null) throw new InvalidOperationException("The crew is still drawing the bands it was last given.");
        int called = Math.Min(helpers.Length, bands - 1);
        // A helper's thread is started the first time that it is needed, here, so that calling the others cannot fail.
        for (int i = 0; i < called; i++) helpers[i] ??= new(this, i);
        (work, count, next, failure, helping) = (band, bands, 0, null, called);
        // Every helper that is called checks out before Join returns, so that none is left over into the next frame.
        Volatile.Write(ref working, called + 1);
        CallFrom(0);
    }

    /// <summary>Calls the two helpers from <paramref name="first"/>, of those that this frame needs.</summary>
    void CallFrom(int first)
    {
        for (int i = first; i < Math.Min(first + 2, helping); i++) helpers[i]!.Call();
    }

    /// <summary>Draws the bands that are left on the calling thread, and returns when all that <see cref="Start"/> gave are done.</summary>
    public void Join()
    {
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

    /// <summary>Lets the helpers end. It must not be called while a frame is drawn.</summary>
    public void Dispose()
    {
        foreach (var helper in helpers) helper?.Stop();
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

    /// <summary>A thread that draws bands whenever it is called, and otherwise sleeps.</summary>
    sealed class Helper
    {
        readonly BandCrew crew;
        readonly CallSignal signal = new();

        /// <summary>Which helper this is, which sets the two that it calls in turn.</summary>
        readonly int place;

        public Helper(BandCrew crew, int place)
        {
            (this.crew, this.place) = (crew, place);
            // A background thread, so that a crew that is never disposed does not keep the game from ending.
            new Thread(Serve) { IsBackground = true, Name = "Band helper" }.Start();
        }

        public void Call() => signal.Call();

        public void Stop() => signal.Stop();

        // Frames drawn back to back find the helper still awake.
        void Serve()
        {
            while (signal.Wait())
            {
                // Called before it checks out, so that Join also waits for those.
                crew.CallFrom(2 * place + 2);
                crew.Take();
            }
        }
    }
}
