/*
 * Lists the screens of the estate office and of the Jamsil map reached from it. Estate composes
 * the save from lists of property numbers, and Office opens the office, skips a talk if one is up,
 * and clicks on from there. Talks may come up again after later clicks, which is why several
 * screens call SkipTalk between steps. The office helpers and Estate also serve the mission popup
 * screen.
 */
using TinCan.Game.Dialogue.Window;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// The number of town visits sets the time of day on the Jamsil screens: the default 3 goes
    /// with morning, 7 with evening and 9 with night.
    /// </summary>
    static Screen[] RealEstate() =>
    [
        new("estate-lobby", Estate(), game => Office(game)),
        new("estate-lobby-owner", Estate(owned: [1, 2, 3, 6, 11, 12, 21, 31, 36]), game => Office(game)),
        new("estate-buy", Estate(owned: [2]), game => Office(game, "OnClickPurchaseSalesOffer")),
        new("estate-buy-far", Estate(owned: [6, 7, 8], bought: [1, 2, 3]), game =>
            Office(game, "OnClickPurchaseSalesOffer", "OnClickSalesOfferTab:1")),
        new("estate-tab-lock", Estate(), game => Office(game, "OnClickPurchaseSalesOffer", "OnClickTabLock:1")),
        // A mission told by a talk: Mr. Bok offers it over the property's picture.
        new("estate-mission-offer", Estate(bought: [1, 2, 3]) + Saved.Values((DataMgr.CashKey, 6e8)), game =>
            Office(game, "OnClickPurchaseSalesOffer", "OnClickSalesOfferTab:1", "OnClickPurchase:PPY8")),
        new("estate-agent-talk", Estate(cleared: [1]), game => Office(game, "OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1")),
        new("estate-offer", Estate(cleared: [1]), game =>
        {
            Office(game, "OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
            // The purchase brings up the agent's talk first, as estate-agent-talk shows, and the
            // offer can be answered only once it is out of the way.
            SkipTalk(game);
        }),
        new("estate-contract", Estate(cleared: [1]), game =>
        {
            Office(game, "OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
            SkipTalk(game);
            game.Click("OnClickYes");
        }),
        new("estate-first-stats", Estate(cleared: [1]), game =>
        {
            Office(game, "OnClickPurchaseSalesOffer", "OnClickPurchase:PPY1");
            SkipTalk(game);
            // Accepts the offer and then confirms the contract. Another talk may follow, and it is
            // skipped to bring up the stats.
            game.ClickThrough("OnClickYes", "OnClickOk");
            SkipTalk(game);
        }),
        new("estate-sell", Estate(owned: [1, 2, 4, 5]), game =>
        {
            Office(game, "OnClickSellSalesOffer");
            game.Wait(3);
        }),
        new("estate-sell-all", Estate(owned: [1, 2]), game => Office(game, "OnClickSellSalesOffer", "OpenAllSellPopup")),
        new("jamsil-morning", Estate(owned: [1, 2, 3, 5, 8, 13, 17, 22, 26, 33, 38]), game => Office(game, "OnClickJamsil")),
        new("jamsil-evening", Estate(owned: [1, 4, 9, 14, 19, 24, 29, 34], visits: 7), game => Office(game, "OnClickJamsil")),
        new("jamsil-night", Estate(owned: [2, 3, 10, 20, 30, 35, 36, 37], visits: 9), game => Office(game, "OnClickJamsil")),
        new("jamsil-popup", Estate(owned: [3]), game => Office(game, "OnClickJamsil", "OnClickBuilding:PPY3")),
        new("jamsil-contract", Estate(owned: [3]), game => Office(game, "OnClickJamsil", "OnClickBuilding:PPY3", "ShowContract")),
        // A call to the laundryman, then the map with his property greyed and its popup saying so.
        new("jamsil-tenant-talk", Estate(owned: [3]), game =>
            Office(game, "OnClickJamsil", "OnClickBuilding:PPY3", "ContactTenant", "OnClickNext")),
        new("jamsil-tenant-stats", Estate(owned: [3]), game =>
        {
            Office(game, "OnClickJamsil", "OnClickBuilding:PPY3", "ContactTenant");
            // Skips the whole talk with the tenant, where the screen above steps on once and stays
            // inside it.
            SkipTalk(game);
        }),
        new("jamsil-popup-visited", Estate(owned: [3, 5]) + Saved.Values(("PPY3JV", true)), game =>
            Office(game, "OnClickJamsil", "OnClickBuilding:PPY3")),
        new("jamsil-popup-untenanted", Estate(owned: [35]), game => Office(game, "OnClickJamsil", "OnClickBuilding:PPY35")),
    ];

    /// <summary>The middle game with properties owned, bought once and sold, or with their missions cleared.</summary>
    static Action<SaveFile> Estate(int[]? owned = null, int[]? bought = null, int[]? cleared = null, int visits = 3) =>
        PreparedSaves.Middle + PreparedSaves.TownVisits(visits) + Saved.Values(("TownDay", 12)) + (save =>
        {
            // An owned property needs all three keys: the price paid, the mark that it was bought
            // once, and its mission at 2. A list left out counts as empty.
            foreach (int n in owned ?? [])
            {
                // Sets the price paid 13 percent above the listed one, so a property listed at
                // 1,000,000 is saved as bought for 1,130,000.
                save.Game.SetDouble($"PPY{n}CP", RealEstatePrice(n) * 1.13);
                save.Game.SetBool($"PPY{n}NP", true);
                save.Game.SetInt($"PPY{n}-M", 2);
            }
            // Without a price paid written here, these count as bought once and no longer owned.
            foreach (int n in bought ?? []) save.Game.SetBool($"PPY{n}NP", true);
            // Bought properties get a cleared mission too, while cleared ones get only that and
            // can still be bought for the first time. A number in both lists is written twice with
            // the same value, which does no harm.
            foreach (int n in (bought ?? []).Concat(cleared ?? [])) save.Game.SetInt($"PPY{n}-M", 2);
        });

    static double RealEstatePrice(int number) => new RealEstateData().GetProperty(number)._price;

    /// <summary>Goes into the office from the main screen, past any chat, and then clicks through.</summary>
    static void Office(Driver game, params string[] clicks)
    {
        // Starts from the main screen, so it has to be the first step of a drive.
        game.Click("OpenRealEstate");
        SkipTalk(game);
        game.ClickThrough(clicks);
        game.Wait(0.3);
    }

    static void SkipTalk(Driver game)
    {
        // Clicks only when a conversation is on top, so it can be called whether or not a talk
        // came up.
        if (game.Top is Conversation) game.Click("OnClickSkip");
    }
}
