/*
 * Builds the screens of the sauna and its escape game, from the lobby to the moment after leaving.
 * Visit opens the building and starts the game, and the lengths of the key presses that follow
 * decide how far the player has walked when the picture is taken.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Sauna() =>
    [
        new("town-sauna-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hanjeungmak, 1.5)),
        new("sauna-escape-start", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hanjeungmak, "OnClickPlayJjimjilbangEscape")),
        new("sauna-escape-walk", PreparedSaves.Middle + Saved.Values(("JjimjilbangEscapeLevel", 10)), game =>
        {
            Visit(game, eTOWNBUILDING.Hanjeungmak, "OnClickPlayJjimjilbangEscape");
            game.Hold("OnPressDown:Right", 6);
            game.Press(Key.Right, 1.2);
            // Still held as the picture is taken, so that he is seen in his stride.
            game.App.Input.KeyDown(Key.D);
            // No key release follows, so D stays down through this wait and beyond the end of the
            // steps.
            game.Wait(0.3);
        }),
        new("sauna-escape-hot", PreparedSaves.Middle + Saved.Values(("JjimjilbangEscapeLevel", 6)), game =>
        {
            Visit(game, eTOWNBUILDING.Hanjeungmak, "OnClickPlayJjimjilbangEscape");
            // One long press stands in for the shorter walk of "sauna-escape-walk", to get further
            // into the heat.
            game.Press(Key.Right, 21);
        }),
        new("sauna-escape-left", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Hanjeungmak, "OnClickPlayJjimjilbangEscape", "OnClickExit");
            game.Wait(0.5);
        }),
    ];
}
