/*
 * Finds openings by launching each gallery screen in a game of its own and watching for a node
 * that reaches the top for the first time. Slowest and PrintBreakdown both start from All, which
 * warms up first and then runs Openings for each screen. There a handler on Stepped draws each new
 * top node and charges it with the difference between two Counters snapshots.
 */
using System.Diagnostics;
using System.Runtime;
using TinCan.Drive.Screens;
using TinCan.Game.Core.Loading;

namespace TinCan.Drive.Bench;

/// <summary>Walks the gallery, and times each window and district: the step that opens it and its first drawing.</summary>
static class ScreenOpenings
{
    public static (string Screen, double Milliseconds) Slowest()
    {
        var slowest = All().Openings.MaxBy(opening => opening.Milliseconds)!;
        return (slowest.Screen, slowest.Milliseconds);
    }

    /// <summary>Every opening, slowest first, and what the slowest of them spent their time on.</summary>
    public static void PrintBreakdown(int detailed)
    {
        var (all, warmUp) = All();
        var openings = all.OrderByDescending(opening => opening.Milliseconds).ToList();
        Console.WriteLine($"Reading every text, conversation and picture behind the loading scene: {warmUp:0} ms.");
        // The widths match those of the detailed rows below, so a change to one needs the same in
        // the other.
        Console.WriteLine(
            $"{"ms",6} {"step",6} {"draw",6} | {string.Join(' ', Enum.GetNames<Spent.Work>().Select(kind => $"{kind,9}"))} |" +
            $" {"jit",6} {"methods",7} {"gc",6} {"gcs",5} {"alloc_mb",8}  screen");
        foreach (var (opening, rank) in openings.Select((opening, rank) => (opening, rank)))
        {
            // Ranks start at 0, so with 10 the ranks 0 to 9 get full rows and the rest only their
            // total and name.
            if (rank >= detailed)
            {
                Console.WriteLine($"{opening.Milliseconds,6:0.0}  {opening.Screen}");
                continue;
            }
            var cost = opening.Cost;
            Console.WriteLine(
                $"{opening.Milliseconds,6:0.0} {opening.Step,6:0.0} {opening.Draw,6:0.0} | " +
                string.Join(' ', cost.Spent.Select(ms => $"{ms,9:0.0}")) +
                $" | {cost.Jit,6:0.0} {cost.Methods,7} {cost.Gc,6:0.0} {cost.Collections,5} {cost.Allocated,8:0.0}  {opening.Screen}");
        }
    }

    static (List<Opening> Openings, double WarmUp) All()
    {
        // Wait blocks until the reading is done, so its cost lands in this figure and not in the
        // first screens.
        long start = Stopwatch.GetTimestamp();
        // As the executable does behind its loading scene.
        LoadingScene.WarmUp(Assets.Shipped).Wait();
        double warmUp = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return ([.. Gallery.Screens.SelectMany(Openings)], warmUp);
    }

    static List<Opening> Openings(Screen screen)
    {
        List<Opening> openings = [];
        using var game = screen.Launch("en");
        game.Draw();
        // Null and the node on top after the launch count as seen, so neither is an opening, and a
        // node that comes back to the top is not timed twice.
        HashSet<Node?> seen = [null, game.Top];
        var before = Counters.Now();
        game.Stepped += step =>
        {
            if (seen.Add(game.Top))
            {
                long start = Stopwatch.GetTimestamp();
                game.Draw();
                var draw = Stopwatch.GetElapsedTime(start);
                openings.Add(new(
                    $"{game.Top} in {screen.Name}", step.TotalMilliseconds, draw.TotalMilliseconds, Counters.Now() - before));
            }
            // Taken again after each step, opening or not, so that the next cost covers one step
            // and its draw rather than everything since the last opening.
            before = Counters.Now();
        };
        screen.Reach(game);
        return openings;
    }

    sealed record Opening(string Screen, double Step, double Draw, Counters Cost)
    {
        public double Milliseconds => Step + Draw;
    }

    /// <summary>
    /// What the game's thread has spent so far, in milliseconds: on each kind of slow work, on compiling code, and, for the
    /// whole process, in collections.
    /// </summary>
    sealed record Counters(double[] Spent, double Jit, int Methods, double Gc, int Collections, double Allocated)
    {
        /// <summary>
        /// Stopwatch ticks become milliseconds: at 10,000,000 ticks a second, 25,000 ticks are 2.5
        /// ms. CollectionCount(0) includes the collections of older generations.
        /// </summary>
        public static Counters Now() => new(
            [.. Engine.Scene.Spent.Totals().Select(ticks => ticks * 1000.0 / Stopwatch.Frequency)],
            JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
            (int)JitInfo.GetCompiledMethodCount(currentThread: true),
            GC.GetTotalPauseDuration().TotalMilliseconds,
            GC.CollectionCount(0),
            GC.GetAllocatedBytesForCurrentThread() / 1048576.0);

        public static Counters operator -(Counters a, Counters b) => new(
            [.. a.Spent.Zip(b.Spent, (x, y) => x - y)],
            a.Jit - b.Jit, a.Methods - b.Methods, a.Gc - b.Gc, a.Collections - b.Collections, a.Allocated - b.Allocated);
    }
}
