using System.Diagnostics;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Drive.Bench;

/// <summary>
/// The busiest chain-store battle: the last district at triple speed, a full team at level 170 throwing, units in the
/// crowd of citizens; its step, its frames drawn on a bitmap and what each frame allocates.
/// </summary>
static class BattleBench
{
    const int WarmUp = 1800, Measured = 1200;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(249) + ChainStoreSaves.Trained(170, skills: 5)
            + ChainStoreSaves.Lineup(0, 4, 2, 5) + ChainStoreSaves.PickedStage(25, 9) + (save => save.Settings.SetFloat("CSSpeed", 3)));
        game.ClickThrough("OpenChainStore", "PlayStage", "OnClickGameStart", "OnClickGameStart");
        var field = game.Find<ChainStoreField>();
        game.Hold("TruckMove", 5);
        for (int i = 0; i < WarmUp; i++)
        {
            if (i % 30 == 0) game.Key(Key.Digit1 + i / 30 % 4);
            game.Frames(1);
        }
        var frames = new double[Measured];
        var steps = new double[Measured];
        long allocated = 0;
        for (int i = 0; i < Measured; i++)
        {
            if (i % 30 == 0) game.Key(Key.Digit1 + i / 30 % 4);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Frames(1);
            steps[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / 3;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Draw();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(frames);
        Array.Sort(steps);
        Console.Error.WriteLine($"Battle: {field.Spawner.Enemies.Count(enemy => enemy.Active)} enemies, {field.Units.Units.Count(unit => unit.Active)} units.");
        yield return ("battle_x3_step_ms", steps[Measured / 2]);
        yield return ("battle_x3_frame_p99_ms", frames[Measured * 99 / 100]);
        yield return ("battle_x3_alloc_bytes_per_frame", (double)allocated / Measured);
    }
}
