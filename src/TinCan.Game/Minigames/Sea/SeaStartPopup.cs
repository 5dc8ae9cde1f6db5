using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Sea;

/// <summary>Before the sea: the hand over a coin, the chest and the crab, how the beach is worked, the keys and the best haul.</summary>
public sealed class SeaStartPopup() : StartPopup("SeaTrip", Picture(), "SeaHow", "KeysSea")
{
    static Node Picture() => new Row(18)
    {
        new Image("minigames/sea/crab", 90),
        new Image("minigames/sea/hand", 120),
        new Image("minigames/sea/chest:face-2", 120),
        new Image("minigames/sea/urchin", 70),
    };

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._subwayStationData._SeaBestCnt, "SeaPointUnit");
    }
}
