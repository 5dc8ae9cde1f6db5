namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The first district's opening and its store openings.</summary>
public sealed class EmptyLotOfConversation() : DialogueTable("empty-lot")
{
    public const string Opening = "Tutorial1";

    /// <param name="key">"Tutorial1", or a store's name followed by "Build".</param>
    public DialogueScript Get(string key) => Require(key);

    /// <summary>The opening's terms have a hyphen before the number, and the store openings' none: "CoffeeBuild0".</summary>
    protected override string KeysOf(string name) => name == Opening ? Opening + "-" : name;
}
