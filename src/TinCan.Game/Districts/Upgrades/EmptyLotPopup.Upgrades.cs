/*
 * Opens the purchase windows and hands each the district and index it is to show. Windows that
 * sell levels are filled by Init and one-time purchases by UpdateScreen; either call has to follow
 * Open at once, since the window's data is set there.
 */
using TinCan.Game.Districts.Upgrades;

namespace TinCan.Game.Districts.Panel;

public sealed partial class EmptyLotPopup
{
    public void OpenStoreBuildPopup(eELTYPE el, int type) => Open<StoreBuildPopup>().UpdateScreen(el, type);

    public void OpenStoreUpgradePopup(eELTYPE el, int type) => Open<StoreUpgradePopup>().Init(el, type);

    /// <summary>
    /// The district is fixed because this window casts its store to EL3StoreData.
    /// </summary>
    public void OpenLasVegasStoreUpgradePopup(int type) => Open<LasVegasStoreUpgradePopup>().Init(eELTYPE.LasVegas, type);

    public void OpenAlbaUpgradePopup(eELTYPE el, int type) => Open<AlbaUpgradePopup>().Init(el, type);

    public void OpenLasVegasAlbaUpgradePopup(int type) => Open<LasVegasAlbaUpgradePopup>().Init(eELTYPE.LasVegas, type);

    public void OpenDevelopmentPurchasePopup(eELTYPE el, int type) => Open<DevelopmentPopup>().UpdateScreen(el, type);

    public void OpenCustomerUpgradePopup(eELTYPE el, eCUSTOMERUPGRADE type) => Open<CustomerUpgradePopup>().Init(el, (int)type);
}
