/*
 * Writes talk files into a temporary folder and checks which of them the table holds and which are
 * reported as faults. The stage is built over that folder before the table, which takes no
 * argument, and the faults are read back from the stage. The folder is deleted when the test ends.
 */
using System.Text.RegularExpressions;
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Tests.Game.Dialogue.Scripts;

public sealed class TenantTalkTableTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    const string Line = "- { speaker: Beggar, face: Talk0, en: \"Rent day!\", ko: \"월세 날이에요!\" }\n";

    [Fact]
    public void OnlyATalkThatIsWrittenAndSoundIsHeld()
    {
        string talks = Directory.CreateDirectory(Path.Combine(folder, "dialogue", "jamsil")).FullName;
        foreach (var (name, yaml) in new[]
        {
            ("PPY1-Ran1", Line + "- { speaker: Tenant0, en: \"Again?\", ko: \"또요?\" }\n"),
            ("PPY1-Ran2", "- { speaker: Tenant0, en: \"Unfinished\n"),
            ("PPY2-Ran1", ""),
            ("PPY2-Ran2", Line + "- { event: ExceptionalMessage, argument: AfterAWhile }\n"),
            ("PPY4-Ran1", Line + "- { en: \"Nobody says this.\", ko: \"아무도 안 한 말.\" }\n"),
        })
            File.WriteAllText(Path.Combine(talks, name + ".yaml"), yaml);
        var stage = new Stage(new Assets(folder), TimeProvider.System, new(1));
        var table = new JamsilOfConversation();

        // The keys end in a dash that the file names lack. PPY3-Ran1 has no file at all, and
        // PPY2-Ran2 fails because of its event entry, as its first line is the same sound one as
        // in PPY1-Ran1.
        Assert.Equal(
            [true, false, false, false, false, true],
            new[] { "PPY1-Ran1-", "PPY1-Ran2-", "PPY2-Ran1-", "PPY2-Ran2-", "PPY3-Ran1-", "PPY4-Ran1-" }.Select(table.Holds));
        Assert.True(table.Holds("PPY1-Ran1-"));
        Assert.Equal(2, table.Get("PPY1-Ran1-").Entries.Count);
        // A line that names nobody is left out, and the rest of the talk plays.
        Assert.Single(table.Get("PPY4-Ran1-").Entries);
        // The missing one is no fault: its writer has not got to it yet.
        Assert.Equal(
            ["PPY1-Ran2", "PPY2-Ran1", "PPY2-Ran2", "PPY4-Ran1"],
            stage.ContentFaults.Select(fault => Regex.Match(fault, @"(PPY[\w-]+)\.yaml").Groups[1].Value).Order(StringComparer.Ordinal));
    }
}
