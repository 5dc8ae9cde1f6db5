using TinCan.Game.Dialogue.Data;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Dialogue.Scripts;

/// <summary>
/// The chats that may open a visit to one town building: one script for each first-district part-timer, in the folder
/// random/ plus the building's name ("random/ice-cream/BJ.yaml").
/// </summary>
/// <param name="prefix">Goes before the part-timer's name in the line terms: "Bank-" gives "CO-Bank-BJ0".</param>
/// <param name="neverDrawn">The part-timers who have no chat here.</param>
public sealed class RandomConversation(eTOWNBUILDING building, string prefix, params eEL1_ALBA[] neverDrawn)
    : DialogueTable(Path.Combine("random", FolderOf(building)))
{
    public eTOWNBUILDING Building => building;

    public string Prefix => prefix;

    /// <summary>The part-timers the building draws among, each as likely as the others.</summary>
    public IReadOnlyList<eEL1_ALBA> Keys { get; } = [.. ConversationCardData.PartTimers.Except(neverDrawn)];

    /// <summary>
    /// The chat of one part-timer, or null where there is none to play: a part-timer who is never drawn here, or a script
    /// that is missing, empty or broken. A broken one is a content fault, and the visit goes on without its chat.
    /// </summary>
    public DialogueScript? Get(eEL1_ALBA key) => Keys.Contains(key) ? FindLines($"{key}", "chat") : null;

    /// <summary>"Bank-BJ" for the bank's chat with the streamer.</summary>
    protected override string KeysOf(string name) => prefix + name;

    /// <summary>"ice-cream" for the ice-cream parlour.</summary>
    static string FolderOf(eTOWNBUILDING building) =>
        string.Concat(building.ToString().Select((letter, i) => char.IsUpper(letter) && i > 0 ? $"-{letter}" : $"{letter}"))
            .ToLowerInvariant();
}
