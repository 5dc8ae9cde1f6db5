/*
 * Builds the screens of the subway station and of begging on the train. StartSubwayBegging brings
 * the game to its start page, Enter begins the play, and drumming for a longer or shorter time
 * decides whether the first train, the second or the end is seen.
 */
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Subway() =>
    [
        new("town-subway-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SubwayStation)),
        new("town-subway-missions", PreparedSaves.Middle + Saved.Values(("PPY2-M", 1), ("PPY25-M", 1), ("PPY25-M-Cnt", 1), ("PPY6-M", 1)),
            game => Visit(game, eTOWNBUILDING.SubwayStation)),
        new("subway-beg-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SubwayStation, "PlayBegFromSubway")),
        new("subway-beg-start", PreparedSaves.Middle, StartSubwayBegging),
        new("subway-beg-arriving", PreparedSaves.Middle, game =>
        {
            StartSubwayBegging(game);
            game.Key(Key.Enter);
            game.Wait(1.2);
        }),
        new("subway-beg-play", PreparedSaves.Middle, game =>
        {
            StartSubwayBegging(game);
            game.Key(Key.Enter);
            game.Drum(7, 7);
        }),
        new("subway-beg-second-train", PreparedSaves.Middle, game =>
        {
            StartSubwayBegging(game);
            game.Key(Key.Enter);
            // Three times as long as in "subway-beg-play", which carries the play on into the
            // second train.
            game.Drum(21, 7);
        }),
        new("subway-beg-end", PreparedSaves.Middle, game =>
        {
            StartSubwayBegging(game);
            game.Key(Key.Enter);
            // Drums until the play is over; the wait after it lets the ending show.
            game.Drum(31, 7);
            game.Wait(1.2);
        }),
    ];

    static void StartSubwayBegging(Driver game)
    {
        // The first click opens the monologue that "subway-beg-monologue" pictures, and the second
        // turns its page to reach the start.
        Visit(game, eTOWNBUILDING.SubwayStation, "PlayBegFromSubway", "NextPage");
        game.Wait(0.5);
    }
}
