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
            int shown = Game.All<DevelopmentEmptyLot>().Count();
            development.Build();
            Street._developments.OpenDevelopments();
            Assert.Equal(shown + 1, Game.All<DevelopmentEmptyLot>().Count());
        }

        Game.App.Restart();
        Game.Frames(1);
        Game.WaitForGameScene();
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
        Assert.Equal(townVisits > 0, Data._townTimeData.IsNight());

        // Each picture is taken away for one drawing of the same frame, so that nothing else on the street moves meanwhile.
        var changed = Street.Data.DevelopmentDatas.ToDictionary(data => data.Key, data =>
        {
            var picture = Street._developments[data.Key];
            var with = Samples();
            picture.Active = false;
            int count = Samples().Zip(with).Count(pair => Bitmap.Distance(pair.First, pair.Second) > 30);
            picture.Active = true;
            return count;
        });
        // Fifty samples are about a bench and a sign: the smallest development, a taxi stop, changes some seventy.
        Assert.True(changed.Values.All(count => count >= 50), string.Join(", ", changed));
    }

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
        Wait(121);
        Assert.Equal(Color.White, Street.GetStoresEL().Tint);
    }

    bool[] Gathering()
    {
        var districts = Enum.GetValues<eELTYPE>().Select(Data.ELData).Select(data => (data, Before: data.NonPlayCash)).ToList();
        Wait(2);
        return [.. districts.Select(district => district.data.NonPlayCash > district.Before)];
    }
}
