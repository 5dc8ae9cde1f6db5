using System.Collections.Concurrent;
using TinCan.Drive.Screens;

namespace TinCan.Drive.Soaking;

/// <summary>
/// The kinds of screen that the gallery shows, each with the first way in which play reaches it and leaves the game
/// standing as play would leave it: one of the soak's own ways of play, or else a picture of the gallery. A picture that
/// shows a window alone, out of the state that opens it, or opens it by a call, leads no round.
/// </summary>
public static class GalleryMap
{
    public static IReadOnlyDictionary<Type, Lead?> Survey(ParallelOptions cores)
    {
        var names = Gallery.Screens.Select(screen => screen.Name).ToHashSet();
        if (PlayedLeads.ByCall.FirstOrDefault(name => !names.Contains(name)) is { } gone)
            throw new DriveException($"The gallery has no picture {gone}.");
        Lead[] played = [.. PlayedLeads.All];
        Lead[] ways = [.. played, .. Gallery.Screens.Select(screen => new Lead(screen))];
        var shown = new ConcurrentDictionary<int, (Type[] Kinds, bool IsPlayed)>();
        Parallel.For(0, ways.Length, cores, i =>
        {
            var screen = ways[i].Screen;
            using var game = screen.Launch(ways[i].Language ?? Loc.Languages[0]);
            screen.Reach(game);
            game.Settle();
            var visible = Invariants.Screens(game.All<Node>()).ToList();
            // A way of play leads only to the window that it was written for, which it leaves on top.
            var kinds = i < played.Length ? visible.Where(node => node == game.Top) : visible;
            bool isPlayed = !PlayedLeads.ByCall.Contains(screen.Name)
                && (game.App.Scene is not GameScene || Invariants.Broken(visible) is null);
            shown[i] = ([.. kinds.Select(screen => screen.GetType())], isPlayed);
            game.App.ContentFaults.Clear();
        });

        var map = new Dictionary<Type, Lead?>();
        var pictured = Enumerable.Range(played.Length, ways.Length - played.Length).SelectMany(i => shown[i].Kinds).ToHashSet();
        for (int i = 0; i < ways.Length; i++)
        {
            foreach (var type in shown[i].Kinds.Where(pictured.Contains))
            {
                if (shown[i].IsPlayed) map[type] = map.GetValueOrDefault(type) ?? ways[i];
                else map.TryAdd(type, null);
            }
        }
        return map;
    }
}
