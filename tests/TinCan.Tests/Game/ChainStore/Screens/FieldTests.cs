/*
 * Checks the lane of a running battle: the truck's drive, the camera, blocking, options, repairs
 * and the ways a battle ends. A test opens the lobby from a prepared save, calls SetOut to put the
 * truck on the field, and clicks the start button before it drives or strikes. Ends are mostly
 * forced through GameOver or a huge blow, and the tests then look at the result window, the stage
 * count and what the lobby shows. The field and its truck serve the next battle too, so leaving a
 * battle has to reset them.
 */
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Lobby;
using TinCan.Game.ChainStore.Result;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class FieldTests
{
    /// <summary>
    /// 57 cleared stages make 6-8 the next one, as 5 * 10 + 8 = 58. The first and third seats are
    /// taken; 100 and a seat left out both mean empty.
    /// </summary>
    static readonly Action<SaveFile> Team = ChainStoreSaves.Cleared(57) + ChainStoreSaves.Lineup(0, 100, 3);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheTruckDrivesInToItsPlaceAtAnySpeed(int speed)
    {
        using var game = Lobby(Team + (save => save.Settings.SetFloat("CSSpeed", speed)));
        var truck = game.SetOut();
        Assert.True(truck.IsAppearing);

        // The drive takes 1.67 seconds at speed 1 and 0.56 at speed 3, with 0.1 to spare. The wait
        // is divided by the speed because it counts real seconds, not the game's faster ones.
        game.Wait(10.0 / 6 / speed + 0.1);

        Assert.False(truck.IsAppearing);
        Assert.Equal(Truck.MINXPOS, truck.X);
        Assert.Equal([true, false, true, false], truck.ChainStoreBase._champions.Select(rider => rider is not null));
        Assert.Equal(new StagePair(6, 8), DataMgr.Instance._chainStoreData._currentPlayingStage);
    }

    [Fact]
    public void TheBattleStartsWithTheTruckInPlaceAndItDrivesWithinTheLane()
    {
        // The first stage's citizens are too weak to wreck the truck while it drives to and fro.
        using var game = Lobby(ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup(0, 100, 3));
        var truck = game.SetOut();
        game.Click("OnClickGameStart");
        var field = game.Find<ChainStoreField>();
        // Nothing was waited for since setting out, so it is the start button that cuts the drive
        // short and puts the truck in its place.
        Assert.Equal((Truck.MINXPOS, false), (truck.X, truck.IsAppearing));

        game.Hold("TruckMove", 2);
        // Two seconds at 3 units a second make 6 units, give or take 0.2 for the frames at either
        // end.
        Assert.InRange(truck.X, Truck.MINXPOS + 5.8f, Truck.MINXPOS + 6.2f);
        Assert.Equal(truck.X + 10, field.CameraX, 3);
        // No more citizens come, so that none stands in the truck's way.
        field.Spawner.GameOver();
        game.Hold("TruckMove", 20);
        Assert.Equal((Truck.MAXXPOS, ChainStoreField.MAXXPOS), (truck.X, field.CameraX));
        // The truck stands idle at the end of the lane although the button was held for much
        // longer than the way there takes.
        Assert.Equal(eTRUCKSTATE.Idle, truck._truckMoveState);

        game.Press(Key.Left, 20);
        Assert.Equal((Truck.MINXPOS, ChainStoreField.MINXPOS), (truck.X, field.CameraX));
        Assert.Equal(eTRUCKSTATE.Idle, truck._truckMoveState);
    }

    [Fact]
    public void DraggingTheLaneLooksAlongItOnlyWhileTheBattleRuns()
    {
        using var game = Lobby(Team);
        game.SetOut();
        var field = game.Find<ChainStoreField>();
        game.Click("OnClickGameStart");

        // 200 pixels are 5 units of the lane, and the view goes half as far again.
        game.Drag(900, 300, 700, 300);
        // Dragging to the left moves the view to the right: 200 / 40 * 1.5 = 7.5.
        Assert.Equal(7.5f, field.CameraX, 2);
        game.Drag(300, 300, 1200, 300);
        Assert.Equal(ChainStoreField.MINXPOS, field.CameraX);
        // One drag of 1100 pixels moves the view by 41.25 units at most, so it takes two to be
        // sure of the far end.
        game.Drag(1200, 300, 100, 300);
        game.Drag(1200, 300, 100, 300);
        Assert.Equal(ChainStoreField.MAXXPOS, field.CameraX);
        // A drag that begins on a button moves nothing.
        game.Drag(1110, 40, 300, 300);
        Assert.Equal(ChainStoreField.MAXXPOS, field.CameraX);

        game.Mode().GameOver(win: false);
        game.Click("OnClickMainMenu");
        // Back in the lobby the view returns to the start of the lane, ready for the next battle.
        Assert.Equal(ChainStoreField.MINXPOS, field.CameraX);
    }

    [Fact]
    public void ACitizenInFrontStopsTheTrucksAdvanceUntilTheWayIsClear()
    {
        // With an empty roof no champion can beat the citizen while it is meant to stand in the
        // way.
        using var game = Lobby(ChainStoreSaves.Cleared(57) + ChainStoreSaves.Lineup(100, 100, 100, 100));
        var truck = game.SetOut();
        game.Click("OnClickGameStart");
        game.Hold("TruckMove", 2);
        var citizen = game.Find<ChainStoreField>().Spawner.Pull(0);
        citizen.X = truck.X + 6;
        // The attack state shows that the citizen has reached the truck's front; the positions are
        // taken from then on.
        game.WaitUntil(() => citizen._state == eUNITSTATE.Attack, 3);
        float blocked = truck.X, standing = citizen.X;

        game.Hold("TruckMove", 3);
        Assert.Equal(blocked, truck.X, 0.5);
        Assert.Equal(standing, citizen.X, 0.5);

        // Backing away is never blocked, and once the citizen is gone the truck drives on.
        game.Press(Key.Left, 1);
        // One second back makes about 3 units, so more than 2 shows that the citizen does not hold
        // the truck from behind.
        Assert.True(truck.X < blocked - 2);
        citizen.Hide();
        game.Hold("TruckMove", 2);
        // Two seconds make 6 units, starting about 3 behind the old spot, so a free truck ends
        // well past it.
        Assert.True(truck.X > blocked + 1, $"the truck stayed at {truck.X}");
    }

    [Fact]
    public void AfterTheEndAUnitStaysWhereItStoodWhateverFallsOnIt()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57) + ChainStoreSaves.Lineup(100, 100, 100, 100));
        game.SetOut();
        game.Click("OnClickGameStart");
        var field = game.Find<ChainStoreField>();
        var units = new[] { field.Units.PullUnit(2), field.Units.PullUnit(3) };
        game.Wait(1);
        game.Mode().GameOver(win: false);
        var spots = units.Select(unit => unit.X).ToList();

        foreach (var unit in units)
        {
            var citizen = field.Spawner.Pull(0);
            // This citizen comes out after the end of the battle, so it is told of the end by
            // hand, or it would walk and strike.
            citizen.GameOver();
            // Dropped from above and a little to the side, it would push a unit that still gave
            // way.
            citizen.Position = unit.Position + new Vector2(0.3f, 2.5f);
        }
        game.Wait(2);

        Assert.All(units, unit => Assert.Equal((eUNITSTATE.Idle, false), (unit._state, unit._bMoving)));
        Assert.Equal(spots, units.Select(unit => unit.X), (a, b) => Math.Abs(a - b) < 0.3f);
    }

    /// <summary>
    /// Each option is stored as 10 percent for truck 1, the one in use: 3 * 1.1 = 3.3 for the
    /// speed, 1 - 0.1 = 0.9 for the damage, and 1000 / 30 = 33.3 cut to 33 for the repair.
    /// </summary>
    [Theory]
    // Without options: 3 a second, every hit in full, no repairs.
    [InlineData(new string[0], 3f, 1f, 0)]
    [InlineData(new[] { "TruckMoveSpeedUp" }, 3.3f, 1f, 0)]
    [InlineData(new[] { "TruckDamageDown" }, 3f, 0.9f, 0)]
    // A tenth of 10,000, spread over 30 s.
    [InlineData(new[] { "TruckSelfHeal" }, 3f, 1f, 33)]
    public void TheTrucksOptionsSetItsSpeedItsArmourAndItsRepairs(string[] options, float speed, float share, int repair)
    {
        using var game = Lobby(Team + (save =>
        {
            foreach (var option in options) save.Game.SetFloat($"T1{option}", 10);
        }));
        var truck = game.SetOut();
        game.Click("OnClickGameStart");

        Assert.Equal((speed, share, repair), (truck._speed, truck._damageDecrease, truck.SelfHealPerSecond));
    }

    [Fact]
    public void ASelfRepairOfThirtyPercentHealsNinetyNineASecondUpToFull()
    {
        using var game = Lobby(Team + Saved.Values(("T1TruckSelfHeal", 30f)));
        var truck = game.SetOut();
        game.Click("OnClickGameStart");
        Assert.Equal(99, truck.SelfHealPerSecond);

        // The spread makes this a loss of 120 to 180, more than one repair of 99 and less than
        // two. The first second therefore shows a full 99, and the later ones fill up the rest
        // without going over the maximum.
        truck.Hit(150);
        int hurt = truck._hp;
        game.Wait(1.02);
        Assert.Equal(hurt + 99, truck._hp);
        game.Wait(2.02);
        Assert.Equal(truck._maxHP, truck._hp);
    }

    [Fact]
    public void ADestroyedTruckLosesTheBattleOnceAndPaysNothing()
    {
        using var game = Lobby(Team);
        var truck = game.SetOut();
        game.Click("OnClickGameStart");

        truck.Hit(1_000_000);
        truck.Dead();
        truck.Hit(1_000_000);
        // The battle was lost with the first blow, so neither further blows nor a reported win may
        // change the result or open a second window.
        game.Mode().GameOver(win: true);
        game.Settle();

        var result = Assert.IsType<ChainStoreResultUI>(game.Top);
        Assert.False(result.IsWin);
        Assert.Single(PopupMgr.Instance.Windows.OfType<ChainStoreResultUI>());
        Assert.Equal(57, game.OnDisk(save => save.Game.GetInt("SeoulStage")));
        Assert.Equal(eTRUCKSTATE.Stop, truck._truckMoveState);

        game.Click("OnClickMainMenu");
        Assert.IsType<TinCan.Game.ChainStore.ChainStoreUI>(game.Top);
        Assert.Equal(BattleState.None, game.Mode().State);
        // The lost stage is offered again.
        Assert.Equal(new StagePair(6, 8), game.Find<SeoulLobby>().SelectedStage);
    }

    [Fact]
    public void AWonBattleCountsItsStageAfterTheResultIsFilled()
    {
        using var game = Lobby(Team);
        game.SetOut();
        game.Click("OnClickGameStart");

        game.Mode().GameOver(win: true);
        // The first call decides the battle; this one must not turn the win into a loss.
        game.Mode().GameOver(win: false);
        game.Settle();

        Assert.True(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        // The result names stage 8, the one just fought, while the count stands at 58 and the
        // lobby goes on to 6-9.
        Assert.True(game.Sees("Dobong 8 taken!"));
        Assert.Equal(58, DataMgr.Instance._chainStoreData.SeoulStage.Index);
        game.Click("OnClickMainMenu");
        Assert.Equal(new StagePair(6, 9), game.Find<SeoulLobby>().SelectedStage);
    }

    [Fact]
    public void QuittingFromThePauseClearsTheBattleAndKeepsTheChosenSpeed()
    {
        using var game = Lobby(Team);
        var truck = game.SetOut();
        game.Click("OnClickGameStart");
        game.Click("OnClickChangeSpeed", 2);
        Assert.Equal(3, Time.Scale);

        game.Key(Key.Escape);
        Assert.IsType<ChainStorePausePopup>(game.Top);
        Assert.Equal(0, Time.Scale);
        game.Click("OnClickResume");
        // The pause sets the time scale to 0, so resuming has to bring back the chosen 3 and not
        // the normal 1.
        Assert.Equal(3, Time.Scale);
        game.ClickThrough("GamePause", "GameQuit");

        // Leaving the battle returns the menus to normal speed. The choice itself is kept, as the
        // next battle shows below.
        Assert.Equal(1, Time.Scale);
        Assert.IsType<TinCan.Game.ChainStore.ChainStoreUI>(game.Top);
        Assert.False(game.App.Platform.Audio.Effects.IsLooping);
        Assert.Equal(57, DataMgr.Instance._chainStoreData.SeoulStage.Index);

        // The next battle uses the same truck, and starts at the chosen speed.
        Assert.Same(truck, game.SetOut());
        Assert.Equal(3, Time.Scale);
        Assert.True(truck.IsAppearing);
    }
}
