using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>
/// The last train has gone: the coins begged, the best takings with this play in them, and what they pay, reckoned as the
/// game pays them.
/// </summary>
public sealed class SubwayResultPopup : ResultPopup
{
    public SubwayResultPopup() : base("TimeUp") => Picture.Add(new Image("minigames/subway-begging/tin:stage-4", 120));

    public override void SendScore(double score, double coefficient)
    {
        double reward = BegFromSubway.RewardOf(score, coefficient);
        ShowCashAfter(reward);
        ShowCounts("CollectedCoinCount", score, $"{DataMgr.Instance._townData._subwayStationData._SWBestMoney:N0}");
        txt_rewarded.Text = ConvertUnit.ConvertCash(reward, true);
    }
}
