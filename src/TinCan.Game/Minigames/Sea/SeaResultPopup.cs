using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Sea;

/// <summary>The tide is in: the coins picked up, the best haul with this play in it, and what they pay.</summary>
public sealed class SeaResultPopup : ResultPopup
{
    public SeaResultPopup() : base("TimeUp") => Picture.Add(new Image("minigames/sea/chest:face-2", 130));

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        txt_score.Text = $"{Loc.Get("CollectedCoinCount")} : {score}{Loc.Get("Count")}";
        txt_bestScore.Text = $"{Loc.Get("CurrentBestScore")} : {DataMgr.Instance._townData._subwayStationData._SeaBestCnt}{Loc.Get("Count")}";
        ShowReward(score, coefficient);
    }
}
