using System.Diagnostics;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.ChipmunkWheel;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Bench;

/// <summary>
/// The chipmunk wheel with all six hundred of its coins in the air: the last seconds of a few plays, the hand swept to and
/// fro by the arrow keys through the stream. Its step (one step of play a frame), its frames drawn on a bitmap and what
/// each frame allocates.
/// </summary>
static class WheelBench
{
    const int Plays = 4, SweepFrames = 40;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        List<double> frames = [], steps = [];
        var floor = new SecondFloor();
        long allocated = 0;
        int live = 0;
        for (int play = 0; play < Plays; play++)
        {
            var wheel = Start(game);
            // Every coin of the pool has been thrown by then, and the hand has been swept as it is while measured.
            for (int frame = 0; wheel._coinSpawn.Thrown < CoinSpawnAtCW.COINCOUNT; frame++)
            {
                if (frame % SweepFrames == 0) Sweep(game, frame / SweepFrames % 2 == 0);
                game.Frames(1);
            }
            live = Math.Max(live, wheel._coinSpawn.Coins!.Count(coin => coin.Active));
            for (int frame = 0; ; frame++)
            {
                if (frame % SweepFrames == 0) Sweep(game, frame / SweepFrames % 2 == 0);
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                game.Frames(1);
                double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                floor.Draw(game);
                // The frame that ends the play opens its result, which is a board opening rather than play.
                if (wheel._currentPlayState != ePLAYSTATE.Playing) break;
                allocated += bytes;
                steps.Add(step);
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                floor.Measure();
            }
            game.App.Input.KeyUp(Key.Left);
            game.App.Input.KeyUp(Key.Right);
            Leave(game);
        }
        frames.Sort();
        steps.Sort();
        Console.Error.WriteLine($"Chipmunk wheel: {live} coins in the air, {frames.Count} frames measured.");
        yield return ("wheel_step_ms", steps[steps.Count / 2]);
        yield return ("wheel_frame_ms", frames[frames.Count / 2]);
        yield return ("wheel_frame_p99_ms", frames[frames.Count * 99 / 100]);
        yield return ("wheel_floor2_ms", floor.Median);
        yield return ("wheel_frame_to_floor2", frames[frames.Count / 2] / floor.Median);
        yield return ("wheel_alloc_bytes_per_frame", (double)allocated / frames.Count);
    }

    static PlayChipmunkWheel Start(Driver game)
    {
        game.EnterBuilding(eTOWNBUILDING.AmusementPark);
        game.ClickThrough("PlayChipmunkWheel", "NextPage", "NextPage", "OnClickPlayGame");
        return game.Find<PlayChipmunkWheel>();
    }

    static void Sweep(Driver game, bool right)
    {
        game.App.Input.KeyUp(right ? Key.Left : Key.Right);
        game.App.Input.KeyDown(right ? Key.Right : Key.Left);
    }

    // Through the result and the stat popup back to the town, which is woken for the next visit.
    static void Leave(Driver game)
    {
        game.ClickThrough("OnClickExit", "OnClickOk");
        game.Key(Key.Escape);
        DataMgr.Instance._townTimeData.WakeUp();
    }
}
