/*
 * Checks the patterns a stall can wear: how many its rating opens, and that a choice takes effect
 * through the apply button. InReform launches a late save with the given coffee rating and opens
 * the reform window of store 0. The returned Driver belongs to the test, which disposes it.
 */
namespace TinCan.Tests.Game.Districts.Reform;

public sealed class ReformTests
{
    /// <summary>
    /// Each full 20 of rating opens five patterns: 59 holds two twenties and gives 10, while 60
    /// holds three and gives 15.
    /// </summary>
    [Theory]
    [InlineData(20, 5)]
    [InlineData(59, 10)]
    [InlineData(60, 15)]
    [InlineData(100, 25)]
    public void EachStarOpensFivePatterns(int rating, int open)
    {
        using var game = InReform(rating);

        Assert.Equal(
            Enumerable.Range(1, open),
            Enumerable.Range(1, 25).Where(pattern => game.CanClick($"OnClickPattern:{pattern}")));
    }

    [Fact]
    public void OnlyApplyPutsAPatternOnTheStall()
    {
        // Rating 40 opens patterns 1 to 10, so 7 can be chosen.
        using var game = InReform(40);
        (int, bool) State() =>
            (game.OnDisk(save => save.Game.GetInt("CoffeeMiPat")),
                game.All<Image>().Any(image => image.Path == "districts/lot/patterns/7"));

        // Closing the window after a choice must change neither the disk nor the picture.
        game.ClickThrough("OnClickPattern:7", "OnClickRemovePopup");
        Assert.Equal((0, false), State());
        game.ClickThrough("OnClickReform:0", "OnClickPattern:7", "OnClickApply");
        Assert.Equal((7, true), State());
        game.ClickThrough("OnClickReform:0", "OnClickBasic", "OnClickApply");
        Assert.Equal((0, false), State());
    }

    static Driver InReform(int rating)
    {
        var game = Driver.Launched(PreparedSaves.Late + Saved.Values(("CoffeeMiLV", rating)));
        game.EnterDistrict();
        game.ClickThrough("OpenStoreContainer", "OnClickReform:0");
        return game;
    }
}
