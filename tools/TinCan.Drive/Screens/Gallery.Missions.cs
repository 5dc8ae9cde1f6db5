using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Missions() =>
    [
        // Taken on at the office, once Mr. Bok has told of it.
        new("mission-popup", Estate(bought: [1, 2, 3]) + Saved.Values((DataMgr.CashKey, 6e8)), game =>
        {
            Office(game, "OnClickPurchaseSalesOffer", "OnClickSalesOfferTab:1", "OnClickPurchase:PPY8");
            SkipTalk(game);
        }),
        new("mission-popup-bank", PreparedSaves.Middle, _ => Popups.Instance.OpenPropertyMissionPopup("PPY36")),
        // A level reached before the mission was taken on: only the OK, which clears it.
        new("mission-popup-met", PreparedSaves.Middle + Saved.Values(("FindCoinsLv", 12)), _ =>
            Popups.Instance.OpenPropertyMissionPopup("PPY18")),
        new("mission-list", MissionsUnderWay, Clicking("OpenMissionAchievement")),
        new("mission-list-further", MissionsUnderWay, game =>
        {
            game.Click("OpenMissionAchievement");
            game.Scroll(640, 400, 15);
        }),
        new("town-cs-mission", PreparedSaves.Middle + Saved.Values(("PPY8-M", 1)), game =>
            Visit(game, eTOWNBUILDING.ConvenienceStore)),
    ];

    /// <summary>Missions at every stage: cleared and claimed, bought and waiting for its mana, counting, and not taken on.</summary>
    static Action<SaveFile> MissionsUnderWay => PreparedSaves.Middle + Saved.Values(
        ("PPY1-M", 2), ("PPY1-M-Cnt", 1), ("PPY1NP", true), ("PPY1-M-Got", true),
        ("PPY2-M", 2), ("PPY2-M-Cnt", 1), ("PPY2NP", true),
        ("PPY3-M", 2), ("PPY3-M-Cnt", 1),
        ("PPY8-M", 1), ("PPY9-M", 2), ("PPY12-M", 1), ("PPY12-M-Cnt", 3),
        ("PPY21-M", 1), ("PPY21-M-Cnt", 2), ("MartialNum", 2));
}
