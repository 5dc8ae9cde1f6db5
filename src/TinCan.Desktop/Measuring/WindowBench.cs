using System.Diagnostics;
using System.Runtime;
using TinCan.Game.Core.Data;
using TinCan.Game.Core.Managers;
using TinCan.Game.Core.Windows;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;

namespace TinCan.Desktop.Measuring;

/// <summary>The half of "./drive bench" that needs a window. It plays a late save, and prints one "name value" a line.</summary>
sealed class WindowBench(GameApp app, GameWindow window, GameLoop loop)
{
    // A screen's 1,800 frames are half a minute of play, so that they hold exactly one of the game's saves of every half
    // minute, which is most of what a lobby's or the town's frame allocates, and not one or two as the saves happen to fall.
    const int Rounds = 18, FramesPerRound = 100, SecondsToFill = 40, SecondsToSettle = 3, SecondsHidden = 10;

    public void Run()
    {
        while (app.Scene is not GameScene) loop.RunFrame();
        Play(SecondsToSettle);
        window.Uncap();
        Report("open_screen_ms", new[] { eELTYPE.LasVegas, eELTYPE.Jeju, eELTYPE.EmptyLot }.Max(Open));

        // The busy frames are timed once every picture has been parsed, as it has a few seconds after the game starts: on a
        // machine slow enough to be parsing still, the parser's garbage was collected in the middle of some of them.
        while (!app.Assets.Pictures.WarmingUp.IsCompleted) loop.RunFrame();
        var street = UIMgr.Instance._emptyLot!;
        var rush = street.Attach(new Rush(street));
        for (int i = 0; i < SecondsToFill * Time.StepsPerSecond; i++) app.Step();
        Play(SecondsToSettle);
        MeasureFrames(rush);
        Report("rss_mb", Environment.WorkingSet / 1048576.0);
        rush.Enabled = false;
        // The save's night, which the street is measured in, is counted down in frames of play, and its end, a new day with
        // a whole save, would fall into the screens that follow wherever the wait for the pictures left it: the day begins
        // before them instead.
        DataMgr.Instance._townTimeData.WakeUp();
        MeasureLobby();
        MeasureTown();
        Open(eELTYPE.EmptyLot);
        MeasureHidden();
        app.Quit();
    }

    static void Report(string name, double value) => Console.WriteLine($"{name} {value:R}");

    /// <summary>What this thread and the window's drawing thread have allocated so far.</summary>
    long Allocated() => GC.GetAllocatedBytesForCurrentThread() + window.AllocatedByDrawing;

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);

    void Play(int seconds)
    {
        for (long end = app.Frame + seconds * Time.StepsPerSecond; app.Frame < end;) loop.RunFrame();
    }

    double Open(eELTYPE district)
    {
        PopupMgr.Instance.PopupClean();
        Play(1);
        var (spent, jit, paused) = (Spent.Totals(), JitInfo.GetCompilationTime(true), GC.GetTotalPauseDuration());
        long start = Stopwatch.GetTimestamp();
        UIMgr.Instance._mainMenu.EnterDistrict(district);
        double built = Since(start);
        Frame(app);
        double whole = Since(start);
        // Not a figure: what the opening spent its time on, for whoever makes it faster.
        var kinds = Spent.Totals().Zip(spent, (now, before) => (now - before) * 1000.0 / Stopwatch.Frequency)
            .Zip(Enum.GetNames<Spent.Work>(), (ms, kind) => $"{kind} {ms:0.0}");
        Console.Error.WriteLine(
            $"Opening {district}: {whole:0.0} ms, of which building {built:0.0}; {string.Join(", ", kinds)}; compiling " +
            $"{(JitInfo.GetCompilationTime(true) - jit).TotalMilliseconds:0.0}, collecting " +
            $"{(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0.0}; pictures parsed " +
            $"{(app.Assets.Pictures.WarmingUp.IsCompleted ? "all" : "not all")}.");
        return whole;
    }

    /// <param name="record">Where to record what the frame drew, if anywhere.</param>
    (double Whole, double Step) Frame(Stage stage, DrawnFrame? record = null)
    {
        long start = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        long stepStart = Stopwatch.GetTimestamp();
        stage.Step();
        double step = Since(stepStart);
        if (record is null) window.Present(stage);
        else window.Present(stage, record);
        return (Since(start), step);
    }

    /// <summary>
    /// The second floor: a frame that was recorded, drawn again with none of the game's scene, layout or logic, so that a
    /// frame's ratio to it is what the game adds to its own pictures and texts.
    /// </summary>
    double Replay(DrawnFrame frame)
    {
        long start = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        window.Present(frame);
        return Since(start);
    }

    // The two scenes take turns, so that whatever else the machine is doing slows both alike.
    void MeasureFrames(Rush rush)
    {
        const int count = Rounds * FramesPerRound;
        var floorScene = new FloorScene(app.Assets);
        // A frame unmeasured, so that the record has grown to a frame's length before what frames allocate is counted.
        var drawn = new DrawnFrame();
        Frame(app, drawn);
        List<double> floor = new(count), floor2 = new(count), frames = new(count), steps = new(count);
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < FramesPerRound; i++) floor.Add(Frame(floorScene).Whole);
            long before = Allocated();
            for (int i = 0; i < FramesPerRound; i++)
            {
                var (whole, step) = Frame(app, i == FramesPerRound - 1 ? drawn : null);
                frames.Add(whole);
                steps.Add(step);
                if (!rush.IsFull) throw new InvalidOperationException("The street is not busy, or a window covers it.");
            }
            allocated += Allocated() - before;
            for (int i = 0; i < FramesPerRound; i++) floor2.Add(Replay(drawn));
        }
        Report("floor_ms", Percentile(floor, 50));
        Report("frame_ms", Percentile(frames, 50));
        Report("frame_p99_ms", Percentile(frames, 99));
        Report("frame_to_floor", Percentile(frames, 50) / Percentile(floor, 50));
        Report("floor2_ms", Percentile(floor2, 50));
        Report("frame_to_floor2", Percentile(frames, 50) / Percentile(floor2, 50));
        Report("step_ms", Percentile(steps, 50));
        Report("alloc_bytes_per_frame", (double)allocated / count);
    }

    // The ramen shop with the beggar thinking aloud in front of it, as every visit to town begins.
    void MeasureLobby()
    {
        PopupMgr.Instance.PopupClean();
        PopupMgr.Instance.CreateTownsObj(TownBuildings.Create(eTOWNBUILDING.Ramen)!);
        Play(1);
        if (PopupMgr.Instance.IsPeek() is Conversation chat) chat.OnClickSkip();
        Play(SecondsToSettle);
        MeasureScreen("lobby", "The lobby is not on screen, or the beggar says nothing.",
            () => PopupMgr.Instance.IsPeek() is TownBuilding && UIMgr.Instance._beggarUI._monologue.IsVisible);
    }

    // The town map on its own, swept from end to end.
    void MeasureTown()
    {
        PopupMgr.Instance.PopupClean();
        var town = UIMgr.Instance._town;
        UIMgr.Instance._mainMenu.OpenTown();
        var scroll = town._map.Attach(new MapScroll(town._map));
        Play(SecondsToSettle);
        MeasureScreen("town", "A window covers the town map.", () => PopupMgr.Instance.IsPeek() == town);
        scroll.Enabled = false;
    }

    /// <summary>Reports the frames of the screen on top as "NAME_frame_ms" and the like, if it is still on top after them.</summary>
    void MeasureScreen(string name, string fault, Func<bool> isOnScreen)
    {
        const int count = Rounds * FramesPerRound;
        var drawn = new DrawnFrame();
        Frame(app, drawn);
        List<double> frames = new(count), floor2 = new(count), steps = new(count);
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = Allocated();
            for (int i = 0; i < FramesPerRound; i++)
            {
                var (whole, step) = Frame(app, i == FramesPerRound - 1 ? drawn : null);
                frames.Add(whole);
                steps.Add(step);
            }
            allocated += Allocated() - before;
            for (int i = 0; i < FramesPerRound; i++) floor2.Add(Replay(drawn));
        }
        if (!isOnScreen()) throw new InvalidOperationException(fault);
        Report(name + "_frame_ms", Percentile(frames, 50));
        Report(name + "_frame_p99_ms", Percentile(frames, 99));
        Report(name + "_floor2_ms", Percentile(floor2, 50));
        Report(name + "_frame_to_floor2", Percentile(frames, 50) / Percentile(floor2, 50));
        Report(name + "_step_ms", Percentile(steps, 50));
        Report(name + "_alloc_bytes_per_frame", (double)allocated / count);
    }

    void MeasureHidden()
    {
        window.Hide();
        Play(SecondsToSettle);
        var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        bool earned = false;
        DataMgr.Instance.CashAdded += () => earned = true;
        Play(SecondsHidden);
        if (!earned) throw new InvalidOperationException("The hidden game earned nothing.");
        Report("hidden_cpu_percent", 100 * (Environment.CpuUsage.TotalTime - used).TotalMilliseconds / Since(start));
    }
}
