using TinCan.Game.ChainStore;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Drive;

/// <summary>A player of the chain-store battle who sets out from the main screen and fights by the number keys.</summary>
public static class BattleBot
{
    /// <summary>From the main screen to a battle's start: the mode's door, the stage picker, the part-timers, the start, the notice.</summary>
    public static ChainStoreField SetOut(Driver game, params int[] albas)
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
    public static void Fight(Driver game, ChainStoreField field, double mostSeconds)
    {
        while (game.Find<ChainStoreUI>().State == BattleState.Running && Time.RealSeconds < mostSeconds)
        {
            bool held = field.Units.Units.Any(unit => unit.Active && unit.Kind == 3 && !unit.IsExit);
            game.Key(held ? Key.Digit4 : Key.Digit3);
            game.Wait(1);
        }
    }
}
