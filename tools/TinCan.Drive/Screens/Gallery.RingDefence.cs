/*
 * Lists the screens of the ring game at the jeweller's counter. RingStage sets the stage and mana
 * over the middle save, Counter goes in and clicks through to the state wanted, and Serve goes on
 * from there by letting RingSeller play. Screens that need a finished game either play with
 * helpers until it is won or leave the counter alone until it is lost.
 */
using TinCan.Game.Minigames.RingDefence;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// Meant to be added after another save step, so that its stage and its 30 mana replace what
    /// that step wrote.
    /// </summary>
    static Action<SaveFile> RingStage(int stage) => Saved.Values(("RingStageLv", stage), (DataMgr.ManaKey, 30));

    static Screen[] RingDefence() =>
    [
        new("ring-defence-start", PreparedSaves.Middle + RingStage(12), game => Counter(game)),
        new("ring-defence-play", PreparedSaves.Middle + RingStage(12), game => Serve(game, 14, helpers: false)),
        new("ring-defence-busy", PreparedSaves.Middle + RingStage(60), game => Serve(game, 12, helpers: true)),
        new("ring-defence-drag", PreparedSaves.Middle + RingStage(12), game =>
        {
            Counter(game, "OnClickPlayGame");
            game.Key(Key.Space, 6);
            game.Wait(0.2);
            // A level-1 ring held over the other: the tray it would merge into is lit.
            var board = game.Find<DefenceOfRing>()._defenceSlotBoard;
            // The ring starts from slot (0, 1) and is held over slot (0, 0). The start is kept in
            // pixels and turned back by FromPixel for the pointer, while the target stays in world
            // units.
            var (from, to) = (Canvas.ToPixel(board.Slot((0, 1)).WorldPosition), board.Slot((0, 0)).WorldPosition);
            game.App.Input.PointerDown(InputRouter.Mouse, Canvas.FromPixel(from.X, from.Y));
            // Moves in twelve equal parts with a frame after each, so the game sees a drag and not
            // a jump: step 6 is halfway and step 12 ends slightly off the slot's centre. The
            // pointer is never released, as letting go would end the hold that the picture shows.
            for (int i = 1; i <= 12; i++)
            {
                game.App.Input.PointerMove(InputRouter.Mouse, Vector2.Lerp(Canvas.FromPixel(from.X, from.Y), to + new Vector2(10, -8), i / 12f));
                game.Frames(1);
            }
        }),
        new("ring-defence-guide-1", PreparedSaves.Middle + RingStage(12), game => Counter(game, "OnClickGameGuide")),
        new("ring-defence-guide-2", PreparedSaves.Middle + RingStage(12), game => Counter(game, "OnClickGameGuide", "OnClickGuide1Next")),
        new("ring-defence-guide-3", PreparedSaves.Middle + RingStage(12), game =>
            Counter(game, "OnClickGameGuide", "OnClickGuide1Next", "OnClickGuide2Next")),
        new("ring-defence-slot", PreparedSaves.Middle + RingStage(12), game => Counter(game, "OnClickPlayGame", "OnClickAddSlot1-4")),
        new("ring-defence-auto-make", PreparedSaves.Middle + RingStage(12), game => Counter(game, "OnClickPlayGame", "OnClickAutoMake")),
        new("ring-defence-auto-merge", PreparedSaves.Middle + RingStage(12), game => Counter(game, "OnClickPlayGame", "OnClickAutoMerge")),
        new("ring-defence-won", PreparedSaves.Middle + RingStage(12), game =>
        {
            // The 600 is passed on as the most seconds to play, so it has to be ample for winning
            // stage 12.
            Serve(game, 600, helpers: true);
            game.Wait(1.2);
        }),
        new("ring-defence-lost", PreparedSaves.Middle + RingStage(12), game =>
        {
            Counter(game, "OnClickPlayGame");
            var play = game.Find<DefenceOfRing>();
            // Nothing is sold after the game starts, so the loss comes by itself, and the wait
            // allows up to 90 for it.
            game.WaitUntil(() => play._failPopup.IsVisible, 90);
            // Waits past the popup's replay delay, so that what appears after it is in the
            // picture. It follows the constant if that changes.
            game.Wait(ResultPopup.ReplayDelay + 0.2);
        }),
    ];

    // Into the jeweller's and up to the counter, where the stage's board waits.
    static void Counter(Driver game, params string[] clicks)
    {
        // Waits half a second both before and after the clicks, so the board has settled when they
        // begin and their effect shows when they end.
        Visit(game, eTOWNBUILDING.JewelShop, "PlayDefenceOfRing");
        game.Wait(0.5);
        game.ClickThrough(clicks);
        game.Wait(0.5);
    }

    // The player of the tests at the counter for a while, with the two helpers bought or not.
    static void Serve(Driver game, double seconds, bool helpers)
    {
        Counter(game, "OnClickPlayGame");
        // The helpers are bought once the game is open and before RingSeller begins to play, so
        // they work for the whole of its time.
        if (helpers) RingSeller.BuySkills(game);
        RingSeller.Play(game, game.Find<DefenceOfRing>(), mostSeconds: seconds);
    }
}
