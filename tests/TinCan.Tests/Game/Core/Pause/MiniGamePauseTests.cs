using TinCan.Game.Core.Pause;

namespace TinCan.Tests.Game.Core.Pause;

public sealed class MiniGamePauseTests
{
    [Fact]
    public void EscapePausesAGameInPlayAndResumesIt()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var miniGame = PopupMgr.Instance.AddPopup(new SampleGame());
        GameMgr.Instance.GameStart();

        game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(game.Top);
        Assert.Equal((false, 0), (InputMgr.Instance._bPlayingGame, Time.Scale));
        game.Key(Key.Escape);
        Assert.Same(miniGame, game.Top);
        Assert.Equal((true, 1), (InputMgr.Instance._bPlayingGame, Time.Scale));

        game.Key(Key.Escape);
        // Quitting happens while time is stopped, so the scale must return to 1 or the main game
        // would stand still afterwards.
        game.Click("MiniGameOuit");
        Assert.Null(game.Top);
        Assert.Equal((false, 1), (InputMgr.Instance._bPlayingGame, Time.Scale));
    }

    [Fact]
    public void EscapeClosesAGameThatHasNotStarted()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        // GameStart is not called, so the playing flag is unset and Escape closes the window
        // without a pause.
        PopupMgr.Instance.AddPopup(new SampleGame());
        game.Key(Key.Escape);
        Assert.Null(game.Top);
    }

    sealed class SampleGame : Node, IMiniGame
    {
        public SampleGame() => GameMgr.Instance.SetCurrentMiniGame(this);

        public void GameStart() => InputMgr.Instance._bPlayingGame = true;

        /// <summary>
        /// No test here restarts the game, so a call would be a mistake and fails loudly.
        /// </summary>
        public void GameRestart() => throw new NotSupportedException();

        public void MiniGamePause()
        {
            Popups.Instance.MiniGamePause();
            Time.Scale = 0;
        }

        public void MiniGameUnpause() => Time.Scale = 1;
    }
}
