using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>The coins found: what they pay and the cash held once they are paid.</summary>
public sealed class FindCoinsResultPopup : ResultPopup
{
    public FindCoinsResultPopup() : base("FoundTheCoins")
    {
        Picture.Add(new Image("minigames/find-coins/coins", 130));
        txt_score.Hide();
        txt_bestScore.Hide();
    }

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowReward(score, coefficient);
    }
}
