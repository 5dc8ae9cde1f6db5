using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.PickUpCan;

/// <summary>He has tripped: the cans picked up, the best haul with this play in it, and what the cans pay.</summary>
public sealed class PickUpCanResultPopup : ResultPopup
{
    public PickUpCanResultPopup() : base("PickUpCanOver") => Picture.Add(new Image("minigames/pick-up-can/spill", 120));

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowCounts("TakeACanCount", score, $"{DataMgr.Instance._townData._parkData.PUCBestCnt}");
        ShowReward(score, coefficient);
    }
}
