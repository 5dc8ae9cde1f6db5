using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.MartialTest;

/// <summary>The academy's test, passed or not.</summary>
public sealed class MartialMissionResultPopup() : MissionResultPopup(
    "TaekwondoMCondition1",
    eADSTYPE.RetryAtTaekwondoMission,
    (new Image("town/real-estate/pictures/PPY10", 140), "MartialMissionWin"),
    (new Image("minigames/martial-test/board:board-whole", 120), "MartialMissionLose"));
