using System.CommandLine;
using System.Diagnostics;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Drive.Bench;

/// <summary>Measures the game: the real executable on a virtual screen, then what needs no window.</summary>
public static class BenchCommand
{
    const string OpenScreen = "open_screen_ms", Flush = "flush_ms", FirstFrame = "first_frame_ms";
    const string SoundStart = "sound_start_ms", AudioBuffer = "audio_buffer_ms";

    static readonly string[] Names =
    [
        "floor_ms", "frame_ms", "frame_p99_ms", "frame_to_floor", "floor2_ms", "frame_to_floor2", "step_ms",
        "alloc_bytes_per_frame",
        "town_frame_ms", "town_frame_p99_ms", "town_floor2_ms", "town_frame_to_floor2", "town_step_ms",
        "town_alloc_bytes_per_frame",
        OpenScreen, Flush, FirstFrame, "rss_mb", "hidden_cpu_percent", SoundStart, AudioBuffer,
        "lobby_frame_ms", "lobby_frame_p99_ms", "lobby_floor2_ms", "lobby_frame_to_floor2", "lobby_step_ms",
        "lobby_alloc_bytes_per_frame",
    ];

    /// <summary>Where ./play keeps the executable. ./drive builds it before this command runs.</summary>
    static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "..", "play", "TinCan.Desktop.dll");

    public static Command Create()
    {
        var only = new Argument<string[]>("CASES")
        {
            Description = "Measures only these: " + string.Join(", ", Cases.Keys) + ". All of them when none is named.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command("bench", "Prints how fast and how small the game is, one \"name value\" a line.") { only };
        command.SetAction(result =>
        {
            string[] named = result.GetValue(only) ?? [];
            if (named.FirstOrDefault(name => !Cases.ContainsKey(name)) is { } unknown)
                throw new DriveException($"No bench case is called {unknown}.");
            foreach (var (name, measure) in Cases)
            {
                if (named.Length == 0 || named.Contains(name)) measure();
            }
        });
        return command;
    }

    static readonly Dictionary<string, Action> Cases = new()
    {
        ["window"] = Run,
        ["engine"] = () => Print(EngineScenes.Measure()),
        ["street"] = () => Print(StreetBench.Measure()),
        ["battle"] = () => Print(BattleBench.Measure()),
        ["wheel"] = () => Print(WheelBench.Measure()),
        ["martial"] = () => Print(MartialBench.Measure()),
        ["rings"] = () => Print(RingDefenceBench.Measure()),
        // Not a figure: every opening on a bitmap, slowest first, and what the ten slowest spent their time on.
        ["openings"] = () => SoundTiming.SlowestBufferWhile(() =>
        {
            ScreenOpenings.PrintBreakdown(10);
            return 0;
        }),
    };

    static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        foreach (var (name, value) in figures) Console.WriteLine($"{name} {value:0.###}");
    }

    static void Run()
    {
        var figures = MeasureWindow();
        // The device's thread plays on while every screen opens, as it does behind a player's loading screen.
        var (buffer, (screen, milliseconds)) = SoundTiming.SlowestBufferWhile(ScreenOpenings.Slowest);
        Console.Error.WriteLine(
            $"Slowest openings: a district in the window {figures[OpenScreen]:0} ms, {screen} on a bitmap {milliseconds:0} ms.");
        figures[OpenScreen] = Math.Max(figures[OpenScreen], milliseconds);
        figures[Flush] = FlushTiming.MedianMilliseconds();
        figures[SoundStart] = SoundTiming.SlowestStartMilliseconds();
        figures[AudioBuffer] = buffer;
        Print(Names.Select(name => (name, figures[name])));
    }

    static Dictionary<string, double> MeasureWindow()
    {
        using var save = new Driver();
        save.Prepare(PreparedSaves.Late + PreparedSaves.TownVisits(9) + Crowded);
        using var screen = new VirtualScreen();
        var start = screen.Command("dotnet", Executable, "--data-dir", save.DataFolder, "--lang", "en", "--bench");
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // Its first line only says that the loading scene is on screen.
        game.StandardOutput.ReadLine();
        Dictionary<string, double> figures = new() { [FirstFrame] = watch.Elapsed.TotalMilliseconds };
        while (game.StandardOutput.ReadLine()?.Split(' ') is [var name, var value]) figures[name] = double.Parse(value);
        game.WaitForExit();
        return game.ExitCode == 0
            ? figures
            : throw new DriveException($"The game ended with {game.ExitCode} before it was measured.");
    }

    // Room for a hundred customers, and ratings too high to rise, which would open a window over the street.
    // The purse starts empty, so that every sale changes its text.
    internal static void Crowded(SaveFile save)
    {
        save.Game.SetDouble(DataMgr.CashKey, 0);
        save.Game.SetInt("CustomerMaxLv", 71);
        foreach (var store in Enum.GetValues<eEL1_STORETYPE>()) save.Game.SetInt(store + "MiLV", 100);
    }
}
