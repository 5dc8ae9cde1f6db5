/*
 * Launches the game twice with different screen sizes and reads the stored size from disk, which
 * must still be 2960 by 1440 after the second launch.
 */
namespace TinCan.Tests.Game.Core.Hosting;

public sealed class ScreenSizeTests
{
    [Fact]
    public void TheFirstScreenIsRecordedOnceAndKeptThroughALaterOne()
    {
        using var game = new Driver();
        game.Host.ScreenSize = (2960, 1440);
        game.Launch();
        game.Close();
        game.Host.ScreenSize = (1920, 1080);
        game.Launch();
        game.Close();
        Assert.Equal((2960, 1440), game.OnDisk(saves => (saves.Settings.GetInt("SWidth"), saves.Settings.GetInt("SHeight"))));
    }
}
