/*
 * Supplies the gallery's entries for the gem cavern: its lobby, the mining game, and the dialogs
 * for slots, pickaxe, rings and sales. An entry joins a name, a chain of save edits and a script
 * that drives the game to the wanted moment. Mine opens the mining game and clicks onward, and
 * MineAndDrop builds on it to drag one gem onto another. Save edits joined with + run left to
 * right, so where a PickLv of 20 follows FilledBag, it lands after the bag's 7.
 */
using TinCan.Game.Minigames.GemMining;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    // A bag well on: gems of many levels, one pocket bought, two pairs ready for rings.
    static readonly Action<SaveFile> FilledBag = Saved.Values(
        ("PickLv", 7), ("AbsoluteRingCnt", 2), ("AdvancedRingCnt", 1), (DataMgr.ManaKey, 40),
        ("Gem0-0Num", 10), ("Gem0-0bEmpty", false), ("Gem0-1Num", 10), ("Gem0-1bEmpty", false),
        ("Gem0-2Num", 3), ("Gem0-2bEmpty", false), ("Gem1-0Num", 15), ("Gem1-0bEmpty", false),
        ("Gem1-1Num", 15), ("Gem1-1bEmpty", false), ("Gem1-2Num", 7), ("Gem1-2bEmpty", false),
        ("Gem2-0Num", 1), ("Gem2-0bEmpty", false), ("Gem2-1Num", 13), ("Gem2-1bEmpty", false),
        ("Gem0-3bLock", false), ("Gem0-3Num", 5), ("Gem0-3bEmpty", false), ("Gem3-2Num", 12), ("Gem3-2bEmpty", false));

    /// <summary>
    /// The full bag is computed from i = 0 to 11: i / 3 and i % 3 name the slot and i % 6 + 1 its
    /// number, so i = 7 writes Gem2-1 with 2.
    /// </summary>
    static Screen[] Cavern() =>
    [
        new("town-cavern-lobby", PreparedSaves.Middle + FilledBag, game => Visit(game, eTOWNBUILDING.Cavern)),
        new("town-cavern-mission", PreparedSaves.Middle + Saved.Values(("PPY38-M", 1)), game => Visit(game, eTOWNBUILDING.Cavern)),
        new("gem-mining-open", PreparedSaves.Middle + FilledBag, game => Mine(game)),
        new("gem-mining-throw", PreparedSaves.Middle + FilledBag + Saved.Values(("PickLv", 20)), game =>
        {
            // Mining must be open before Space is pressed, and the short wait afterwards decides
            // which moment of the throw is left on view.
            Mine(game);
            game.Key(Key.Space, 5);
            game.Wait(0.45);
        }),
        new("gem-mining-folded", PreparedSaves.Middle + FilledBag, game =>
        {
            Mine(game, "OnClickBag");
            game.Key(Key.Space, 30);
        }),
        new("gem-mining-full", PreparedSaves.Middle + Saved.Values(
            [.. Enumerable.Range(0, 12).SelectMany(i => new (string, object)[] { ($"Gem{i / 3}-{i % 3}bEmpty", false), ($"Gem{i / 3}-{i % 3}Num", i % 6 + 1) })]),
            game => Mine(game, "OnClickBag")),
        new("gem-mining-pickaxe", PreparedSaves.Middle + FilledBag, game => Mine(game, "OnClickPickUpgrade")),
        new("gem-mining-pickaxe-max", PreparedSaves.Middle + FilledBag + Saved.Values(("PickLv", 20)), game => Mine(game, "OnClickPickUpgrade")),
        new("gem-mining-slot", PreparedSaves.Middle + FilledBag, game => Mine(game, "OnClickAddSlot1-3")),
        new("gem-mining-free-gem", PreparedSaves.Middle + FilledBag, game => Mine(game, "OnClickGetLv5Gem")),
        new("gem-mining-absolute-choice", PreparedSaves.Middle + FilledBag, game => MineAndDrop(game, (0, 1), (0, 0))),
        new("gem-mining-advanced-choice", PreparedSaves.Middle + FilledBag, game => MineAndDrop(game, (1, 1), (1, 0))),
        new("gem-mining-ring-made", PreparedSaves.Middle + FilledBag, game =>
        {
            // The drop brings up the ring choice, so it has to come before the click on that
            // choice's button.
            MineAndDrop(game, (0, 1), (0, 0));
            game.Click("OnClickMakeAbsoluteRing");
        }),
        new("gem-mining-advanced-made", PreparedSaves.Middle + FilledBag, game => Mine(game, "OnClickRingGuide", "OnClickMakeAdvancedRing")),
        new("gem-mining-guide", PreparedSaves.Middle + FilledBag, game => Mine(game, "OnClickRingGuide")),
        new("gem-mining-sale", PreparedSaves.Middle + FilledBag, game => Mine(game, "OnClickSellRing")),
        new("gem-mining-sold", PreparedSaves.Middle + FilledBag, game => Mine(game, "OnClickSellRing", "OnClickSellAadvancedRing")),
    ];

    /// <summary>
    /// With no clicks given, this stops at the opened mining game. The closing half second gives
    /// the last click's result time to appear.
    /// </summary>
    static void Mine(Driver game, params string[] clicks)
    {
        Visit(game, eTOWNBUILDING.Cavern, "PlayPickGems");
        game.ClickThrough(clicks);
        game.Wait(0.5);
    }

    /// <summary>
    /// Both pairs use the numbering of the Gem keys: (0, 1) to (0, 0) drags Gem0-1 onto Gem0-0,
    /// which FilledBag fills with the same number, 10.
    /// </summary>
    static void MineAndDrop(Driver game, (int, int) from, (int, int) to)
    {
        Mine(game);
        // The bag can be looked up only once Mine has opened the mining game.
        var bag = game.Find<PickGems>()._bagOfGems;
        // Slots know their place in world units while the drag is given in pixels, so both ends
        // are converted first.
        var (a, b) = (Canvas.ToPixel(bag.Slot(from).WorldPosition), Canvas.ToPixel(bag.Slot(to).WorldPosition));
        game.Drag(a.X, a.Y, b.X, b.Y);
        game.Wait(0.5);
    }
}
