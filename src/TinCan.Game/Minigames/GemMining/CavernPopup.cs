using TinCan.Game.TownLife.Buildings.Cavern;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// A window of the cavern's mining. Opening one holds the strikes and the gliding gems; closing it, by its buttons, its cross
/// or Escape, lets them go again.
/// </summary>
public abstract class CavernPopup(DialogSize size, string? titleTerm) : Dialog(size, titleTerm)
{
    /// <summary>The mining of the cavern that is open, if any.</summary>
    protected static PickGems? Game => (PopupMgr.Instance.TownsObj as TownBuilding_Cavern)?._pickGems;

    protected static CavernData Record => DataMgr.Instance._townData._cavernData;

    protected override void OnHide()
    {
        base.OnHide();
        OffPopup();
    }

    /// <summary>Lets the mining go on.</summary>
    protected virtual void OffPopup() => Game?.OffPopup();
}
