using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.WallBegging;

/// <summary>Before begging at the wall: the beggar and his can, how the crowd is drawn, the keys and the best takings.</summary>
public sealed class BegWallStartPopup() : StartPopup("BegWall", Eager(), "BegWallHow", "KeysFingers")
{
    static Node Eager()
    {
        var beggar = new Puppet("minigames/wall-begging/beggar", 0.6f);
        beggar.Choose("face-2");
        return new Row(-20) { beggar, new Image("minigames/wall-begging/can:stage-4", 90) };
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._townWallData._BWBestMoney);
    }
}
