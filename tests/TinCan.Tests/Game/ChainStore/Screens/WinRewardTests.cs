/*
 * Plays a boss stage from the lobby to the result to check that a real win pays what the result
 * shows. The test sets out, brings down the castle and then its boss with single blows, and
 * compares the window with the save file. The castle has to fall first, as the boss is taken from
 * the spawner afterwards.
 */
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Result;
using static TinCan.Tests.Game.ChainStore.Screens.ChainStoreScreens;

namespace TinCan.Tests.Game.ChainStore.Screens;

public sealed class WinRewardTests
{
    [Theory]
    // The first district's boss beaten for the first time pays 5 mana with the stage's experience.
    [InlineData(9, false, "First win over this boss!\nExperience 1,900\n5 mana\nCash per tap +50%", 5)]
    // Beaten again, it pays its experience only.
    [InlineData(10, true, "Experience 1,900", 0)]
    public void AWonBossStagePaysItsExperienceAndAFirstWinsManaOnScreenAndOnDisk(
        int cleared, bool beatenBefore, string reward, int mana)
    {
        // PickerAt selects stage 10 of district 1, and SBFCR0 is the flag for that district's
        // boss.
        using var game = Lobby(
            ChainStoreSaves.Cleared(cleared) + ChainStoreSaves.Lineup(0) + PickerAt(1, 10) + Saved.Values(("SBFCR0", beatenBefore)));
        game.SetOut();
        game.Click("OnClickGameStart");
        var field = game.Find<ChainStoreField>();

        // Twice the full health makes sure that one blow is enough.
        field.Spawner.Castle.Hit(field.Spawner.Castle._maxHP * 2, false);
        var boss = Assert.IsType<CitizenBoss>(field.Spawner._boss);
        game.Wait(2.1);
        boss.Hit(boss._hp * 2, false);
        game.Settle();

        Assert.True(Assert.IsType<ChainStoreResultUI>(game.Top).IsWin);
        Assert.True(game.Sees(reward));
        // Both rows end with stage 10 and the flag set: the first win moves progress from 9 to 10,
        // the repeat leaves it at 10. Mana ends at 2,505 or 2,500.
        Assert.Equal(
            (2_500 + mana, 1_900, 10, true),
            game.OnDisk(save => (save.Game.GetInt(DataMgr.ManaKey), save.Game.GetInt("UsableExp"), save.Game.GetInt("SeoulStage"), save.Game.GetBool("SBFCR0"))));
    }
}
