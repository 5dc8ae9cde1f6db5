using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.VendingMachine;

/// <summary>
/// The machine's end: out of time with it still standing, or broken, which pays double. The coins knocked out, the best
/// with this play in it, and what they pay.
/// </summary>
public sealed class VendingMCResultPopup : ResultPopup
{
    readonly Image standing = new(VendingMCEnemy._machineBreaks[3], 130), wreck = new("minigames/vending-machine/broken", 130);

    public VendingMCResultPopup() : base("TimeUp") => Picture.Holding(standing, wreck);

    /// <param name="coefficient">What a coin is worth before the beggar's power: double for a broken machine.</param>
    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        bool broken = coefficient > VendingMachine.REWARDCOEFFICIENT;
        Title = Loc.Get(broken ? "MachineBroken" : "TimeUp");
        (standing.Active, wreck.Active) = (!broken, broken);
        ShowCounts("CollectedCoinCount", score, $"{DataMgr.Instance._townData._parkData.VMBestMoney:N0}");
        ShowReward(score, coefficient);
    }
}
