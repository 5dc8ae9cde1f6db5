/*
 * Plays the chipmunk wheel by mouse and by keys and checks its timing, catches, pay, missions,
 * pause and memory use. Start enters the park if park is null, passes the two pages of talk and,
 * unless told to stop at the start board, begins the play. Wheel reads through park, so it can be
 * used once that is set; a test that goes back in on a new day first clears park to make Start
 * enter again. A finished play records the score and the visit and pays, while one left early does
 * neither, and both then lead through the stats popup.
 */
using TinCan.Game.Core.Sound;
using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.ChipmunkWheel;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.AmusementPark;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.Minigames.ChipmunkWheel;

public sealed class PlayChipmunkWheelTests : MiniGameTest
{
    /// <summary>
    /// Null means that the next Start has to enter the park. A test may also fill it beforehand to
    /// look at the building first.
    /// </summary>
    TownBuilding_AmusementPark? park;

    PlayChipmunkWheel Wheel => park!._playChipmunkWheel;

    /// <summary>
    /// Takes the last label under the timer, so adding a label after it there would change what
    /// this reads.
    /// </summary>
    string Clock => Wheel._timer.Descendants().OfType<Label>().Last().Text;

    [Fact]
    public void APlayDraggedByMouseThrowsCoinsOnTimeSpeedsTheWheelsAtEachTurnAndPaysFiveTimesTheCatch()
    {
        // The old best of 5 is kept low so that the play can beat it, and the visit count of 2 has
        // to become 3.
        Launch(cash: 1_000, values: [("CWBestCnt", 5), ("CWVisitedCnt", 2)]);
        Start(byKey: false);
        Assert.Equal("20 s", Clock);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);

        // Each turn of the swing comes a step or two past its limit and changes the speed.
        var wheels = Wheel._chipmunkwheels;
        // Opens with the starting speed; the handler then adds a speed only when it differs from
        // the last one, so the list holds one entry for each change.
        List<float> speeds = [wheels._speed];
        float most = 0, least = 0;
        Game.Stepped += _ =>
        {
            if (wheels._speed != speeds[^1]) speeds.Add(wheels._speed);
            (most, least) = (Math.Max(most, wheels._degree), Math.Min(least, wheels._degree));
        };

        // Nothing in the first half second, then eight or nine every fifth of a second.
        Game.Wait(0.45);
        // At 0.45 s the first throw, due at half a second, has not happened yet.
        Assert.Equal(0, Wheel._coinSpawn.Thrown);
        Game.Wait(0.1);
        Assert.InRange(Wheel._coinSpawn.Thrown, 8, 9);
        Assert.Equal(nameof(eEFFECTSOUND.CWAppearCoin), Game.App.Platform.Audio.Effects.Current);
        Game.Wait(0.2);
        // By 0.75 s two throws are out, at 0.5 and 0.7, so twice eight or nine makes 16 to 18.
        Assert.InRange(Wheel._coinSpawn.Thrown, 16, 18);

        // The hand follows seven tenths of the drag; it stops at the sides but not at the top.
        Assert.Equal(MoveAreaAtCW.StartPosition, Wheel._beggarhand.Position);
        Game.Drag(640, 500, 840, 300);
        // A drag of 200 right and 200 up moves the hand by 140 each way. Screen Y grows downwards
        // and the hand's Y upwards, so the Y of the drag changes sign.
        AssertNear(new(140, -10), Wheel._beggarhand.Position);
        // Each drag moves the hand 882 to the left, seven tenths of 1260; two of them press it
        // against the side.
        Game.Drag(1270, 500, 10, 500);
        Game.Drag(1270, 500, 10, 500);
        Assert.Equal(-MoveAreaAtCW.MostX, Wheel._beggarhand.X);
        Game.Drag(640, 700, 640, 10);
        Game.Drag(640, 700, 640, 10);
        Assert.True(Wheel._beggarhand.Y > Canvas.Size.Y / 2);
        // Undoes the two upward drags. The drag after it brings the hand 448 in from the left
        // side, so that it can catch coins for the rest of the play.
        Game.Drag(640, 10, 640, 700);
        Game.Drag(640, 10, 640, 700);
        Game.Drag(10, 500, 650, 500);

        Game.WaitUntil(() => Wheel._currentPlayState == ePLAYSTATE.Over, 20);
        // The speed rises by 50 at each turn up to 500, then drops back to 450 and climbs again.
        Assert.Equal([200, 250, 300, 350, 400, 450, 500, 450, 500, 450], speeds.Take(10));
        // The limits are in the same unit as _degree. Two steps at the top speed of 500 a second
        // come to about 16.7, which is the furthest the swing may run past either one.
        Assert.InRange(most, Chipmunkwheels.MAXRADIAN, Chipmunkwheels.MAXRADIAN + 2 * 500 / 60f);
        Assert.InRange(least, Chipmunkwheels.MINRADIAN - 2 * 500 / 60f, Chipmunkwheels.MINRADIAN);

        int score = Wheel._score;
        // Must beat the saved best of 5, or the checks below could not tell a new record from the
        // old one.
        Assert.True(score > 5);
        double reward = DataMgr.Instance._beggarPowerData.GetGPCXGold(score * 5.0);
        var result = Wheel._resultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal("0 s", Clock);
        // The cash grows by the reward rounded down, while the popup's text is made from the
        // unrounded figure.
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);
        Assert.Equal($"{Loc.Get("CollectedCoinCount")} : {score}{Loc.Get("Count")}", result.txt_score.Text);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : {score:N0}{Loc.Get("Count")}", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(reward, true), result.txt_rewarded.Text);
        Assert.Null(result.btn_replayWithMana);
        // The best is replaced by the new score, and the finished play adds one visit.
        Assert.Equal((score, 3), Game.OnDisk(save => (save.Game.GetInt("CWBestCnt"), save.Game.GetInt("CWVisitedCnt"))));

        // After the end no coin is thrown and those in the air hang still.
        (int thrown, var coin) = (Wheel._coinSpawn.Thrown, Wheel._coinSpawn.Coins![0].Position);
        Game.Wait(1.5);
        Assert.Equal((thrown, coin), (Wheel._coinSpawn.Thrown, Wheel._coinSpawn.Coins![0].Position));
        // The result has been up for 1.5 s by now and must not have paid a second time.
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);

        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(Game.CanClick("PlayChipmunkWheel"));
        // Leaving lets go of the coins, so code that reads them after a play has to expect null.
        Assert.Null(Wheel._coinSpawn.Coins);
    }

    [Fact]
    public void AStillHandScoresACoinOnceOnEachWayInSoOneThrownThroughItAndFallingBackScoresTwice()
    {
        Launch();
        Start(byKey: true);
        // Stops the throws so that the one coin launched by hand is the only source of score and
        // sound.
        Wheel._coinSpawn.CoinSpawnOff();
        List<string> played = [];
        Game.App.Platform.Audio.Effects.Played += played.Add;
        var palm = Wheel._beggarhand.Descendants().OfType<TriggerAtCW>().Single();
        // Far enough under the palm for the coin to start outside it and enter on its way up.
        var below = palm.WorldPosition - new Vector2(0, 150);

        // Up through the palm, out over it, and back down through it: in twice, out twice.
        Wheel._coinSpawn.Coins![0].Launch(below, new(0, 1100), 0);
        // A negative Y speed means that the coin has passed the top of its flight, so just the way
        // up has been scored.
        Game.WaitUntil(() => Wheel._coinSpawn.Coins[0].Velocity.Y < 0, 2);
        Assert.Equal(1, Wheel._score);
        Game.WaitUntil(() => Wheel._coinSpawn.Coins[0].Y < below.Y, 2);
        Assert.Equal(2, Wheel._score);
        // Half a second more shows that the coin scores nothing after it has left the palm for the
        // second time.
        Game.Wait(0.5);
        Assert.Equal(2, Wheel._score);
        Assert.Equal(2, played.Count(effect => effect == nameof(eEFFECTSOUND.BegCoin)));
        // Catches take the place of the player's own effect rather than piling up one over another.
        Assert.Equal(nameof(eEFFECTSOUND.BegCoin), Game.App.Platform.Audio.Effects.Current);
    }

    [Fact]
    public void APlaySteeredByKeysClearsBothMissionsInTurnBeforeTheStatsAndGrantsThemOnce()
    {
        // The best is out of reach, so the play must leave it alone. The second mission stands at
        // a count of 2 and needs this one play to reach 3.
        Launch(values: [("CWBestCnt", 100_000), ("PPY4-M", 1), ("PPY27-M", 1), ("PPY27-M-Cnt", 2)]);
        float stamina = Stats.GetValue(eSTAT.Stamina);
        // Enters here and not in Start, because the mission notes have to be seen before the play;
        // Start then finds park set and does not enter again.
        park = (TownBuilding_AmusementPark)Enter(eTOWNBUILDING.AmusementPark);
        Assert.True(park._mission4.IsVisible && park._mission27.IsVisible);
        Start(byKey: true);
        // The start board shows the best without a thousands separator; the result board shows the
        // same number with one.
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 100000{Loc.Get("Count")}", Wheel._startPopup.txt_bestScore.Text);

        Game.Press(Key.Right, 0.5);
        // The tolerance of 20 covers the whole frames by which a key is held.
        AssertNear(MoveAreaAtCW.StartPosition + new Vector2(MoveAreaAtCW.KeySpeed * 0.5f, 0), Wheel._beggarhand.Position, 20);
        // Letters and arrows steer alike. Two seconds are enough to reach the side, where the hand
        // must stop exactly.
        Game.Press(Key.D, 2);
        Assert.Equal(MoveAreaAtCW.MostX, Wheel._beggarhand.X);
        Game.Press(Key.W, 1);
        Assert.True(Wheel._beggarhand.Y > Canvas.Size.Y / 2);
        Game.Press(Key.Down, 1);
        Game.Press(Key.A, 0.7);

        WheelCatcher.Play(Game, Wheel, 20);
        Assert.Equal(ePLAYSTATE.Over, Wheel._currentPlayState);
        Assert.True(Wheel._score > 0);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 100,000{Loc.Get("Count")}", Wheel._resultPopup.txt_bestScore.Text);

        Game.Key(Key.Escape);
        var clear = Game.Find<MissionClearPopup>();
        // One popup serves both missions in turn, so its text has to be read before each click on
        // OK moves it on.
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY4"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Contains(Loc.Get("PPY27"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal((2, 2, 3), (Mission("PPY4-M"), Mission("PPY27-M"), Mission("PPY27-M-Cnt")));
        Assert.False(park._mission4.IsVisible || park._mission27.IsVisible);
        // One gain exactly: stats granted again after the second mission would show up here as a
        // higher value.
        Assert.Equal(stamina + StatGains.Of(nameof(PlayChipmunkWheel)).Values[0], Stats.GetValue(eSTAT.Stamina));
    }

    [Fact]
    public void ThePauseHoldsWheelsCoinsThrowsAndClockAndLeavingUnplayedOrMidPlayRecordsAndPaysNothing()
    {
        Launch(cash: 1_000, values: [("PPY4-M", 1)]);
        Start(byKey: true);
        Game.Wait(3);

        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        var coins = Wheel._coinSpawn.Coins!;
        // Takes a value from each thing that moves by itself, and the hand, which the arrow held
        // during the pause would move.
        var before = (Wheel._chipmunkwheels._degree, Wheel._coinSpawn.Thrown, coins[3].Position, Wheel._timer._checkTime, Wheel._beggarhand.Position);
        Game.Press(Key.Left, 1);
        Game.Wait(1);
        Assert.Equal(before, (Wheel._chipmunkwheels._degree, Wheel._coinSpawn.Thrown, coins[3].Position, Wheel._timer._checkTime, Wheel._beggarhand.Position));

        Game.Click("MiniGameOuit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        // The mission, the visit count and the best score all stay as they were at launch.
        Assert.Equal((1, 0, 0), (Mission("PPY4-M"), Game.OnDisk(save => save.Game.GetInt("CWVisitedCnt")), Game.OnDisk(save => save.Game.GetInt("CWBestCnt"))));
        Assert.False(Wheel._startPopup.IsVisible || Wheel._resultPopup.IsVisible);

        // Leaving from the start board: the stats of a visit, and nothing else.
        NewDay();
        // Read again here because the first visit has already granted its stats; the last check
        // measures the second visit alone.
        float stamina = Stats.GetValue(eSTAT.Stamina);
        Game.Key(Key.Escape);
        park = null;
        Start(byKey: true, play: false);
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Equal((1_000.0, 1, 0), (DataMgr.Instance.Cash, Mission("PPY4-M"), Game.OnDisk(save => save.Game.GetInt("CWVisitedCnt"))));
        Assert.Equal(stamina + StatGains.Of(nameof(PlayChipmunkWheel)).Values[0], Stats.GetValue(eSTAT.Stamina));
    }

    [Fact]
    public void ASecondPlayWithAFullWheelSteeredToAndFroByKeysAllocatesNothingFromFrameToFrame()
    {
        Launch();
        // A pool may grow once to a new height of the catch; anything made at every frame, throw or second would show in many.
        int allocating = 0;
        long allocated = 0;
        // The first play warms up pools and caches. The counters start again from zero in each
        // play, so the second one alone decides the result.
        for (int play = 0; play < 2; play++)
        {
            Start(byKey: true);
            Game.WaitUntil(() => Wheel._coinSpawn.Thrown >= CoinSpawnAtCW.COINCOUNT, 20);
            // Throws, catches, their sounds, the clock's seconds and a change of the held arrow in every tenth of the frames.
            (allocating, allocated) = (0, 0);
            for (int frame = 0; frame < 240; frame++)
            {
                // Changes the held arrow before the measurement begins, so what the input itself
                // allocates is not counted. In 240 frames this happens ten times, beginning with
                // the right arrow.
                if (frame % 24 == 0) Swap(right: frame / 24 % 2 == 0);
                long before = GC.GetAllocatedBytesForCurrentThread();
                // Only the step and the layout lie between the two readings, and only this
                // thread's allocations are counted.
                Game.App.Step();
                Game.App.Arrange();
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                (allocating, allocated) = (allocating + (bytes > 0 ? 1 : 0), allocated + bytes);
            }
            Assert.Equal(ePLAYSTATE.Playing, Wheel._currentPlayState);
            // The last change, at frame 216, leaves the left arrow down; both are let go so that
            // neither is still held in the next play.
            Game.App.Input.KeyUp(Key.Left);
            Game.App.Input.KeyUp(Key.Right);
            Game.WaitUntil(() => Wheel._currentPlayState == ePLAYSTATE.Over, 20);
            // Through the result and the stats to the town, and in again on a new day.
            Game.ClickThrough("OnClickExit", "OnClickOk");
            Game.Key(Key.Escape);
            NewDay();
            park = null;
        }
        Assert.True(allocating <= 1, $"{allocating} frames allocated {allocated} bytes.");

        void Swap(bool right)
        {
            // Lets the other arrow go first, so the two are never held together.
            Game.App.Input.KeyUp(right ? Key.Left : Key.Right);
            Game.App.Input.KeyDown(right ? Key.Right : Key.Left);
        }
    }

    /// <summary>
    /// Compares by straight-line distance, so errors in X and Y count together against the limit.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual, float within = 1) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected about {expected}, found {actual}.");

    void Start(bool byKey, bool play = true)
    {
        park ??= (TownBuilding_AmusementPark)Enter(eTOWNBUILDING.AmusementPark);
        SkipAnyTalk();
        Game.Click("PlayChipmunkWheel");
        Assert.Equal(Loc.Get("MS-CW0"), Monologue.txt_monologue.Text);
        Game.ClickThrough("NextPage", "NextPage");
        Assert.True(Wheel._startPopup.IsVisible);
        Assert.Contains("W A S D", Wheel._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        Assert.Equal(ePLAYSTATE.Ready, Wheel._currentPlayState);
        // Stops at the Ready board for tests that leave without playing.
        if (!play) return;
        if (byKey)
        {
            // The board does not listen to keys for its first DeafSeconds, so a key sent sooner
            // would be lost; the click needs no such wait.
            Game.Wait(TinCan.Game.Minigames.Overlays.MiniGameOverlay.DeafSeconds + 0.1);
            Game.Key(Key.Enter);
        }
        else Game.Click("OnClickPlayGame");
        Assert.Equal(ePLAYSTATE.Playing, Wheel._currentPlayState);
        Assert.False(Wheel._startPopup.IsVisible);
    }
}
