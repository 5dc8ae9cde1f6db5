/*
 * Runs short step scripts against a game and checks the lines they print and the words in which a
 * bad step fails. Run gives the text to a Script over a fresh Driver and returns what was printed,
 * so a case is little more than its steps and the lines expected. The gallery case uses no script
 * and shows a screen whose message is too long.
 */
using SkiaSharp;
using TinCan.Drive.Commands;
using TinCan.Drive.Screens;

namespace TinCan.Tests.Drive.Commands;

public sealed class ScriptTests
{
    /// <summary>
    /// The clock is set to 03:04:05 and the save ends at 03:04:08 although the script waits only 2,
    /// so other steps take game time too. An absent key prints nothing after its equals sign.
    /// </summary>
    [Fact]
    public void AScriptSetsPlaysAndReadsTheSave() => Assert.Equal(
        ["Note=two  words", "Cash=1234", "LastPlayTime=2030/01/02 03:04:08", "Absent="],
        Run("""
            set settings int Tutorial1 9
            set game text Note two  words
            set game double Cash 1234
            clock 2030-01-02 03:04:05
            launch
            get game Note
            key escape
            click "Cancel"
            wait 2
            close
            get game Cash
            get game LastPlayTime
            get settings Absent
            """));

    /// <summary>
    /// Mana was in the save before the launch and survives; LastPlayTime stays empty because a
    /// kill, unlike the close above, does not write it.
    /// </summary>
    [Fact]
    public void AKilledGameLeavesOnlyWhatWasCommitted() => Assert.Equal(
        ["Mana=7", "LastPlayTime="],
        Run("""
            set settings int Tutorial1 9
            set game int Mana 7
            launch
            wait 1
            kill
            get game Mana
            get game LastPlayTime
            """));

    [Fact]
    public void EveryOtherStepIsUnderstoodAndControlsAreListedInPicturePixels()
    {
        string shot = Path.Combine(Directory.CreateTempSubdirectory("tincan-shot-").FullName, "main.png");
        var output = Run($"""
            set settings int Tutorial1 9
            launch
            hold OpenOptionPopup 0.5
            key escape 2
            key pagedown
            press left 0.2
            focus off
            focus on
            tap 640 400 3
            drag 640 400 300 400
            scroll 640 400 3
            type abc
            shot {shot}
            kill
            launch
            controls
            """);
        Assert.Contains("OpenOptionPopup 1141 638 126 78", output);
        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
    }

    [Theory]
    [InlineData("wait 1", "line 1: wait 1\nThe game is not running.")]
    [InlineData("launch\n\nclick Nothing", "line 3: click Nothing\nNothing cannot be clicked")]
    [InlineData("tap 1", "line 1: tap 1\nThere is no such step")]
    [InlineData("launch\nkey 65", "line 2: key 65\n65 is not a key")]
    public void AFailingStepNamesItsLine(string steps, string message) =>
        Assert.StartsWith(message, Assert.Throws<DriveException>(() => Run(steps)).Message);

    [Fact]
    public void TheGalleryFailsOnAContentFault()
    {
        var screen = new Screen("faulty", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowDefaultPopup(new string('W', 60)));
        Assert.Contains("does not fit", Assert.Throws<DriveException>(() => screen.Show("en")).Message);
    }

    static string[] Run(string steps)
    {
        using var game = new Driver();
        using var output = new StringWriter();
        // The Driver is not launched here; a script does that with its own step.
        new Script(game, output).Run(new StringReader(steps));
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
