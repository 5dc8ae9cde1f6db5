namespace TinCan.Engine.Scene;

/// <summary>The random numbers handed to the running stage.</summary>
public static class Rng
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    /// <summary>A number between both bounds, included.</summary>
    public static float Range(float min, float max) => (float)(min + (max - min) * Stage.Current.Random.NextDouble());

    /// <summary>True when a draw in 0..99 falls below <paramref name="percent"/>.</summary>
    public static bool Chance(double percent) => Range(0, 100) < percent;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(Span<T> items) => Stage.Current.Random.Shuffle(items);
}
