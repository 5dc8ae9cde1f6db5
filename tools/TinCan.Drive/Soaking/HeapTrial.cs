using TinCan.Game.Districts.Street;

namespace TinCan.Drive.Soaking;

/// <summary>Measures what a long sitting leaves on the heap. Nothing else may run in the process meanwhile.</summary>
public static class HeapTrial
{
    const int Districts = 3;
    const double WarmUpSeconds = 20, SecondsPerVisit = 3;

    /// <summary>The growth in megabytes over some hours in the first district and then a number of changes of district.</summary>
    public static double GrowthMb(int seed, double hours, int changes)
    {
        using var game = new Driver(seed: seed);
        game.Prepare(PreparedSaves.Late);
        game.Launch();

        // Pictures are read once and kept, which is not growth.
        for (int district = Districts; district >= 1; district--) Visit(game, district, WarmUpSeconds);
        long before = HeapSize(game);

        for (int minute = 0; minute < hours * 60; minute++) Stay(game, seconds: 60);
        long afterHours = HeapSize(game);
        for (int change = 1; change <= changes; change++) Visit(game, change % Districts + 1, SecondsPerVisit);
        return (Math.Max(afterHours, HeapSize(game)) - before) / (1024.0 * 1024);
    }

    static void Visit(Driver game, int district, double seconds)
    {
        if (!WayHome.Find(game)) throw new DriveException($"No way back to the main screen from {game.Top}.");
        game.EnterDistrict(district);
        Stay(game, seconds);
    }

    static void Stay(Driver game, double seconds)
    {
        game.Tap(640, 450, count: 10);
        game.Wait(seconds);
        game.Draw();
        if (game.Top is not EmptyLot) game.Key(Key.Escape);
    }

    static long HeapSize(Driver game)
    {
        game.Log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
