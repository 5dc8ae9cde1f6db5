namespace TinCan.Drive.Soaking;

/// <summary>
/// Notes the screens that appear in a game between its frames. The game shows its screens in frames, answering input or its
/// clock; one that is already showing when frames begin again was shown by a call of the driver's caller.
/// </summary>
public sealed class CallWatch : IDisposable
{
    readonly Driver game;
    readonly HashSet<Node> shownByCall = [];
    HashSet<Node> lastSeen = [];
    GameApp? app;

    /// <summary>Starts watching a running game, whose screens so far count as shown by the game.</summary>
    public CallWatch(Driver game)
    {
        this.game = game;
        Remember();
        game.Resuming += Look;
        game.Pausing += Remember;
    }

    /// <summary>The visible screens that were shown by a call, whether or not a frame has run since.</summary>
    public IEnumerable<Node> ShownByCall(IEnumerable<Node> screens)
    {
        Look();
        return screens.Where(shownByCall.Contains);
    }

    public void Dispose()
    {
        game.Resuming -= Look;
        game.Pausing -= Remember;
    }

    void Look()
    {
        // A relaunched game shows its screens in the frames of its launch.
        if (!game.IsRunning || game.App != app) return;
        foreach (var screen in Visible()) if (!lastSeen.Contains(screen)) shownByCall.Add(screen);
    }

    void Remember()
    {
        app = game.IsRunning ? game.App : null;
        lastSeen = app is null ? [] : [.. Visible()];
    }

    IEnumerable<Node> Visible() => Invariants.Screens(game.All<Node>());
}
