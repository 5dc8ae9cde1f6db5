/*
 * Builds the screens of the shop, early and late in the game, on its different tabs and after
 * purchases. They all reach their moment through InShop, which opens the shop, clicks what it is
 * given and settles; the save decides what is locked or affordable.
 */
namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Shopping() =>
    [
        new("shop-early", PreparedSaves.PastTutorial, InShop()),
        new("shop-chips-locked", PreparedSaves.PastTutorial, InShop("OnClickTab:2")),
        new("shop-boxes-locked", PreparedSaves.PastTutorial, InShop("OnClickTab:3")),
        new("shop-everything", PreparedSaves.Late, InShop()),
        new("shop-support", PreparedSaves.Late, InShop("OnClickTab:1")) { Configure = SampleBuild.WithSupportMail },
        new("shop-chips", PreparedSaves.Late, InShop("OnClickTab:2")),
        new("shop-boxes", WithSupplies, InShop("OnClickTab:3")),
        new("shop-exchange", PreparedSaves.Late, InShop("PurchaseManachipWithMana50")),
        new("shop-got-chips", PreparedSaves.Late, InShop("PurchaseManachipWithMana50", "OnClickPurchase")),
        new("shop-got-mana", PreparedSaves.Late, InShop("GetManaWithAds")),
        new("shop-iron-box", PreparedSaves.Late, InShop("OnClickIronBox")),
        new("shop-ice-box", PreparedSaves.Late, InShop("OnClickIceBox")),
    ];

    /// <summary>
    /// Returns the steps rather than running them, so that a screen can hold them until its turn.
    /// With no clicks, the shop is seen as it opens.
    /// </summary>
    static Action<Driver> InShop(params string[] clicks) => game =>
    {
        game.Click("OpenShop");
        game.ClickThrough(clicks);
        // Only some buttons, such as the one for mana, may bring an ad, so it is watched only if
        // one is running.
        if (game.IsInAdBreak) game.WatchAd();
        game.Wait(1);
    };

    static Action<SaveFile> WithSupplies => PreparedSaves.Late + Saved.Values(
        ("Cash", 9.87654321e47), ("Chip", 9.87654321e47), ("UsableExp", 12_345_600), ("IceBox", 3), ("TruckS1", 12),
        ("IronBoxT", "06/11/2025 12:07:30"));
}
