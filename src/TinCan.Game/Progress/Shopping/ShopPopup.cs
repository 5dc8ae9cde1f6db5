namespace TinCan.Game.Progress.Shopping;

/// <summary>Holds and opens the shop's small windows.</summary>
public sealed class ShopPopup : Node
{
    readonly PurchasedInAppPopup _purchasedInAppPopup = new PurchasedInAppPopup().Hidden();
    readonly PurchaseManachipWithManaPopup _purchaseManachipWithManaPopup = new PurchaseManachipWithManaPopup().Hidden();
    readonly PurchasedRandomBoxPopup _purchasedRandomBoxPopup = new PurchasedRandomBoxPopup().Hidden();

    public ShopPopup() => this.Holding(_purchasedInAppPopup, _purchaseManachipWithManaPopup, _purchasedRandomBoxPopup);

    /// <summary>Shows the reward popup, which the caller then fills. One that is open already is filled anew.</summary>
    public PurchasedInAppPopup OpenPurchasedInAppPopup() => Push(_purchasedInAppPopup);

    public void OpenPurchaseManachipWithManaPopup(int num) => Push(_purchaseManachipWithManaPopup).SetInfo(num);

    public void OpenPurchasedIronBoxPopup(int value, int type) => Push(_purchasedRandomBoxPopup).OpenIronBox(value, type);

    public void OpenPurchasedIceBoxPopup(int value) => Push(_purchasedRandomBoxPopup).OpenIceBox(value);

    static T Push<T>(T popup) where T : Node => PopupMgr.Instance.AddPopup(popup);
}
