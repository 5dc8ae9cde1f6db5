using System.Globalization;
using System.Text;

namespace TinCan.Game.Core.Texts;

/// <summary>
/// Writes large amounts as at most three groups with unit words: of ten thousands in Korean, of thousands otherwise.
/// </summary>
public sealed class ConvertUnit : Singleton<ConvertUnit>
{
    const int MaxUnitCount = 3, DigitsOfLong = 19;
    const string DarkUnitColor = "#45912F", LightUnitColor = "#00FF00";

    readonly Unit[] units;
    readonly double limit;
    readonly string currencySign = Loc.Get("Won");
    readonly string countString = Loc.Get("Count");
    readonly StringBuilder converted = new();
    readonly char[] purse;

    public ConvertUnit()
    {
        bool myriads = Loc.Language is "ko" or "ja" or "zh-CN" or "zh-TW";
        var (digits, words) = myriads ? (4, 12) : (3, 15);
        limit = PowerOfTen(digits * (words + 1));
        units = [.. Enumerable.Range(1, words).Reverse().Select(NamedUnit), new(0, 1, "", "")];
        // Room for the most groups with the longest words, each group as many digits as a long has, and the sign.
        purse = new char[MaxUnitCount * (DigitsOfLong + units.Max(unit => unit.LightWord.Length)) + currencySign.Length];

        Unit NamedUnit(int rank)
        {
            string word = Loc.Get("MoneyUnit" + rank);
            return new(
                PowerOfTen(digits * rank),
                PowerOfTen(-digits * rank),
                myriads ? word : Util.GetColorStr(DarkUnitColor, word),
                myriads ? word : Util.GetColorStr(LightUnitColor, word));
        }
    }

    public static string ConvertCash(double cash, bool bIncludeUnit) =>
        Instance.Convert(cash, MaxUnitCount, bIncludeUnit ? eUNITTYPE.Cash : eUNITTYPE.None, light: false).ToString();

    /// <summary>The same with bright unit words, for a dark plate.</summary>
    public static string ConvertCashLightColor(double cash, bool bIncludeUnit) =>
        Instance.Convert(cash, MaxUnitCount, bIncludeUnit ? eUNITTYPE.Cash : eUNITTYPE.None, light: true).ToString();

    /// <summary>The same in no more than a number of groups that are not zero, with the unit.</summary>
    public static string ConvertCashLightColor(double cash, int length) =>
        Instance.Convert(cash, length, eUNITTYPE.Cash, light: true).ToString();

    /// <summary>
    /// The same with the unit, in a buffer that the next call overwrites: for a purse, which may change several times a
    /// frame, where a string for each change would be garbage.
    /// </summary>
    public static ReadOnlySpan<char> WriteCashLightColor(double cash) => Instance.WriteCash(cash);

    /// <summary>The same without colours of its own, for a text that gives it one.</summary>
    public static string ConvertCashPlain(double cash, bool bIncludeUnit) => RichText.Strip(ConvertCash(cash, bIncludeUnit));

    public static string ConvertWithCount(double cash) =>
        Instance.Convert(cash, MaxUnitCount, eUNITTYPE.Count, light: false).ToString();

    /// <summary>Stops after <paramref name="length"/> groups that are not zero.</summary>
    public static string ConvertCash(double cash, int length, eUNITTYPE unitType) =>
        Instance.Convert(cash, length, unitType, light: false).ToString();

    // Parsed rather than computed, to get exactly the double that the literal 1e-21 is.
    static double PowerOfTen(int exponent) =>
        double.Parse("1e" + exponent.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    StringBuilder Convert(double cash, int length, eUNITTYPE unitType, bool light)
    {
        string suffix = unitType switch { eUNITTYPE.Cash => currencySign, eUNITTYPE.Count => countString, _ => "" };
        converted.Clear();
        if (!(cash >= 1)) return suffix == "" ? converted.Append('0') : converted.Append("0 ").Append(suffix.AsSpan().TrimStart());
        if (cash > limit) return converted.Append("Max Moeny");

        int taken = 0, written = 0;
        foreach (var unit in units)
        {
            if (taken == MaxUnitCount || written == length) break;
            if (cash < unit.Value) continue;
            // Multiplied by the reciprocal, never divided: the two round differently at exact multiples.
            double count = Math.Floor(cash * unit.Reciprocal);
            taken++;
            cash -= count * unit.Value;
            if (count == 0) continue;
            written++;
            converted.Append((long)count).Append(light ? unit.LightWord : unit.Word);
        }
        return TrimLastWord().Append(suffix);
    }

    // The purses' form, written straight into a buffer: it runs at every sale and tap, where the builder's general paths
    // cost more than the few characters do. It writes what Convert writes, and leaves the cases without groups to it.
    ReadOnlySpan<char> WriteCash(double cash)
    {
        if (!(cash >= 1) || cash > limit)
        {
            var text = Convert(cash, MaxUnitCount, eUNITTYPE.Cash, light: true);
            text.CopyTo(0, purse, text.Length);
            return purse.AsSpan(0, text.Length);
        }
        int length = 0, taken = 0;
        foreach (var unit in units)
        {
            if (taken == MaxUnitCount) break;
            if (cash < unit.Value) continue;
            double count = Math.Floor(cash * unit.Reciprocal);
            taken++;
            cash -= count * unit.Value;
            if (count == 0) continue;
            length += WriteDigits((long)count, purse.AsSpan(length));
            unit.LightWord.CopyTo(purse.AsSpan(length));
            length += unit.LightWord.Length;
        }
        int end = length - (length > 0 && purse[length - 1] == '>' ? "</color>".Length : 0);
        if (end > 0 && purse[end - 1] == ' ')
        {
            purse.AsSpan(end, length - end).CopyTo(purse.AsSpan(end - 1));
            length--;
        }
        currencySign.CopyTo(purse.AsSpan(length));
        return purse.AsSpan(0, length + currencySign.Length);
    }

    static int WriteDigits(long value, Span<char> into)
    {
        int digits = 1;
        for (long rest = value / 10; rest > 0; rest /= 10) digits++;
        for (int i = digits - 1; i >= 0; i--, value /= 10) into[i] = (char)('0' + value % 10);
        return digits;
    }

    // A unit word brings the space that parts it from the next group; the last one has nothing to be parted from.
    StringBuilder TrimLastWord()
    {
        int end = converted.Length - (converted.Length > 0 && converted[^1] == '>' ? "</color>".Length : 0);
        return end > 0 && converted[end - 1] == ' ' ? converted.Remove(end - 1, 1) : converted;
    }

    // Values, not objects: the purses walk all the units at every sale.
    readonly record struct Unit(double Value, double Reciprocal, string Word, string LightWord);
}
