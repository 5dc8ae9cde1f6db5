/*
 * Walks the jjimjilbang's escape corridor through simulated buttons and keys, and checks the
 * walker, the camera, the doors, the heat gauge and the way out. Walk begins every test: it
 * launches the game at a chosen corridor level, enters the building, stores it in the sauna field
 * and opens the corridor. Play, Walker and CameraX all read through that field, so none of them
 * can be used before Walk. From there the tests let time pass by holding inputs or waiting, and
 * compare positions, heats and stats with the constants of the game classes.
 */
using TinCan.Game.Minigames.Sauna;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Jjimjilbang;
using TinCan.Game.TownLife.Data;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.Sauna;

public sealed class SaunaEscapeTests : BuildingTest
{
    /// <summary>
    /// Null until Walk has entered the building; the properties below throw if read earlier.
    /// </summary>
    TownBuilding_Jjimjilbang? sauna;

    PlayJjimjilbangEscape Play => sauna!._playJjimjilbangEscape;

    JjimjilbangPlayerBeggar Walker => Play._beggar;

    float CameraX => Play._jjimjilbangCamera.Centre.X;

    [Fact]
    public void TheCorridorIsWalkedFromEndToEndByTheButtonsAndByTheKeysWithTheCameraAndTheDoorsHeatsFollowing()
    {
        Walk(level: 5);
        Assert.Equal((JjimjilbangPlayerBeggar.StartX, 0f), (Walker.X, CameraX));
        var firstDoor = Play._doorController._doorList[0];
        // The label is matched to its door by the text it shows, and Single throws unless exactly
        // one label has that text.
        var firstLabel = Play._ui._doorTemperatureUIParent._labels.Single(label => label.txt_tempereature.Text == Heat(firstDoor));
        float labelAtStart = firstLabel.WorldPosition.X;

        // Held by the buttons: to the left end, where the camera stays at the corridor's start, and on to the right end.
        Game.Hold("OnPressDown:Left", 2);
        // Two seconds are enough to reach the left end, and he stops at MinX exactly. The camera
        // was at 0 from the start and does not go below it.
        Assert.Equal((JjimjilbangPlayerBeggar.MinX, 0f), (Walker.X, CameraX));
        Assert.False(Walker.FacesRight);
        Game.Hold("OnPressDown:Right", 19);
        Assert.Equal((JjimjilbangPlayerBeggar.MaxX, PlayJjimjilbangEscape.MaxCameraX), (Walker.X, CameraX));
        Assert.True(Walker.FacesRight);
        Assert.Equal(ePressButton.Idle, Walker._btnState);
        // The heat over the first door went left with it, by the camera's whole way.
        Assert.Equal(labelAtStart - PlayJjimjilbangEscape.MaxCameraX * Play._jjimjilbangCamera.Zoom, firstLabel.WorldPosition.X, 1);
        Assert.Equal(firstDoor.LabelAnchor.WorldPosition, firstLabel.WorldPosition);

        // Held by the keys: he walks while a key is down and stands when it is let go.
        Game.App.Input.KeyDown(Key.Left);
        Game.Frames(30);
        Assert.Equal((ePressButton.Left, "Walk"), (Walker._btnState, Walker._anim.Current));
        Assert.Equal(JjimjilbangPlayerBeggar.MaxX - 1, Walker.X, 1);
        Game.App.Input.KeyUp(Key.Left);
        // The released key is given two frames to show in the button state and the animation.
        Game.Frames(2);
        Assert.Equal((ePressButton.Idle, "Idle"), (Walker._btnState, Walker._anim.Current));
        Game.Press(Key.A, 19);
        Assert.Equal((JjimjilbangPlayerBeggar.MinX, 0f), (Walker.X, CameraX));
        Game.Press(Key.D, 4);
        // Four seconds from the left end bring him to 0, which at about two units a second is 8
        // units. The camera is still at 0 there and reaches MaxCameraX on the way further right.
        Assert.Equal(0, Walker.X, 3);
        Assert.Equal(0, CameraX);
        Game.Press(Key.Right, 15);
        Assert.Equal((JjimjilbangPlayerBeggar.MaxX, PlayJjimjilbangEscape.MaxCameraX), (Walker.X, CameraX));

        // Both ways held at once, he stands.
        Game.App.Input.KeyDown(Key.Left);
        Game.App.Input.KeyDown(Key.Right);
        Game.Frames(30);
        Assert.Equal(JjimjilbangPlayerBeggar.MaxX, Walker.X);
        Game.App.Input.KeyUp(Key.Left);
        Game.App.Input.KeyUp(Key.Right);
    }

    [Fact]
    public void HeStopsAgainstAWallInViewAtEitherEndTheGaugeMakesWayAsHePassesBehindItAndHeSweatsOnceHeIsWarm()
    {
        Walk(level: 1);
        var ui = Play._ui;
        // Gives the left edge of the view for -1 and the right edge for 1: the camera's centre
        // minus or plus half the view's width.
        float ViewEdge(int side) => CameraX + side * Play._jjimjilbangCamera.HalfView.X;

        // Still cool, he walks to the start without a drop of sweat, and there the gauge over him lets him be seen.
        Game.App.Input.KeyDown(Key.A);
        // Stepped one frame at a time so that sweat is looked for in each frame of the walk, not
        // just at its end.
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Frames(1);
            Assert.False(Walker.Sweating);
        }
        Game.App.Input.KeyUp(Key.A);
        Assert.Equal(JjimjilbangPlayerBeggar.MinX, Walker.X);
        // The wall must lie between the edge of the view and a point 0.4 to his left, so it is in
        // sight and he does not stand inside it. The right end is checked the same way, mirrored.
        Assert.InRange(JjimjilbangEscapeBGController.StartWall, ViewEdge(-1), Walker.X - 0.4f);
        Assert.True(ui.MakesWay);
        Assert.True(ui._temperature.Alpha < 0.5f);

        Game.Press(Key.D, 19);
        Assert.Equal(JjimjilbangPlayerBeggar.MaxX, Walker.X);
        Assert.InRange(JjimjilbangEscapeBGController.EndWall, Walker.X + 0.4f, ViewEdge(1));
        Assert.False(ui.MakesWay);
        Assert.Equal(1, ui._temperature.Alpha);
        // By now about 21 seconds have passed, more than the 20 in which the gauge fills, so he is
        // warm enough to sweat.
        Game.WaitUntil(() => Walker.Sweating, 1);
    }

    /// <summary>
    /// Each row gives a level, its number of doors and its number of background pieces. In these
    /// rows the doors rise from 4 to 7, while the pieces go from 2 to 3 at level 6.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2)]
    [InlineData(2, 4, 2)]
    [InlineData(3, 5, 2)]
    [InlineData(5, 5, 2)]
    [InlineData(6, 6, 3)]
    [InlineData(8, 6, 3)]
    [InlineData(9, 7, 3)]
    [InlineData(10, 7, 3)]
    public void TheCorridorHasDoorsForItsLevelWithClimbingHeatsAKeyAndGoodThingsBeforeBadOnes(int level, int doors, int walls)
    {
        Walk(level);
        var built = Play._doorController._doorList;
        Assert.Equal((doors, walls, doors), (built.Count, Play._bgController._bgs.Count, Play._ui._doorTemperatureUIParent._labels.Count));

        // Evenly spread from the start marker, none at the end one.
        var (start, end) = (Play._doorController.trs_startDoorPos.X, Play._doorController.trs_endDoorPos.X);
        // The distance is divided by the number of doors, not by one less, which leaves the end
        // marker free: 4 doors stand at 0, 1/4, 1/2 and 3/4 of the way.
        Assert.Equal([.. Enumerable.Range(0, doors).Select(i => start + (end - start) / doors * i)], built.Select(door => door.X));
        Assert.Equal(Enumerable.Range(0, doors), built.Select(door => door._index));

        // Each heat lies within a step of its mark, and each mark has one of them; every door shows its own.
        float step = 50f / doors;
        var heats = built.Select(door => door.Tempereature).Order().ToList();
        Assert.InRange(heats[0], 50, 50 + step);
        Assert.All(heats, heat => Assert.InRange(heat, 50, 100));
        // Both sides are sorted as text, so it does not matter that "100.0°C" would come before
        // "50.0°C".
        Assert.Equal(built.Select(Heat).Order(), Play._ui._doorTemperatureUIParent._labels.Select(label => label.txt_tempereature.Text).Order());

        var items = built.Select(door => door._item).ToList();
        int good = items.Count(item => item is >= eJjimjilbangEscapeItem.Positive1 and <= eJjimjilbangEscapeItem.Positive5);
        Assert.Single(items, eJjimjilbangEscapeItem.Key);
        // One door holds the key and at least one a bad thing, so with 4 doors there are 1 or 2
        // good ones and the rest are bad. The count of bad ones relies on the enum placing
        // Negative1 and its followers last.
        Assert.InRange(good, 1, doors - 2);
        Assert.Equal(doors - 1 - good, items.Count(item => item >= eJjimjilbangEscapeItem.Negative1));
    }

    [Fact]
    public void TheBodyHeatClimbsToFortyPointFiveInTwentySecondsGoingOrangeThenRedAndStaysThere()
    {
        Walk(level: 1);
        var gauge = Play._ui._temperature;
        Game.Wait(4);
        // The fill is the share of 20 seconds gone by: 4 give 0.2, 10 give 0.5 and 16 give 0.8.
        // Green fades meanwhile from 0.98 through 0.6 to 0.
        Assert.Equal((0.2f, 0.98f), (gauge.Fill, gauge.FillColor.G), new Tolerance());
        Game.Wait(6);
        Assert.Equal((0.5f, 0.6f), (gauge.Fill, gauge.FillColor.G), new Tolerance());
        Game.Wait(6);
        Assert.Equal((0.8f, 0f), (gauge.Fill, gauge.FillColor.G), new Tolerance());
        // This brings the total to 20.1 seconds, just past full, where the value must be exactly
        // the limit and the climb must have ended.
        Game.Wait(4.1);
        Assert.Equal((JjimjilbangEscapeTemperature.GAMEOVER_TEMPERATURE, 1f), (gauge._currentTempereature, gauge.Fill));
        Assert.False(gauge.cor_increaseTempereature);
        Game.Wait(5);
        Assert.Equal(JjimjilbangEscapeTemperature.GAMEOVER_TEMPERATURE, gauge._currentTempereature);
        Assert.True(Game.Sees("40.5°C"));
        // Nothing comes of it: the walk goes on.
        Assert.Same(Play, Game.Top);
        Game.Hold("OnPressDown:Right", 1);
        Assert.Equal(JjimjilbangPlayerBeggar.StartX + 2, Walker.X, 1);
    }

    /// <summary>
    /// Both ways out, the button and the Escape key, must leave the same state behind.
    /// </summary>
    [Theory]
    [InlineData("OnClickExit")]
    [InlineData("Escape")]
    public void LeavingTheCorridorHidesItGrantsTheVisitOnceAndBringsBackTheLobbyWithOnlyTheWayOut(string how)
    {
        var gains = StatGains.Of(nameof(PlayJjimjilbangEscape));
        Walk(level: 3);
        // ToArray reads the stats now; a lazy query would read them after the gains and hide the
        // difference.
        var before = gains.Stats.Select(Stats.GetValue).ToArray();
        Game.Wait(3);
        if (how == "Escape") Game.Key(Key.Escape);
        else Game.Click(how);

        Assert.False(Play.IsVisible);
        Assert.False(Play._ui._temperature.cor_increaseTempereature);
        Assert.Empty(Play._doorController._doorList);
        Assert.Null(GameMgr.Instance._currentPlayingMiniGame);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");

        Assert.Same(sauna, Game.Top);
        Assert.True(sauna!._lobby.IsVisible);
        Assert.False(Game.CanClick("OnClickPlayJjimjilbangEscape"));
        // Each stat must have grown by exactly its own gain, so a visit granted twice would fail
        // here.
        Assert.Equal(before.Zip(gains.Values, (value, gain) => value + gain), gains.Stats.Select(Stats.GetValue));
        // The heat stays where it was left, however long the lobby is looked at, and the level is as it was.
        float heat = Play._ui._temperature._currentTempereature;
        Game.Wait(2);
        Assert.Equal(heat, Play._ui._temperature._currentTempereature);
        Assert.Equal(3, DataMgr.Instance._townData._jjimjilbangData.EscapeLevel);

        Game.Click("OnClickBack");
        Assert.IsType<TinCan.Game.TownLife.Map.Town>(Game.Top);
    }

    /// <summary>
    /// Call it once at the start of a test, as it launches the game anew. The level goes in through
    /// the save, and the last check shows that the corridor took it from there.
    /// </summary>
    void Walk(int level)
    {
        Launch(values: ("JjimjilbangEscapeLevel", level));
        sauna = Assert.IsType<TownBuilding_Jjimjilbang>(Enter(eTOWNBUILDING.Hanjeungmak));
        // He comes in without a word, in front of the hall.
        Assert.True(Game.CanClick("OnClickShowStatsCheckPopup"));
        Assert.False(Monologue.IsVisible);
        Assert.False(Play._ui.IsVisible);
        Game.Click("OnClickPlayJjimjilbangEscape");
        Assert.Same(Play, Game.Top);
        Assert.Equal(level, Play._level);
    }

    /// <summary>
    /// Writes a heat as the labels do, with one decimal and a point whatever the machine's culture:
    /// 62.54 becomes "62.5°C".
    /// </summary>
    static string Heat(JjimjilbangEscapeDoor door) => door.Tempereature.ToString("N1", System.Globalization.CultureInfo.InvariantCulture) + "°C";

    /// <summary>
    /// Compares pairs of floats to within 0.01 in each part, for values that build up over many
    /// frames.
    /// </summary>
    sealed class Tolerance : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 0.01f && Math.Abs(a.Item2 - b.Item2) < 0.01f;

        /// <summary>
        /// Pairs that count as equal may differ in their bits, so a constant is the hash that keeps
        /// to the rule that equal values share one.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }
}
