/*
 * Plays the sea minigame through simulated taps and keys, and checks coins, chest, creatures,
 * waves, pay, missions and saved counters. A test calls Launch with seeded save values, then
 * Start, which enters the subway station if needed and leads to a game in play. The station field
 * is shared: Sea and Spawner read through it and need it set. What is washed up differs from wave
 * to wave, so the tests wait for a fitting moment, pick a coin or creature by its surroundings and
 * then touch it at its pixel. Rising, Near and PixelOf serve that picking and counting.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Sea;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.SubwayStation;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using SeaGame = TinCan.Game.Minigames.Sea.Sea;

namespace TinCan.Tests.Game.Minigames.Sea;

public sealed class SeaTests : MiniGameTest
{
    /// <summary>
    /// The class is reached through the alias SeaGame, since the plain name Sea is also a namespace
    /// and, in here, this property.
    /// </summary>
    SeaGame Sea => station!._sea;

    CoinSpawnerOfSea Spawner => Sea._coinSpawner;

    TownBuilding_SubwayStation? station;

    [Fact]
    public void TheFirstWaveComesAtOnceAndEachCoinUnderTheHandIsOnePointOnceAndTheHaulPaysEightTimesOver()
    {
        // The best of 12,345 is meant to stay above this game's score, and the 2 visits must
        // become 3.
        Launch(cash: 1_000, values: [("SeaBestCnt", 12_345), ("SeaVisitedCnt", 2)]);
        Start(byKey: false);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 12345{Loc.Get("SeaPointUnit")}", Sea._startPopup.txt_bestScore.Text);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);
        Game.Frames(1);
        Assert.True(Sea._bWaving && Sea._wave.IsRolling);

        // The first spread is the first 20 to 50 coins of the pool.
        Game.WaitUntil(() => !Sea._bWaving, 3);
        // Keeps the index of every visible coin; equal to 0, 1, 2 and so on, it shows that the
        // pool is filled from the front without gaps.
        var shown = Spawner.Coins.Select((coin, index) => (coin, index)).Where(pair => pair.coin.IsVisible).Select(pair => pair.index).ToList();
        Assert.InRange(shown.Count, 20, 50);
        Assert.Equal(Enumerable.Range(0, shown.Count), shown);

        // A coin alone is one point; touched again as it rises, it is nothing more.
        var lone = Spawner.Coins.First(coin => coin.IsVisible && Spawner.Coins.Count(other => other.IsVisible && Near(other, coin, 140)) == 1
            && !Near(Spawner._crab!, coin, 200) && !Near(Spawner._seaUrchin!, coin, 200) && !Near(Spawner._chest!, coin, 150));
        var spot = PixelOf(lone);
        Game.Tap(spot.X, spot.Y);
        Assert.Equal((1, true), (Sea._score, lone._bUp));
        Assert.Equal("1", Sea.txt_score.Text);
        // The coin is still in view but already rising, so the second touch finds nothing to take.
        Game.Tap(spot.X, spot.Y);
        Assert.Equal(1, Sea._score);

        // Where coins lie thick, the hand takes every one under it, one point each.
        var thick = Spawner.Coins.Where(coin => coin.IsVisible && !coin._bUp)
            .MaxBy(coin => Spawner.Coins.Count(other => other.IsVisible && !other._bUp && Near(other, coin, 60)))!;
        // Counted beforehand because the lone coin is still rising and must not pass for part of
        // this touch.
        int risingBefore = Rising();
        spot = PixelOf(thick);
        Game.Tap(spot.X, spot.Y);
        Assert.True(Rising() - risingBefore >= 2);
        // Holds only while the coins taken so far are still in view and no chest has been opened,
        // as each then stands for exactly one point.
        Assert.Equal(Rising(), Sea._score);

        // While the next wave washes in, a touch takes nothing.
        Game.WaitUntil(() => Sea._bWaving, 6);
        int score = Sea._score;
        // An untouched coin from the last spread, still visible as the wave comes in, so a refused
        // touch is due to the wave.
        var wet = Spawner.Coins.First(coin => coin.IsVisible && !coin._bUp);
        spot = PixelOf(wet);
        Game.Tap(spot.X, spot.Y);
        Assert.Equal((score, false), (Sea._score, wet._bUp));

        Game.WaitUntil(() => Sea._currentPlayState == ePLAYSTATE.Over, 30);
        int points = Sea._score;
        // Points are multiplied by eight before the conversion: 50 points are converted as 400.
        double reward = DataMgr.Instance._beggarPowerData.GetGPCXGold(points * 8);
        var result = Sea._resultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal(1_000 + reward, DataMgr.Instance.Cash);
        Assert.Equal($"{Loc.Get("SeaPoints")} : {points}{Loc.Get("SeaPointUnit")}", result.txt_score.Text);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 12345{Loc.Get("SeaPointUnit")}", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(reward, true), result.txt_rewarded.Text);
        Assert.Equal(ConvertUnit.ConvertCash(1_000 + reward, true), result.txt_myCash.Text);
        Assert.Null(result.btn_replayWithMana);
        Assert.Equal((12_345, 3), Game.OnDisk(save => (save.Game.GetInt("SeaBestCnt"), save.Game.GetInt("SeaVisitedCnt"))));

        // Two seconds on the result board must not add a second payment.
        Game.Wait(2);
        Assert.Equal(1_000 + reward, DataMgr.Instance.Cash);
        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(station, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(Game.CanClick("PlaySeaGame"));
    }

    [Fact]
    public void TenKeyTapsOpenAChestForThirtyOnceAndAFinishedGameClearsBothSeaMissionsInTurnBeforeTheStats()
    {
        // PPY28-M-Cnt starts at 2, so this one game takes it to 3 and clears the mission together
        // with PPY5.
        Launch(values: [("PPY5-M", 1), ("PPY28-M", 1), ("PPY28-M-Cnt", 2)]);
        float stamina = Stats.GetValue(eSTAT.Stamina);
        station = (TownBuilding_SubwayStation)Enter(eTOWNBUILDING.SubwayStation);
        Assert.Equal((true, true, false), (station._mission5.IsVisible, station._mission28.IsVisible, station._mission2.IsVisible));
        Start(byKey: true);

        var chest = Spawner._chest!;
        // Waits for a chest early in the calm between waves, with the hand free, so that the taps
        // fit in before the next wave.
        Game.WaitUntil(() => chest.IsVisible && !Sea._bWaving && Sea._waveCheckTime < 2 && !Sea._player._bVicegrip, 25);
        Assert.Equal(Chest.MaxHp, chest._hp);
        // All taps but the last: with ten to go, nine leave 1, and the chest is still shut.
        Game.Key(Key.Space, Chest.MaxHp - 1);
        Assert.Equal(1, chest._hp);
        // Each key is also a touch of the hand on the chest, which may take a coin or two beside it.
        Assert.Equal(Rising(), Sea._score);
        Game.Key(Key.J);
        // The opening tap adds the treasure on top of a point for each coin taken: two coins and a
        // treasure of 30 make 32.
        Assert.Equal((0, Rising() + Chest.Treasure), (chest._hp, Sea._score));
        int opened = Sea._score;
        // Coins under the hand went with the earlier taps, so the score must stand still once the
        // chest is open.
        Game.Key(Key.Space, 3);
        Assert.Equal((0, opened), (chest._hp, Sea._score));

        // A later spread shows it shut again, with all its taps to go.
        Game.WaitUntil(() => Sea._bWaving, 6);
        Game.WaitUntil(() => !Sea._bWaving && chest.IsVisible, 25);
        Assert.Equal(Chest.MaxHp, chest._hp);

        Game.WaitUntil(() => Sea._currentPlayState == ePLAYSTATE.Over, 30);
        int points = Sea._score;
        // No best was seeded, so this game's own points are shown as the best and saved.
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : {points}{Loc.Get("SeaPointUnit")}", Sea._resultPopup.txt_bestScore.Text);
        Assert.Equal(points, Game.OnDisk(save => save.Game.GetInt("SeaBestCnt")));

        Game.Key(Key.Escape);
        var clear = Game.Find<MissionClearPopup>();
        // The same popup instance is checked twice, since OK on the first mission changes its text
        // to the second before the stats appear.
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY5"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY28"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(station, Game.Top);
        Assert.Equal((2, 2, 3), (Mission("PPY5-M"), Mission("PPY28-M"), Mission("PPY28-M-Cnt")));
        Assert.False(station._mission5.IsVisible || station._mission28.IsVisible);
        // The gains are looked up by the real class name; nameof on the alias would give SeaGame
        // instead.
        Assert.Equal(stamina + StatGains.Of(typeof(SeaGame).Name).Values[0], Stats.GetValue(eSTAT.Stamina));
    }

    [Fact]
    public void ACrabOrAnUrchinHoldsTheHandForTwoSecondsInWhichItTakesNothing()
    {
        Launch();
        Start(byKey: true);
        Game.WaitUntil(() => !Sea._bWaving && Sea._waveCheckTime < 2 && (Spawner._crab!.IsVisible || Spawner._seaUrchin!.IsVisible), 25);
        // Takes the crab if both are in view; the test holds for either, and the expected grip
        // picture is chosen by type.
        Node creature = Spawner._crab!.IsVisible ? Spawner._crab : Spawner._seaUrchin!;
        var at = PixelOf(creature);
        Game.Tap(at.X, at.Y);
        Assert.True(Sea._player._bVicegrip);
        Assert.False(creature.IsVisible);
        Assert.True(Sea._player._hand.IsVisible);
        Assert.Equal(creature is CrabMove ? PlayerOfSea.spr_crabGrip : PlayerOfSea.spr_seaUrchinGrip, Sea._player._hand.Path);

        // Read after the touch on the creature, which may itself have taken coins nearby.
        int score = Sea._score;
        // Hiding leaves the creature's position readable, so the coin can be chosen at least 200
        // away from where it was.
        var coin = Spawner.Coins.First(coin => coin.IsVisible && !coin._bUp && !Near(coin, creature, 200));
        var spot = PixelOf(coin);
        // The waits lie on either side of the two seconds: at about 1.7 the hand is still held,
        // and after 0.4 more it is free.
        Game.Wait(1.7);
        Game.Tap(spot.X, spot.Y);
        Assert.Equal((score, false), (Sea._score, coin._bUp));

        Game.Wait(0.4);
        Assert.False(Sea._player._bVicegrip || Sea._player._hand.IsVisible);
        Game.Tap(spot.X, spot.Y);
        Assert.True(coin._bUp);
        // Compared with more than, not plus one, because other coins may lie under the same touch.
        Assert.True(Sea._score > score);
    }

    [Fact]
    public void ThePauseHoldsWavesClockAndCreaturesAndQuittingMidPlayRecordsPaysAndAdvancesNothing()
    {
        Launch(cash: 1_000, values: [("PPY5-M", 1)]);
        Start(byKey: true);
        Game.WaitUntil(() => !Sea._bWaving && Spawner._crab!.IsVisible, 25);
        // A coin is touched just before the pause so that it is caught on its way up, and its
        // height can show whether movement stops.
        var coin = Spawner.Coins.First(coin => coin.IsVisible);
        var spot = PixelOf(coin);
        Game.Tap(spot.X, spot.Y);
        Assert.True(Sea._score > 0);

        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        (float wave, float clock, Vector2 crab, float rising) = (Sea._waveCheckTime, Sea._timer._checkTime, Spawner._crab!.Position, coin.Y);
        Game.Wait(2);
        // Two seconds have passed on the pause popup, yet the waves, the clock, the crab and the
        // rising coin are where they were.
        Assert.Equal((wave, clock, crab, rising), (Sea._waveCheckTime, Sea._timer._checkTime, Spawner._crab.Position, coin.Y));

        Game.Click("MiniGameOuit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        // The seeded mission stays at 1, and both counters, never seeded, read 0: quitting records
        // neither a visit nor a best.
        Assert.Equal((1, 0, 0), (Mission("PPY5-M"), Game.OnDisk(save => save.Game.GetInt("SeaVisitedCnt")),
            Game.OnDisk(save => save.Game.GetInt("SeaBestCnt"))));
        Assert.False(Sea._startPopup.IsVisible || Sea._resultPopup.IsVisible);
    }

    [Fact]
    public void TheArrowsCarryTheRaisedHandOverCoinsWithoutTakingThemAndAFingerKeyPutsItDownOnTheOneBelow()
    {
        Launch(cash: 1_000);
        Start(byKey: true);
        var player = Sea._player;
        Game.WaitUntil(() => !Sea._bWaving && Sea._waveCheckTime < 1.5 && !player._bVicegrip, 6);
        // A closed chest takes the finger keys; once open, it leaves them to the hand.
        if (Spawner._chest!.IsVisible) Game.Key(Key.Space, Chest.MaxHp);
        // A hidden chest counts as 0 here, so the line holds whether there was none in view or it
        // has just been opened.
        Assert.Equal(0, Spawner._chest.IsVisible ? Spawner._chest._hp : 0);
        var lone = Spawner.Coins.First(coin => coin.IsVisible && Spawner.Coins.Count(other => other.IsVisible && Near(other, coin, 140)) == 1
            && !Near(Spawner._crab!, coin, 200) && !Near(Spawner._seaUrchin!, coin, 200));
        // Read after the chest is dealt with, as its treasure and the coins taken along with it
        // are already in the score.
        int before = Sea._score;

        // The way from the hand's aim to the coin in world coordinates, where a negative Y means
        // down.
        var way = lone.ToWorld(Vector2.Zero) - player.Aim;
        // The hand travels 900 units a second, so the key is held for the distance over 900: 450
        // units take half a second.
        Game.Press(way.X < 0 ? Key.Left : Key.Right, Math.Abs(way.X) / 900);
        Game.Press(way.Y < 0 ? Key.Down : Key.Up, Math.Abs(way.Y) / 900);
        Assert.False(player.IsGrasping);
        Assert.Equal(before, Sea._score);
        // A press lasts whole frames, so the hand may stop a little off the coin; 30 units are
        // allowed.
        Assert.True(Vector2.Distance(lone.ToWorld(Vector2.Zero), player.Aim) < 30, $"{player.Aim} to {lone.ToWorld(Vector2.Zero)}");

        Game.Key(Key.K);
        Assert.True(player.IsGrasping);
        Assert.True(lone._bUp);
        // Exactly one more, because the coin was chosen with no other within 140.
        Assert.Equal(before + 1, Sea._score);

        // However long an arrow is held, the hand stays over the sand.
        Game.Press(Key.Left, 3);
        // Three seconds at 900 would be 2,700 units, so the hand has been stopped at the left side
        // and must lie within the first 200 pixels.
        Assert.InRange(Canvas.ToPixel(player.Aim).X, 0, 200);
        Assert.False(player.IsGrasping);
    }

    /// <summary>
    /// Counts taken coins still in view; one that has finished rising and vanished is no longer
    /// included.
    /// </summary>
    int Rising() => Spawner.Coins.Count(coin => coin.IsVisible && coin._bUp);

    /// <summary>
    /// Only the first node has to be visible, and the distance must be strictly smaller. A visible
    /// node is near itself, which the searches for a lone coin allow for.
    /// </summary>
    static bool Near(Node a, Node b, float distance) => a.IsVisible && Vector2.Distance(a.Position, b.Position) < distance;

    /// <summary>
    /// Taps are given in pixels, so a node's own origin is turned into world coordinates and then
    /// into the canvas's pixels.
    /// </summary>
    static Vector2 PixelOf(Node node) => Canvas.ToPixel(node.ToWorld(Vector2.Zero));

    /// <summary>
    /// Needs Launch to have run, and ends with the game in play and its start board gone. A station
    /// entered earlier by the test is kept, and byKey is handed on to PressStart.
    /// </summary>
    void Start(bool byKey)
    {
        station ??= (TownBuilding_SubwayStation)Enter(eTOWNBUILDING.SubwayStation);
        SkipAnyTalk();
        Game.Click("PlaySeaGame");
        Assert.Equal(Loc.Get("MS-Sea0"), Monologue.txt_monologue.Text);
        // The talk has to be paged through twice before the start board appears.
        Game.Click("NextPage");
        Game.Click("NextPage");
        Assert.True(Sea._startPopup.IsVisible);
        // Joins the text of all labels on the board, so the finger keys are found wherever they
        // are written.
        Assert.Contains("A S D F J K L ;", Sea._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        PressStart(byKey);
        Assert.Equal(ePLAYSTATE.Playing, Sea._currentPlayState);
        Assert.False(Sea._startPopup.IsVisible);
        Assert.Equal(nameof(TinCan.Game.Core.Sound.eBGSOUND.Sea), Game.Music);
    }
}
