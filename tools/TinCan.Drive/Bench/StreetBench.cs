using System.Diagnostics;
using TinCan.Desktop.Measuring;
using TinCan.Game.Districts.Street;

namespace TinCan.Drive.Bench;

/// <summary>
/// The busy street of the window's bench without the window: the same late save and rush, its logic step timed between
/// frames drawn on a bitmap, as the window draws between steps. It also prints a fingerprint of the street, the places of
/// all its nodes and the cash, after a set number of steps, which a change that keeps the game as it was leaves the same.
/// </summary>
static class StreetBench
{
    const int StepsToFill = 40 * Time.StepsPerSecond, Measured = 600;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = Driver.Launched(PreparedSaves.Late + PreparedSaves.TownVisits(9) + BenchCommand.Crowded);
        var street = game.EnterDistrict();
        game.Wait(1);
        var rush = street.Attach(new Rush(street));
        game.Frames(StepsToFill);
        Console.Error.WriteLine($"Street: {Fingerprint(street):x16} after {StepsToFill} steps of the rush.");
        var steps = new double[Measured];
        long allocated = 0;
        for (int i = 0; i < Measured; i++)
        {
            game.Draw();
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Frames(1);
            steps[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            if (!rush.IsFull) throw new DriveException("The street is not busy, or a window covers it.");
        }
        Array.Sort(steps);
        yield return ("street_step_ms", steps[Measured / 2]);
        yield return ("street_alloc_bytes_per_step", (double)allocated / Measured);
    }

    /// <summary>Every node's place, turn, scale and visibility under the street, in the tree's order, and the cash.</summary>
    static ulong Fingerprint(EmptyLot street)
    {
        var print = new SceneFingerprint(street);
        print.Mix((ulong)BitConverter.DoubleToInt64Bits(DataMgr.Instance.Cash));
        return print.Value;
    }
}
