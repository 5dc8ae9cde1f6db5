/*
 * Lists the screens of the mountain hike, from its monologue to the summit. StartHike leaves the
 * game at its start, and Enter then sets it going. After that, drumming keeps the hiker climbing,
 * while the knocked and fallen screens press nothing more and wait for the game to reach that
 * state.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Mountain() =>
    [
        new("mountain-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SubwayStation, "PlayMountainGame")),
        new("mountain-start", PreparedSaves.Middle, StartHike),
        new("mountain-first-rock", PreparedSaves.Middle, game =>
        {
            StartHike(game);
            game.Key(Key.Enter);
            game.Wait(2.2);
        }),
        new("mountain-play", PreparedSaves.Middle, game =>
        {
            StartHike(game);
            game.Key(Key.Enter);
            game.Drum(9.6, 7);
        }),
        new("mountain-knocked", PreparedSaves.Middle, game =>
        {
            StartHike(game);
            game.Key(Key.Enter);
            var hiker = game.Find<Game.Minigames.Mountain.PlayerOfMountain>();
            game.WaitUntil(() => hiker.IsKnocked, 10);
            game.Wait(0.5);
        }),
        new("mountain-fallen", PreparedSaves.Middle, game =>
        {
            StartHike(game);
            game.Key(Key.Enter);
            // The popup is taken from the game before it shows, and its visibility is then polled.
            // The extra wait lets it settle.
            var result = game.Find<Game.Minigames.Mountain.Mountain>()._resultPopup;
            game.WaitUntil(() => result.IsVisible, 12);
            game.Wait(1.2);
        }),
        new("mountain-summit", PreparedSaves.Middle, game =>
        {
            StartHike(game);
            game.Key(Key.Enter);
            game.Drum(31, 10);
            game.Wait(1.2);
        }),
    ];

    static void StartHike(Driver game)
    {
        // Three pages follow the click that opens the monologue, one more than at the beach.
        Visit(game, eTOWNBUILDING.SubwayStation, "PlayMountainGame", "NextPage", "NextPage", "NextPage");
        game.Wait(0.5);
    }
}
