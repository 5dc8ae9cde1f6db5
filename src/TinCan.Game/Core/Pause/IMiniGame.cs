namespace TinCan.Game.Core.Pause;

/// <summary>What the back key and the pause window need of a minigame.</summary>
public interface IMiniGame : IAnswersBack
{
    void GameStart();

    /// <summary>Plays again from the start board, as a result's second try does.</summary>
    void GameRestart();

    /// <summary>Opens the pause window and stops game time.</summary>
    void MiniGamePause();

    /// <summary>Lets game time run again.</summary>
    void MiniGameUnpause();

    // Before and after play, the back key closes a minigame like any window.
    bool IAnswersBack.AnswerBack()
    {
        if (!InputMgr.Instance._bPlayingGame) return false;
        MiniGamePause();
        return true;
    }
}
