/*
 * Builds the command tree, parses the arguments and runs the chosen subcommand, whose result
 * becomes the exit code.
 */
using System.CommandLine;
using TinCan.Drive;
using TinCan.Drive.Bench;
using TinCan.Drive.Commands;
using TinCan.Drive.Soaking;

Console.OutputEncoding = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

var root = new RootCommand("Runs Tin Can Tycoon without a window, for tests, pictures and measurements.")
{
    RunCommand.Create(),
    GalleryCommand.Create(),
    ArtCommand.Create(),
    SoundCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};

try
{
    // With the library's own handler off, exceptions from a command reach the catch below, which
    // turns expected ones into exit code 1.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is DriveException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
