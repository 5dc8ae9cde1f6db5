/*
 * Plays chain store battles from the lobby to the result screen and checks how castle, boss, truck
 * and walkers start, end and clear away. A test prepares a save, enters the battle through Start,
 * then strikes the field's objects directly rather than waiting for a team to do it. Poison,
 * walking and fading bodies need game time, so waits stand between a blow and its check, and
 * Settle comes before the result screen is read.
 */
using TinCan.Game.ChainStore.Bars;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Result;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class LaneTests
{
    /// <summary>
    /// The parts are joined delegates and run in this order on the save. Stage 5-10 has index 49,
    /// below the 57 cleared, so the battle is a replay of a boss stage and not the frontier.
    /// </summary>
    static readonly Action<SaveFile> BossStage = ChainStoreSaves.Cleared(57) + ChainStoreSaves.Lineup(0) + PickerAt(5, 10);

    /// <summary>
    /// Works from the lobby, and again after a battle has been left. The field is looked up after
    /// the start click, when the battle is on.
    /// </summary>
    static ChainStoreField Start(Driver game)
    {
        game.SetOut();
        game.Click("OnClickGameStart");
        return game.Find<ChainStoreField>();
    }

    [Fact]
    public void ABossStageIsWonWhenTheCastleHasFallenAndThenItsBossIsBeaten()
    {
        using var game = Lobby(BossStage);
        var field = Start(game);
        var castle = field.Spawner.Castle;
        // 100,000 + 20,000 - 2,000 = 118,000. The same sum gives 22,000 for stage 1-2, which a
        // later test relies on.
        Assert.Equal(20000 * 5 + 2000 * 10 - 2000, castle._maxHP);

        // Poison ticks take the castle below half without calling the boss.
        castle.Poison(castle._hp / 2 + 10, castle._hp / 2 + 10);
        // Normal and critical amounts are both 59,010, so a critical roll changes nothing. One
        // tick leaves 58,990, just under the half of 59,000.
        game.Wait(1.1);
        Assert.True(castle._hp < castle._maxHP / 2);
        Assert.Null(field.Spawner._boss);

        // A direct hit that fells the castle calls the boss in the same blow, and the battle goes on.
        castle.Hit(castle._maxHP * 2, false);
        Assert.True(castle._bDestroyed);
        var boss = Assert.IsType<CitizenBoss>(field.Spawner._boss);
        Assert.Equal(CSCitizenInfo.GetCitizenHP(new(5, 10), eCITIZEN.Boss), boss._hp);
        // The castle is already down here; the battle must still be running because the boss
        // stands.
        game.Wait(2.1);
        Assert.Equal(TinCan.Game.ChainStore.Battle.BattleState.Running, game.Mode().State);

        boss.Hit(boss._hp * 2, false);
        game.Settle();
        Assert.True(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        // A beaten boss goes from the lane within the fallback's five seconds, even if it never lies on its back.
        game.Wait(6);
        Assert.False(boss.Active);
    }

    [Fact]
    public void AfterALossLateHitsEndNothingAndCallNoBoss()
    {
        using var game = Lobby(BossStage);
        var field = Start(game);
        game.Wait(3);
        field.Truck.Hit(field.Truck._maxHP * 10);
        game.Settle();
        Assert.False(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);

        // During a battle this same blow would call the boss. The wait then gives a late boss or a
        // second result time to show up.
        field.Spawner.Castle.Hit(field.Spawner.Castle._maxHP * 2, false);
        game.Wait(12);

        Assert.Null(field.Spawner._boss);
        Assert.False(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        // Progress and experience must both stand where the save put them.
        Assert.Equal(57, DataMgr.Instance._chainStoreData.SeoulStage.Index);
        Assert.Equal(0, game.OnDisk(save => save.Game.GetInt("UsableExp")));
    }

    [Fact]
    public void AWinALossAndAQuitInARowEachFindTheLaneAsNew()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup(0));
        var field = Start(game);
        // Leaves a poison running when the battle is won, so that a tick carried over into the
        // next battle would show in the castle's health.
        field.Spawner.Castle.Poison(10, 10);
        field.Spawner.Castle.Hit(1_000_000, false);
        game.Settle();
        Assert.True(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        game.Click("OnClickMainMenu");

        field = Start(game);
        // The win moved the picker on to stage 1-2: 20,000 + 4,000 - 2,000 = 22,000. The bar is
        // checked too, as it holds its own value.
        Assert.Equal((22000, 22000), (field.Spawner.Castle._hp, field.Bars.Castle.Value));
        Assert.Equal((Truck.MINXPOS, field.Truck._maxHP), (field.Truck.X, field.Truck._hp));
        // Long enough for walkers to come out by themselves, so the loss leaves some on the lane
        // for the next start to clear.
        game.Wait(40);
        Assert.Contains(field.Spawner.Enemies, enemy => enemy.Active);
        field.Truck.Hit(field.Truck._maxHP * 10);
        game.Settle();
        Assert.False(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        game.Click("OnClickMainMenu");
        Assert.Equal(1, Time.Scale);

        field = Start(game);
        Assert.DoesNotContain(field.Spawner.Enemies, enemy => enemy.Active);
        Assert.Equal(eTRUCKSTATE.Idle, field.Truck._truckMoveState);
        game.ClickThrough("GamePause", "GameQuit");
        Assert.Equal(1, Time.Scale);
        // One win in three battles: the index goes from 0 to 1 and the 1,000 experience is paid
        // once.
        Assert.Equal(1, DataMgr.Instance._chainStoreData.SeoulStage.Index);
        Assert.Equal(1000, game.OnDisk(save => save.Game.GetInt("UsableExp")));
    }

    [Fact]
    public void BeatenOrLostWalkersTakeTheirBarsAndHeartsWithThem()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup(0));
        var field = Start(game);
        // The first walker is sent off the lane; the other eight are one more than the hearts that
        // can show at once.
        var enemies = Enumerable.Range(0, 9).Select(_ => field.Spawner.Pull(0)).ToList();
        game.Wait(1);
        enemies[0].Hit(10, false);
        Assert.NotNull(enemies[0]._hpBar);
        var bar = enemies[0]._hpBar!;

        // A walker sent off the lane's end hides, and its bar goes with it.
        enemies[0].X = -24.5f;
        game.Wait(1);
        Assert.False(enemies[0].Active);
        Assert.False(bar.Active);

        // Eight beaten at once: the eighth heart takes over the first, whose body leaves the lane then.
        foreach (var enemy in enemies.Skip(1)) enemy.Hit(1_000_000, false);
        // The dead effect is called by hand so that the eight hearts come in list order, which
        // makes enemies[1] the one whose heart is taken over.
        foreach (var enemy in enemies.Skip(1)) enemy.OnDeadEffect();
        Assert.False(enemies[1].Active);
        Assert.True(enemies[2].Active);
        game.Wait(2);
        Assert.All(enemies.Skip(1), enemy => Assert.False(enemy.Active));
    }

    [Fact]
    public void ACrowdedLaneStillGivesEveryHurtWalkerItsBar()
    {
        using var game = Lobby(ChainStoreSaves.Cleared(57) + ChainStoreSaves.Lineup(100, 100, 100, 100));
        var field = Start(game);
        // Five more than HpBars.Count, so a fixed set of that size would run out before the last
        // walker is hurt.
        var enemies = Enumerable.Range(0, HpBars.Count + 5).Select(_ => field.Spawner.Pull(0)).ToList();
        var doorman = field.Units.PullUnit(3);
        game.Wait(0.5);

        foreach (var enemy in enemies) enemy.Hit(10, false);
        doorman.Hit(10);

        Assert.All(enemies.Select(enemy => enemy._hpBar).Append(doorman._hpBar), bar => Assert.True(bar is { Active: true }));
        // Two figures sharing one active bar would pass the check above; counting distinct bars
        // rules that out.
        Assert.Equal(enemies.Count + 1, enemies.Select(enemy => enemy._hpBar).Append(doorman._hpBar).Distinct().Count());
    }
}
