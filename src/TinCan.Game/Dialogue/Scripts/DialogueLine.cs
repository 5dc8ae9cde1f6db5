namespace TinCan.Game.Dialogue.Scripts;

/// <summary>Something said, in every language.</summary>
/// <param name="Speaker">Names both the portrait's file and the term of the name that is shown.</param>
/// <param name="Face">Which of the portrait's faces; null for a speaker who has only one.</param>
public sealed record DialogueLine(string Speaker, string? Face, IReadOnlyDictionary<string, string> Words) : DialogueEntry
{
    public const string Beggar = "Beggar";

    public bool IsBeggar => Speaker == Beggar;

    public string Portrait => PortraitOf(Speaker, Face);

    public string SpeakerName => $"[ {Loc.Get(Speaker)} ]";

    public string Text
    {
        get
        {
            if (Words.TryGetValue(Loc.Language, out string? text)) return text;
            Log.ContentFault($"A line of {Speaker} has no words in {Loc.Language}: {Words.Values.FirstOrDefault()}");
            return "";
        }
    }

    public static string PortraitOf(string speaker, string? face) =>
        face is null ? $"dialogue/portraits/{speaker}" : $"dialogue/portraits/{speaker}:face-{face}";
}
