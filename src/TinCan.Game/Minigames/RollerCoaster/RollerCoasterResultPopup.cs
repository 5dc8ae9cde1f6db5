using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.RollerCoaster;

/// <summary>The ride is over: the coins caught, the best catch with this play in it, and what the catch pays.</summary>
public sealed class RollerCoasterResultPopup : ResultPopup
{
    public RollerCoasterResultPopup() : base("TimeUp")
    {
        var catcher = new Puppet("minigames/roller-coaster/catcher", 0.5f);
        catcher.Choose("face-2");
        catcher.Choose("fill-4");
        Picture.Add(catcher);
    }

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowCounts("FallCoin", score, $"{DataMgr.Instance._townData._amusementParkData._RCBestCnt:N0}");
        ShowReward(score, coefficient);
    }
}
