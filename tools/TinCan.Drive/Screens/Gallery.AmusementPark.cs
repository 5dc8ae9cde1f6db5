/*
 * Lists the pictures of the amusement park's lobby and of its roller coaster, from the monologue
 * before the ride to its end. The ride's pictures share StartCoaster, then press Enter and wait,
 * so the length of the wait picks the moment.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] AmusementPark() =>
    [
        new("town-amusement-park-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.AmusementPark)),
        new("town-amusement-park-missions", PreparedSaves.Middle + Saved.Values(("PPY3-M", 1), ("PPY26-M", 1), ("PPY26-M-Cnt", 1), ("PPY27-M", 1)),
            game => Visit(game, eTOWNBUILDING.AmusementPark)),
        new("coaster-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.AmusementPark, "PlayRollerCoasters")),
        new("coaster-start", PreparedSaves.Middle + Saved.Values(("RCBestCnt", 12345)), StartCoaster),
        new("coaster-climb", PreparedSaves.Middle, game =>
        {
            // StartCoaster stops short of Enter, which is why coaster-start can use it alone and
            // the others press the key themselves.
            StartCoaster(game);
            game.Key(Key.Enter);
            game.Wait(1.5);
        }),
        new("coaster-shower", PreparedSaves.Middle, game =>
        {
            StartCoaster(game);
            game.Key(Key.Enter);
            // Left is pressed only after 3.5 seconds, which puts this picture between the climb at
            // 1.5 and the plunge at 5.9.
            game.Wait(3.5);
            game.Press(Key.Left, 0.4);
            game.Wait(0.5);
        }),
        new("coaster-plunge", PreparedSaves.Middle, game =>
        {
            StartCoaster(game);
            game.Key(Key.Enter);
            game.Wait(5.9);
        }),
        new("coaster-end", PreparedSaves.Middle, game =>
        {
            StartCoaster(game);
            game.Key(Key.Enter);
            game.Wait(21.5);
        }),
    ];

    /// <summary>
    /// Goes through the same button as coaster-monologue, then turns two pages to leave the
    /// monologue behind.
    /// </summary>
    static void StartCoaster(Driver game)
    {
        Visit(game, eTOWNBUILDING.AmusementPark, "PlayRollerCoasters", "NextPage", "NextPage");
        game.Wait(0.5);
    }
}
