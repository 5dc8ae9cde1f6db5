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

    [Fact]
    public void EveryPictureIsPlainSvgThatLoads() => Assert.All(Assets.Pictures.Paths, path =>
    {
        var svg = XElement.Load(Path.Combine(Assets.Folder, "art", path + ".svg"));
        Assert.DoesNotContain(svg.Descendants(), element => element.Name.LocalName is "text" or "filter" or "image" or "style");
        Assets.Pictures.Find(path)!.Prepare();
    });

    static string Placeholders(string? text) =>
        string.Concat(Regex.Matches(RichText.Strip(text!), @"\{[ 0-9]\}|[@#]").Select(match => match.Value).Distinct().Order());
}
