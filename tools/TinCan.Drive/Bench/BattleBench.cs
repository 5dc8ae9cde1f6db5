using System.Diagnostics;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Drive.Bench;

/// <summary>
/// The busiest chain-store battle: a boss stage of a district that sends every kind of enemy, at triple speed, with its boss
/// called, a full team throwing and units at the top level bought all the time. Before the measuring one more enemy of each
/// kind is let out in turn, so that a crowd of every kind fills the lane; the team is of middle level, so that the castle
/// stands and the crowd grows, and the truck is repaired whenever it is down to half. Its step, its frames drawn on a bitmap
/// and what each frame allocates. A frame is timed from its input to its last row of pixels: the three steps of game time
/// with all that they run, the layout of the scene, the walk through it, and the drawing of what the walk chose, with the
/// record of its calls that the second floor draws again.
/// </summary>
static class BattleBench
{
    const int WarmUp = 1800, Measured = 1200, Kinds = 10;

    /// <summary>
    /// The last frames of the warming up are drawn, as a player's are: the crowd's pictures are then painted, and held at
    /// the camera's zoom, before the measuring starts.
    /// </summary>
    const int DrawnWarmUp = 30;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(249) + ChainStoreSaves.Trained(60, skills: 5)
            + ChainStoreSaves.Equipped(170) + ChainStoreSaves.Lineup(4, 0, 2, 5) + ChainStoreSaves.PickedStage(19, 10)
            + (save => save.Settings.SetFloat("CSSpeed", 3)));
        game.ClickThrough("OpenChainStore", "PlayStage", "OnClickGameStart", "OnClickGameStart");
        var field = game.Find<ChainStoreField>();
        game.Hold("TruckMove", 5);
        var spawner = field.Spawner;
        while (spawner._boss is null) spawner.Castle.Hit(spawner.Castle._maxHP / 10, false);
        for (int i = 0; i < WarmUp; i++)
        {
            Play(game, field, i, crowd: true);
            if (i >= WarmUp - DrawnWarmUp) game.Draw();
        }
        var frames = new double[Measured];
        var floor = new SecondFloor();
        var steps = new double[Measured];
        long allocated = 0;
        for (int i = 0; i < Measured; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Play(game, field, i, crowd: false);
            steps[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds / 3;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            floor.Draw(game);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            floor.Measure();
        }
        Array.Sort(frames);
        Array.Sort(steps);
        var kinds = field.Spawner.Enemies.Where(enemy => enemy.Active).Select(enemy => enemy.GetType().Name).Distinct().Order();
        Console.Error.WriteLine($"Battle: {field.Spawner.Enemies.Count(enemy => enemy.Active)} enemies ({string.Join(", ", kinds)}), "
            + $"{field.Units.Units.Count(unit => unit.Active)} units, {Popups.Instance._chainStoreUI.State}, "
            + $"fingerprint {Fingerprint(field):x16} after {WarmUp + Measured} frames.");
        yield return ("battle_x3_step_ms", steps[Measured / 2]);
        yield return ("battle_x3_frame_ms", frames[Measured / 2]);
        yield return ("battle_x3_frame_p99_ms", frames[Measured * 99 / 100]);
        yield return ("battle_x3_floor2_ms", floor.Median);
        yield return ("battle_x3_frame_to_floor2", frames[Measured / 2] / floor.Median);
        yield return ("battle_x3_alloc_bytes_per_frame", (double)allocated / Measured);
    }

    /// <summary>
    /// Every node's place, turn, scale and visibility on the lane, in the tree's order, and the stamina of the truck, the
    /// castle and everyone who walks it: a change that keeps the battle as it was leaves it the same.
    /// </summary>
    static ulong Fingerprint(ChainStoreField field)
    {
        var print = new SceneFingerprint(field);
        print.Mix((ulong)field.Truck._hp << 32 | (uint)field.Spawner.Castle._hp);
        foreach (var unit in field.Units.Units) print.Mix((uint)unit._hp);
        foreach (var enemy in field.Spawner.Enemies) print.Mix((uint)enemy._hp);
        return print.Value;
    }

    /// <summary>
    /// One frame of the battle: a unit bought every half second, while the crowd gathers an enemy of the next kind let out
    /// every second, and the truck repaired once it is down to half its stamina, so that the crowd never ends the battle.
    /// A repair at every frame would write the truck's number once more after each blow, which no battle does.
    /// </summary>
    static void Play(Driver game, ChainStoreField field, int frame, bool crowd)
    {
        var truck = field.Truck;
        if (truck._hp < truck._maxHP / 2) truck.Recovery(truck._maxHP);
        if (frame % 30 == 0) game.Key(Key.Digit1 + frame / 30 % 4);
        else
        {
            if (crowd && frame % 60 == 15) field.Spawner.Pull(frame / 60 % Kinds);
            game.Frames(1);
        }
    }
}
