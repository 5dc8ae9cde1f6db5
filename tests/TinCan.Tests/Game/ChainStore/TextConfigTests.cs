/*
 * Checks that no champion shares a feature or description text with another, that the speed words
 * follow the order of the enum, and that looking them all up reports no content fault.
 */
using TinCan.Game.ChainStore;
using TinCan.Game.Economy.FirstDistrict;

namespace TinCan.Tests.Game.ChainStore;

public sealed class TextConfigTests
{
    [Fact]
    public void EveryChampionHasTextsOfItsOwn()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var champions = Enum.GetValues<eEL1_ALBA>();

        Assert.Distinct([.. champions.Select(TextConfig.GetFeature), .. champions.Select(TextConfig.GetDescription)]);
        Assert.Equal("Normal Normal Normal Fast Normal Normal Normal Slow Normal",
            string.Join(' ', champions.Select(TextConfig.GetSpeed)));
        Assert.Empty(game.App.ContentFaults);
    }
}
