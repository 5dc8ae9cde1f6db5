using System.Collections.Concurrent;
using TinCan.Drive.Screens;

namespace TinCan.Drive.Soaking;

/// <summary>
/// The kinds of screen that the gallery shows, each with the first of its pictures in which it shows and the game stands
/// as play would leave it. A picture that shows a window alone, out of the state that opens it, leads no round.
/// </summary>
public static class GalleryMap
{
    public static IReadOnlyDictionary<Type, Screen?> Survey(ParallelOptions cores)
    {
        var screens = Gallery.Screens;
        var shown = new ConcurrentDictionary<int, (Type[] Kinds, bool IsPlayed)>();
        Parallel.For(0, screens.Count, cores, i =>
        {
            using var game = screens[i].Launch(Loc.Languages[0]);
            screens[i].Reach(game);
            game.Settle();
            var visible = Invariants.Screens(game.All<Node>()).ToList();
            bool isPlayed = game.App.Scene is not GameScene || Invariants.Broken(visible) is null;
            shown[i] = ([.. visible.Select(screen => screen.GetType())], isPlayed);
            game.App.ContentFaults.Clear();
        });

        var map = new Dictionary<Type, Screen?>();
        for (int i = 0; i < screens.Count; i++)
        {
            foreach (var type in shown[i].Kinds)
            {
                if (shown[i].IsPlayed) map[type] = map.GetValueOrDefault(type) ?? screens[i];
                else map.TryAdd(type, null);
            }
        }
        return map;
    }
}
