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

    /// <summary>From the main menu to a battle's start: the mode's door, the stage picker, a part-timer, the start, the notice.</summary>
    static ChainStoreField SetOut(Driver game, params int[] albas)
    {
        game.ClickThrough("OpenChainStore", "PlayStage");
        foreach (var alba in albas) game.Click($"OnClickAlbaSlot:{alba}");
        game.ClickThrough("OnClickGameStart", "OnClickGameStart");
        return game.Find<ChainStoreField>();
    }

    /// <summary>
    /// Holds the line with a doorman and sweeps the crowd stopped at him with noodle slingers, by the number keys; the truck
    /// stays where it came in, and the castle falls to the units.
    /// </summary>
    static void Fight(Driver game, ChainStoreField field)
    {
        while (game.Find<ChainStoreUI>().State == BattleState.Running && Time.RealSeconds < MostSeconds * 3)
        {
            bool held = field.Units.Units.Any(unit => unit.Active && unit.Kind == 3 && !unit.IsExit);
            game.Key(held ? Key.Digit4 : Key.Digit3);
            game.Wait(1);
        }
    }

    static void Idle(Driver game) => game.WaitUntil(() => game.Find<ChainStoreUI>().State != BattleState.Running, MostSeconds);

    [Fact]
    public void ALevelOneBeggarWinsTheFirstStageAndComesBackToTheLobby()
    {
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup());
        var field = SetOut(game, 0);
        Assert.Equal([true, false, false, false], field.Truck.ChainStoreBase._champions.Select(rider => rider is not null));

        Fight(game, field);

        Assert.True(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        Assert.Equal(1, game.OnDisk(save => save.Game.GetInt("SeoulStage")));
        Assert.Equal(1000, game.OnDisk(save => save.Game.GetInt("UsableExp")));
        game.Click("OnClickMainMenu");
        Assert.IsType<ChainStoreUI>(game.Top);
        Assert.Equal(new(1, 2), game.Find<SeoulLobby>().SelectedStage);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnIdleTruckLosesTheFirstStageAndNothingIsPaid()
    {
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup());
        var field = SetOut(game, 0);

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
