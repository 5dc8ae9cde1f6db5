/*
 * Declares the art command, whose action runs only after parsing and hands the pattern, the file
 * and the flag to ContactSheet.Save, which throws a DriveException when no picture matches.
 */
using System.CommandLine;

namespace TinCan.Drive.Commands;

/// <summary>The command that writes a contact sheet.</summary>
static class ArtCommand
{
    public static Command Create()
    {
        var pattern = new Argument<string>("PATTERN");
        var file = new Argument<string>("FILE");
        var byNumber = new Option<bool>("--by-number") { Description = "Puts pictures that end in the same number side by side." };
        var command = new Command("art", "Writes a labelled contact sheet of pictures.") { pattern, file, byNumber };
        command.SetAction(given =>
            ContactSheet.Save(given.GetRequiredValue(pattern), given.GetRequiredValue(file), given.GetValue(byNumber)));
        return command;
    }
}
