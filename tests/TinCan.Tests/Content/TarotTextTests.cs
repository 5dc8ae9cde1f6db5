namespace TinCan.Tests.Content;

/// <summary>The fortune teller's deck reads its texts by number, so a missing or doubled term only shows on one card in twenty.</summary>
public sealed class TarotTextTests
{
    const int Cards = 20;
    const int ReadingsPerCard = 5;

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryCardHasANameAndFiveReadingsThatAreNotRepeatedOnAnyCard(string language)
    {
        var texts = Assets.Shipped.Texts;
        var readings = new List<string>();
        for (int card = 0; card < Cards; card++)
        {
            Assert.False(string.IsNullOrWhiteSpace(texts.Find($"TarotCard{card}", language)), $"TarotCard{card} in {language}");
            for (int reading = 0; reading < ReadingsPerCard; reading++)
            {
                string? text = texts.Find($"Fortune{card}_{reading}", language);
                Assert.False(string.IsNullOrWhiteSpace(text), $"Fortune{card}_{reading} in {language}");
                readings.Add(text!);
            }
        }
        Assert.Empty(readings.GroupBy(text => text).Where(same => same.Count() > 1).Select(same => same.Key));
    }
}
