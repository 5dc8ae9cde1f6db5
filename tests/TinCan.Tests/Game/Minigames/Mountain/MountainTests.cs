/*
 * Plays the mountain hike from the subway station's button to the stat window and checks what it
 * pays, records and draws. Start goes through the station, the monologue and the start board, and
 * leaves the hike in play unless told to stop at the board. From there the tests drum keys, tap
 * rocks through the camera, or launch rocks and coins directly to reach a moment that chance would
 * seldom bring. Money is read from the managers, while records and missions are read from the save
 * on disk.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Mountain;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.SubwayStation;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.Buildings;
using Hike = TinCan.Game.Minigames.Mountain.Mountain;

namespace TinCan.Tests.Game.Minigames.Mountain;

public sealed class MountainTests : BuildingTest
{
    /// <summary>
    /// Stays null until a test or Start enters the station, so Game_ can be used only after that.
    /// </summary>
    TownBuilding_SubwayStation? station;

    Hike Game_ => station!._mountain;

    [Fact]
    public void AHikeDrummedByKeysReachesTheSummitPaysThirtyTimesTheCoinsAndClearsBothMissionsInTurn()
    {
        // The old best of 5 is there to be beaten, the visits go from 4 to 5, and mission 29
        // starts with 2 already counted, so that this hike completes it.
        Launch(cash: 1_000, values: [("MTBestCnt", 5), ("MTVisitedCnt", 4), ("PPY6-M", 1), ("PPY29-M", 1), ("PPY29-M-Cnt", 2)]);
        float stamina = Stats.GetValue(eSTAT.Stamina);
        // Entered here and not by Start, because the mission marks have to be checked before the
        // hike; Start then keeps this station.
        station = (TownBuilding_SubwayStation)Enter(eTOWNBUILDING.SubwayStation);
        Assert.Equal((true, true), (station._mission6.IsVisible, station._mission29.IsVisible));
        Start(byKey: true);

        // Drums past the end of the climb, so the hike is already over when the next line looks.
        Game.Drum(31, 10);
        Assert.Equal(ePLAYSTATE.Over, Game_._currentPlayState);
        Assert.True(Game_._bSuccess);
        Assert.False(Game_._player.IsKnocked);
        int coins = Game_._coinCount;
        Assert.True(coins > 30, $"{coins} coins");
        // The coins are multiplied by 30 before the conversion, and cash takes the result rounded
        // down, while the board shows the reward unrounded through ConvertCash.
        double reward = DataMgr.Instance._beggarPowerData.GetGPCXGold(coins * 30);
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);
        var result = Game_._resultPopup;
        Assert.True(result.IsVisible && result._top.IsVisible);
        Assert.Equal(Loc.Get("MountainSummit"), result.Title);
        Assert.Equal($"{Loc.Get("CollectedCoinCount")} : {coins}{Loc.Get("Count")}", result.txt_score.Text);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : {coins:N0}{Loc.Get("Count")}", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(reward, true), result.txt_rewarded.Text);
        Assert.Equal((coins, 5), Game.OnDisk(save => (save.Game.GetInt("MTBestCnt"), save.Game.GetInt("MTVisitedCnt"))));

        // Leaving opens one window after another: mission 6, mission 29, the stats, and only then
        // the station with its farewell.
        Game.Key(Key.Escape);
        var clear = Game.Find<MissionClearPopup>();
        Assert.Contains(Loc.Get("PPY6"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Contains(Loc.Get("PPY29"), Game.Find<MissionClearPopup>().Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(station, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.Equal(eBEGGARCLOTH.Normal, UIMgr.Instance._beggarUI.Cloth);
        Assert.False(station._mission6.IsVisible || station._mission29.IsVisible);
        // The reward was paid when the hike ended, so the way out through the windows must add
        // nothing.
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);
        Assert.Equal(stamina + StatGains.Of(typeof(Hike).Name).Values[0], Stats.GetValue(eSTAT.Stamina));
    }

    [Fact]
    public void ARockLeftToRollKnocksHimOverAndTheFallEndsTheHikeWithoutTheSummitPayingWhatItCaught()
    {
        // A best of 500 is out of reach for a hike cut short, so the board must still show the old
        // record.
        Launch(cash: 1_000, values: [("MTBestCnt", 500), ("PPY29-M", 1)]);
        Start(byKey: false);
        // Single also checks that the start launches exactly one rock.
        var rock = Game_._rockSpawner.All.Single(rock => rock.Active);
        Game.Wait(0.8);
        int taps = rock.TapsLeft;
        Tap(rock);
        Assert.Equal(taps - 1, rock.TapsLeft);

        // He is knocked over first and the play ends only after the fall, so the state is still
        // Playing here and Over once FallSeconds have gone by.
        Game.WaitUntil(() => Game_._player.IsKnocked, 8);
        Assert.Equal(ePLAYSTATE.Playing, Game_._currentPlayState);
        Game.Wait(PlayerOfMountain.FallSeconds + 0.1);
        Assert.Equal(ePLAYSTATE.Over, Game_._currentPlayState);
        Assert.False(Game_._bSuccess);
        Assert.True(Game_._player.img_beggar.IsVisible);
        var result = Game_._resultPopup;
        Assert.False(result._top.IsVisible);
        Assert.Equal(Loc.Get("MountainOver"), result.Title);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 500{Loc.Get("Count")}", result.txt_bestScore.Text);
        int coins = Game_._coinCount;
        Assert.Equal(1_000 + Math.Floor(DataMgr.Instance._beggarPowerData.GetGPCXGold(coins * 30)), DataMgr.Instance.Cash);
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("MTVisitedCnt")));

        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(station, Game.Top);
        // Mission 29 had no count in the save; a hike that ends in a fall still counts as one.
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("PPY29-M-Cnt")));
        Assert.False(Game.CanClick("PlayMountainGame"));
    }

    [Fact]
    public void AHitJustBeforeTheTimeIsUpEndsTheHikeOnceAtTheEndOfTheFallWithoutTheSummit()
    {
        Launch(cash: 1_000);
        Start(byKey: true);
        Game.Drum(29.2, 10);
        Assert.Equal(ePLAYSTATE.Playing, Game_._currentPlayState);
        // An idle rock is taken so that one already rolling is not disturbed. Set 0.9 to his right
        // and sent left at 3 a second, it needs about 0.3 seconds to reach him, well within the
        // one second allowed.
        var rock = Game_._rockSpawner.All.First(rock => !rock.Active);
        rock.Launch(Game_._player.Position + new Vector2(0.9f, 0.8f), new(-3, 0));
        Game.WaitUntil(() => Game_._player.IsKnocked, 1);

        // The time runs out while he falls: no summit, and no end yet.
        Game.Wait(0.9);
        // Still Playing 0.9 seconds into the fall: the clock running out must neither cut the fall
        // short nor turn it into a summit.
        Assert.Equal(ePLAYSTATE.Playing, Game_._currentPlayState);
        Game.Wait(PlayerOfMountain.FallSeconds);
        Assert.Equal(ePLAYSTATE.Over, Game_._currentPlayState);
        Assert.False(Game_._bSuccess);
        double cash = DataMgr.Instance.Cash;
        Assert.Equal(1_000 + Math.Floor(DataMgr.Instance._beggarPowerData.GetGPCXGold(Game_._coinCount * 30)), cash);

        // A second end, as a fall's last frame run again would make, records and pays nothing more.
        Game_._player.GameOver();
        Game_.GameOver();
        Game.Wait(1);
        Assert.Equal(cash, DataMgr.Instance.Cash);
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("MTVisitedCnt")));
    }

    /// <summary>
    /// Works on rocks and coins directly, first behind the start board, then in play. The four
    /// kinds of rock need 4, 6, 8 and 10 taps and throw 6, 9, 12 and 15 coins.
    /// </summary>
    [Fact]
    public void RocksTakeTwoTapsAPictureAndPayThreeCoinsAPictureOnceOnlyWhilePlayedAndOnlyCoinsThatReachHimCount()
    {
        Launch();
        Start(byKey: true, play: false);
        var spawner = Game_._rockSpawner;
        var waiting = spawner._smallRocks[0];
        // Launched while the start board is still open, so the tap that follows must leave its
        // count untouched.
        waiting.Launch(new(2, 0), Vector2.Zero);
        waiting.OnTouchSmash(Vector2.Zero);
        Assert.Equal(2 * waiting.L, waiting.TapsLeft);
        waiting.Hide();
        Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
        Game.Key(Key.Enter);

        foreach (var rock in new[] { spawner._smallRocks[1], spawner._middleRocks[1], spawner._bigRocks[1], spawner._specialRock })
        {
            // Clears the coins of the rock before, so that InFlight counts this rock's alone.
            Game_._coinSpawner.GameInit();
            rock.Launch(new(3, 2), Vector2.Zero);
            // Stops one tap short of the burst: for the small rock, 3 of its 4 taps.
            for (int tap = 1; tap < 2 * rock.L; tap++) rock.OnTouchSmash(Vector2.Zero);
            Assert.False(rock.IsBursting);
            Assert.EndsWith(":crack-0", rock.img_rock.Path);
            rock.OnTouchSmash(Vector2.Zero);
            // One tap more than it takes, on a rock already bursting; a second payout would double
            // the coins in flight.
            rock.OnTouchSmash(Vector2.Zero);
            Assert.True(rock.IsBursting);
            Assert.Equal(3 * rock.L, Game_._coinSpawner.InFlight);
            Assert.Equal(0, Game_._coinCount);
        }
        Assert.Equal((2, 3, 4, 5), (spawner._smallRocks[1].L, spawner._middleRocks[1].L, spawner._bigRocks[1].L, spawner._specialRock.L));

        // The ring of thirty takes back the oldest; dropped on his head, every coin counts once.
        Game_._coinSpawner.GameInit();
        // 35 coins through a ring of 30 wrap round: the last 5 reuse the oldest places, which
        // leaves the index at 5 and 30 coins in flight.
        Game_._coinSpawner.GenerateCoin(Game_._player.Position + new Vector2(0, 3), 35);
        Assert.Equal((5, CoinSpawnerOfMountain.COINCOUNT), (Game_._coinSpawner._currentIndex, Game_._coinSpawner.InFlight));
        // Replaces the scatter of the throw with a straight drop, so that they all land on him.
        foreach (var coin in Game_._coinSpawner._coins) coin.body.Velocity = new(0, -1);
        Game.Wait(1.5);
        Assert.Equal(CoinSpawnerOfMountain.COINCOUNT, Game_._coinCount);
        Assert.Equal(0, Game_._coinSpawner.InFlight);
        Assert.Equal($"{Game_._coinCount}", Game_.txt_score.Text);
    }

    [Fact]
    public void LaunchesComeSoonerDownToASecondSpeedUpEveryFifthAndBringTheOreRockAtHalfPaceEveryEighteenth()
    {
        Launch();
        Start(byKey: true);
        var spawner = Game_._rockSpawner;
        Assert.Equal(1, spawner._spawnedCount);
        Game.Wait(2.1);
        Assert.Equal((2, 1.9f), (spawner._spawnedCount, spawner._spawnDelay));
        // Launches 3 to 18 are made by hand in a single moment, without waiting out their delays.
        for (int launch = 3; launch <= 18; launch++) spawner.SpawnRock();
        // Of 18 launches the 5th, 10th and 15th speed the rocks up, hence three steps over the
        // first speed.
        var expected = RockSpawnerOfMountain.FirstSpeed + 3 * RockSpawnerOfMountain.SpeedUp;
        Assert.True(Vector2.Distance(expected, spawner._speed) < 1e-4f, $"{spawner._speed}");
        Assert.True(spawner._specialRock.Active);
        Game.Frames(1);
        Assert.Equal(spawner._speed.X * 0.5f, spawner._specialRock.body.Velocity.X, 1);
        // Three pools of rocks and the one ore rock are the most that can be out, however many
        // launches are asked for.
        Assert.True(spawner.All.Count(rock => rock.Active) <= 3 * RockSpawnerOfMountain.PoolSize + 1);
    }

    [Fact]
    public void RocksAndCoinsAreDrawnRollingOnTheSlidingGroundAndHoppingAsTheyLandWhileTheirBodiesKeepToTheSlope()
    {
        Launch();
        Start(byKey: true);
        var rock = Game_._rockSpawner.All.Single(rock => rock.Active);
        // The body is smaller than the picture by BodyShare, and it is the body's radius that sets
        // both its height over the slope and its rate of turning.
        float rolling = rock.Radius * Rock.BodyShare;

        // Down from its launch, its picture hops off the slope; its body lies on it.
        Game.WaitUntil(() => rock.Hop > 0.03f, 1);
        Assert.Equal(rolling, FlowGround.HeightAbove(rock.Position), 1);
        Assert.True(Vector2.Distance(rock.Position + FlowGround.Up * rock.Hop, Drawn(rock.img_rock).Middle) < 1e-3f);

        // Once it runs faster than the ground slides, it turns by how far it overtakes the ground, not by its way down the edge.
        Game.Wait(1);
        // Taken before the half second of rolling, so that the way of the rock, the slide of the
        // ground and the turn all cover the same stretch of time.
        var (turned, at, ground) = (rock.Turned, rock.Position, Game_._ground.Places.First);
        Game.Wait(0.5);
        Assert.Equal(0, rock.Hop);
        // Rock and ground both move against Along, so each difference is a distance downhill. If
        // the rock covers 1.5 while the ground slides 1.0, it has overtaken it by 0.5.
        float overtaken = Vector2.Dot(at - rock.Position, FlowGround.Along) - (ground - Game_._ground.Places.First);
        Assert.True(overtaken > 0.3f, $"{overtaken}");
        // Rolling without slipping turns by distance over radius, in radians: 0.5 over a radius of
        // 0.25 is 2 radians, about 115 degrees.
        float expected = float.RadiansToDegrees(overtaken / rolling);
        Assert.Equal(expected, rock.Turned - turned, expected * 0.05f);
        // The angle read off the picture lies within half a turn either way while Turned keeps
        // adding up, so they are compared modulo 360: 370 and 10 count as equal.
        Assert.Equal(0, Math.IEEERemainder(Drawn(rock.img_rock).Turn - rock.Turned, 360), 0.5);

        // A coin dropped onto the slope bounces, lands and settles face on.
        var coin = Game_._coinSpawner._coins[0];
        coin.Throw(new(1, FlowGround.SurfaceAt(1) + 2), Vector2.Zero);
        Game.WaitUntil(() => coin.Hop > 0.05f, 1);
        Assert.InRange(FlowGround.HeightAbove(coin.Position), 0, CoinOfMountain.Radius + 0.03f);
        Game.Wait(0.5);
        Assert.Equal((0f, true), (coin.Hop, coin.Settled));
    }

    (Vector2 Middle, float Turn) Drawn(Node picture)
    {
        // Takes the picture's origin and a point one unit along its own x axis into the camera's
        // world; the direction between them is the turn. A side point straight above the middle
        // gives 90 degrees.
        var world = Game_.camera.World;
        var (middle, side) = (world.ToLocal(picture.ToWorld(Vector2.Zero)), world.ToLocal(picture.ToWorld(Vector2.UnitX)));
        return (middle, float.RadiansToDegrees(MathF.Atan2(side.Y - middle.Y, side.X - middle.X)));
    }

    [Fact]
    public void ThePauseHoldsRocksCoinsGroundLaunchesAndClockAndTapsAndQuittingMidHikeRecordsAndPaysNothing()
    {
        Launch(cash: 1_000, values: [("PPY6-M", 1)]);
        Start(byKey: true);
        Game.Drum(4, 8);
        // Makes sure that coins are in the air when the pause comes, whatever the drumming has
        // burst.
        Game_._coinSpawner.GenerateCoin(new(2, 1), 3);
        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        // A bursting rock would ignore the tap anyway, so only a whole one can show that the pause
        // blocks it.
        var rock = Game_._rockSpawner.All.First(rock => rock.Active && !rock.IsBursting);
        var coin = Game_._coinSpawner._coins.First(coin => coin.Active);
        // One snapshot of everything that moves or counts, compared exactly after two seconds and
        // a tap under the pause.
        var before = (rock.Position, coin.Position, Game_._ground.Places, Game_._rockSpawner._spawnedCount, Game_._timer._checkTime, rock.TapsLeft);
        Game.Wait(2);
        rock.OnTouchSmash(Vector2.Zero);
        Assert.Equal(before, (rock.Position, coin.Position, Game_._ground.Places, Game_._rockSpawner._spawnedCount, Game_._timer._checkTime, rock.TapsLeft));

        Game.Click("MiniGameOuit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        // Mission 6 stays open at 1, and neither a visit nor a best reaches the disk.
        Assert.Equal((1, 0, 0), (Game.OnDisk(save => save.Game.GetInt("PPY6-M")), Game.OnDisk(save => save.Game.GetInt("MTVisitedCnt")),
            Game.OnDisk(save => save.Game.GetInt("MTBestCnt"))));
        Assert.False(Game_._startPopup.IsVisible || Game_._resultPopup.IsVisible);
        Assert.Equal(eBEGGARCLOTH.Normal, UIMgr.Instance._beggarUI.Cloth);
    }

    void Tap(Rock rock)
    {
        var point = Game_.camera.WorldToCanvas(rock.Position);
        // Canvas points are measured from the centre with y upwards, taps from the top left with y
        // downwards. On a canvas of 1280 by 720, the point (100, 50) is tapped at (740, 310).
        Game.Tap(point.X + Canvas.Size.X / 2, Canvas.Size.Y / 2 - point.Y);
    }

    /// <summary>
    /// Checks the costume, the monologue and the start board on its way. With play false it returns
    /// with the board still open, and the caller has to start the hike.
    /// </summary>
    void Start(bool byKey, bool play = true)
    {
        station ??= (TownBuilding_SubwayStation)Enter(eTOWNBUILDING.SubwayStation);
        SkipAnyTalk();
        Game.Click("PlayMountainGame");
        Assert.Equal(eBEGGARCLOTH.Hiking, UIMgr.Instance._beggarUI.Cloth);
        Assert.Equal(Loc.Get("MS-Mountain0"), Monologue.txt_monologue.Text);
        Game.Click("NextPage", 3);
        Assert.True(Game_._startPopup.IsVisible);
        // The labels are joined into one text, so the key hint is found wherever the board holds
        // it.
        Assert.Contains("A S D F J K L ;", Game_._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : {DataMgr.Instance._townData._subwayStationData._MTBestCnt}{Loc.Get("Count")}",
            Game_._startPopup.txt_bestScore.Text);
        if (!play) return;
        if (byKey)
        {
            Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
            Game.Key(Key.Enter);
        }
        else
        {
            Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
            Game.Click("OnClickPlayGame");
        }
        Assert.Equal(ePLAYSTATE.Playing, Game_._currentPlayState);
        Assert.False(Game_._startPopup.IsVisible);
    }
}
