using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TinCan.Desktop;

/// <summary>Steps the game sixty times a second whatever the display does, and draws it when it can be seen.</summary>
sealed class GameLoop : IDisposable
{
    /// <summary>A longer stall is forgotten rather than caught up.</summary>
    const double LongestCatchUp = 0.5;

    /// <summary>With nothing to draw, steps are taken in batches so that the process mostly sleeps.</summary>
    const int StepsPerHiddenWake = 12;

    /// <summary>
    /// A frame that comes this much early still counts, so that a 60 Hz display gets one step for each refresh.
    /// </summary>
    const double Slack = 0.002;

    readonly GameApp app;
    readonly GameWindow window;
    readonly EventPump events;
    readonly PosixSignalRegistration[] signals;
    readonly Stopwatch watch = Stopwatch.StartNew();
    double simulated = -Time.Step;
    volatile bool signalled;

    public GameLoop(GameApp app, GameWindow window)
    {
        (this.app, this.window, events) = (app, window, new(app, window));
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => signalled = context.Cancel = true))];
    }

    public void RunFrame()
    {
        bool seen = window.CanBeSeen;
        double due = simulated + Time.Step * (seen ? 1 : StepsPerHiddenWake) - Slack;
        if (due - watch.Elapsed.TotalSeconds is > 0 and var early) SDL_DelayNS((ulong)(early * 1e9));

        events.Pump();
        if (signalled) app.Quit();
        double now = Math.Max(due, watch.Elapsed.TotalSeconds);
        simulated = Math.Max(simulated, now - LongestCatchUp);
        for (; simulated + Time.Step <= now + 2 * Slack; simulated += Time.Step)
            app.Step();
        if (!seen) window.Forget();
        else if (!app.HasQuit) window.Present(app);
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());
}
