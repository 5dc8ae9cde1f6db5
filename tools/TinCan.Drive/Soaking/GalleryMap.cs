using System.Collections.Concurrent;
using TinCan.Drive.Screens;

namespace TinCan.Drive.Soaking;

/// <summary>The kinds of screen that the gallery shows, each with the first of its pictures in which it shows.</summary>
public static class GalleryMap
{
    public static IReadOnlyDictionary<Type, Screen> Survey(ParallelOptions cores)
    {
        var screens = Gallery.Screens;
        var shown = new ConcurrentDictionary<int, Type[]>();
        Parallel.For(0, screens.Count, cores, i =>
        {
            using var game = screens[i].Launch(Loc.Languages[0]);
            screens[i].Reach(game);
            game.Settle();
            shown[i] = [.. Invariants.Screens(game.All<Node>()).Select(screen => screen.GetType())];
            game.App.ContentFaults.Clear();
        });

        var map = new Dictionary<Type, Screen>();
        for (int i = 0; i < screens.Count; i++)
            foreach (var type in shown[i]) map.TryAdd(type, screens[i]);
        return map;
    }
}
