using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>Before the hike: the hiker and a rock coming at him, how the coins are won, the keys, and the best count.</summary>
public sealed class MountainStartPopup() : StartPopup("Mountain", Picture(), "MountainHow", "KeysMountain")
{
    static Node Picture()
    {
        var hiker = new Puppet("minigames/mountain/hiker", 0.75f);
        hiker.Choose("face-1");
        return new Row(24)
        {
            hiker,
            new Image("minigames/mountain/rock-middle:crack-1", 110),
            new Image("districts/shared/coin", 56),
        };
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._subwayStationData._MTBestCnt);
    }
}
