namespace TinCan.Game.Dialogue.Scripts;

/// <summary>A small event in place of a line.</summary>
/// <param name="Argument">"True" keeps the portraits on screen. For a message, its term.</param>
public sealed record SpecialEntry(SpecialEvent Event, string Argument) : DialogueEntry
{
    public bool ShowsPortraits => Argument == "True";
}
