/*
 * Builds one Driver from the command line, plays a script on it and prints what the steps report
 * to standard output. The data folder, seed and language go in when the driver is built. The
 * script's own steps decide when the game launches and ends.
 */
using System.CommandLine;

namespace TinCan.Drive.Commands;

/// <summary>The command that runs a script.</summary>
static class RunCommand
{
    public static Command Create()
    {
        var data = new Option<string?>("--data")
        {
            Description = "The data folder; an empty temporary one unless given.",
            HelpName = "DIR",
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the random numbers.", DefaultValueFactory = _ => 1 };
        var language = new Option<string?>("--lang") { Description = "The language to start in." }
            .AcceptOnlyFromAmong([.. Loc.Languages]);
        var size = new Option<string>("--size")
        {
            Description = "The size of shots.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var script = new Argument<string>("SCRIPT") { Description = "A file of one step a line, or - for standard input." };

        var command = new Command("run", "Plays the game by a script.") { data, seed, language, size, script };
        command.SetAction(given =>
        {
            // With Strict off, a content fault does not fail the step that meets it; the faults
            // are listed after the script instead.
            using var driver =
                new Driver(given.GetValue(data), given.GetValue(seed), given.GetValue(language)) { Strict = false };
            // The driver makes its bitmap once, at the first shot, from this size, so it has to be
            // set before any step runs.
            driver.Host.ScreenSize = ParseSize(given.GetRequiredValue(size));
            string file = given.GetRequiredValue(script);
            using var steps = file == "-" ? new StreamReader(Console.OpenStandardInput()) : File.OpenText(file);
            new Script(driver, Console.Out).Run(steps);
            // App throws when no game is running, so a script that ends in close or kill lists no
            // faults.
            if (driver.IsRunning) driver.App.ContentFaults.ToList().ForEach(Console.Error.WriteLine);
        });
        return command;
    }

    /// <summary>
    /// "1280x720" splits into two parts and gives (1280, 720), while "1280x720x1", "0x720" and
    /// "8193x720" all throw.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
        && width is > 0 and <= 8192 && height is > 0 and <= 8192
            ? (width, height)
            : throw new DriveException($"{text} is not a size such as 1920x1080.");
}
