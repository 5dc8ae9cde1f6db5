/*
 * Checks the shipped texts and pictures as whole sets. The text tests go through each term in each
 * language, and Placeholders reduces a text to its fill marks for comparison. The picture test
 * reads each SVG as XML and then prepares it through the game's own lookup.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace TinCan.Tests.Content;

/// <summary>Texts and pictures are checked like code.</summary>
public sealed class ContentTests
{
    static Assets Assets => Assets.Shipped;

    [Fact]
    public void EveryTermIsDefinedOnceInEveryLanguageWithTheSamePlaceholders()
    {
        Assert.Empty(Assets.Texts.Repeated);
        Assert.All(Assets.Texts.Terms, term =>
        {
            string?[] texts = [.. Loc.Languages.Select(language => Assets.Texts.Find(term, language))];
            Assert.All(texts, Assert.NotNull);
            Assert.Single(texts.Select(Placeholders).Distinct());
        });
    }

    // Filling "#" would turn a colour such as <color=#C8321E> into a broken tag, printed as it stands.
    [Fact]
    public void NoTextWithAHashToFillHoldsAHexColour() => Assert.All(Assets.Texts.Terms, term =>
        Assert.All(Loc.Languages, language =>
        {
            string text = Assets.Texts.Find(term, language)!;
            // A colour alone passes; it fails only beside a hash that is left once the tags are
            // stripped.
            Assert.False(RichText.Strip(text).Contains('#') && text.Contains("=#"), $"{term} in {language}: {text}");
        }));

    [Fact]
    public void EveryPictureIsPlainSvgThatLoads() => Assert.All(Assets.Pictures.Paths, path =>
    {
        var svg = XElement.Load(Path.Combine(Assets.Folder, "art", path + ".svg"));
        Assert.DoesNotContain(svg.Descendants(), element => element.Name.LocalName is "text" or "filter" or "image" or "style");
        Assets.Pictures.Find(path)!.Prepare();
    });

    /// <summary>
    /// Tags go first, so a colour's hash is not counted. Order and repeats are dropped: "{1} of
    /// {0}, {0}" gives "{0}{1}".
    /// </summary>
    static string Placeholders(string? text) =>
        string.Concat(Regex.Matches(RichText.Strip(text!), @"\{[ 0-9]\}|[@#]").Select(match => match.Value).Distinct().Order());
}
