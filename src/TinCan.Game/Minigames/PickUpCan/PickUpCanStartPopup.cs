using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.PickUpCan;

/// <summary>Before picking up cans: the beggar with his trail, how the walk ends, the keys that steer him, and the best haul.</summary>
public sealed class PickUpCanStartPopup() : StartPopup("PickUpCan", Picture(), "PickUpCanHow", "KeysSteer")
{
    static Node Picture()
    {
        var row = new Row(-6);
        foreach (string can in SpawnerOfPickUpCan.Templates.Take(3).Reverse()) row.Add(new Image($"minigames/pick-up-can/{can}", 54));
        row.Add(new Image("minigames/pick-up-can/walker", 150));
        return row;
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._parkData.PUCBestCnt);
    }
}
