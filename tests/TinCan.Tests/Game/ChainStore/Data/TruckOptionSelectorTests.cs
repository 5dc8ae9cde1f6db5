/*
 * Checks how random truck options are rolled, which values a band can give, and how a roll is kept
 * or dropped. The first two tests repeat the draw until the set of outcomes can be compared with
 * the exact expected range, so a missing outcome fails as well as a forbidden one. The last test
 * follows the selector's order of calls: set the baseline, roll, then return or confirm.
 */
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Reinforcement;

namespace TinCan.Tests.Game.ChainStore.Data;

public sealed class TruckOptionSelectorTests : RecordTest
{
    [Theory]
    // Up to level 50 a roll never reaches four options nor the top band; above 150 never one option nor the lowest band.
    [InlineData(40, 1, 3, 0, 2)]
    [InlineData(80, 1, 4, 0, 3)]
    [InlineData(160, 2, 4, 1, 3)]
    public void ARollSharesOneBandAndNeverRepeatsOrRollsABuiltInKind(int level, int fewest, int most, int lowBand, int highBand)
    {
        Launch();
        var selector = new TruckOptionSelector();
        var counts = new HashSet<int>();
        var bands = new HashSet<int>();

        for (int roll = 0; roll < 1500; roll++)
        {
            var options = selector.GetSelectedOption(level);
            counts.Add(options.Count);
            Assert.DoesNotContain(options.Keys, TruckOptionSelector.NeverRolled.Contains);
            var rollBands = options.Select(option => BandOf(option.Key, option.Value)).Distinct().ToList();
            // Single fails if the options of one roll fall into different bands, and also if the
            // roll is empty.
            bands.Add(Assert.Single(rollBands));
        }

        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), counts.Order());
        Assert.Equal(Enumerable.Range(lowBand, highBand - lowBand + 1), bands.Order());
    }

    [Theory]
    [InlineData(eTRUCKOPTION.UnitRecycleDown, 3, 41, 50)]
    [InlineData(eTRUCKOPTION.AlbaAtkSpeedUp, 0, 1, 5)]
    [InlineData(eTRUCKOPTION.BossDamageUp, 3, 25, 30)]
    public void ABandsValuesRunUpToTheNextBandLessOne(eTRUCKOPTION option, int band, int low, int high)
    {
        Launch();
        // With at most ten values in a band, 400 draws leave practically no chance that one of
        // them is missed.
        var values = Enumerable.Range(0, 400).Select(_ => TruckOptionSelector.GetStepValue(option, band)).ToHashSet();
        Assert.Equal(Enumerable.Range(low, high - low + 1), values.Order());
    }

    [Fact]
    public void ConfirmKeepsTheRollAndReturnGoesBackToTheBaseline()
    {
        var chain = Launch(("T4TruckSelfHeal", 7f))._chainStoreData;
        var selector = new TruckOptionSelector();
        selector.SetPrevOption(4);

        // Copied, so that the comparison below holds this roll whatever the selector does with its
        // dictionary later.
        var first = new Dictionary<eTRUCKOPTION, float>(selector.GetSelectedOption(120));
        selector.GetSelectedOption(120);
        selector.ReturnOption();
        // Two rolls came before the return, and it goes back to the truck's stored 7, not to the
        // first of them.
        Assert.Equal(new Dictionary<eTRUCKOPTION, float> { [eTRUCKOPTION.TruckSelfHeal] = 7 }, selector.PrevOption);

        var last = new Dictionary<eTRUCKOPTION, float>(selector.GetSelectedOption(120));
        selector.ConfirmOption();
        Assert.Equal(last, selector.PrevOption);
        Assert.NotEqual(first, selector.PrevOption);
        // Confirming changes the selector's baseline but does not write the roll to truck 4.
        Assert.Equal(7, chain._truckData[4].Option()[eTRUCKOPTION.TruckSelfHeal]);
    }

    static int BandOf(eTRUCKOPTION option, float value)
    {
        var bounds = TruckOptionSelector.Bands(option);
        // The lower bound belongs to the band and the upper one to the next, so a value fits one
        // band at most; Single throws for a value outside all four.
        return Enumerable.Range(0, 4).Single(band => value >= bounds[band] && value < bounds[band + 1]);
    }
}
