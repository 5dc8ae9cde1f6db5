/*
 * Restarts a running game three times and compares it with the state before: the old scene and
 * popup manager must be destroyed, and the node count unchanged, so a leak in any round shows up.
 */
namespace TinCan.Tests.Game.Core.Hosting;

public sealed class SceneChangeTests
{
    [Fact]
    public void ARestartLeavesNothingOfTheOldSceneBehind()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        var (scene, popups) = (game.App.Scene, PopupMgr.Instance);
        int nodes = game.App.Root.Descendants().Count();

        for (int i = 0; i < 3; i++)
        {
            game.App.Restart();
            game.Frames(1);
            game.WaitForGameScene();
        }

        Assert.True(scene.IsDestroyed && popups.IsDestroyed);
        Assert.NotSame(popups, PopupMgr.Instance);
        Assert.Equal(nodes, game.App.Root.Descendants().Count());
    }
}
