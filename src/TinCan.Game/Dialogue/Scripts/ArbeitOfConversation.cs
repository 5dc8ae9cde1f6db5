namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The talks of the part-time jobs, three to each job ("EV1Arbeit", "Sport2Arbeit").</summary>
public sealed class ArbeitOfConversation() : DialogueTable("arbeit")
{
    public DialogueScript Get(string key) => Require(key);

    /// <summary>The key itself: "EV1Arbeit" gives the line terms "CO-EV1Arbeit0" and on.</summary>
    protected override string KeysOf(string name) => name;
}
