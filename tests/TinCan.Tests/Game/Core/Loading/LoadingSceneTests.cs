/*
 * Drives the quit question while the loading scene is still up. One test answers it and checks
 * that the game quits with its cash saved, the other leaves it open until the game scene replaces
 * it.
 */
using TinCan.Game.Core.Loading;

namespace TinCan.Tests.Game.Core.Loading;

public sealed class LoadingSceneTests
{
    [Fact]
    public void EscapeTogglesTheQuestionAndYesQuitsBeforeTheGameSceneComes()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        DataMgr.Instance.AddCash(500);
        game.App.Restart();
        // Kept short so that loading is still under way; the assertion below confirms it.
        game.Wait(0.2);
        Assert.IsType<LoadingScene>(game.App.Scene);

        game.Key(Key.Escape);
        Assert.True(game.Sees(Loc.Get("QuitGame?")));
        game.Key(Key.Escape);
        Assert.False(game.Sees(Loc.Get("QuitGame?")));

        var app = game.App;
        game.Key(Key.Escape);
        game.Click("OnClickGameQuit");
        Assert.True(app.HasQuit);
        // The prepared save holds 2,500, so 3,000 proves that the 500 added before the restart
        // reached the disk.
        Assert.Equal(3_000, game.OnDisk(save => save.Game.GetDouble(DataMgr.CashKey)));
    }

    [Fact]
    public void TheQuestionGoesAwayWhenTheGameSceneComes()
    {
        using var game = new Driver(language: "en");
        game.Start();
        game.Frames(1);
        game.Key(Key.Escape);
        Assert.True(game.Sees(Loc.Get("QuitGame?")));
        game.WaitForGameScene();
        Assert.False(game.Sees(Loc.Get("QuitGame?")));
    }
}
