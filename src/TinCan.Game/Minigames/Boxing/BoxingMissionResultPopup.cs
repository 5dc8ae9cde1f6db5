using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>How the noodle cook's bout ended. It pays nothing; another try is another mission bout, won or lost.</summary>
public sealed class BoxingMissionResultPopup() : MissionResultPopup(
    "BoxingMInfo1",
    eADSTYPE.RetryAtBoxingMission,
    (new Image("minigames/boxing/master-down") { Size = new(300, 160) }, "BoxingMissionWon"),
    (new Image("minigames/boxing/beggar-down") { Size = new(300, 160) }, "BoxingMissionLost"))
{
    protected override bool OffersReplay => true;

    /// <summary>The bout again, and a mission bout again.</summary>
    protected override void Replay()
    {
        base.Replay();
        (GameMgr.Instance._currentPlayingMiniGame as MatchBoxingMaster)?.SettingToMission();
    }
}
