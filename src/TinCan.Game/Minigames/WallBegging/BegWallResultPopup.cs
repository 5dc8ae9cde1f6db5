using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.WallBegging;

/// <summary>Time is up at the wall: the coins begged, the best takings with this play in them, and what they pay.</summary>
public sealed class BegWallResultPopup : ResultPopup
{
    public BegWallResultPopup() : base("TimeUp") => Picture.Add(new Image("minigames/wall-begging/can:stage-5", 120));

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowCounts("CollectedCoinCount", score, $"{DataMgr.Instance._townData._townWallData._BWBestMoney:N0}");
        ShowReward(score, coefficient);
    }
}
