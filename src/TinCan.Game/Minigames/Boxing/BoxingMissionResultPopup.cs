using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>How the noodle cook's bout ended. It pays nothing; another try is another mission bout.</summary>
public sealed class BoxingMissionResultPopup : ResultPopup
{
    public readonly Node _win, _lose;

    public BoxingMissionResultPopup() : base("BoxingMInfo1", eADSTYPE.RetryAtBoxingMission)
    {
        _win = new Column(8) { new Image("minigames/boxing/master-down") { Size = new(300, 160) }, new Label(TextStyle.Heading, Loc.Get("BoxingMissionWon")) };
        _lose = new Column(8) { new Image("minigames/boxing/beggar-down") { Size = new(300, 160) }, new Label(TextStyle.Heading, Loc.Get("BoxingMissionLost")) };
        Picture.Holding(_win, _lose);
        txt_score.Hide();
        txt_bestScore.Hide();
        foreach (var line in new Node[] { txt_rewarded.Parent!.Parent!, txt_myCash.Parent! }) line.Hide();
    }

    public bool IsWin => _win.Active;

    public void SetResult(bool bWin)
    {
        _win.Active = bWin;
        _lose.Active = !bWin;
    }

    /// <summary>The bout again, and a mission bout again.</summary>
    protected override void Replay()
    {
        base.Replay();
        (GameMgr.Instance._currentPlayingMiniGame as MatchBoxingMaster)?.SettingToMission();
    }
}
