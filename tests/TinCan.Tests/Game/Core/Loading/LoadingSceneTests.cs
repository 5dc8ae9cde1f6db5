namespace TinCan.Tests.Game.Core.Loading;

public sealed class LoadingSceneTests : IDisposable
{
    const string Question = "Quit the game?";

    readonly Driver game = new(language: "en");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackKeyAsksAndAsksNoMoreWhileTheGameSceneLoadsOn()
    {
        game.Start();
        game.Frames(1);
        game.Key(Key.Escape);
        Assert.True(game.Sees(Question));
        game.Key(Key.Escape);
        Assert.False(game.Sees(Question));

        game.Key(Key.Escape);
        game.WaitForGameScene();
        Assert.False(game.Sees(Question));
    }

    [Fact]
    public void AnsweringYesQuits()
    {
        game.Start();
        game.Frames(1);
        game.Key(Key.Escape);
        game.Click("OnClickGameQuit");
        Assert.False(game.IsRunning);
    }
}
