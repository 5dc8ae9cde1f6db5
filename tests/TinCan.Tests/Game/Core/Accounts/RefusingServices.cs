/*
 * Stands in for the platform's game services and records attempts, scores and shown boards, so
 * that tests can check what the game asked for.
 */
using TinCan.Game.Core.Accounts;

namespace TinCan.Tests.Game.Core.Accounts;

/// <summary>Game services that turn every sign-in down until told otherwise.</summary>
sealed class RefusingServices : IGameServices
{
    public bool Refuses { get; set; } = true;

    public int Attempts { get; private set; }

    public int BoardsShown { get; private set; }

    public List<(eLEADERBOARD Board, long Score)> Scores { get; } = [];

    public string? PlayerId { get; private set; }

    /// <summary>
    /// Answers before it returns, with PlayerId already set, so the callback can read it. Refusing
    /// clears the player again.
    /// </summary>
    public void Authenticate(Action<bool> completed)
    {
        Attempts++;
        PlayerId = Refuses ? null : "someone";
        completed(!Refuses);
    }

    public void ReportScore(eLEADERBOARD board, long score) => Scores.Add((board, score));

    public void ShowLeaderboards() => BoardsShown++;
}
