using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using TinCan.Engine.Audio;

namespace TinCan.Drive;

/// <summary>The real game without a window, with a set clock and seed, as fast as it will go.</summary>
/// <param name="dataFolder">Where the save lives; an empty temporary folder unless given.</param>
public sealed partial class Driver(string? dataFolder = null, int seed = 1, string? language = null) : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.StepsPerSecond + 1);

    readonly Random random = new(seed);
    GameApp? app;
    Bitmap? bitmap;

    /// <summary>Raised after each frame, with the real time that it took.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>
    /// Raised before a run of frames and after it: what changed in the game between the two happened outside its frames,
    /// by a call of the driver's caller.
    /// </summary>
    public event Action? Resuming, Pausing;

    public string DataFolder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("tincan-").FullName;

    public HeadlessHost Host { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 6, 11, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Changes what the next launch is handed.</summary>
    public Func<Platform, Platform> Configure { get; set; } = platform => platform;

    /// <summary>Whether an unknown term, a missing picture or content that does not fit fails the step that meets it.</summary>
    public bool Strict { get; init; } = true;

    public List<string> Log { get; } = [];

    public bool IsRunning => app is not null;

    public GameApp App => app ?? throw new DriveException("The game is not running.");

    /// <summary>A game that has been launched from a prepared save, or from none.</summary>
    public static Driver Launched(
        Action<SaveFile>? save = null, string? language = null, Func<Platform, Platform>? configure = null)
    {
        var driver = new Driver(language: language);
        if (configure is not null) driver.Configure = configure;
        if (save is not null) driver.Prepare(save);
        driver.Launch();
        return driver;
    }

    /// <summary>Writes saved values while the game is not running.</summary>
    public void Prepare(Action<SaveFile> write)
    {
        if (IsRunning) throw new DriveException("Saved values can only be set while the game is not running.");
        using var saves = SaveFile.Open(DataFolder);
        write(saves);
        if (!saves.Commit()) throw new DriveException($"The save could not be written: {saves.WriteError?.Message}");
    }

    /// <summary>Reads the save as it is on disk, which is what a crash at this moment would leave.</summary>
    public T OnDisk<T>(Func<SaveFile, T> read)
    {
        // A copy, because a running game holds the folder, and because opening a damaged save would repair it.
        var copy = Directory.CreateTempSubdirectory("tincan-");
        try
        {
            foreach (string file in Directory.Exists(DataFolder) ? Directory.GetFiles(DataFolder, SaveFile.FileName + "*") : [])
                if (!file.EndsWith("-shm", StringComparison.Ordinal))
                    File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            using var saves = SaveFile.Open(copy.FullName);
            return read(saves);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    public void SetClock(DateTime time) => Clock.AdjustTime(new(time, TimeSpan.Zero));

    /// <summary>Starts the game and stays in the loading scene.</summary>
    public void Start()
    {
        if (IsRunning) throw new DriveException("The game is already running.");
        var audio = new AudioMixer(Path.Combine(Assets.Shipped.Folder, "sound"));
        app = new(Configure(new(Host, SaveFile.Open(DataFolder), audio, Path.Combine(DataFolder, "cloud"))
        {
            Clock = Clock,
            Random = random,
            Language = language,
            Log = Log.Add,
        }));
    }

    /// <summary>Starts the game and runs to the end of the game scene's first frame.</summary>
    public void Launch()
    {
        Start();
        WaitForGameScene();
    }

    public void WaitForGameScene() => WaitUntil(() => App.Scene is GameScene);

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * Time.StepsPerSecond));

    public void WaitUntil(Func<bool> condition, double mostSeconds = 60)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > mostSeconds * Time.StepsPerSecond) throw new DriveException($"It did not happen within {mostSeconds} s.");
            Frames(1);
        }
    }

    public void Frames(int count)
    {
        var game = App;
        Resuming?.Invoke();
        for (int i = 0; i < count && !game.HasQuit; i++)
        {
            Clock.Advance(FrameLength);
            long start = Stopwatch.GetTimestamp();
            game.Step();
            Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
        }
        Pausing?.Invoke();
        FailOnContentFaults();
        if (game.HasQuit) Kill();
    }

    /// <summary>Ends as closing the window does.</summary>
    public void Close()
    {
        App.Quit();
        Kill();
    }

    /// <summary>Ends as a crash does.</summary>
    public void Kill()
    {
        App.Platform.Saves.Dispose();
        app = null;
    }

    /// <summary>Closes the game and launches it again.</summary>
    public void Relaunch()
    {
        Close();
        Launch();
    }

    /// <summary>Kills the game and launches it again, so that only what had reached the disk comes back.</summary>
    public void CrashAndRelaunch()
    {
        Kill();
        Launch();
    }

    /// <summary>Draws the present frame, which is also when texts are fitted to their boxes.</summary>
    public Bitmap Draw()
    {
        (bitmap ??= new(Host.ScreenSize.Width, Host.ScreenSize.Height)).Draw(App);
        FailOnContentFaults();
        return bitmap;
    }

    /// <summary>Draws the present frame, and records what it drew in <paramref name="record"/>.</summary>
    public Bitmap Draw(DrawnFrame record)
    {
        (bitmap ??= new(Host.ScreenSize.Width, Host.ScreenSize.Height)).Draw(App, record);
        FailOnContentFaults();
        return bitmap;
    }

    public void Shot(string file) => Draw().Save(file);

    public void Dispose()
    {
        if (IsRunning) Kill();
        bitmap?.Dispose();
        if (dataFolder is null) Directory.Delete(DataFolder, recursive: true);
    }

    void FailOnContentFaults()
    {
        if (Strict && app is { ContentFaults.Count: > 0 }) throw new DriveException(string.Join('\n', app.ContentFaults));
    }
}
