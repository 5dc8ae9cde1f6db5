/*
 * Checks how amounts of money and counts become text. The first tests call the static methods of
 * ConvertUnit and compare their strings, with colour tags left in or stripped by RichText.Strip.
 * The later ones run the counting animations on labels, a number made of digit pictures and a
 * label filled from terms. Each test launches a Driver first, because the language given there
 * decides both the unit words and how many digits form a group.
 */
using System.Globalization;
using TinCan.Game.Look;

namespace TinCan.Tests.Game.Core.Texts;

public sealed class AmountTextTests
{
    /// <summary>
    /// English groups three digits to a unit word and Korean four. Groups past the third are cut
    /// off, not rounded: 123,456,789,012 loses its 012, and 1234_5678_9012_3456 loses its 3456.
    /// Fractions are cut too, so 12.7 reads 12, and a negative amount reads as zero.
    /// </summary>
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

    // Every form of the formatter, with the colour tags left in, in the two manners of grouping.
    public static TheoryData<string, string, string> WorkedExamples => new()
    {
        { "en", "cash 0.5 without unit", "0" },
        { "en", "limited 0.5 to 2, none", "0" },
        { "en", "limited 0.5 to 2, count", "0" },
        { "en", "limited 0.5 to 1, cash", "0 won" },
        { "en", "count 0.5", "0" },
        { "en", "cash 999 without unit", "999" },
        { "en", "cash 1000 without unit", "1<color=#45912F>K</color>" },
        { "en", "light 1000 with unit", "1<color=#00FF00>K</color> won" },
        { "en", "cash 1234567890123 without unit", "1<color=#45912F>T </color>234<color=#45912F>B </color>567<color=#45912F>M</color>" },
        { "en", "cash 1e21 without unit", "1000<color=#45912F>Qi</color>" },
        // The limit itself still converts; the product with the reciprocal leaves a remainder that a division would not.
        { "en", "cash 1e48 without unit", "1000<color=#45912F>Qd </color>162<color=#45912F>No </color>259<color=#45912F>Oc</color>" },
        { "en", "cash 1e24 without unit", "999<color=#45912F>Sx </color>1000<color=#45912F>Qi</color>" },
        { "en", "cash 1.0000001e48 without unit", "Max Moeny" },
        { "en", "limited 1002003 to 2, none", "1<color=#45912F>M </color>2<color=#45912F>K</color>" },
        { "en", "limited 1000003 to 2, none", "1<color=#45912F>M </color>3" },
        { "ko", "cash 0.5 with unit", "0 원" },
        { "ko", "count 0", "0 개" },
        { "ko", "count 30005", "3만 5개" },
        { "ko", "cash 100000000 with unit", "1억원" },
        { "ko", "light 100000005 without unit", "1억 5" },
        { "ko", "limited 123456789 to 1, cash", "1억원" },
        { "ko", "limited 123456789 to 2, count", "1억 2345만개" },
        { "ko", "cash 1e52 without unit", "10000극" },
        { "ko", "cash 1.0000001e52 without unit", "Max Moeny" },
    };

    /// <summary>
    /// The middle string is a small command. Its first word picks the method, the second is the
    /// amount, and the rest is either the unit flag or the limit of groups and the unit type.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorkedExamples))]
    public void EveryFormOfTheFormatterWritesTheWorkedExamples(string language, string call, string expected)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        // "limited 0.5 to 2, none" splits into five words: the limit is words[3] with its comma
        // still on, and the unit type is words[4], parsed without regard to case. "count 0.5" has
        // only two, so later words may be read only in the arms that need them.
        string[] words = call.Split(' ');
        // The invariant culture keeps "0.5" and "1e21" readable on a machine whose own culture
        // writes a decimal comma.
        double cash = double.Parse(words[1], CultureInfo.InvariantCulture);
        string written = words[0] switch
        {
            "cash" => ConvertUnit.ConvertCash(cash, words[2] == "with"),
            "light" => ConvertUnit.ConvertCashLightColor(cash, words[2] == "with"),
            "count" => ConvertUnit.ConvertWithCount(cash),
            _ => ConvertUnit.ConvertCash(cash, int.Parse(words[3].TrimEnd(','), CultureInfo.InvariantCulture), Enum.Parse<eUNITTYPE>(words[4], true)),
        };
        Assert.Equal(expected, written);
    }

    /// <summary>
    /// With a limit of one group, 123,456,789 keeps only 123M. The 5 in 1005 is written without
    /// leading zeros, and the space before it sits inside the colour tag of the unit word.
    /// </summary>
    [Fact]
    public void ALengthLimitsTheGroupsAndUnitWordsAreColoured()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Assert.Equal("123<color=#45912F>M</color>", ConvertUnit.ConvertCash(123_456_789, 1, eUNITTYPE.None));
        Assert.Equal("1<color=#00FF00>K </color>5", ConvertUnit.ConvertCashLightColor(1005, false));
    }

    // A purse's text is written by a path of its own, which must say what the general one says of every amount.
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void APurseWritesWhatTheFormatterWrites(string language)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        // The fixed seed gives both languages the same 400 random amounts, so a failure can be
        // repeated.
        var random = new Random(7);
        // The fixed amounts sit on the edges: below one, where a digit or a unit word is added, at
        // and just over the limits of 1e48 and 1e52, and the two values that are no finite number.
        // The random ones draw the exponent evenly from 0 to 54, so that large magnitudes do not
        // crowd out small ones.
        double[] amounts =
        [
            -3, 0, 0.5, 1, 9, 10, 999, 1000, 1005, 10_000, 100_000_005, 1_000_000_000, 123_456_789_012, 1e21, 1e24, 1e48,
            1.0000001e48, 1e52, 1.0000001e52, double.NaN, double.PositiveInfinity,
            .. Enumerable.Range(0, 400).Select(i => Math.Floor(Math.Pow(10, random.NextDouble() * 54))),
        ];
        // Tags are left in, so the colours must agree as well as the words.
        foreach (double cash in amounts)
            Assert.Equal(ConvertUnit.ConvertCashLightColor(cash, true), ConvertUnit.WriteCashLightColor(cash).ToString());
    }

    [Fact]
    public void CountingAnimationsEndOnTheNewAmount()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var (count, cash) = (new Label(new(20, Color.Black)), new Label(new(20, Color.Black)));
        UtillMgr.Instance._wealthAnimation.PlayAnimation(count, 5000, 1234, 0.2f, "!");
        UtillMgr.Instance._wealthAnimation.PlayAnimationCash(cash, 12_345, 7, 0.2f);
        // No time has passed yet, so this shows that the starting amount is written at once and
        // not on the first frame.
        Assert.Equal("12K 345 won", cash.PlainText);
        // Both counts run downwards for 0.2 seconds, which three seconds outlast by far.
        game.Wait(3);
        Assert.Equal(("1,234!", "7 won"), (count.Text, cash.PlainText));
    }

    [Fact]
    public void CountingCashInKoreanShowsOnlyWholeAmountsOnTheWayUp()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, "ko");
        var cash = new Label(new(20, Color.Black));
        // Across the first unit word, where the amount's text gets shorter and then longer again.
        var (from, to) = (9_990, 10_010);
        // Maps each of the 21 possible texts back to its amount, such as "1만 10원" to 10,010.
        // ToDictionary throws on a repeated key, so two amounts with the same text would fail
        // here.
        var amounts = Enumerable.Range(from, to - from + 1)
            .ToDictionary(amount => RichText.Strip(ConvertUnit.ConvertCash(amount, true)), amount => amount);
        UtillMgr.Instance._wealthAnimation.PlayAnimationCash(cash, from, to, 1.0f);
        int last = from;
        // Seventy frames of a sixtieth make about 1.17 seconds, a little more than the count
        // takes, so the last rounds see the finished text.
        for (int frame = 0; frame < 70; frame++)
        {
            Assert.True(amounts.TryGetValue(cash.PlainText, out int shown), $"\"{cash.PlainText}\" is no amount of the count");
            // The shown amount may stay the same between frames, but it may neither fall back nor
            // pass the target.
            Assert.InRange(shown, last, to);
            last = shown;
            game.Wait(1.0 / 60);
        }
        Assert.Equal("1만 10원", cash.PlainText);
        // A second count on the same line takes it over, and the first no longer writes.
        UtillMgr.Instance._wealthAnimation.PlayAnimationCash(cash, 500, 100_000, 0.5f);
        UtillMgr.Instance._wealthAnimation.PlayAnimationCash(cash, 20, 30, 0.1f);
        // One second outlasts both counts, so a first count still running would have written its
        // own amounts over the 30.
        game.Wait(1);
        Assert.Equal("30원", cash.PlainText);
    }

    [Fact]
    public void CountingBetweenTwoLargeNumbersArrives()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var count = new Label(new(20, Color.Black));
        // Near 20 million neighbouring float values lie 2 apart, so a count that added small
        // fractions to a float would be rounded back to where it was and never arrive.
        UtillMgr.Instance._wealthAnimation.PlayAnimation(count, 20_000_000, 20_000_004, 0.2f, "");
        game.Wait(1);
        Assert.Equal("20,000,004", count.Text);
    }

    [Fact]
    public void DigitPicturesKeepInnerZerosAndIgnoreANumberThatDoesNotFit()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        // The pictures are given by digit, 0 to 9. Zero gets a picture of its own and the other
        // nine share one, which is enough to tell zeros from the rest.
        var number = new NumberImage([Icons.Cash, .. Enumerable.Repeat(Icons.Lock, 9)]);
        // One NumberImage takes the values in this order. After 70 the number 1000 has more digits
        // than there are places, so the "#0" of 70 stays.
        foreach (var (value, expected) in new[] { (0, "0"), (700, "#00"), (70, "#0"), (1000, "#0") })
        {
            number.SetNumber(value);
            // Places that the number does not use are inactive and must be left out of the
            // comparison.
            var digits = number.Children.OfType<Image>().Where(digit => digit.Active);
            Assert.Equal(expected, string.Concat(digits.Select(digit => digit.Path == Icons.Cash ? '0' : '#')));
        }
    }

    [Fact]
    public void ALabelIsFilledFromItsTermsWhenShown()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        // In each tuple the second text is appended and the third is replaced by the fourth:
        // "Cancel" with "Can" turned into "Par" gives "Parcel", then "!" follows. The "nn" comes
        // out as two line breaks.
        var terms = Localize.LocalizeReplaceAndConcat(("Yes", "nn", "", "never"), ("Cancel", "!", "Can", "Par"));
        Assert.Equal("Yes\n\nParcel!", UIMgr.Instance.Notices.Add(new Label(TextStyle.Body).With(terms)).Text);
    }
}
