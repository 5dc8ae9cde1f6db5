using TinCan.Game.Dialogue.Scripts;
using YamlDotNet.Core;

namespace TinCan.Tests.Game.Dialogue.Scripts;

public sealed class ScriptFilesTests
{
    // A script's file is a list of flat mappings: an empty file or item stands for none, anything else is refused.
    [Theory]
    [InlineData("", "")]
    [InlineData("# nothing yet\n", "")]
    [InlineData("~\n", "")]
    [InlineData("- speaker: Beggar\n  face: Talk0\n  en: \"Hi,\\nyou\"\n  ko: 안녕\n", "speaker=Beggar face=Talk0 en=Hi,\nyou ko=안녕")]
    [InlineData("- { event: ExceptionalMessage, argument: AfterAWhile }\n-\n- speaker: Dog\n  face: ~\n",
        "event=ExceptionalMessage argument=AfterAWhile | null | speaker=Dog face=null")]
    [InlineData("- speaker: \"~\"\n  en: ''\n", "speaker=~ en=")]
    [InlineData("speaker: Beggar\n", null)]
    [InlineData("- speaker: [Beggar, Dog]\n", null)]
    [InlineData("- Beggar\n", null)]
    [InlineData("- { speaker: Beggar, en: \"Unfin\n", null)]
    public void ReadsListsOfFlatMappingsAndRefusesTheRest(string yaml, string? expected)
    {
        var folder = Directory.CreateTempSubdirectory("tincan-assets-");
        try
        {
            string file = Path.Combine(folder.FullName, "script.yaml");
            File.WriteAllText(file, yaml);
            var assets = new Assets(folder.FullName);
            if (expected is null)
            {
                Assert.ThrowsAny<YamlException>(() => ScriptFiles.Read(assets, file));
                // A file that cannot be read is refused each time, not read as empty the second time.
                Assert.ThrowsAny<YamlException>(() => ScriptFiles.Read(assets, file));
                return;
            }
            var entries = ScriptFiles.Read(assets, file).Select(fields =>
                fields is null ? "null" : string.Join(' ', fields.Select(field => $"{field.Key}={field.Value ?? "null"}")));
            Assert.Equal(expected, string.Join(" | ", entries));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
