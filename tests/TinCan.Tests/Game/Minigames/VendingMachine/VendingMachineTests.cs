/*
 * Drives the vending machine game through the interface and checks what each way of ending it
 * pays, records and advances: time running out, the machine breaking, quitting from the pause, and
 * leaving from the start board. Open enters the park and stores both the building and its game,
 * and Start goes on from there to the Playing state; Vm depends on that stored game. The scenarios
 * then kick by tap, key or direct handler call and compare coins, hit points, cash and the save on
 * disk. Two shorter tests cover the machine's damage stages and its limited supply of flying
 * coins.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.VendingMachine;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Park;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using Machine = TinCan.Game.Minigames.VendingMachine.VendingMachine;

namespace TinCan.Tests.Game.Minigames.VendingMachine;

public sealed class VendingMachineTests : MiniGameTest
{
    /// <summary>
    /// Null until Open has stored the game. The Machine alias is needed because the plain class
    /// name is also the last part of this namespace.
    /// </summary>
    Machine Vm => game!;

    TownBuilding_Park? park;
    Machine? game;

    /// <summary>
    /// Converts an amount already multiplied by the coin rate, so 150 coins at ten each are passed
    /// as 1,500.
    /// </summary>
    static double Pays(int onCoins) => DataMgr.Instance._beggarPowerData.GetGPCXGold(onCoins);

    [Fact]
    public void ClicksKnockOutACoinEachThatLandsAndGlidesAwayAndTimeUpPaysTenACoinThenTheStatPopup()
    {
        // A best of 5,000 cannot be reached here, so it must survive the play while the visit
        // count rises from 2 to 3.
        Launch(cash: 1_000, values: [("VMBestCnt", 5_000), ("VMVisitedCnt", 2)]);
        Start(byKey: false);
        Assert.Equal("30 s", TimerText);
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);

        // A press held down is one kick.
        Game.Hold("OnTapMachine", 0.5);
        Assert.Equal((1, 199), (Vm._coinCount, Vm._vendingMCEnemy._hp));
        var first = Assert.Single(Vm._coinSpawnOfVendingMC.InFlight);
        // Turns the ground's pixel row into world units, with zero at half the canvas height and
        // up as positive.
        float ground = (Canvas.Size.Y / 2 - Machine.GroundPixel) / Machine.PixelsPerUnit;
        Game.WaitUntil(() => first._bMove, 3);
        // A landed coin may rest at most one coin diameter above the ground line.
        Assert.InRange(first.Y, ground, ground + 2 * CoinMoveOfVendingMC.Radius);
        Game.WaitUntil(() => !first.Active, 3);

        // Taps left and right of the middle send the beggar there, facing away from it.
        Game.Tap(560, 400);
        Assert.False(Vm._vendingMCbeggar.FacesRight);
        Game.Tap(720, 400);
        Assert.True(Vm._vendingMCbeggar.FacesRight);
        // The tap at 720 gives a target of 80, so targets are measured from a middle at 640.
        Assert.Equal(80, Vm._vendingMCbeggar.TargetX, 1);
        // One held press, two taps and these 147 clicks make 150 kicks. That takes the machine
        // from 200 hit points to 50, and 150 / 40 rounds down to stage 3.
        Game.Click("OnTapMachine", 147);
        Assert.Equal((150, 50, 3), (Vm._coinCount, Vm._vendingMCEnemy._hp, Vm._vendingMCEnemy.Stage));

        Game.WaitUntil(() => Vm._currentPlayState == ePLAYSTATE.Over, 30);
        Assert.Equal("0 s", TimerText);
        var result = Vm._resultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal(Loc.Get("TimeUp"), result.Title);
        // 150 coins at ten each give 1,500, which goes through the beggar's power before its whole
        // part is added to the cash.
        Assert.Equal(1_000 + Math.Floor(Pays(1_500)), DataMgr.Instance.Cash);
        Assert.Equal($"{Loc.Get("CollectedCoinCount")} : 150", result.txt_score.Text);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 5,000", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(Pays(1_500), true), result.txt_rewarded.Text);
        Assert.Null(result.btn_replayWithMana);
        Assert.Equal((5_000, 3), Game.OnDisk(save => (save.Game.GetInt("VMBestCnt"), save.Game.GetInt("VMVisitedCnt"))));

        // Waits on the result board to show that the reward is not paid a second time.
        Game.Wait(2);
        Assert.Equal(1_000 + Math.Floor(Pays(1_500)), DataMgr.Instance.Cash);
        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(Game.CanClick("PlayVendingMachine"));
    }

    [Fact]
    public void DrummedByKeysTheMachineBreaksOnThe201stKickHoldsTheClockPaysDoubleAndClearsBothMissionsInTurn()
    {
        // The best of 10 will be beaten, and the second mission's counter at 2 is one finished
        // play short of 3.
        Launch(cash: 1_000, values: [("VMBestCnt", 10), ("PPY19-M", 1), ("PPY31-M", 1), ("PPY31-M-Cnt", 2)]);
        float strength = Stats.GetValue(eSTAT.Strength);
        Start(byKey: true);
        // Each finger key kicks its own spot, left of the middle for the left hand and right of it for the right.
        var spots = new List<(float X, bool FacesRight)>();
        foreach (var key in (Key[])[Key.A, Key.S, Key.D, Key.F, Key.J, Key.K, Key.L, Key.Semicolon])
        {
            Game.Key(key);
            spots.Add((Vm._vendingMCbeggar.TargetX, Vm._vendingMCbeggar.FacesRight));
        }
        // Eight different targets show that no two finger keys share a spot.
        Assert.Equal(8, spots.Select(spot => spot.X).Distinct().Count());
        Assert.Equal([false, false, false, false, true, true, true, true], spots.Select(spot => spot.FacesRight));
        // About 189 kicks on top of the eight above, close to 197; the loop below adds single
        // kicks so that the count stops at exactly 200.
        Game.Drum(18, 10.5);
        for (int strikes = 0; strikes < 20 && Vm._coinCount < 200; strikes++) Game.Key(Key.D);
        // At 0 hit points the machine is in its last stage but not yet dead, and play goes on; it
        // takes one more kick to break it.
        Assert.Equal((200, 0, 4, false), (Vm._coinCount, Vm._vendingMCEnemy._hp, Vm._vendingMCEnemy.Stage, Vm._vendingMCEnemy._bDead));
        Assert.Equal(ePLAYSTATE.Playing, Vm._currentPlayState);

        Game.Key(Key.K);
        Assert.Equal((201, true), (Vm._coinCount, Vm._vendingMCEnemy._bDead));
        string held = TimerText;
        Assert.NotEqual("0 s", held);
        // Remembers the remaining clock at the moment of breaking, to be compared again after the
        // break has played out.
        float left = Vm._vendingMCTimer._checkTime;
        // Kicks at a broken machine no longer score, although the state is still Playing until the
        // break is over.
        Game.Key(Key.J, 3);
        Game.Click("OnTapMachine");
        Assert.Equal(201, Vm._coinCount);
        Assert.Equal(ePLAYSTATE.Playing, Vm._currentPlayState);

        Game.Wait(VendingMCEnemy.BreakSeconds);
        Assert.Equal(ePLAYSTATE.Over, Vm._currentPlayState);
        Assert.Equal((left, held), (Vm._vendingMCTimer._checkTime, TimerText));
        // 201 coins at twenty each give 4,020, twice the rate paid when time runs out.
        Assert.Equal(1_000 + Math.Floor(Pays(4_020)), DataMgr.Instance.Cash);
        var result = Vm._resultPopup;
        Assert.Equal(Loc.Get("MachineBroken"), result.Title);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 201", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(Pays(4_020), true), result.txt_rewarded.Text);
        Assert.Equal(201, Game.OnDisk(save => save.Game.GetInt("VMBestCnt")));

        // Escape is sent only after the overlay's deaf time, as Start does before it presses
        // Enter.
        Game.Wait(MiniGameOverlay.DeafSeconds);
        Game.Key(Key.Escape);
        var clear = Game.Find<MissionClearPopup>();
        Assert.Same(clear, Game.Top);
        Assert.Contains(Loc.Get("PPY19"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Contains(Loc.Get("PPY31"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal((2, 2, 3), (Mission("PPY19-M"), Mission("PPY31-M"), Mission("PPY31-M-Cnt")));
        Assert.Equal(1_000 + Math.Floor(Pays(4_020)), DataMgr.Instance.Cash);
        // Looks the gains up by the runtime type name, since nameof on the Machine alias would
        // yield "Machine".
        Assert.Equal(strength + StatGains.Of(Vm.GetType().Name).Values[0], Stats.GetValue(eSTAT.Strength));
    }

    [Fact]
    public void ThePauseHoldsFallingCoinsTheClockAndKicksAndQuittingMidPlayRecordsPaysAndAdvancesNothing()
    {
        Launch(cash: 1_000, values: [("PPY19-M", 1)]);
        Start(byKey: true);
        Game.Drum(1, 10);
        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        // ToList evaluates the positions now; a lazy query would read them again after the wait
        // and compare them with themselves.
        var coins = Vm._coinSpawnOfVendingMC.InFlight.Select(coin => coin.Position).ToList();
        (float clock, int kicks) = (Vm._vendingMCTimer._checkTime, Vm._coinCount);
        Game.Key(Key.A);
        Game.Wait(2);
        Assert.Equal(coins, Vm._coinSpawnOfVendingMC.InFlight.Select(coin => coin.Position));
        Assert.Equal((clock, kicks), (Vm._vendingMCTimer._checkTime, Vm._coinCount));

        Game.Click("MiniGameOuit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        // Kicks were made, but an unfinished play leaves the mission at 1 and saves neither a
        // visit nor a best.
        Assert.Equal((1, 0, 0), (Mission("PPY19-M"), Game.OnDisk(save => save.Game.GetInt("VMVisitedCnt")),
            Game.OnDisk(save => save.Game.GetInt("VMBestCnt"))));
        Assert.False(Vm._startPopup.IsVisible || Vm._resultPopup.IsVisible);
        // Quitting also lets go of the coin collection, so nothing may use it after the game has
        // been left.
        Assert.Null(Vm._coinSpawnOfVendingMC._coins);
    }

    [Fact]
    public void LeavingFromTheStartBoardGrantsTheStatsAndNothingElse()
    {
        Launch(cash: 1_000, values: [("PPY19-M", 1)]);
        float strength = Stats.GetValue(eSTAT.Strength);
        // Passing null stops at the open start board, which Escape then leaves.
        Start(byKey: null);
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(strength + StatGains.Of(Vm.GetType().Name).Values[0], Stats.GetValue(eSTAT.Strength));
        Assert.Equal((1_000.0, 1, 0), (DataMgr.Instance.Cash, Mission("PPY19-M"), Game.OnDisk(save => save.Game.GetInt("VMVisitedCnt"))));
    }

    /// <summary>
    /// The machine starts at 200 hit points and its stage is the kicks divided by 40, rounded down:
    /// 39 kicks leave 161 and stage 0, the 40th leaves 160 and moves it to stage 1.
    /// </summary>
    [Theory]
    [InlineData(39, 161, 0)]
    [InlineData(40, 160, 1)]
    [InlineData(80, 120, 2)]
    [InlineData(120, 80, 3)]
    [InlineData(160, 40, 4)]
    public void TheMachineLooksWorseAtEachFortyHitPoints(int kicks, int hp, int stage)
    {
        Launch();
        Start(byKey: true);
        // Calling the handler directly lets no game time pass between kicks, so neither the clock
        // nor the drumming rate can affect the count.
        for (int i = 0; i < kicks; i++) Vm.ClickedOfVendingMC(new(0, 0));
        Assert.Equal((hp, stage, VendingMCEnemy._machineBreaks[stage]), (Vm._vendingMCEnemy._hp, Vm._vendingMCEnemy.Stage, Vm._vendingMCEnemy.img_vendingMC.Path));
    }

    [Fact]
    public void KicksWithEveryCoinInTheAirStillScore()
    {
        Launch();
        Start(byKey: true);
        // All 80 kicks fall in one moment, so no coin can land and become free between them.
        for (int i = 0; i < 80; i++) Vm.ClickedOfVendingMC(new(100, 0));
        Assert.Equal(80, Vm._coinCount);
        // The coins in flight stop at COINCOUNT while the score reaches 80, so scoring must not
        // depend on a free coin. The index is back at 0 rather than past the end.
        Assert.Equal(CoinSpawnOfVendingMC.COINCOUNT, Vm._coinSpawnOfVendingMC.InFlight.Count());
        Assert.Equal(0, Vm._coinSpawnOfVendingMC._currentCoinIndex);
    }

    /// <summary>
    /// Relies on the timer's last label being the one that shows the seconds.
    /// </summary>
    string TimerText => Vm._vendingMCTimer.Descendants().OfType<Label>().Last().Text;

    /// <param name="byKey">How the start board's button is pressed; null leaves it unpressed.</param>
    void Start(bool? byKey)
    {
        Open();
        Assert.Equal(Loc.Get("MS-VM0"), Monologue.txt_monologue.Text);
        Game.Click("NextPage");
        Assert.True(Vm._startPopup.IsVisible);
        Assert.Contains("A S D F J K L ;", Vm._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        if (byKey is null) return;
        if (byKey.Value)
        {
            // The start board has to be past its deaf time before Enter counts; the extra 0.1
            // keeps the key clear of the boundary.
            Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
            Game.Key(Key.Enter);
        }
        else Game.Click("OnClickPlayGame");
        Assert.Equal(ePLAYSTATE.Playing, Vm._currentPlayState);
        Assert.False(Vm._startPopup.IsVisible);
    }

    void Open()
    {
        park = (TownBuilding_Park)Enter(eTOWNBUILDING.Park);
        // Stored here because Vm and every later check go through this field.
        game = park._vendingMachine;
        SkipAnyTalk();
        Game.Click("PlayVendingMachine");
    }
}
