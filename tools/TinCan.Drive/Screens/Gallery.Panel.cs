/*
 * Lists the screens of the street panel in its three districts. A StreetSave describes the street,
 * and PanelScreen turns it into a screen whose save step is the record's Write and whose clicks
 * begin with its Door. PurchaseScreens repeats one set of containers and popups for each district,
 * and LargestPurchaseScreens does much the same with the longest amounts and high levels. The
 * names are put together from these parts, so renaming one renames a whole group.
 */
using TinCan.Game.Economy;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Panel()
    {
        // The base records are varied by with, which copies them, so first with { Stores = 0 }
        // leaves first unchanged for the other screens.
        StreetSave first = new(eELTYPE.EmptyLot, Stores: 1, Cash: 64_000);
        StreetSave lot = new(eELTYPE.EmptyLot, Stores: 3, Developments: 4, Cash: 24_500_000)
        {
            Levels = [("CoffeeLv", 42), ("DoughnutLv", 118)],
        };
        StreetSave jeju = new(eELTYPE.Jeju, Stores: 3, Developments: 4, Cash: 4.2e12);
        StreetSave vegas = new(eELTYPE.LasVegas, Stores: 3, Developments: 4, Cash: 3.3e19, Chips: 4_200);
        // Paths of clicks, run in order after the district's door. The tip and first-store screens
        // add OnClickSkip to build.
        string[] build = ["OpenStoreContainer", "OnClickStoreBuild", "StoreBuild"];
        // Ends in a real purchase, so the jeju-opens and vegas-opens saves stand just before the
        // step, at 13 and 18 developments and with more cash, and the result comes from the
        // running game.
        string[] develop = ["OpenDevelopmentContainer", "ShowDevelopmentPopup", "Purchase"];
        return
        [
            PanelScreen("locked", first),
            PanelScreen("lock-notice", first, "OnClickAlbaLock"),
            PanelScreen("folded", lot, "OnClickQuick"),
            PanelScreen("tip", first, [.. build, "OnClickSkip"]),
            PanelScreen("first-store", first with { Stores = 0 }, [.. build, "OnClickSkip"]),
            PanelScreen("jeju-talk", jeju, build),
            PanelScreen("vegas-hired", vegas, build),
            PanelScreen("vegas-short-of-chips", vegas with { Chips = 7 }, "OpenDevelopmentContainer", "ShowDevelopmentPopup"),
            PanelScreen("jeju-opens", lot with { Developments = 13, Cash = 1e11 }, develop),
            PanelScreen("vegas-opens", jeju with { Developments = 18, Cash = 2e17 }, develop),
            .. PurchaseScreens("lot", lot),
            .. PurchaseScreens("jeju", jeju),
            .. PurchaseScreens("vegas", vegas),
            .. LargestPurchaseScreens("lot", eELTYPE.EmptyLot, "AlbaUpgrade"),
            .. LargestPurchaseScreens("vegas", eELTYPE.LasVegas, "TimeUpgrade"),
        ];
    }

    /// <summary>
    /// The clicks go by handler name, and some carry an argument after a colon, such as the store's
    /// index 0 or the customer upgrade AutoGage. The same names have to work in all three districts
    /// this is called for.
    /// </summary>
    static Screen[] PurchaseScreens(string name, StreetSave save) =>
    [
        PanelScreen($"{name}-stores", save, "OpenStoreContainer"),
        PanelScreen($"{name}-store-build", save, "OpenStoreContainer", "OnClickStoreBuild"),
        PanelScreen($"{name}-store-upgrade", save, "OpenStoreContainer", "OnClickStoreUpgrade:0"),
        PanelScreen($"{name}-part-timers", save, "OpenAlbaContainer"),
        PanelScreen($"{name}-part-timer-upgrade", save, "OpenAlbaContainer", "AlbaUpgrade:1"),
        PanelScreen($"{name}-customers", save, "OpenCustomerContainer"),
        PanelScreen($"{name}-customer-upgrade", save, "OpenCustomerContainer", "OpenCustomerUpgradePopup:AutoGage"),
        PanelScreen($"{name}-developments", save, "OpenDevelopmentContainer"),
        PanelScreen($"{name}-development", save, "OpenDevelopmentContainer", "ShowDevelopmentPopup"),
    ];

    /// <summary>The longest amounts, and levels at and just below their top.</summary>
    static Screen[] LargestPurchaseScreens(string name, eELTYPE district, string albaUpgrade)
    {
        // One save holds the level keys of both districts it is used for, those of Las Vegas being
        // the ones that begin with EL3, so the district alone decides which are seen. ArtifactLv +
        // 0 joins the digit to the key as text and adds no number.
        var save = new StreetSave(district, Stores: 9, Developments: 16, Cash: 8.88888888e47, Chips: 888_888_888)
        {
            Levels =
            [
                ("WalnutCakeLv", 250), ("CoffeeLv", 275), ("CoffeeMiLV", 20), ("BeggarLv", 41), ("BJLv", 40), ("GamerLv", 40),
                ("AutoGageLv", 59), ("ClickGageLv", 90), ("CustomerMaxLv", 70),
                (SaveDataKey.ArtifactLv + 0, 200), (SaveDataKey.ArtifactLv + 2, 199),
                ("EL3P4Lv", 640), ("EL3P4TipLv", 89), ("EL3A2Lv", 40), ("EL3A2VisitLv", 39), ("EL3A2ChipLv", 100),
                ("EL3A1Lv", 41), ("EL3A1VisitLv", 40), ("EL3A1ChipLv", 100),
                ("EL3AutoGage", 58), ("EL3ClickGage", 90), ("EL3CustomerMax", 70),
            ],
        };
        return
        [
            PanelScreen($"largest-{name}-stores", save, "OpenStoreContainer"),
            PanelScreen($"largest-{name}-store-upgrade", save, "OpenStoreContainer", "OnClickStoreUpgrade:3"),
            PanelScreen($"largest-{name}-part-timers", save, "OpenAlbaContainer"),
            PanelScreen($"largest-{name}-part-timer-upgrade", save, "OpenAlbaContainer", "AlbaUpgrade:1", albaUpgrade),
            PanelScreen($"largest-{name}-customers", save, "OpenCustomerContainer"),
            PanelScreen($"largest-{name}-developments", save, "OpenDevelopmentContainer"),
        ];
    }

    /// <summary>
    /// Puts the door before the clicks, so a screen given none, such as locked, shows the street
    /// just as it opens. The name lot-stores becomes panel-lot-stores.
    /// </summary>
    static Screen PanelScreen(string name, StreetSave save, params string[] clicks) =>
        new($"panel-{name}", save.Write, Clicking([save.Door, .. clicks]));
}
