/*
 * Checks the districts as places: which of them gather idle cash, what opens them, and how
 * developments and the time of day change their picture. Going to a district puts it on screen and
 * stops its idle income, while the others go on earning into NonPlayCash. Rates and Gathering read
 * that cash for the three districts in the order of eELTYPE. The picture tests switch developments
 * on and off or read the tint of the street's layers.
 */
using SkiaSharp;
using TinCan.Game.Districts.Developments;
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy;

namespace TinCan.Tests.Game.Districts.Street;

public sealed class DistrictTests : StreetTest
{
    [Fact]
    public void OnlyTheDistrictsOffScreenGatherIdleCash()
    {
        Game.Prepare(PreparedSaves.Late);
        Game.Launch();
        Game.EnterDistrict();
        // The district on screen gathers nothing; the other two do, even though one of them has
        // not been visited in this run.
        Assert.Equal([false, true, true], Gathering());

        Game.Click("OnClickSelectEmptyLot:2");
        Assert.Equal([true, false, true], Gathering());

        Game.Click("OnClickSelectEmptyLot:3");
        Assert.Equal([true, true, false], Gathering());

        Game.Key(Key.Escape);
        Game.Click("OnClickCheck");
        Assert.Equal([true, true, true], Gathering());
        Assert.Empty(Game.All<SelectEmptyLots>());
        Assert.Null(UIMgr.Instance._emptyLot);
    }

    [Fact]
    public void EachDistrictAwayEarnsAtTheRateOfTheStoresItWasLeftWith()
    {
        // One staffed store a district and half a customer a second, which half enter except in the first district.
        // The first district's subway adds 140 %, and Jeju's airport 190 %.
        Launch(
            ("SubwayBuilt", true), ("EL2DEV19Built", true), ("Cash", 1e9),
            ("CoffeeLv", 1), ("AutoGageLv", 29),
            ("EL2P1Lv", 1), ("EL2P1Alba", true), ("FashionLv", 1), ("EL2AutoGage", 29),
            ("EL3P1Lv", 1), ("EL3P1Alba", true), ("EL3A1Lv", 1), ("EL3AutoGage", 29));
        Game.EnterDistrict(2);
        // The second district is on screen and shows 0. The first district's 600 fits half a
        // second of income: 1,000 × 2.4 × 0.5 customers is 1,200 a second.
        Assert.Equal((600, 0, 1.25e11), Rates());

        // What a visit buys counts from the moment it ends.
        Game.ClickThrough("OpenStoreContainer", "OnClickStoreUpgrade:0", "StoreUpgrade");
        // Two windows are open, the upgrade and the store list, so it takes two presses to get
        // back to the street.
        Game.Key(Key.Escape);
        Game.Key(Key.Escape);
        Game.Click("OnClickSelectEmptyLot:3");
        Assert.Equal((600, 435_000, 0), Rates());

        Game.Click("OnClickSelectEmptyLot:1");
        // The second district keeps the rate of its upgraded store although another district has
        // been visited since.
        Assert.Equal((0, 435_000, 1.25e11), Rates());
    }

    [Theory]
    [InlineData("OnClickSelectEmptyLot:2", "Jeju")]
    [InlineData("OnClickGoToJeju", "Jeju")]
    [InlineData("OnClickSelectEmptyLot:3", "LasVegas")]
    public void ALockedDistrictSaysWhatOpensIt(string control, string district)
    {
        Enter(1);
        Game.Click(control);
        Assert.True(Game.Sees(Loc.Get($"ConditionOfEnter{district}2")));
        Assert.IsType<EmptyLot1>(Street);
    }

    [Fact]
    public void TheSignToJejuAsksFirst()
    {
        // With the subway built Jeju is open, so the sign asks for a confirmation instead of
        // naming the condition.
        Enter(1, ("SubwayBuilt", true));
        Game.ClickThrough("OnClickGoToJeju", "OnClickCheck");
        Assert.IsType<EmptyLot2>(Game.Top);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryDevelopmentAddsItsPictureAndRestartingInsideIsClean(int district)
    {
        Enter(district);
        foreach (var development in Street.Data.DevelopmentDatas)
        {
            // Counted anew for each development, so one that adds no picture, or more than one,
            // fails at its own turn.
            int shown = Game.All<DevelopmentEmptyLot>().Count();
            development.Build();
            // Build changes the data; this call is what brings the new picture onto the street.
            Street._developments.OpenDevelopments();
            Assert.Equal(shown + 1, Game.All<DevelopmentEmptyLot>().Count());
        }

        Game.App.Restart();
        Game.Frames(1);
        Game.WaitForGameScene();
        // _elType counts from 0 and the district numbers from 1.
        Assert.Equal(district, (int)Game.EnterDistrict(district)._elType + 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void EveryDevelopmentOfTheFirstStreetShowsByDayAndByNight(int townVisits)
    {
        Game.Prepare(new StreetSave(eELTYPE.EmptyLot, Stores: 0, Developments: 17).Write + PreparedSaves.TownVisits(townVisits));
        Game.Launch();
        Game.EnterDistrict();
        // Makes sure the case really runs by night, or by day, before the pictures are judged.
        Assert.Equal(townVisits > 0, Data._townTimeData.IsNight());

        // Each picture is taken away for one drawing of the same frame, so that nothing else on the street moves meanwhile.
        var changed = Street.Data.DevelopmentDatas.ToDictionary(data => data.Key, data =>
        {
            var picture = Street._developments[data.Key];
            var with = Samples();
            picture.Active = false;
            // A sample counts as changed when its colour moves by more than 30, so faint
            // differences are ignored.
            int count = Samples().Zip(with).Count(pair => Bitmap.Distance(pair.First, pair.Second) > 30);
            // Shown again before the next development is tried, so each one is compared with the
            // full street.
            picture.Active = true;
            return count;
        });
        // Fifty samples are about a bench and a sign: the smallest development, a taxi stop, changes some seventy.
        Assert.True(changed.Values.All(count => count >= 50), string.Join(", ", changed));
    }

    /// <summary>
    /// Takes every sixth pixel across and down, 213 × 120 or 25,560 samples, always in the same
    /// order. That order lets two drawings be compared pair by pair.
    /// </summary>
    SKColor[] Samples()
    {
        var bitmap = Game.Draw();
        return [.. from y in Enumerable.Range(0, 120) from x in Enumerable.Range(0, 213) select bitmap.PixelAt(6 * x, 6 * y)];
    }

    [Fact]
    public void MorningComesToAStreetThatIsWatchedThroughTheNight()
    {
        Game.Prepare(PreparedSaves.TownVisits(9));
        Enter(1);
        Assert.NotEqual(Color.White, Street.GetStoresEL().Tint);
        // Stays on the street all the while, so the tint has to change without a new entry.
        Wait(121);
        Assert.Equal(Color.White, Street.GetStoresEL().Tint);
    }

    [Fact]
    public void JejuKeepsItsDaylightThroughTheTownsNight()
    {
        Game.Prepare(PreparedSaves.TownVisits(9));
        Enter(2);
        // Without this check the test would also pass by day, when white proves nothing.
        Assert.True(Data._townTimeData.IsNight());
        var layers = Street.Data.DevelopmentDatas.Select(data => Street._developments.Over(data.Key));
        Assert.All([Street.GetStoresEL(), Street._transports, .. layers], node => Assert.Equal(Color.White, node.Tint));
    }

    /// <summary>What one payment of idle income adds to each district's offline cash; 0 for the one on screen.</summary>
    (double, double, double) Rates()
    {
        double[] Cash() => [.. Enum.GetValues<eELTYPE>().Select(district => Data.ELData(district).NonPlayCash)];
        var before = Cash();
        // The first change marks the moment of a payment. The next one is measured from there,
        // which gives the amount of a single payment. The districts have to be paid together for
        // the three figures to belong to the same payment.
        Game.WaitUntil(() => !Cash().SequenceEqual(before), mostSeconds: 2);
        var paid = Cash();
        Game.WaitUntil(() => !Cash().SequenceEqual(paid), mostSeconds: 2);
        var rates = Cash().Zip(paid, (after, then) => after - then).ToArray();
        return (rates[0], rates[1], rates[2]);
    }

    bool[] Gathering()
    {
        // ToList fixes the amounts before the wait. Left lazy, the query would read them
        // afterwards and find no gain anywhere.
        var districts = Enum.GetValues<eELTYPE>().Select(Data.ELData).Select(data => (data, Before: data.NonPlayCash)).ToList();
        Wait(2);
        return [.. districts.Select(district => district.data.NonPlayCash > district.Before)];
    }
}
