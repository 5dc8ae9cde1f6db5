/*
 * Writes and reads the flat text that carries a game to and from the cloud. The Record overloads
 * turn typed values into text, Parse splits a whole text into strings by key, and the To methods
 * turn those strings back into typed values. Both directions use the invariant culture for
 * numbers, so a text reads the same on a machine with other regional settings.
 */
using System.Globalization;

namespace TinCan.Game.Core.Data;

/// <summary>A whole game as records of the form key_value&amp;. The readers throw <see cref="FormatException"/>.</summary>
public static class CloudText
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Record(string key, string value) => key + ConstValue.DIV_VALUE + value + ConstValue.DIV_NEXT;

    public static string Record(string key, int value) => Record(key, value.ToString(Invariant));

    public static string Record(string key, double value) => Record(key, value.ToString("G15", Invariant));

    public static string Record(string key, float value) => Record(key, value.ToString("G7", Invariant));

    public static string Record(string key, bool value) => Record(key, value.ToString());

    public static string Record(string key, Vector2 value) =>
        Record(key, string.Create(Invariant, $"({value.X:F2}, {value.Y:F2})"));

    /// <summary>Splits a text into its values by key.</summary>
    public static Dictionary<string, string> Parse(string text)
    {
        var dic = new Dictionary<string, string>();
        // Cash_100&Mana_5& gives Cash = 100 and Mana = 5; the empty piece after the last separator
        // is dropped. A blank text gives an empty dictionary.
        foreach (var record in text.Trim().Split(ConstValue.DIV_NEXT, StringSplitOptions.RemoveEmptyEntries))
        {
            // Exactly two parts are required, so neither a key nor a value may contain the value
            // separator. An empty value still passes here.
            if (record.Split(ConstValue.DIV_VALUE) is not [var key, var value]) throw Invalid(record, "a key and a value");
            if (!dic.TryAdd(key, value)) throw new FormatException($"The record \"{key}\" occurs twice.");
        }

        return dic;
    }

    /// <summary>The value of a record without which the text is not valid.</summary>
    public static string Required(Dictionary<string, string> dic, string key) =>
        dic.TryGetValue(key, out var value) ? value : throw new FormatException($"The record \"{key}\" is missing.");

    /// <summary>
    /// Fractions and numbers beyond the range of int are refused, not rounded or wrapped.
    /// </summary>
    public static int ToInt(string text) =>
        int.TryParse(text, Invariant, out var value) ? value : throw Invalid(text, "a whole number");

    public static double ToDouble(string text) => ToFinite<double>(text);

    public static float ToFloat(string text) => ToFinite<float>(text);

    public static bool ToBool(string text) => bool.TryParse(text, out var value) ? value : throw Invalid(text, "a flag");

    /// <summary>
    /// Reverses the position record: (1.50, -2.00) splits at the comma, and the space left before
    /// -2.00 is allowed by the number style.
    /// </summary>
    public static Vector2 ToVector2(string text) => text is ['(', .. var inner, ')'] && inner.Split(',') is [var x, var y]
        ? new Vector2(ToFloat(x), ToFloat(y))
        : throw Invalid(text, "a position");

    /// <summary>Returns the text unchanged if it is a date.</summary>
    public static string ToDateText(string text) => StoredDate.Parse(text) is null ? throw Invalid(text, "a date") : text;

    /// <summary>
    /// TryParse alone is not enough: it accepts NaN, and turns 1e400 into infinity for a double.
    /// </summary>
    static T ToFinite<T>(string text) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, Invariant, out var value) && T.IsFinite(value)
            ? value
            : throw Invalid(text, "a finite number");

    static FormatException Invalid(string text, string expected) => new($"\"{text}\" is not {expected}.");
}
