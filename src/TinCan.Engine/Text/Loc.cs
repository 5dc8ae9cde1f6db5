using System.Globalization;

namespace TinCan.Engine.Text;

/// <summary>Translation into the running stage's language.</summary>
public static class Loc
{
    public static IReadOnlyList<string> Languages { get; } = ["en", "ko"];

    public static string Language => Stage.Current.Language;

    /// <summary>The translation of a term. An unknown term is a content fault and stands for itself.</summary>
    public static string Get(string term)
    {
        if (Stage.Current.Assets.Texts.Find(term, Language) is { } text) return text;
        Log.ContentFault($"Unknown term: {term} ({Language})");
        return term;
    }

    /// <summary>The translation of a term with a text in place of its one blank, "{ }".</summary>
    public static string Fill(string term, string value) => Get(term).Replace("{ }", value);

    /// <summary>The translation of a term with its {0}, {1} and so on filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);
}
