using System.Globalization;

namespace TinCan.Game.Core.Texts;

/// <summary>Turns one amount on a label into another over time.</summary>
public sealed class WealthAnimation : Node
{
    const float CashDelay = 0.2f;

    /// <summary>Counts a whole number from <paramref name="current"/> to <paramref name="change"/>.</summary>
    public void PlayAnimation(Label txt, int current, int change, float duration, string unit) =>
        StartRoutine(Count(txt, current, change, duration, unit));

    /// <summary>Replaces the text of one cash amount by that of another, a character at a time from the right.</summary>
    public void PlayAnimationCash(Label txt, double current, double change) =>
        StartRoutine(Turn(txt, PlainCash(current), PlainCash(change)));

    // Without its colour tags, which would show as text while half replaced.
    static string PlainCash(double cash) => ConvertUnit.ConvertCashPlain(cash, true);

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

    static IEnumerator<Wait> Turn(Label txt, string from, string to)
    {
        char[] row = from.PadLeft(to.Length).ToCharArray();
        for (int j = row.Length - 1; j >= 0; j--)
        {
            txt.Text = new(row);
            row[j] = j < to.Length ? to[j] : ' ';
            yield return Wait.Seconds(CashDelay);
        }
        yield return Wait.Frame;
        txt.Text = new(row);
    }
}
