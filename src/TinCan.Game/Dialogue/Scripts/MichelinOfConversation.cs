namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The Gourmet Guide's introduction and its ten episodes.</summary>
public sealed class MichelinOfConversation() : DialogueTable("michelin")
{
    /// <param name="lv">"0", "10" and so on up to "100". Any other gives an empty script.</param>
    public DialogueScript Get(string lv) => Find("Lv" + lv) ?? new DialogueScript();

    /// <summary>"MIC20-" for level 20.</summary>
    protected override string KeysOf(string name) => $"MIC{name["Lv".Length..]}-";
}
