/*
 * Builds the screens of ads, cloud backup, leaderboards and promotions. Some are reached through
 * the buttons a player would press, others by opening a popup directly with sample values. The
 * backup screens share OpenBackup and SaveBackup, which differ in how long they let the saving
 * run. Promoted wraps the promotion screens, giving them a filled sample build and a clean stage
 * before their own steps run.
 */
using TinCan.Drive.Soaking;
using TinCan.Game.Core.Ads;
using TinCan.Game.Core.Promotion;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Services() =>
    [
        new("ads-break", PreparedSaves.PastTutorial, game =>
        {
            game.ClickThrough("OpenShop", "GetManaWithAds");
            game.Wait(5.8);
        }),
        // An ad that is not ready yet keeps the player waiting while it loads.
        new("ads-loading", PreparedSaves.PastTutorial, Clicking("OpenShop", "GetManaWithAds"))
        {
            Configure = platform => platform with { Ads = new FickleAds(1) },
        },
        new("ads-cash-offer", PreparedSaves.PastTutorial, _ =>
        {
            string description = Loc.Fill("MoneyEarnedWhenNotAtThe@", Loc.Get("Jeju"));
            // The two callbacks do nothing, as the popup is only looked at. The amount is a very
            // large one, to show how a long number fits.
            Popups.Instance.OpenAdsGoldRewardPopup(
                () => { }, () => { }, description, 2.88888888e47, 3, eADSTYPE.NonPlayCash_Jeju);
        }),
        new("ads-prompt", PreparedSaves.PastTutorial, _ =>
            Popups.Instance.OpenShowAdsCheckPopup(() => { }, Icons.Mana, Loc.Get("ShopManaDetails"))),
        new("backup-save", PreparedSaves.PastTutorial, game => OpenBackup(game, load: false)),
        new("backup-saving", PreparedSaves.PastTutorial, game => SaveBackup(game, seconds: 0.1)),
        new("backup-saved", PreparedSaves.PastTutorial, game => SaveBackup(game, seconds: 1.5)),
        new("backup-load", PreparedSaves.PastTutorial, game =>
        {
            // A backup has to be there before the load popup is opened, so one is saved first and
            // given 3 seconds; Escape then leaves the save popup.
            SaveBackup(game, seconds: 3);
            game.Key(Key.Escape);
            game.Click("OpenCloudLoadPopup");
            game.Wait(1);
        }),
        new("backup-failed", PreparedSaves.PastTutorial, game =>
        {
            // A folder standing at this path keeps a file of the same name from being written,
            // which makes the backup below fail. It has to be there before the saving starts.
            Directory.CreateDirectory(Path.Combine(game.App.Platform.CloudFolder, "local_RVZDATA.tmp"));
            SaveBackup(game, seconds: 1);
        }),
        new("leaderboards", PreparedSaves.Late, game =>
        {
            game.Click("ShowAllLeaderBoard");
            game.Wait(0.5);
        }),
        Promoted("promotion-start-event", _ => Popups.Instance.ShowStartEventPopup()),
        // No season of this build brings the banner out.
        Promoted("promotion-new-game", _ => Popups.Instance.Get<NewGamePopup>().OpenNewGamePopup()),
        // Paving the first street's sidewalk asks for a rating.
        Promoted("promotion-rate", Clicking("OpenEmptyLot1", "OpenDevelopmentContainer", "ShowDevelopmentPopup", "Purchase"),
            PreparedSaves.Middle + Saved.Values(
                ("SideWalkBuilt", false), ("DriveWayBuilt", false), ("BusStop1Built", false), ("BusStop2Built", false))),
        Promoted("promotion-more-games", Clicking("OpenOptionPopup", "OpenMoreGamesPopup")),
        Promoted("promotion-more-games-featured", Clicking("OpenOptionPopup", "OpenMoreGamesPopup", "OnClickTabBtns:2")),
    ];

    /// <summary>
    /// Without a save of its own, a promotion starts from PastTutorial; only the rating screen
    /// passes one.
    /// </summary>
    static Screen Promoted(string name, Action<Driver> reach, Action<SaveFile>? save = null) =>
        new(name, save ?? PreparedSaves.PastTutorial, game =>
        {
            // A Korean launch opens with the start event.
            PopupMgr.Instance.PopupClean();
            reach(game);
        })
        { Configure = SampleBuild.Fill };

    static void OpenBackup(Driver game, bool load)
    {
        // Both popups are reached through the options, and load only chooses the second button.
        game.ClickThrough("OpenOptionPopup", load ? "OpenCloudLoadPopup" : "OpenCloudSavePopup");
        game.Wait(1);
    }

    static void SaveBackup(Driver game, double seconds)
    {
        OpenBackup(game, load: false);
        game.Click("SaveData");
        // The time chooses the stage that is seen: 0.1 catches the saving under way, 1.5 shows it
        // done.
        game.Wait(seconds);
    }
}
