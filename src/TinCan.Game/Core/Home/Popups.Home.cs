/*
 * Tells the player which currency has run short, in a confirm popup that is handed the main menu's
 * OpenShop.
 */
namespace TinCan.Game.Core.Windows;

public sealed partial class Popups
{
    public void ShowConfirmPopupLackMana() => OfferShop("NotEnoughMana");

    public void ShowConfirmPopupLackManachip() => OfferShop("NotEnoughManachip");

    void OfferShop(string lackTerm) =>
        ShowConfirmPopup(UIMgr.Instance._mainMenu.OpenShop, Loc.Get(lackTerm), Loc.Get("GoToShop?"), Illustrations.EmptyJar());
}
