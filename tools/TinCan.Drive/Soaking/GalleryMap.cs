using System.Collections.Concurrent;
using TinCan.Drive.Screens;

namespace TinCan.Drive.Soaking;

/// <summary>
/// The kinds of screen that the gallery shows, each with the first way in which play reaches it and leaves the game
/// standing as play would leave it: one of the soak's own ways of play, or else a picture of the gallery. A picture that
/// shows a window alone, out of the state that opens it, or opens one by a call, leads no round, unless its window is one
/// that nothing in the game opens.
/// </summary>
/// <param name="Leads">Each kind of screen, with the way that leads a round to it, or none.</param>
/// <param name="OnlyByCall">The kinds that the gallery reaches only by calls, which no play may ever reach.</param>
public sealed record GalleryMap(IReadOnlyDictionary<Type, Lead?> Leads, IReadOnlyList<Type> OnlyByCall)
{
    /// <summary>
    /// Screens that are shown only by a call, named so that a new screen that the gallery opens by a call and no play reaches
    /// is noticed. Their pictures lead rounds, so that they are played all the same.
    /// </summary>
    public static readonly IReadOnlySet<string> ShownOnlyByCall = new HashSet<string>
    {
        // The banner of a new game, which nothing in the game opens.
        "NewGamePopup",
        // The question before an ad, which nothing in the game asks: every reward goes straight to its break.
        "ShowAdsCheckPopup",
        // The gallery's own sheet of the shared controls.
        "ControlSampler",
    };

    public static GalleryMap Survey(ParallelOptions cores) => Survey(PlayedLeads.All, Gallery.Screens, cores);

    /// <param name="played">The soak's own ways of play, which lead before any picture.</param>
    public static GalleryMap Survey(IReadOnlyList<Lead> played, IReadOnlyList<Screen> pictures, ParallelOptions cores)
    {
        Lead[] ways = [.. played, .. pictures.Select(screen => new Lead(screen))];
        var shown = new ConcurrentDictionary<int, (Type[] Kinds, bool IsPlayed, bool ByCall)>();
        Parallel.For(0, ways.Length, cores, i =>
        {
            var screen = ways[i].Screen;
            using var game = screen.Launch(ways[i].Language ?? Loc.Languages[0]);
            using var watch = new CallWatch(game);
            screen.Reach(game);
            game.Settle();
            var visible = Invariants.Screens(game.All<Node>()).ToList();
            // A way of play leads only to the window that it was written for, which it leaves on top.
            var kinds = i < played.Count ? visible.Where(node => node == game.Top) : visible;
            bool byCall = watch.ShownByCall(visible).Any();
            bool isPlayed = game.App.Scene is not GameScene || Invariants.Broken(visible) is null;
            shown[i] = ([.. kinds.Select(screen => screen.GetType())], isPlayed, byCall);
            game.App.ContentFaults.Clear();
        });

        var leads = new Dictionary<Type, Lead?>();
        var byPlay = new HashSet<Type>();
        var pictured = Enumerable.Range(played.Count, ways.Length - played.Count).SelectMany(i => shown[i].Kinds).ToHashSet();
        // Play first; a call leads only where no play reaches.
        foreach (bool calls in new[] { false, true })
        {
            for (int i = 0; i < ways.Length; i++)
            {
                var (kinds, isPlayed, byCall) = shown[i];
                if (byCall != calls) continue;
                foreach (var type in kinds.Where(pictured.Contains))
                {
                    if (!byCall) byPlay.Add(type);
                    if (isPlayed && (!byCall || ShownOnlyByCall.Contains(type.Name)))
                        leads[type] = leads.GetValueOrDefault(type) ?? ways[i];
                    else leads.TryAdd(type, null);
                }
            }
        }
        Type[] onlyByCall = [.. pictured.Where(type => !byPlay.Contains(type) && !ShownOnlyByCall.Contains(type.Name))
            .OrderBy(type => type.Name)];
        return new(leads, onlyByCall);
    }
}
