/*
 * Supplies the gallery's entries for Christmas: decorating the tree, writing a card, the visitors'
 * night and the popups for won decorations. FullOfDecorations and DecoratedTree prepare the saves,
 * one with decorations won and the other with them hung. Decorate returns a script that opens the
 * tree and then makes further clicks. The popup entries skip the tree and call Popups directly.
 */
using TinCan.Game.Progress.Christmas;
using TinCan.Game.Progress.Christmas.Visitors;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// Turning the animals off takes the same button twice, with OnClickOk between to close the
    /// message from the first click.
    /// </summary>
    static Screen[] Christmas() =>
    [
        new("christmas-empty", PreparedSaves.Middle, Decorate()),
        new("christmas-new-decorations", FullOfDecorations, Decorate()),
        new("christmas-decorated", DecoratedTree, Decorate("Deco:5")),
        new("christmas-main-screen", DecoratedTree, game => game.Frames(1)),
        new("christmas-reset", DecoratedTree, Decorate("OnClickResetDecoration")),
        new("christmas-animals-on", PreparedSaves.Middle, Decorate("OnClickAnimalSanta")),
        new("christmas-animals-off", PreparedSaves.Middle, Decorate("OnClickAnimalSanta", "OnClickOk", "OnClickAnimalSanta")),
        new("christmas-card-guide", DecoratedTree, Decorate("OnClickFinish")),
        new("christmas-card-editor", DecoratedTree, Decorate("OnClickFinish", "OnClickWriteCard")),
        new("christmas-card-hide", DecoratedTree, Decorate("OnClickFinish", "OnClickWriteCard", "OnClickHideUI")),
        new("christmas-card", DecoratedTree, game =>
        {
            Decorate("OnClickFinish", "OnClickWriteCard", "OnClickBlue", "OnClickBeggar", "WriteCard")(game);
            // The card must be open for writing before text is typed. The greeting follows the
            // game's language, with English for anything but Korean.
            game.Type(Loc.Language == "ko" ? "메리 크리스마스! 선물은 깡통에 넣어 주세요." : "Merry Christmas! Presents go in the can.");
            game.ClickThrough("OnClickHideUI", "OnClickYes");
        }),
        new("christmas-night", (Action<SaveFile>)PreparedSaves.Middle + ChristmasSaves.VisitingNight, game =>
        {
            game.EnterDistrict();
            // Visitors turn up in their own time, so the script waits for at least two buttons
            // instead of a fixed delay.
            game.WaitUntil(() => game.All<RudolfButton>().Count() > 1);
            game.Wait(0.15);
        }),
        new("christmas-night-full-tree", (Action<SaveFile>)FullOfDecorations + ChristmasSaves.VisitingNight,
            game => game.Click("OpenEmptyLot1")),
        new("christmas-present", PreparedSaves.Middle, _ => Popups.Instance.OpenGetDecorationPopup(ChristmasArt.Animals[2])),
        new("christmas-tree-full", FullOfDecorations, _ => Popups.Instance.OpenGetDecorationPopup(ChristmasArt.Reindeer)),
    ];

    static Action<Driver> Decorate(params string[] clicks) => Clicking(["OpenTreeDecoration", .. clicks]);

    static void FullOfDecorations(SaveFile save)
    {
        PreparedSaves.Middle(save);
        // Range takes a start and a count, so this wins decorations 12 to 41, not 12 to 30.
        ChristmasSaves.Won(save, Enumerable.Range(12, 30));
    }

    static void DecoratedTree(SaveFile save)
    {
        PreparedSaves.Middle(save);
        // A triple is a decoration's number and then its position. No number repeats, and the last
        // row lies well to the left, from -640 to -370.
        ChristmasSaves.Hung(
            save,
            (40, 1, 58), (41, 4, -64), (35, 1, 305), (0, -26, 196), (2, 40, 160), (3, -62, 122), (4, -104, -8), (5, -10, -16),
            (7, 86, -14), (12, -140, -150), (25, -52, -156), (24, 44, -150), (26, 136, -146),
            (27, -640, 150), (21, -480, 170), (36, -370, 90), (42, -560, 20), (19, -400, -110), (29, -620, -130));
    }
}
