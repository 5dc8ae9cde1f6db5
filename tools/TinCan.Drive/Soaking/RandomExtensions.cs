/*
 * Walks the options, taking their weights off a random share of the sum; rounding leftovers fall
 * to the last.
 */
namespace TinCan.Drive.Soaking;

/// <summary>Weighted draws.</summary>
static class RandomExtensions
{
    public static T Choose<T>(this Random random, IReadOnlyList<T> options, Func<T, double> weight)
    {
        double left = random.NextDouble() * options.Sum(weight);
        return options.FirstOrDefault(option => (left -= weight(option)) < 0, options[^1]);
    }
}
