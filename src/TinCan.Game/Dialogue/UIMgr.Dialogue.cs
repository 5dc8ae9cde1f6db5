using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;

namespace TinCan.Game.Core.Managers;

public sealed partial class UIMgr
{
    public Conversation _conversation => _popups.Get<Conversation>();

    /// <summary>Plays a script, at once or when those before it have closed.</summary>
    /// <param name="eventObject">Pushed at the close, or taken away if <paramref name="bEventObjectActive"/> is false.</param>
    public void ShowConversation(DialogueScript conversation, Node? eventObject = null, bool bEventObjectActive = true) =>
        _conversation.ShowConversation(conversation, eventObject, bEventObjectActive);

    /// <summary>Plays a script with each speaker in a frame, as for a call to a tenant.</summary>
    public void ShowFrameConversation(DialogueScript conversation) => _conversation.ShowFrameConversation(conversation);
}
