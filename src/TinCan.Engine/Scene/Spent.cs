using System.Diagnostics;

namespace TinCan.Engine.Scene;

/// <summary>
/// What a thread's time went to, by the kind of slow work that a screen's first opening can wait for. Each kind counts only
/// its own time: a text laid out while the scene is arranged counts as text, not as arranging.
/// </summary>
public static class Spent
{
    public enum Work
    {
        /// <summary>Everything outside the kinds below.</summary>
        Other,

        /// <summary>Reading SVG files and recording their drawings.</summary>
        Svg,

        /// <summary>Painting artwork into pixels.</summary>
        Raster,

        /// <summary>Breaking texts into lines.</summary>
        Text,

        /// <summary>Measuring and placing nodes before a frame is drawn.</summary>
        Arranging,

        /// <summary>Reading conversations and other scripts.</summary>
        Script,
    }

    public static readonly int Kinds = Enum.GetValues<Work>().Length;

    [ThreadStatic] static long[]? totals;
    [ThreadStatic] static Work current;
    [ThreadStatic] static long since;

    /// <summary>Counts this thread's time as <paramref name="work"/> until the scope is disposed.</summary>
    public static Scope On(Work work)
    {
        var outer = current;
        Switch(work);
        return new(outer);
    }

    /// <summary>This thread's time so far in each kind, in timestamp ticks.</summary>
    public static long[] Totals()
    {
        Switch(current);
        return [.. totals!];
    }

    static void Switch(Work to)
    {
        long now = Stopwatch.GetTimestamp();
        var counted = totals ??= new long[Kinds];
        if (since != 0) counted[(int)current] += now - since;
        (since, current) = (now, to);
    }

    public readonly struct Scope(Work outer) : IDisposable
    {
        public void Dispose() => Switch(outer);
    }
}
