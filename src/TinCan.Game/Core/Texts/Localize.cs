namespace TinCan.Game.Core.Texts;

/// <summary>Fills the label it is attached to from terms, each time that is shown.</summary>
public sealed class Localize(Func<string> text) : Behaviour
{
    public static Localize CashLocalize(double cash, bool bLightColor = false) =>
        new(() => bLightColor ? ConvertUnit.ConvertCashLightColor(cash, true) : ConvertUnit.ConvertCash(cash, true));

    /// <summary>Translations with their separators; "n" stands for one line break and "nn" for two.</summary>
    public static Localize ConcatLocalize(params (string Term, string Separator)[] parts) =>
        LocalizeReplaceAndConcat([.. parts.Select(part => (part.Term, part.Separator, "", ""))]);

    /// <summary>Like <see cref="ConcatLocalize"/>, with a replacement in each translation whose old text is not empty.</summary>
    public static Localize LocalizeReplaceAndConcat(params (string Term, string Separator, string Old, string New)[] parts) =>
        new(() => string.Concat(parts.Select(part => Replace(Loc.Get(part.Term), part.Old, part.New) + Expand(part.Separator))));

    public static Localize LocalizeReplace(string term, string old, string replacement) =>
        LocalizeReplaces(term, (old, replacement));

    public static Localize LocalizeReplaceAnotherKey(string term, string old, string anotherTerm) =>
        new(() => Replace(Loc.Get(term), old, Loc.Get(anotherTerm)));

    public static Localize LocalizeReplaces(string term, params (string Old, string New)[] replacements) =>
        new(() => replacements.Aggregate(Loc.Get(term), (text, pair) => Replace(text, pair.Old, pair.New)));

    /// <summary>Terms and plain texts, mixed, each with its separator.</summary>
    public static Localize MergeStrLocalize(params (string Text, bool IsTerm, string Separator)[] parts) =>
        new(() => string.Concat(parts.Select(part => (part.IsTerm ? Loc.Get(part.Text) : part.Text) + part.Separator)));

    protected override void OnShow() => ((Label)Node).Text = text();

    static string Expand(string separator) => separator switch { "n" => "\n", "nn" => "\n\n", _ => separator };

    static string Replace(string text, string old, string replacement) => old == "" ? text : text.Replace(old, replacement);
}
