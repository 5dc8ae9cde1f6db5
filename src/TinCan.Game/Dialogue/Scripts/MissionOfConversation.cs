namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The talks of the property missions, one to each step that is told by a conversation ("PPY15-M2").</summary>
public sealed class MissionOfConversation() : DialogueTable("mission")
{
    public DialogueScript Get(string key) => Require(key);

    /// <summary>"PPY15-M2-" for the coffee shop's stamp talk.</summary>
    protected override string KeysOf(string name) => name + "-";
}
