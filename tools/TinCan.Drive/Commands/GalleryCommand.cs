/*
 * Declares the gallery command and passes its folder and pattern to Gallery.Save.
 */
using System.CommandLine;
using TinCan.Drive.Screens;

namespace TinCan.Drive.Commands;

/// <summary>The command that writes a picture of each screen.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        // ZeroOrOne lets the pattern be left out, in which case GetValue gives null and
        // Gallery.Save receives that.
        var pattern = new Argument<string?>("PATTERN") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("gallery", "Writes a PNG of every screen, in both languages.") { folder, pattern };
        command.SetAction(given => Gallery.Save(given.GetRequiredValue(folder), given.GetValue(pattern)));
        return command;
    }
}
