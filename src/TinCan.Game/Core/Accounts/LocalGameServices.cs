namespace TinCan.Game.Core.Accounts;

/// <summary>The desktop's game services: one local player, who is asked for nothing and has the boards to themselves.</summary>
public sealed class LocalGameServices : IGameServices
{
    readonly Dictionary<eLEADERBOARD, long> scores = [];

    public string? PlayerId { get; private set; }

    public void Authenticate(Action<bool> completed)
    {
        PlayerId = "local";
        completed(true);
    }

    public void ReportScore(eLEADERBOARD board, long score) => scores[board] = score;

    public void ShowLeaderboards() => PopupMgr.Instance.AddPopup(new LeaderBoardPopup(scores));
}
