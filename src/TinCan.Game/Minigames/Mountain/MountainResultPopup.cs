using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.Mountain;

/// <summary>
/// The hike is over: the summit banner if he made it, the coins he caught, the best count with this hike in it, and what
/// they pay.
/// </summary>
public sealed class MountainResultPopup : ResultPopup
{
    public readonly Node _top = new Image("minigames/mountain/summit", 170);

    public MountainResultPopup() : base("MountainOver") => Picture.Add(_top.Hidden());

    public override void SendScore(double score, double coefficient)
    {
        base.SendScore(score, coefficient);
        ShowCounts("CollectedCoinCount", score, $"{DataMgr.Instance._townData._subwayStationData._MTBestCnt:N0}");
        ShowReward(score, coefficient);
    }

    /// <summary>The banner shows exactly when he reached the summit, and the ribbon says how the hike ended.</summary>
    public void TopOnOff(bool bSuccess)
    {
        _top.Active = bSuccess;
        Title = Loc.Get(bSuccess ? "MountainSummit" : "MountainOver");
    }
}
