using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;

namespace TinCan.Game.Core.Managers;

public sealed partial class UIMgr
{
    public Conversation _conversation => _popups.Get<Conversation>();

    /// <summary>Plays a script, at once or when those before it have closed.</summary>
    /// <param name="keys">The prefix of the script's line terms, such as "Employ-Director".</param>
    /// <param name="eventObject">Pushed at the close, or taken away if <paramref name="bEventObjectActive"/> is false.</param>
    public void ShowConversation(
        DialogueScript conversation, string keys, Node? eventObject = null, bool bEventObjectActive = true) =>
        _conversation.ShowConversation(conversation, keys, eventObject, bEventObjectActive);

    /// <summary>Plays a script with each speaker in a frame, as for a call to a tenant.</summary>
    public void ShowFrameConversation(DialogueScript conversation, string keys) =>
        _conversation.ShowFrameConversation(conversation, keys);
}
