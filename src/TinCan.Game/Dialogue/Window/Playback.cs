using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue.Window;

/// <summary>One request to play a script, with what its caller wants done around it.</summary>
/// <param name="Keys">The prefix of the line terms, as the caller names them.</param>
sealed record Playback(
    DialogueScript Script, string Keys, bool InFrames, Node? EventObject = null, bool ShowsEventObject = false)
{
    /// <summary>The banner that was asked for while this was waiting its turn.</summary>
    public (string Title, string Description)? Banner { get; set; }

    /// <summary>Pushes the caller's object or takes it away.</summary>
    public void HandleEventObject()
    {
        if (EventObject is not { IsDestroyed: false } target) return;
        var stack = PopupMgr.Instance;
        if (ShowsEventObject) stack.AddPopup(target);
        else if (stack.IsPeek() == target) stack.RemovePopup(bCallEvent: true);
        else if (stack.IsContains(target)) stack.RemovePopup(target);
        else target.Hide();
    }
}
