/*
 * Checks the town map as a player meets it: opening and closing, which buildings let the beggar
 * in, grey buildings, the sky, the mission mark, scrolling and pointing out a building. A test
 * prepares a save, launches, opens the town with its button and then reads the open windows and
 * the pictures on the map. The helpers at the end look things up in the live map, so they need a
 * launched game.
 */
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.Map;

public sealed class TownMapTests : IDisposable
{
    /// <summary>
    /// English is fixed because some tests look for literal text such as the date line.
    /// </summary>
    readonly Driver game = new(language: "en");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTownButtonOpensTheMapAndItsCrossLeadsHomeAgain()
    {
        Launch(PreparedSaves.Middle);
        game.Click("OpenTown");

        Assert.IsType<Town>(game.Top);
        Assert.Equal("Town", game.Music);
        Assert.False(UIMgr.Instance._mainMenu.IsVisible);
        Assert.True(game.Sees("1d (Mon) / 8 am"));
        Assert.Equal(36, game.All<BtnBuilding>().Count());

        game.Click("OnClickClose");
        Assert.Null(game.Top);
        Assert.True(UIMgr.Instance._mainMenu.IsVisible);
        Assert.True(game.CanClick("OpenTown"));

        game.Click("OpenTown");
        // Escape must do the same as the cross, down to showing the main menu again.
        game.Key(Key.Escape);
        Assert.True(UIMgr.Instance._mainMenu.IsVisible);
    }

    /// <summary>
    /// Three reasons to be refused: already visited today, closed to visitors, and no fish caught
    /// yet for the aquarium. The reason is given as the key of the text on show.
    /// </summary>
    [Theory]
    [InlineData(eTOWNBUILDING.Ramen, "TownVisited14", "MT-Visited0")]
    [InlineData(eTOWNBUILDING.BattingCenter, null, "ImpossibleVisitAgain2")]
    [InlineData(eTOWNBUILDING.Aquarium, null, "AquariumEnterInfo1")]
    public void ABuildingThatCannotBeEnteredSaysWhyAndChangesNothing(eTOWNBUILDING building, string? visited, string why)
    {
        Launch(PreparedSaves.Middle + Saved.Values(visited is null ? [] : [(visited, true)]));
        game.Click("OpenTown");
        // Taken after the launch, because a visit stored in the save is already counted.
        int visits = DataMgr.Instance._townTimeData._visitedCount;

        game.Click($"OnClickBuilding:{building}");

        Assert.IsType<VisitedBuildingPopup>(game.Top);
        Assert.True(game.Sees(Loc.Get(why)));
        Assert.Equal(visits, DataMgr.Instance._townTimeData._visitedCount);
    }

    [Fact]
    public void ThePlaygroundIsOnlyScenery()
    {
        Launch(PreparedSaves.Middle);
        game.Click("OpenTown");
        Assert.False(game.CanClick($"OnClickBuilding:{eTOWNBUILDING.PlayGround}"));
        Assert.True(game.Sees(Loc.Get("PlayGround")));
    }

    [Fact]
    public void TheAquariumLetsInWhoeverHasCaughtAFish()
    {
        Launch(PreparedSaves.Middle + Saved.Values(("Fish0", 1)));
        game.ClickThrough("OpenTown", $"OnClickBuilding:{eTOWNBUILDING.Aquarium}");
        Assert.IsType<BuildingEnterPopup>(game.Top);
    }

    /// <summary>
    /// The beggar's own house still asks with its visited flag set, unlike the ramen shop, which
    /// refuses.
    /// </summary>
    [Theory]
    [InlineData(eTOWNBUILDING.BeggarHouse, "TownVisited0")]
    [InlineData(eTOWNBUILDING.Hanjeungmak, null)]
    [InlineData(eTOWNBUILDING.AmusementPark, null)]
    public void AnOpenBuildingAsksOverItsOwnPicture(eTOWNBUILDING building, string? visitedFlag)
    {
        Launch(PreparedSaves.Middle + Saved.Values(visitedFlag is null ? [] : [(visitedFlag, true)]));
        game.ClickThrough("OpenTown", $"OnClickBuilding:{building}");

        var popup = Assert.IsType<BuildingEnterPopup>(game.Top);
        Assert.True(game.Sees(Loc.Fill("EnterThe@?", Loc.Get(building.ToString()))));
        Assert.Contains(popup.Descendants().OfType<Image>(), image => image.Path == $"town/buildings/{building}");

        game.Click("Close");
        Assert.IsType<Town>(game.Top);
    }

    [Fact]
    public void EveryBuildingThatTheMapLetsInHasAScene()
    {
        Launch(PreparedSaves.Middle);
        // These two are left out because the map does not let the beggar into them: the playground
        // has no button to click and the batting centre turns him away.
        var open = Enum.GetValues<eTOWNBUILDING>().Where(type => type is not (eTOWNBUILDING.PlayGround or eTOWNBUILDING.BattingCenter));
        Assert.All(open, type => Assert.True(HasScene(type), $"{type}"));
    }

    [Fact]
    public void VisitedBuildingsAreGreyUntilTheNextDay()
    {
        // Three flags are set but two buildings turn grey: flag 0 is the beggar's house, which can
        // be entered again and keeps its colour. The wall comes before the ramen shop because the
        // list is sorted by enum value, 4 before 14.
        Launch(PreparedSaves.Middle + Saved.Values(("TownVisited14", true), ("TownVisited0", true), ("TownVisited4", true)));
        game.Click("OpenTown");
        Assert.Equal([eTOWNBUILDING.Wall, eTOWNBUILDING.Ramen], GreyBuildings());

        // The first click opens a question whose own button has the same name, so it takes a
        // second click to wake up.
        game.ClickThrough("OnClickWakeUp", "OnClickWakeUp");

        Assert.IsType<Town>(game.Top);
        Assert.Empty(GreyBuildings());
        Assert.True(game.Sees("2d (Tue) / 8 am"));
        Assert.Equal((39, 1), (DataMgr.Instance.Mana, DataMgr.Instance._townTimeData.WakeUpEarlyCnt));
    }

    [Theory]
    [InlineData(0, 40, "It'sAlreadyMorning")]
    [InlineData(3, 0, "NotEnoughMana")]
    public void WakingUpEarlyNeedsADayBegunAndAMana(int visits, int mana, string answer)
    {
        Launch(PreparedSaves.Middle + PreparedSaves.TownVisits(visits) + Saved.Values((DataMgr.ManaKey, mana)));
        game.Click("OpenTown");
        game.Click("OnClickWakeUp");
        // With no visits the first click is answered at once. After a visit it asks first, and the
        // lack of mana shows on the second click.
        if (visits > 0) game.Click("OnClickWakeUp");

        Assert.True(game.Sees(Loc.Get(answer)));
        Assert.Equal((1, mana), (DataMgr.Instance._townTimeData.TownDay, DataMgr.Instance.Mana));
    }

    /// <summary>
    /// Evening begins at the seventh visit, and it changes two things: the sky picture and an extra
    /// evening picture over the map.
    /// </summary>
    [Theory]
    [InlineData(6, "sky-morning", false)]
    [InlineData(7, "sky-evening", true)]
    [InlineData(8, "sky-evening", true)]
    public void TheSkyFollowsTheVisits(int visits, string sky, bool evening)
    {
        Launch(PreparedSaves.Middle + PreparedSaves.TownVisits(visits));
        game.Click("OpenTown");
        var images = UIMgr.Instance._town._map.Descendants().OfType<Image>().Where(image => image.IsVisible).Select(image => image.Path).ToList();
        Assert.Contains($"town/map/{sky}", images);
        Assert.Equal(evening, images.Contains("town/map/evening"));
    }

    [Fact]
    public void TheMissionMarkShowsWhileABoughtPropertysManaIsUnclaimed()
    {
        // The property is marked as bought while its reward is not yet claimed, which is what the
        // mark shows.
        Launch(PreparedSaves.Middle + Saved.Values(("PPY3NP", true)));
        game.Click("OpenTown");
        Assert.True(MissionMark().IsVisible);

        DataMgr.Instance._missionData.ReceiveGetReward("PPY3");
        // Gives the mark, which is not told of the claim here, time to catch up.
        game.Wait(2.1);
        Assert.False(MissionMark().IsVisible);
    }

    [Fact]
    public void TheMapScrollsByWheelDragAndKeysFromTheBeggarsCornerUp()
    {
        Launch(PreparedSaves.Middle);
        game.Click("OpenTown");
        var view = UIMgr.Instance._town._map.Viewport;
        // The offset is 0 at the top of the map and ScrollRange at the bottom, where the map
        // opens.
        Assert.Equal(MapLayout.ScrollRange, view.Offset);

        game.Scroll(640, 400, -3);
        float wheeled = view.Offset;
        Assert.InRange(wheeled, 0, MapLayout.ScrollRange - 100);
        // Pulling the pointer down by 400 draws the map down with it, so the view moves up and the
        // offset falls, though not below 0.
        game.Drag(640, 200, 640, 600);
        Assert.InRange(view.Offset, 0, wheeled - 300);

        // Ten presses are more than enough to reach the top, and the offset must stop at exactly
        // 0.
        game.Key(Key.PageUp, count: 10);
        Assert.Equal(0, view.Offset);
        game.Key(Key.PageDown);
        // A page is the canvas height less 160, so a strip of the old view stays in sight.
        Assert.Equal(Canvas.Height - 160, view.Offset, 1);
        game.Press(Key.Down, seconds: 0.5);
        Assert.InRange(view.Offset, Canvas.Height - 160 + 400, Canvas.Height - 160 + 700);
        game.Press(Key.Up, seconds: 0.5);
        // Half a second up undoes half a second down to within 20, as frames do not divide the
        // time exactly.
        Assert.InRange(view.Offset, Canvas.Height - 180, Canvas.Height - 140);

        // Keys scroll only the map on top: a window over it keeps them.
        game.Click("OnClickWakeUp");
        game.Key(Key.PageDown);
        Assert.Equal(Canvas.Height - 160, view.Offset, 1);
    }

    [Fact]
    public void PointingOutABuildingScrollsToItAndMakesItPulseUntilTheMapCloses()
    {
        Launch(PreparedSaves.Middle);
        game.Click("OpenTown");
        var town = UIMgr.Instance._town;
        var zoo = ExteriorOf(eTOWNBUILDING.Zoo);

        town.IndicateBuilding(eTOWNBUILDING.Zoo);
        Assert.InRange(town._map.Viewport.Offset, 0, MapLayout.Of(eTOWNBUILDING.Zoo).Centre.Y);
        // At 0.2 seconds the picture is larger and fainter; half a second later it has shrunk
        // again, which tells a pulse from steady growth.
        game.Wait(0.2);
        Assert.True(zoo.Scale.X > 1.02f && zoo.Alpha < 0.95f);
        game.Wait(0.5);
        Assert.True(zoo.Scale.X < 1.05f);

        game.Click("OnClickClose");
        // Closing in the middle of a pulse must restore size and opacity, or the building would
        // stay swollen at the next opening.
        Assert.Equal((Vector2.One, 1f), (zoo.Scale, zoo.Alpha));
    }

    /// <summary>
    /// The save has to be prepared before the launch, which reads it.
    /// </summary>
    void Launch(Action<SaveFile> save)
    {
        game.Prepare(save);
        game.Launch();
    }

    /// <summary>
    /// A building counts as grey when its picture's tint is not white. Sorting by enum value gives
    /// the tests a fixed order to compare with.
    /// </summary>
    List<eTOWNBUILDING> GreyBuildings() =>
        [.. Enum.GetValues<eTOWNBUILDING>().Where(type => ExteriorOf(type).Tint != Color.White).Order()];

    /// <summary>
    /// Single throws if the building has no exterior or more than one, so a broken map fails here
    /// instead of passing unnoticed.
    /// </summary>
    static Exterior ExteriorOf(eTOWNBUILDING type) =>
        UIMgr.Instance._town[type].Descendants().OfType<Exterior>().Single();

    static Image MissionMark() =>
        UIMgr.Instance._town._map.Descendants().OfType<Image>().Single(image => image.Path == "town/map/mission-mark");

    static bool HasScene(eTOWNBUILDING type)
    {
        // Create gives null for a building without a scene. A scene that was made is destroyed at
        // once, so the loop over the buildings does not pile them up.
        var scene = TinCan.Game.TownLife.Buildings.TownBuildings.Create(type);
        scene?.Destroy();
        return scene is not null;
    }
}
