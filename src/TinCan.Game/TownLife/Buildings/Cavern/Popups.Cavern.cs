/*
 * Opens the gem mining popups by type through the shared Open, then hands those that need it the
 * slot, gem or ring they are to work on.
 */
using TinCan.Game.Minigames.GemMining;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void OpenPickUpgradePopup() => Open<PickUpgradePopup>();

    /// <summary>
    /// Open returns before the gem is sent, so nothing the popup does during that call can rely on
    /// it.
    /// </summary>
    public void OpenBuyGetSlotPopup(GemInfo gemInfo) => Open<BuyGetSlotPopup>().SendSlotInfo(gemInfo);

    public void OpenGemUpgradePopup((int Row, int Column) emptySlot) => Open<GemUpgradePopup>().SendSlotInfo(emptySlot);

    /// <summary>
    /// Both slots have the same tuple type, so swapped arguments would still compile; the drop slot
    /// goes first, here and in the advanced ring's method.
    /// </summary>
    public void OpenMakeAbsoluteRingPopup((int Row, int Column) dropSlot, (int Row, int Column) dragSlot) =>
        Open<MakeAbsolutRingPopup>().SendSlotInfo(dropSlot, dragSlot);

    public void OpenMakeAdvanedRingPopup((int Row, int Column) dropSlot, (int Row, int Column) dragSlot) =>
        Open<MakeAdvancedRingPopup>().SendSlotInfo(dropSlot, dragSlot);

    public void OpenMakeRingGuidePopup() => Open<MakeRingGuidePopup>();

    public void OpenGetAbsoluteRingPopup(int currentGemNum) => Open<GetAbsoluteRingPopup>().SendRingInfo(currentGemNum);

    public void OpenSalesRingPopup() => Open<SalesRingPopup>();
}
