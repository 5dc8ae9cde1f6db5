using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>Before begging in the subway: the beggar by his tin, when the taps pay, the keys, and the best takings.</summary>
public sealed class SubwayStartPopup() : StartPopup("BegFromSubway", Picture(), "BegFromSubwayHow", "KeysFingers")
{
    static Node Picture()
    {
        var beggar = new Puppet("minigames/wall-begging/beggar", 0.6f);
        beggar.Choose("face-2");
        return new Row(-10) { beggar, new Image("minigames/subway-begging/tin:stage-3", 90), new Image("minigames/subway-begging/people/commuter", 150) };
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._subwayStationData._SWBestMoney);
    }
}
