using System.Diagnostics;
using TinCan.Drive.Screens;
using TinCan.Game.Core.Loading;

namespace TinCan.Drive.Bench;

/// <summary>Walks the gallery, and times each window and district: the step that opens it and its first drawing.</summary>
static class ScreenOpenings
{
    public static (string Screen, double Milliseconds) Slowest()
    {
        // As the executable does behind its loading scene.
        LoadingScene.WarmUp(Assets.Shipped).Wait();
        return Gallery.Screens.SelectMany(Openings).MaxBy(opening => opening.Milliseconds);
    }

    static List<(string Screen, double Milliseconds)> Openings(Screen screen)
    {
        List<(string, double)> openings = [];
        using var game = screen.Launch("en");
        game.Draw();
        HashSet<Node?> seen = [null, game.Top];
        game.Stepped += step =>
        {
            if (!seen.Add(game.Top)) return;
            long start = Stopwatch.GetTimestamp();
            game.Draw();
            openings.Add(($"{game.Top} in {screen.Name}", (step + Stopwatch.GetElapsedTime(start)).TotalMilliseconds));
        };
        screen.Reach(game);
        return openings;
    }
}
