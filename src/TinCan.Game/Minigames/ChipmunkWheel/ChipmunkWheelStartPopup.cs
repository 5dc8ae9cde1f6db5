using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>Before the chipmunk wheel: a wheel with its runner, the open hand under a coin, the keys and the best catch.</summary>
public sealed class ChipmunkWheelStartPopup() : StartPopup("ChipmunkWheel", Picture(), "ChipmunkWheelHow", "KeysSteerHand")
{
    static Node Picture()
    {
        var runner = new Puppet("minigames/chipmunk-wheel/chipmunk", 0.42f) { Position = new(0, -50) };
        var wheel = new Node { new WheelOfCW(180) { Angle = 20 }, runner };
        wheel.Size = new(180, 180);
        return new Row(16)
        {
            wheel,
            new Column(-4) { new Image("minigames/chipmunk-wheel/coin", 44), new Image("minigames/chipmunk-wheel/hand#palm", 110) },
        };
    }

    protected override void OnShow()
    {
        base.OnShow();
        ShowBest(DataMgr.Instance._townData._amusementParkData._CWBestCnt);
    }
}
