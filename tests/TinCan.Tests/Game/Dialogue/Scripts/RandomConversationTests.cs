/*
 * Checks how a building's random chats are loaded from YAML files, and what becomes of faulty
 * files and of part-timers who have no chat there. Each test writes its files through StageWith,
 * then builds a RandomConversation and asks it for chats. The table is not handed the stage, yet
 * its faults are reported there, so the stage is built first.
 */
using System.Text.RegularExpressions;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.Dialogue.Scripts;

public sealed class RandomConversationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test sees another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The building's folder name must be the one its table reads, such as "ice-cream" for
    /// IceCream.
    /// </summary>
    Stage StageWith(string building, params (string Name, string Yaml)[] files)
    {
        string chats = Directory.CreateDirectory(Path.Combine(folder, "dialogue", "random", building)).FullName;
        foreach (var (name, yaml) in files) File.WriteAllText(Path.Combine(chats, name + ".yaml"), yaml);
        return new(new Assets(folder), TimeProvider.System, new(1));
    }

    /// <summary>
    /// Ends in a line break so that further entries can be appended.
    /// </summary>
    const string Line = "- { speaker: BJ, en: \"Hi, chat!\", ko: \"여러분 안녕~!\" }\n";

    [Fact]
    public void AChatThatIsMissingEmptyOrBrokenIsSkippedAndReportedAndABrokenEntryIsLeftOut()
    {
        var stage = StageWith(
            "ice-cream",
            ("BJ", Line + "- { speaker: Beggar, face: 1, en: \"Hello.\", ko: \"안녕.\" }\n"),
            ("Gamer", ""),
            ("Trainer", "[]\n"),
            ("Author", "- { speaker: Author, en: \"Unfinished\n"),
            ("Singer", "- { en: \"Nobody says this.\", ko: \"아무도 안 한 말.\" }\n"),
            ("Comedian", Line + "- { event: ExceptionalMessage, argument: AfterAWhile }\n"),
            ("Rapper", Line + "-\n"));
        var table = new RandomConversation(eTOWNBUILDING.IceCream, "IC-");

        var script = table.Get(eEL1_ALBA.BJ);
        Assert.Equal(("IC-BJ", 2), (script?.Keys, script?.Entries.Count));
        // A second request returns the same script object.
        Assert.Same(script, table.Get(eEL1_ALBA.BJ));
        // The rapper's chat plays without its empty last entry; the singer's, whose one line names nobody, is empty.
        Assert.Equal(1, table.Get(eEL1_ALBA.Rapper)?.Entries.Count);
        // Skipping BJ, Rapper and Director leaves Gamer to Comedian. The comedian's event costs
        // him the whole chat, good line included, while the rapper loses only his empty entry.
        Assert.All(ConversationCardData.PartTimers.Skip(1).SkipLast(2), key => Assert.Null(table.Get(key)));
        Assert.Null(table.Get(eEL1_ALBA.Beggar));
        // Sorted, since faults arrive in the order of the requests. The singer's file is reported
        // twice.
        Assert.Equal(
            ["Author", "Comedian", "Gamer", "Rapper", "Singer", "Singer", "Trainer"],
            stage.ContentFaults.Select(fault => Regex.Match(fault, @"([\w-]+)\.yaml").Groups[1].Value).Order());
    }

    [Fact]
    public void APartTimerWithoutAChatHereIsNeverDrawnNorPlayed()
    {
        StageWith("comic-book-cafe", ("Singer", Line), ("Gamer", Line));
        var table = new RandomConversation(eTOWNBUILDING.ComicBookCafe, "CBC-", eEL1_ALBA.Singer, eEL1_ALBA.Rapper);

        // BJ has no file here but is still listed: the keys leave out only those named to the
        // constructor.
        Assert.Equal(
            [eEL1_ALBA.BJ, eEL1_ALBA.Gamer, eEL1_ALBA.Trainer, eEL1_ALBA.Author, eEL1_ALBA.Comedian, eEL1_ALBA.Director],
            table.Keys);
        // The singer's file exists, so it is the exclusion that yields null.
        Assert.Null(table.Get(eEL1_ALBA.Singer));
        Assert.NotNull(table.Get(eEL1_ALBA.Gamer));
    }
}
