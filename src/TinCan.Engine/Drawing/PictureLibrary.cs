using System.Collections.Concurrent;

namespace TinCan.Engine.Drawing;

/// <summary>
/// Pictures by resource path: "core/icons/cash". "path:face-2,hat-1" chooses among a picture's alternative groups,
/// and "path#arm" is one group alone.
/// </summary>
public sealed class PictureLibrary(string folder)
{
    readonly ConcurrentDictionary<string, Picture?> pictures = [];
    readonly ConcurrentDictionary<string, SvgFile?> files = [];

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
    /// How many threads <see cref="WarmUp"/> parses on; it may be lowered while it runs. Several end sooner, but while the
    /// game plays, their garbage is collected in the middle of its frames: opening a district took longer while they ran.
    /// </summary>
    public int WarmUpThreads { get; set; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>
    /// Parses every picture, its pieces and each of its alternatives chosen alone, on background threads, so that screens
    /// open without a pause.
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
            // Last, as not all of them are used: a choice among a picture's alternatives, such as a face, is a picture too.
            var choices = Paths.SelectMany(path => FindFile(path)!.Alternatives.Select(choice => $"{path}:{choice}"));
            using var work = urgent.Union(Starting(next ?? [])).Union(Paths).Concat(choices).GetEnumerator();
            int done = 0;
            if (urgent.Count == 0) WarmUpProgress = 1;

            void Work(int thread)
            {
                while (thread < Math.Max(1, WarmUpThreads))
                {
                    string path;
                    lock (work)
                    {
                        if (!work.MoveNext()) return;
                        path = work.Current;
                    }
                    if (path.Contains(':')) Find(path)!.Prepare();
                    else Prepare(path);
                    if (urgent.Contains(path)) WarmUpProgress = Math.Min(1, Interlocked.Increment(ref done) / (float)urgent.Count);
                }
            }

            // The first thread goes on to the end, whatever the others do.
            Task.WaitAll([.. Enumerable.Range(0, Math.Max(1, WarmUpThreads)).Select(thread => Task.Factory.StartNew(
                () => Work(thread), TaskCreationOptions.LongRunning))]);
        });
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
