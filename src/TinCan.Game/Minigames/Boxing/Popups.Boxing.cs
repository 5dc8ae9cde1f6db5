using TinCan.Game.Minigames.Boxing;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    /// <summary>The coach's offer of the punch power-up.</summary>
    public PunchPowerUpWithAdsPopup OpenPunchPowerUpWithAdsPopup() => Open<PunchPowerUpWithAdsPopup>();
}
