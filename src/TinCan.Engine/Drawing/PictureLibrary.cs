using System.Collections.Concurrent;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Pictures by resource path: "core/icons/cash". "path:face-2,hat-1" chooses among a picture's alternative groups,
/// and "path#arm" is one group alone.
/// </summary>
/// <param name="longestHold">
/// How long a <see cref="HoldWarmUp"/> that no drawn frame ends, as where none is drawn, holds the warm-up: half a second
/// unless given.
/// </param>
public sealed class PictureLibrary(string folder, TimeSpan? longestHold = null)
{
    readonly ConcurrentDictionary<string, Picture?> pictures = [];
    readonly ConcurrentDictionary<string, SvgFile?> files = [];

    /// <summary>Open while the warm-up may go on; see <see cref="HoldWarmUp"/>.</summary>
    readonly ManualResetEventSlim mayWarmUp = new(initialState: true);

    readonly TimeSpan longestHold = longestHold ?? TimeSpan.FromSeconds(0.5);

    // Looked up in a list rather than on disk, so that letter case matters on every system.
    readonly Lazy<SortedSet<string>> paths = new(() => new(
        Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^".svg".Length].Replace('\\', '/')),
        StringComparer.Ordinal));

    /// <summary>The resource path of every file, in order.</summary>
    public IReadOnlyCollection<string> Paths => paths.Value;

    /// <summary>How far <see cref="WarmUp"/> has come, from 0 to 1. It is 1 when none runs.</summary>
    public float WarmUpProgress { get; private set; } = 1;

    /// <summary>The resource paths directly inside a folder.</summary>
    public IEnumerable<string> In(string folderPath) =>
        Paths.Where(path =>
            path.StartsWith(folderPath + "/", StringComparison.Ordinal) && path.LastIndexOf('/') == folderPath.Length);

    public Picture? Find(string path) => pictures.GetOrAdd(path, static (key, self) => self.Cut(key), this);

    /// <summary>The last <see cref="WarmUp"/>, which parses every picture; done when none was started.</summary>
    public Task WarmingUp { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// Parses every picture, its pieces and each of its alternatives chosen alone, on a background thread, so that screens
    /// open without a pause. One thread: on several, their garbage was collected so often that the sound's thread missed
    /// its buffers, and a district opened while they ran took longer.
    /// </summary>
    /// <param name="first">The beginnings of the paths that are needed first, in order. Only they count as progress.</param>
    /// <param name="next">The beginnings of those to parse right after them, before the rest.</param>
    public Task WarmUp(string[] first, string[]? next = null)
    {
        WarmUpProgress = 0;
        return WarmingUp = Task.Run(() =>
        {
            HashSet<string> Starting(string[] starts) =>
                [.. starts.SelectMany(start => Paths.Where(path => path.StartsWith(start, StringComparison.Ordinal)))];
            var urgent = Starting(first);
            foreach (var (done, path) in urgent.Union(Starting(next ?? [])).Union(Paths).Index())
            {
                AwaitTurn();
                Prepare(path);
                WarmUpProgress = Math.Min(1, (done + 1f) / urgent.Count);
            }
            // Last, as not all of them are used: a choice among a picture's alternatives, such as a face, is a picture too.
            foreach (string path in Paths)
            {
                AwaitTurn();
                foreach (string choice in FindFile(path)!.Alternatives) Find($"{path}:{choice}")!.Prepare();
            }
        });
    }

    /// <summary>
    /// Holds the warm-up between pictures until the next frame has been drawn, so that a screen being built and drawn for
    /// the first time has the cores and the collector to itself. Run beside it, a district's first opening took half as long
    /// again, most of that collecting the warm-up's garbage.
    /// </summary>
    public void HoldWarmUp() => mayWarmUp.Reset();

    void AwaitTurn()
    {
        if (!mayWarmUp.Wait(longestHold)) mayWarmUp.Set();
    }

    /// <summary>Ends a <see cref="HoldWarmUp"/>: a frame has been drawn.</summary>
    public void ResumeWarmUp()
    {
        if (!mayWarmUp.IsSet) mayWarmUp.Set();
    }

    void Prepare(string path)
    {
        Find(path)!.Prepare();
        foreach (var piece in FindFile(path)!.Pieces.Pictures) piece.Prepare();
    }

    /// <summary>A picture of the running stage. An unknown path is a content fault.</summary>
    public static Picture? Get(string path) => Stage.Current.Assets.Pictures.Find(path) ?? Missing<Picture>(path);

    internal static SvgFile? GetFile(string path) => Stage.Current.Assets.Pictures.FindFile(path) ?? Missing<SvgFile>(path);

    static T? Missing<T>(string path) where T : class
    {
        Log.ContentFault($"Missing picture: {path}");
        return null;
    }

    SvgFile? FindFile(string path) =>
        files.GetOrAdd(path, key => paths.Value.Contains(key) ? new(Path.Combine(folder, key + ".svg")) : null);

    Picture? Cut(string path)
    {
        string[] group = path.Split('#'), file = group[0].Split(':');
        return FindFile(file[0])?.Cut(file.Length > 1 ? file[1].Split(',') : [], group.ElementAtOrDefault(1));
    }
}
