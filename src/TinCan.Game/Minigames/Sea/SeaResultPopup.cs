using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Sea;

/// <summary>The tide is in: the points of the coins and chests picked up, the best score with this play in it, and what they pay.</summary>
public sealed class SeaResultPopup : ResultPopup
{
    public SeaResultPopup() : base("TimeUp") => Picture.Add(new Image("minigames/sea/chest:face-2", 130));

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowCounts("SeaPoints", score, $"{DataMgr.Instance._townData._subwayStationData._SeaBestCnt}", "SeaPointUnit");
        ShowReward(score, coefficient);
    }
}
