using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;

namespace TinCan.Tests.Game.Dialogue.Scripts;

public sealed class DialogueScriptTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryScriptPlaysThroughTheWindow(string language)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        var scripts =
            ConversationInfo.Instance.Tables.SelectMany(table => table.Names.Select(name => table.Find(name)!)).ToList();
        Assert.NotEmpty(scripts);
        foreach (var script in scripts)
        {
            UIMgr.Instance.ShowConversation(script);
            foreach (var entry in script.Entries)
            {
                // Reading the texts fails on an unknown name, a missing portrait or face, and words that do not fit the box.
                var texts = game.Texts();
                if (entry is DialogueLine line)
                {
                    Assert.Contains(RichText.Strip(line.Words[language]), texts);
                    Assert.Contains($"[ {Loc.Get(line.Speaker)} ]", texts);
                    Assert.Equal(line.Portrait, Assert.Single(game.All<Portrait>()).Path);
                    Assert.Matches(language == "ko" ? "[가-힣…]" : "^[^가-힣]+$", line.Text);
                }
                else Assert.Contains(Loc.Get(((SpecialEntry)entry).Argument), texts);
                game.Key(Key.Space);
            }
            Assert.Empty(game.All<Conversation>());
        }
    }

    [Fact]
    public void TablesHoldTheirScriptsWhole()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var info = ConversationInfo.Instance;
        static (int, int) Size(DialogueTable table) =>
            (table.Names.Count, table.Names.Sum(name => table.Find(name)!.Entries.Count));

        Assert.Equal([(10, 139), (17, 250), (11, 229)], [Size(info.EmptyLot), Size(info.Employ), Size(info.Michelin)]);
        foreach (var (name, index) in new[] { ("Trainer", 8), ("Comedian", 11), ("Rapper", 15), ("Director", 5) })
            Assert.Equal(new SpecialEntry(SpecialEvent.ExceptionalMessage, "AfterAWhile"), info.Employ.Get(name).Entries[index]);
    }

    [Fact]
    public void EachTableAnswersAnUnknownKeyInItsOwnWay()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var info = ConversationInfo.Instance;

        Assert.Same(info.Employ.Get("BJ"), info.Employ.Get("king"));
        Assert.Empty(info.Michelin.Get("010").Entries);
        Assert.Throws<KeyNotFoundException>(() => info.EmptyLot.Get("SoupBuild"));
    }
}
