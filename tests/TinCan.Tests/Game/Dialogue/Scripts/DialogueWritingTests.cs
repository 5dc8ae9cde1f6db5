using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Tests.Game.Dialogue.Scripts;

/// <summary>
/// Each line of the game's dialogue is written once. Whether every line has its name, portrait and room in its box is
/// played out by <see cref="DialogueScriptTests.EveryScriptPlaysThroughTheWindow"/>, in both languages.
/// </summary>
public sealed class DialogueWritingTests
{
    [Fact]
    public void NoLineIsSaidTwiceAndNoTwoScriptsOpenAlike()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var scripts = ConversationInfo.Instance.Tables
            .SelectMany(table => table.Names.Select(name => table.Find(name)!))
            .Select(script => (script.Keys, Lines: script.Entries.OfType<DialogueLine>().ToList()))
            .ToList();

        foreach (string language in Loc.Languages)
        {
            // A speaker may say one line twice in a script, as a refrain (the gamer's "Skip."), and nowhere else.
            var repeated = scripts
                .SelectMany(script => script.Lines.Select(line => (script.Keys, line.Speaker, Text: line.Words[language])))
                .Distinct()
                .GroupBy(said => said.Text)
                .Where(group => group.Count() > 1)
                .Select(group => $"{group.Key} ({string.Join(", ", group.Select(said => said.Keys))})");
            Assert.Equal([], repeated);

            var openings = scripts.GroupBy(script => script.Lines[0].Words[language]).Where(group => group.Count() > 1);
            Assert.Equal([], openings.Select(group => string.Join(", ", group.Select(script => script.Keys))));
        }
    }
}
