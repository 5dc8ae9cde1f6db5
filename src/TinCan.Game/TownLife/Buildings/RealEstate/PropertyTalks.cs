using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Game.TownLife.Buildings.RealEstate;

/// <summary>Mr. Bok's talks about a property: before its purchase, after it, and the offer of its mission.</summary>
public static class PropertyTalks
{
    public const string BeforePurchase = RealEstateOfConversation.BeforePurchase;
    public const string AfterPurchase = RealEstateOfConversation.AfterPurchase;
    public const string MissionOffer = RealEstateOfConversation.MissionOffer;

    /// <summary>The agent's talk about a property, or null where the table has none.</summary>
    public static DialogueScript? Find(string key, string suffix)
    {
        var table = ConversationInfo.Instance.RealEstate;
        return table.Names.Contains((key + suffix).TrimEnd('-')) && table.Get(key, suffix) is { Entries.Count: > 0 } script
            ? script
            : null;
    }

    /// <summary>
    /// Plays the agent's talk about a property, and pushes <paramref name="then"/> when it closes. A talk that the table lacks
    /// is left out, and <paramref name="then"/> comes at once. Says whether the talk played.
    /// </summary>
    public static bool Play(string key, string suffix, Node? then)
    {
        if (Find(key, suffix) is not { } script)
        {
            if (then is not null) PopupMgr.Instance.AddPopup(then);
            return false;
        }
        UIMgr.Instance.ShowConversation(script, script.Keys, then);
        return true;
    }
}
