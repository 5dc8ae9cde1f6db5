namespace TinCan.Game.Dialogue.Scripts;

/// <summary>The doctor's talks of the hospital's two check-ups, "Dental" and "Ophthalmology".</summary>
public sealed class HospitalOfConversation() : DialogueTable("hospital")
{
    public DialogueScript Get(string key) => Require(key);

    /// <summary>"Dental" for the dental check: its line terms are "CO-Dental0" and on.</summary>
    protected override string KeysOf(string name) => name;
}
