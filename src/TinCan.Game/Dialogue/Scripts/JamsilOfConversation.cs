namespace TinCan.Game.Dialogue.Scripts;

/// <summary>
/// The landlord's calls on his tenants in Jamsil, two to each property that has a tenant: "PPY5-Ran1-" and "PPY5-Ran2-".
/// </summary>
public sealed class JamsilOfConversation() : DialogueTable("jamsil")
{
    /// <summary>A talk by its key, which is also its terms' prefix, "PPY5-Ran1-"; its file is "PPY5-Ran1".</summary>
    public DialogueScript Get(string key) => Require(key.TrimEnd('-'));

    /// <summary>Whether the talk is written and sound, and so can be offered.</summary>
    public bool Holds(string key) => FindLines(key.TrimEnd('-'), "tenant talk") is not null;

    protected override string KeysOf(string name) => name + "-";
}
