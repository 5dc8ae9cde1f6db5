using TinCan.Game.ChainStore.Battle;
using TinCan.Game.Core.Pause;
using TinCan.Game.Core.Settings;
using TinCan.Game.Districts.Menus;

namespace TinCan.Drive.Soaking;

/// <summary>
/// Goes back to the main screen as a player would: by the back key, by a few buttons where that is blocked, and by giving up
/// a game that the back key only pauses.
/// </summary>
public static class WayHome
{
    const int MostSteps = 80;

    static readonly string[] WaysOut = ["OnClickCancelAd", "OnClickText", "OnClickClose"];

    /// <summary>The back key pauses a game that is played, and closing the pause plays on: these give the game up.</summary>
    static readonly string[] GivingUp = ["MiniGameOuit", "GameQuit"];

    /// <summary>Whether the main screen was reached and answers both pointer and back key, or the game has quit.</summary>
    public static bool Find(Driver game)
    {
        for (int step = 0; step < MostSteps && game.IsRunning; step++)
        {
            if (game.App.Scene is not GameScene)
            {
                if (game.All<Dialog>().Any()) game.Key(Key.Escape);
                else game.Wait(0.5);
                continue;
            }

            bool isHome = game.Top is null && Reachable(game, "OpenEmptyLot1") is not null;
            if (game.Top is LeavePopup && Reachable(game, "OnClickCheck") is { } leave) Tap(game, leave);
            else if (game.Top is MiniGamePausePopup or ChainStorePausePopup && Reachable(game, GivingUp) is { } giveUp) Tap(game, giveUp);
            else if (!InputMgr.Instance._bDontInputEvent) game.Key(Key.Escape);
            else if (Reachable(game, WaysOut) is { } wayOut) Tap(game, wayOut);
            else game.Wait(0.5);

            if (isHome && game.IsRunning && game.Top is QuitPopup)
            {
                game.Key(Key.Escape);
                return true;
            }
        }
        return !game.IsRunning;
    }

    static Vector2? Reachable(Driver game, params string[] names) => game.All<Control>()
        .Where(control => names.Contains(control.Name)).Select(game.PointOn).FirstOrDefault(point => point is not null);

    static void Tap(Driver game, Vector2 point)
    {
        game.App.Input.PointerDown(InputRouter.Mouse, point);
        game.App.Input.PointerUp(InputRouter.Mouse);
        game.Frames(1);
    }
}
