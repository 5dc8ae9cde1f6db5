using TinCan.Game.Look;

namespace TinCan.Tests.Game.Core.Texts;

public sealed class AmountTextTests
{
    [Theory]
    [InlineData("en", 0.5, "0 won")]
    [InlineData("en", 12.7, "12 won")]
    [InlineData("en", 1000, "1K won")]
    [InlineData("en", 123_456_789_012, "123B 456M 789K won")]
    [InlineData("en", 1e21, "1000Qi won")]
    [InlineData("en", 1.1e48, "Max Moeny")]
    [InlineData("ko", -3, "0 원")]
    [InlineData("ko", 100_000_005, "1억 5원")]
    [InlineData("ko", 1234_5678_9012_3456, "1234조 5678억 9012만원")]
    [InlineData("ko", 1e52, "10000극원")]
    public void AmountsAreWrittenInAtMostThreeGroups(string language, double cash, string expected)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        Assert.Equal(expected, RichText.Strip(ConvertUnit.ConvertCash(cash, true)));
    }

    [Fact]
    public void ALengthLimitsTheGroupsAndUnitWordsAreColoured()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Assert.Equal("123<color=#45912F>M</color>", ConvertUnit.ConvertCash(123_456_789, 1, eUNITTYPE.None));
        Assert.Equal("1<color=#00FF00>K </color>5", ConvertUnit.ConvertCashLightColor(1005, false));
    }

    [Fact]
    public void CountingAnimationsEndOnTheNewAmount()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var (count, cash) = (new Label(new(20, Color.Black)), new Label(new(20, Color.Black)));
        UtillMgr.Instance._wealthAnimation.PlayAnimation(count, 5000, 1234, 0.2f, "!");
        UtillMgr.Instance._wealthAnimation.PlayAnimationCash(cash, 12_345, 7);
        game.Wait(0.1);
        Assert.Equal("12K 345 won", cash.Text);
        game.Wait(3);
        Assert.Equal(("1,234!", "7 won      "), (count.Text, cash.Text));
    }

    [Fact]
    public void CountingBetweenTwoLargeNumbersArrives()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var count = new Label(new(20, Color.Black));
        UtillMgr.Instance._wealthAnimation.PlayAnimation(count, 20_000_000, 20_000_004, 0.2f, "");
        game.Wait(1);
        Assert.Equal("20,000,004", count.Text);
    }

    [Fact]
    public void DigitPicturesKeepInnerZerosAndIgnoreANumberThatDoesNotFit()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var number = new NumberImage([Icons.Cash, .. Enumerable.Repeat(Icons.Lock, 9)]);
        foreach (var (value, expected) in new[] { (0, "0"), (700, "#00"), (70, "#0"), (1000, "#0") })
        {
            number.SetNumber(value);
            var digits = number.Children.OfType<Image>().Where(digit => digit.Active);
            Assert.Equal(expected, string.Concat(digits.Select(digit => digit.Path == Icons.Cash ? '0' : '#')));
        }
    }

    [Fact]
    public void ALabelIsFilledFromItsTermsWhenShown()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var terms = Localize.LocalizeReplaceAndConcat(("Yes", "nn", "", "never"), ("Cancel", "!", "Can", "Par"));
        Assert.Equal("Yes\n\nParcel!", UIMgr.Instance.Notices.Add(new Label(TextStyle.Body).With(terms)).Text);
    }
}
