/*
 * Lists the screens reached from the main view, as entries that pair a name with two steps: one
 * fills a save, the other drives the running game until the picture wanted is up. Save steps are
 * delegates and can be joined with +, which runs them left to right, so a later one overwrites the
 * values of an earlier one. Most drive steps click handlers by name through Clicking, while some
 * call the game's managers directly. Richest and RichestRecords build the extreme saves on top of
 * PreparedSaves.Late.
 */
using TinCan.Game.Core.Offline;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Home() =>
    [
        new("home-early", PreparedSaves.PastTutorial, _ => { }),
        new("home-night", PreparedSaves.NightAfterAnHourAway, game => game.Wait(4)),
        new("home-richest", Richest, _ =>
        {
            // The top bar is told directly to show chips and the city's name, so the long chip
            // amount from Richest is on view without entering that district.
            UIMgr.Instance._mainTopbar.ShowsChips = true;
            UIMgr.Instance._mainTopbar.SetPlaceText("LasVegas");
        }),
        new("home-locked-jeju", PreparedSaves.PastTutorial, Clicking("OpenEmptyLot2")),
        new("home-locked-vegas", PreparedSaves.PastTutorial, Clicking("OpenEmptyLot3")),
        new("home-locked-chain-store", PreparedSaves.PastTutorial, Clicking("OpenChainStore")),
        new("home-lack-mana", PreparedSaves.Late + Saved.Values((DataMgr.ManaKey, 5)),
            Clicking("OpenShop", "PurchaseManachipWithMana50")),
        new("home-lack-chips", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowConfirmPopupLackManachip()),
        new("home-offline-offer", PreparedSaves.NightAfterAnHourAway, Clicking("OnClickReward")),
        new("home-offline-doubled", Richest, game =>
        {
            // The amount is passed in by hand, so it does not depend on time spent away. Doubled,
            // as the screen's name has it, 4.44444444e47 comes to 8.88888888e47. The wait below
            // holds until the result popup is on top, as the click alone does not promise that.
            Popups.Instance.OpenNonConnectionRewardPopup(4.44444444e47);
            game.Click("OnClickGetWithAds");
            game.WaitUntil(() => game.Top is NonConnectionResultPopup);
        }),
        new("home-statistics", PreparedSaves.Middle, Clicking("OpenStaticsPopup")),
        new("home-statistics-richest", RichestRecords, Clicking("OpenStaticsPopup")),
        new("home-settings", PreparedSaves.PastTutorial, Clicking("OpenOptionPopup", "OnClickEffect")),
        new("home-language", PreparedSaves.PastTutorial, Clicking("OpenOptionPopup", "OpenLocalizePopup")),
        new("home-quit", PreparedSaves.PastTutorial, game => game.Key(Key.Escape)),
        new("home-quitting", PreparedSaves.PastTutorial, game =>
        {
            game.Key(Key.Escape);
            game.Click("OnClickQuit");
        }),
        Promoted("home-quit-banner", _ => Popups.Instance.OpenQuitPopup()),
        new("home-settings-in-full", PreparedSaves.Late, _ =>
        {
            PopupMgr.Instance.PopupClean();
            // The district is opened after the popups are cleared and before the options, so that
            // nothing done here comes after the options popup.
            UIMgr.Instance._mainMenu.OpenEmptyLot2();
            UIMgr.Instance._options.OpenOptionPopup();
        })
        {
            // Configure takes a function that receives the platform and returns the one to use, as
            // the developer entry below does with a changed copy.
            Configure = SampleBuild.Fill,
        },
        new("home-pause", PreparedSaves.Middle, game =>
        {
            // PlayWheel runs first, as the argument, and Escape is pressed only after
            // WheelCatcher.Play returns, so the key reaches the wheel and not the main view as it
            // does in home-quit.
            WheelCatcher.Play(game, PlayWheel(game), 3);
            game.Key(Key.Escape);
        }),
        new("home-developer", PreparedSaves.PastTutorial, Clicking("WindowOnOff"))
        {
            Configure = platform => platform with { Developer = true },
        },
    ];

    /// <summary>The longest records that the statistics have to hold.</summary>
    static void RichestRecords(SaveFile save)
    {
        // Richest has to run first, because the records are added to the save it fills.
        Richest(save);
        foreach (string key in new[] { "BWBestMoney", "SWBestMoney" }) save.Game.SetDouble(key, 8.88888888888e47);
        foreach (string key in new[] { "VMBestCnt", "RCBestCnt", "CWBestCnt", "MTBestCnt", "SeaBestCnt", "PucBestCnt" })
            save.Game.SetInt(key, int.MaxValue);
    }

    /// <summary>The longest texts that the top bar has to hold.</summary>
    static void Richest(SaveFile save)
    {
        // Late writes a whole late game first, and the lines below overwrite parts of it. Called
        // last, it could put its own values back.
        PreparedSaves.Late(save);
        save.Game.SetDouble(DataMgr.CashKey, 8.88888888888e47);
        save.Game.SetDouble(DataMgr.ChipKey, 8.88888888888e47);
        save.Game.SetInt(DataMgr.ManaKey, int.MaxValue);
        save.Game.SetInt("TownDay", 8_888);
        // Writes PPY1CP to PPY38CP. Added up, 38 times 2.2222e46 is about 8.44e47, of the same
        // order as the cash above.
        for (int property = 1; property <= 38; property++) save.Game.SetDouble($"PPY{property}CP", 2.2222e46);
        PreparedSaves.TownVisits(3)(save);
    }
}
