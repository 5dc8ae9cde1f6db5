namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The first district's opening and its store openings.</summary>
public sealed class EmptyLotOfConversation() : DialogueTable("empty-lot")
{
    /// <param name="key">"Tutorial1", or a store's name followed by "Build".</param>
    public DialogueScript Get(string key) => Require(key);
}
