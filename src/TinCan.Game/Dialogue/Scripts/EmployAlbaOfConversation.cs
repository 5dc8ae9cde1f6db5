namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The hiring talks of the first district's and Jeju's part-timers.</summary>
public sealed class EmployAlbaOfConversation() : DialogueTable("employ")
{
    /// <param name="key">A part-timer's name. Any other gives the first hiring talk.</param>
    public DialogueScript Get(string key) => Find(key) ?? Require("BJ");

    /// <summary>"Employ-Director" for the director.</summary>
    protected override string KeysOf(string name) => "Employ-" + name;
}
