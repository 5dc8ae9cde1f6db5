using System.Diagnostics;

namespace TinCan.Drive.Bench;

/// <summary>
/// What a measured frame costs with the game taken away: the same frame's pictures and texts, recorded as it was drawn and
/// drawn again straight from the record, with none of the scene, its layout or its logic.
/// </summary>
sealed class SecondFloor
{
    readonly DrawnFrame drawn = new();
    readonly List<double> times = [];
    Bitmap? bitmap;

    public double Median => times.Order().ElementAt(times.Count / 2);

    /// <summary>Draws the game's frame, as <see cref="Driver.Draw()"/> does, and records it.</summary>
    public void Draw(Driver game) => bitmap = game.Draw(drawn);

    /// <summary>Times the frame last drawn, drawn again from its record.</summary>
    public void Measure()
    {
        long start = Stopwatch.GetTimestamp();
        bitmap!.Draw(drawn);
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
