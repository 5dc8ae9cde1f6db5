using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>Before taking on the machine: the beggar squaring up to it, how it pays and breaks, the keys and the best.</summary>
public sealed class VendingMCStartPopup() : StartPopup("VendingMachine", Picture(), "VendingMachineHow", "KeysMachine")
{
    static Node Picture()
    {
        var beggar = new Puppet("minigames/vending-machine/crawler", 0.55f, Pivots.Bottom);
        beggar.Choose("face-2");
        beggar["leg-back"].Rotation = -50;
        return new Row(-30) { new Image(VendingMCEnemy._machineBreaks[1], 180), beggar, new Image("districts/shared/coin", 40) };
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._parkData.VMBestMoney);
    }
}
