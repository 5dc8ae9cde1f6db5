/*
 * Plays a visit to the Ramen building with the player's own clicks, and checks what the town map,
 * the screen and the save look like inside and after leaving. Each test calls Launch with the
 * number of visits already made, clicks its way in, and calls Leave before it looks at what is on
 * top. The Driver is a field because xUnit builds a new instance of the class for each test and
 * disposes of it afterwards, which ends that test's game.
 */
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;
using TinCan.Game.TownLife.TownClock;

namespace TinCan.Tests.Game.TownLife.Map;

public sealed class VisitTests : IDisposable
{
    const eTOWNBUILDING Ramen = eTOWNBUILDING.Ramen;

    readonly Driver game = new(language: "en");

    public void Dispose() => game.Dispose();

    [Fact]
    public void GoingInCountsTheVisitAndComingOutGreysTheBuilding()
    {
        Launch(visits: 0);
        game.ClickThrough("OpenTown", $"OnClickBuilding:{Ramen}", "OnClickYes");

        Assert.Contains(PopupMgr.Instance.Windows, window => window is TownBuilding);
        Assert.False(UIMgr.Instance._town._map.IsVisible);
        Assert.True(game.Sees("12d (Fri) / 9:30 am"));
        Assert.True(game.Sees(Loc.Get(nameof(Ramen))));
        Assert.True(game.OnDisk(save => save.Game.GetBool($"TownVisited{(int)Ramen}")));

        Leave();
        Assert.IsType<Town>(game.Top);
        Assert.True(UIMgr.Instance._town._map.IsVisible);
        // Anything but white on the building's first image counts as greyed. The next tap must
        // then open VisitedBuildingPopup, not lead into the building again.
        Assert.NotEqual(Color.White, UIMgr.Instance._town[Ramen].Descendants().OfType<Image>().First().Tint);
        game.Click($"OnClickBuilding:{Ramen}");
        Assert.IsType<VisitedBuildingPopup>(game.Top);
    }

    [Fact]
    public void TheNinthVisitBringsTheNightOnceTheBuildingIsLeft()
    {
        Launch(visits: 8);
        game.ClickThrough("OpenTown", $"OnClickBuilding:{Ramen}", "OnClickYes");
        // Eight visits were prepared, so this is the ninth: the data already says night while the
        // player is inside, but NightWindow waits until the building is left.
        Assert.True(DataMgr.Instance._townTimeData.IsNight());

        Leave();

        Assert.IsType<NightWindow>(game.Top);
        Assert.False(UIMgr.Instance.IsTownOpen);
        Assert.True(UIMgr.Instance._mainMenu.IsVisible);
        Assert.Equal("02:00", game.Top!.Descendants().OfType<Label>().Select(label => label.Text).Single(text => text is [_, _, ':', _, _]));
        game.Key(Key.Escape);
        Assert.True(game.CanClick("OpenTownAtNight"));
    }

    void Launch(int visits)
    {
        game.Prepare(PreparedSaves.Middle + PreparedSaves.TownVisits(visits) + Saved.Values(("TownDay", 12)));
        game.Launch();
    }

    // Whatever the building has put up over itself goes first.
    void Leave()
    {
        // Five presses at most, so that a building that won't close fails the assertion below
        // instead of looping for ever.
        for (int i = 0; i < 5 && game.All<TownBuilding>().Any(); i++) game.Key(Key.Escape);
        Assert.Empty(game.All<TownBuilding>());
    }
}
