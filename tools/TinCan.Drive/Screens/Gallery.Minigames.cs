using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Minigames() =>
    [
        new("town-wall-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Wall)),
        new("wall-beg-monologue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Wall, "PlayBegWall")),
        new("wall-beg-start", PreparedSaves.Middle, StartBegging),
        new("wall-beg-play", PreparedSaves.Middle, game =>
        {
            StartBegging(game);
            game.Drum(9, 6);
        }),
        new("wall-beg-fever", PreparedSaves.Middle, game =>
        {
            StartBegging(game);
            game.Drum(16.5, 9);
        }),
        new("wall-beg-end", PreparedSaves.Middle, game =>
        {
            StartBegging(game);
            game.Drum(31, 9);
            game.Wait(1.2);
        }),
    ];

    static void StartBegging(Driver game)
    {
        Visit(game, eTOWNBUILDING.Wall, "PlayBegWall", "NextPage");
        game.Wait(0.5);
    }
}
