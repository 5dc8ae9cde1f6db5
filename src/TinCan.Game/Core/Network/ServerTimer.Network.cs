namespace TinCan.Game.Core.Network;

// The network check that comes before the backup window and the leaderboards.
public sealed partial class ServerTimer
{
    const float SecondsAfterAnswer = 0.3f;

    QueuedEvent? queuedEvent;
    Routine? cor_checkNetworkToServer;

    public delegate void QueuedEvent();

    /// <summary>Queues what is to follow a successful check, unless something is queued already.</summary>
    public void AddCheckNetworkEvent(QueuedEvent func) => queuedEvent ??= func;

    public void CheckNetwork()
    {
        if (cor_checkNetworkToServer is not { IsRunning: true }) cor_checkNetworkToServer = StartRoutine(CheckNetworkToServer());
    }

    /// <summary>Queues an action and starts the check, in one step.</summary>
    public void CheckNetworkThen(QueuedEvent action)
    {
        AddCheckNetworkEvent(action);
        CheckNetwork();
    }

    IEnumerator<Wait> CheckNetworkToServer()
    {
        var answer = GameApp.Current.Platform.Network.Answers(BuildSettings.Current.NetworkCheckUrl);
        while (!answer.IsCompleted) yield return Wait.Frame;
        if (!answer.Result)
        {
            queuedEvent = null;
            Popups.Instance.ShowDefaultPopup(Loc.Get("NonConnectedNetwork"));
            yield break;
        }

        Log.Info("Check NetworkToServer");
        yield return Wait.Seconds(SecondsAfterAnswer);
        var action = queuedEvent;
        queuedEvent = null;
        // The window that asked may have been closed in the meantime.
        if (action?.Target is not Node { IsDestroyed: true }) action?.Invoke();
    }
}
