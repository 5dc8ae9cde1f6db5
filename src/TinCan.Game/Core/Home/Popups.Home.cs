using TinCan.Game.Core.Home;

namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void ShowConfirmPopupLackMana() => OfferShop("NotEnoughMana");

    public void ShowConfirmPopupLackManachip() => OfferShop("NotEnoughManachip");

    public void OpenNonConnectionRewardPopup(double cash) => Open<NonConnectionRewardPopup>().SendData(cash);

    void OfferShop(string lackTerm) => ShowConfirmPopup(UIMgr.Instance._mainMenu.OpenShop, Loc.Get(lackTerm), Loc.Get("GoToShop?"));
}
