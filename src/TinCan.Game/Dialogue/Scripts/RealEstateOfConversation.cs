namespace TinCan.Game.Dialogue.Scripts;

/// <summary>
/// Mr. Bok's talks in the office about the properties: before a purchase ("PPY5BP"), after it ("PPY5AP"), and the offer
/// of a mission told by talks ("PPY8-M1-").
/// </summary>
public sealed class RealEstateOfConversation() : DialogueTable("real-estate")
{
    public const string BeforePurchase = "BP", AfterPurchase = "AP", MissionOffer = "-M1-";

    /// <summary>The talk of a property ("PPY8") of one kind; any other kind is an empty talk.</summary>
    public DialogueScript Get(string key, string suffix) =>
        suffix is BeforePurchase or AfterPurchase or MissionOffer ? Require(NameOf(key, suffix)) : new DialogueScript();

    /// <summary>The file of a talk. A file name does not end in a hyphen, so the offer's file is "PPY8-M1".</summary>
    static string NameOf(string key, string suffix) => (key + suffix).TrimEnd('-');

    /// <summary>The offers' terms end in a hyphen before the number, "PPY8-M1-0"; the others do not, "PPY5BP0".</summary>
    protected override string KeysOf(string name) => name.EndsWith("-M1", StringComparison.Ordinal) ? name + "-" : name;
}
