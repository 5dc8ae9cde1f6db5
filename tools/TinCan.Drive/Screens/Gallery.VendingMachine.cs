/*
 * Gives the gallery its pictures of the park's vending machine game, from the monologue through
 * play. Each entry only pairs a name and the middle save with a delegate, so no game runs until a
 * Screen invokes it. Apart from the monologue, each goes through StartVendingMachine, and those
 * that show play then press Enter before they drum.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] VendingMachine() =>
    [
        new("park-vm-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Park, "PlayVendingMachine")),
        new("park-vm-start", PreparedSaves.Middle, StartVendingMachine),
        new("park-vm-play", PreparedSaves.Middle, game =>
        {
            StartVendingMachine(game);
            game.Key(Key.Enter);
            game.Drum(3, 9);
        }),
        new("park-vm-battered", PreparedSaves.Middle, game =>
        {
            StartVendingMachine(game);
            game.Key(Key.Enter);
            game.Drum(15, 11);
        }),
        new("park-vm-break", PreparedSaves.Middle, game =>
        {
            StartVendingMachine(game);
            game.Key(Key.Enter);
            game.Drum(20.4, 10);
            game.Wait(0.4);
        }),
        new("park-vm-broken", PreparedSaves.Middle, game =>
        {
            StartVendingMachine(game);
            game.Key(Key.Enter);
            game.Drum(20.4, 10);
            // The input is the same as for park-vm-break; only the wait, 2.4 against 0.4, tells
            // the two pictures apart.
            game.Wait(2.4);
        }),
        new("park-vm-time-up", PreparedSaves.Middle, game =>
        {
            StartVendingMachine(game);
            game.Key(Key.Enter);
            game.Drum(31, 5);
            game.Wait(1.2);
        }),
    ];

    static void StartVendingMachine(Driver game)
    {
        Visit(game, eTOWNBUILDING.Park, "PlayVendingMachine", "NextPage");
        game.Wait(0.5);
    }
}
