namespace TinCan.Game.Core.Accounts;

/// <summary>Sign-in and leaderboards. The client outlives a restart of the game, and answers on the game's thread.</summary>
public interface IGameServices
{
    /// <summary>Null while nobody is signed in.</summary>
    string? PlayerId { get; }

    void Authenticate(Action<bool> completed);

    void ReportScore(eLEADERBOARD board, long score);

    void ShowLeaderboards();
}
