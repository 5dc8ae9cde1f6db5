namespace TinCan.Game.Dialogue.Window;

/// <summary>
/// The handlers of the close event. One attached for a script that is still waiting sits out the closes before it.
/// </summary>
sealed class CloseHandlers
{
    readonly List<(Action Handler, int FirstClose)> attached = [];
    int requests, closes;

    /// <summary>Handlers attached from now on belong to the script that has just been asked for.</summary>
    public void NoteRequest() => requests++;

    public void Add(Action handler) => attached.Add((handler, requests));

    public void Remove(Action handler)
    {
        int last = attached.FindLastIndex(entry => entry.Handler == handler);
        if (last >= 0) attached.RemoveAt(last);
    }

    public void Raise()
    {
        closes++;
        // A copy, because handlers attach and detach while they run.
        foreach (var entry in attached.FindAll(entry => entry.FirstClose <= closes)) entry.Handler();
    }
}
