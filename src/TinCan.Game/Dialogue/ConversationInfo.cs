using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.Dialogue;

/// <summary>
/// The registry of dialogue tables. Take a script from one and hand it to <see cref="UIMgr.ShowConversation"/>.
/// </summary>
public sealed class ConversationInfo : Singleton<ConversationInfo>
{
    public readonly EmptyLotOfConversation EmptyLot = new();
    public readonly EmployAlbaOfConversation Employ = new();
    public readonly MichelinOfConversation Michelin = new();

    public IReadOnlyList<DialogueTable> Tables => [EmptyLot, Employ, Michelin];
}
