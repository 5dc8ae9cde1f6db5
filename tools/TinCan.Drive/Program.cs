using System.CommandLine;
using TinCan.Drive;
using TinCan.Drive.Bench;
using TinCan.Drive.Commands;
using TinCan.Drive.Screens;
using TinCan.Drive.Soaking;

Console.OutputEncoding = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

var root = new RootCommand("Runs Tin Can Tycoon without a window, for tests, pictures and measurements.")
{
    RunCommand.Create(),
    GalleryCommand(),
    ArtCommand(),
    SoundCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};

try
{
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is DriveException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static Command GalleryCommand()
{
    var folder = new Argument<string>("DIR");
    var pattern = new Argument<string?>("PATTERN") { Arity = ArgumentArity.ZeroOrOne };
    var command = new Command("gallery", "Writes a PNG of every screen, in both languages.") { folder, pattern };
    command.SetAction(given => Gallery.Save(given.GetRequiredValue(folder), given.GetValue(pattern)));
    return command;
}

static Command ArtCommand()
{
    var pattern = new Argument<string>("PATTERN");
    var file = new Argument<string>("FILE");
    var command = new Command("art", "Writes a labelled contact sheet of pictures.") { pattern, file };
    command.SetAction(given => ContactSheet.Save(given.GetRequiredValue(pattern), given.GetRequiredValue(file)));
    return command;
}
