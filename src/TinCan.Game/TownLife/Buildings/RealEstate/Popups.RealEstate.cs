/*
 * Opens the property windows and then hands them their values, except the purchase offer, which is
 * filled while hidden and returned for PropertyTalks to push.
 */
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data.RealEstate;
using TinCan.Game.TownLife.Jamsil;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    /// <summary>Fills the offer of a property without showing it; the agent's talk pushes it when it closes.</summary>
    public PropertyPurchasingPopup FillPropertyPurchasingPopup(string key, string name, string price, string gps, string icon)
    {
        var popup = Get<PropertyPurchasingPopup>();
        popup.UpdateScreen(key, name, price, gps, icon);
        return popup;
    }

    /// <summary>
    /// With iNP true the property was bought before, so closing the contract plays the agent's last
    /// talk but skips the first-purchase stats popup and its analytics event.
    /// </summary>
    public void OpenContractPopup(string name, string price, string gps, string key, bool iNP) =>
        Open<ContractPopup>().UpdateScreen(name, price, gps, key, iNP);

    public void OpenPropertysTabLockPopup(int order) => Open<PropertysTabLockPopup>().SetText(order);

    public void OpenAllPropertySellPopup() => Open<AllPropertySellPopup>();

    public void OpenJamsilPopup(string key, Property data, int buildingIndex) =>
        Open<JamsilPopup>().UpdateScreen(key, data, buildingIndex);
}
