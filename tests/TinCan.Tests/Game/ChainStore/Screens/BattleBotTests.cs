using TinCan.Game.ChainStore;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Lobby;
using TinCan.Game.ChainStore.Result;

namespace TinCan.Tests.Game.ChainStore.Screens;

/// <summary>Whole battles played from the main menu by clicks and keys, as fast as the game goes.</summary>
public sealed class BattleBotTests
{
    const double MostSeconds = 600;

    /// <summary>Where the truck stops for the last boss: the castle in reach, its door far enough away to throw at what comes out.</summary>
    const float Parked = 26;

    /// <summary>How far ahead of the truck's front the champions throw.</summary>
    const float Reach = 28;

    /// <summary>
    /// The last boss stage at triple speed: the truck drives up towards the castle while the way is clear, stops to let the
    /// champions and a line of units deal with what comes, repairs itself when badly hurt and shines its headlight on a crowd.
    /// </summary>
    static void Campaign(Driver game, ChainStoreField field, List<string> log)
    {
        var truck = field.Truck;
        var energy = game.Find<ChainStoreGameUI>().Energy;
        int ticks = 0;
        while (game.Find<ChainStoreUI>().State == BattleState.Running && Time.RealSeconds < MostSeconds)
        {
            float front = truck.X + 3;
            var living = field.Spawner.Enemies.Where(enemy => enemy.Active && !enemy.IsExit).ToList();
            int near = living.Count(enemy => enemy.X < front + 6), inReach = living.Count(enemy => enemy.X < front + Reach);
            if (truck._hp < truck._maxHP * 0.4f) game.Key(Key.Z);
            if (near >= 2) game.Key(Key.C);
            if (energy.Energy < 20 && field.Spawner._boss is not null) game.Key(Key.X);
            bool held = field.Units.Units.Any(unit => unit.Active && unit.Kind == 3 && !unit.IsExit);
            game.Key(held ? Key.Digit4 : Key.Digit3);
            if (inReach == 0 && truck.X < Parked) game.Press(Key.Right, 0.3);
            else game.Wait(0.3);
            if (++ticks % 20 != 0) continue;
            var crowd = living.Select(enemy => $"{enemy.GetType().Name} at {enemy.X:F0} ({enemy._hp * 100 / enemy._maxHP} %)");
            log.Add($"{Time.RealSeconds:F0} s: truck at {truck.X:F1} with {truck._hp}, castle {field.Spawner.Castle._hp}, "
                + $"boss {field.Spawner._boss?._hp}; {string.Join(", ", crowd)}");
        }
    }

    static void Idle(Driver game) => game.WaitUntil(() => game.Find<ChainStoreUI>().State != BattleState.Running, MostSeconds);

    [Fact]
    public void ALevelOneBeggarWinsTheFirstStageAndComesBackToTheLobby()
    {
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup());
        var field = BattleBot.SetOut(game, 0);
        Assert.Equal([true, false, false, false], field.Truck.ChainStoreBase._champions.Select(rider => rider is not null));

        BattleBot.Fight(game, field, MostSeconds * 3);

        Assert.True(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        Assert.Equal(1, game.OnDisk(save => save.Game.GetInt("SeoulStage")));
        Assert.Equal(1000, game.OnDisk(save => save.Game.GetInt("UsableExp")));
        game.Click("OnClickMainMenu");
        Assert.IsType<ChainStoreUI>(game.Top);
        Assert.Equal(new(1, 2), game.Find<SeoulLobby>().SelectedStage);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ATeamAtTheTopLevelWinsTheLastBossStageAndTheCampaign()
    {
        // The author's churros, the beggar's coffee splash, the rapper's potatoes and the director's hot dogs, on the fifth
        // truck with three options of the kind that a truck of the top level draws.
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(249) + ChainStoreSaves.Trained(170, skills: 1)
            + ChainStoreSaves.Equipped(170) + ChainStoreSaves.Lineup(4, 0, 7, 8) + (save => save.Settings.SetFloat("CSSpeed", 3))
            + Saved.Values(("UsingTruck", 5), ("T5TruckDamageDown", 20f), ("T5CastleDamageUp", 20f), ("T5AlbaAtkSpeedUp", 13f)));
        var field = BattleBot.SetOut(game);
        Assert.Equal(new(25, 10), DataMgr.Instance._chainStoreData._currentPlayingStage);
        var log = new List<string>();

        Campaign(game, field, log);

        Assert.True(game.Find<ChainStoreUI>().State == BattleState.Over, string.Join("\n", log));
        Assert.True(game.Find<ChainStoreResultUI>().IsWin, string.Join("\n", log));
        Assert.True(field.Spawner.IsBossDead() && field.Spawner.IsCastleDestroyed());
        Assert.Equal(250, game.OnDisk(save => save.Game.GetInt("SeoulStage")));
    }

    [Fact]
    public void AnIdleTruckLosesTheFirstStageAndNothingIsPaid()
    {
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup());
        var field = BattleBot.SetOut(game, 0);

        Idle(game);

        Assert.False(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        Assert.True(field.Truck._hp <= 0);
        Assert.Equal((0, 0), game.OnDisk(save => (save.Game.GetInt("SeoulStage"), save.Game.GetInt("UsableExp"))));
        // Everything on the lane stands still after the end, and no more enemies come.
        int enemies = field.Spawner.Enemies.Count(enemy => enemy.Active);
        var castle = field.Spawner.Castle._hp;
        game.Wait(20);
        Assert.Equal(enemies, field.Spawner.Enemies.Count(enemy => enemy.Active));
        Assert.All(field.Spawner.Enemies.Where(enemy => enemy.Active && !enemy.IsExit), enemy => Assert.Equal(eUNITSTATE.Idle, enemy._state));
        Assert.Equal(castle, field.Spawner.Castle._hp);
        game.Click("OnClickMainMenu");
        Assert.IsType<ChainStoreUI>(game.Top);
    }
}
