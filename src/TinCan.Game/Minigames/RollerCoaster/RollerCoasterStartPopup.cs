using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>Before the ride: the car upside down over the beggar with his tin, how the coins are caught, the keys and the best catch.</summary>
public sealed class RollerCoasterStartPopup() : StartPopup("RollerCoaster", Picture(), "RollerCoasterHow", "KeysCatcher")
{
    static Node Picture()
    {
        var catcher = new Puppet("minigames/roller-coaster/catcher", 0.55f);
        catcher.Choose("face-2");
        catcher.Choose("fill-2");
        return new Row(20)
        {
            new Puppet("minigames/roller-coaster/car", 0.6f),
            new Column(-6) { new Image("districts/shared/coin", 30), new Image("districts/shared/coin", 30) },
            catcher,
        };
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._amusementParkData._RCBestCnt);
    }
}
