using System.Globalization;

namespace TinCan.Game.Core.Texts;

/// <summary>Turns one amount on a label into another over time.</summary>
public sealed class WealthAnimation : Node
{
    // A label counts one amount at a time: a newer count takes the label over from an older one.
    readonly Dictionary<Label, Routine> cashCounts = [];

    /// <summary>Counts a whole number from <paramref name="current"/> to <paramref name="change"/>.</summary>
    public void PlayAnimation(Label txt, int current, int change, float duration, string unit) =>
        StartRoutine(Count(txt, current, change, duration, unit));

    /// <summary>
    /// Counts a cash amount from <paramref name="current"/> to <paramref name="change"/> over <paramref name="duration"/>
    /// seconds. Every frame shows a whole amount between the two, written in full with its unit words, so that the count
    /// never shows a number cut short; it ends on exactly the new amount.
    /// </summary>
    public void PlayAnimationCash(Label txt, double current, double change, float duration)
    {
        if (cashCounts.Remove(txt, out var older)) older.Stop();
        cashCounts[txt] = StartRoutine(CountCash(txt, current, change, duration));
    }

    static IEnumerator<Wait> Count(Label txt, int current, int change, float duration, string unit)
    {
        void Write(long number) => txt.Text = number.ToString("n0", CultureInfo.InvariantCulture) + unit;

        // A float would swallow the small steps between two large numbers, and never arrive.
        double value = current, rate = ((double)change - current) / duration;
        Write(current);
        while (duration > 0 && (current < change ? value < change : value > change))
        {
            Write((long)(value += rate * Time.DeltaTime));
            yield return Wait.Frame;
        }
        Write(change);
    }

    IEnumerator<Wait> CountCash(Label txt, double current, double change, float duration)
    {
        void Write(double cash) => txt.Text = ConvertUnit.ConvertCash(cash, true);

        Write(current);
        float passed = 0;
        while (passed < duration)
        {
            yield return Wait.Frame;
            passed += Time.DeltaTime;
            // Between the two, whichever way it counts; the floor keeps each step a whole amount.
            Write(Math.Floor(current + (change - current) * Math.Min(1, passed / duration)));
        }
        Write(change);
        cashCounts.Remove(txt);
    }
}
