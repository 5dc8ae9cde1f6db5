using System.Globalization;
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats;

/// <summary>How the stat windows name, picture and number a stat.</summary>
static class StatDisplay
{
    public static string Name(eSTAT stat) => Loc.Get(stat.ToString());

    public static string Icon(eSTAT stat) => $"progress/stats/{stat}";

    /// <summary>A term with the stat's name in place of its "@".</summary>
    public static string Naming(string term, eSTAT stat) => Loc.Get(term).Replace("@", Name(stat));

    /// <summary>Seven significant digits, to hide rounding errors. A crumb left by them reads 0, not 1.49E-08.</summary>
    public static string Number(float value) =>
        Math.Abs(value) < 0.0001f ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A value of a stat. Weight always has one decimal, as on bathroom scales.</summary>
    public static string Value(eSTAT stat, float value) =>
        stat == eSTAT.Weight ? value.ToString("f1", CultureInfo.InvariantCulture) : Number(value);
}
