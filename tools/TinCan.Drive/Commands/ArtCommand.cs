using System.CommandLine;

namespace TinCan.Drive.Commands;

/// <summary>The command that writes a contact sheet.</summary>
static class ArtCommand
{
    public static Command Create()
    {
        var pattern = new Argument<string>("PATTERN");
        var file = new Argument<string>("FILE");
        var command = new Command("art", "Writes a labelled contact sheet of pictures.") { pattern, file };
        command.SetAction(given => ContactSheet.Save(given.GetRequiredValue(pattern), given.GetRequiredValue(file)));
        return command;
    }
}
