using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.ChipmunkWheel;

/// <summary>The wheels have stopped: the coins caught, the best catch with this play in it, and what the catch pays.</summary>
public sealed class ChipmunkWheelResultPopup : ResultPopup
{
    public ChipmunkWheelResultPopup() : base("TimeUp") => Picture.Add(new Image("minigames/chipmunk-wheel/hand:coins-1", 150));

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowCounts("CollectedCoinCount", score, $"{DataMgr.Instance._townData._amusementParkData._CWBestCnt:N0}");
        ShowReward(score, coefficient);
    }
}
