namespace TinCan.Game.Core.Texts;

/// <summary>Joins translations.</summary>
public static class ConcatString
{
    /// <summary>The translation of each term, followed by its separator.</summary>
    public static string GetConcatString(string[] terms, string[] divChar) =>
        string.Concat(terms.Select((term, i) => Loc.Get(term) + divChar[i]));
}
