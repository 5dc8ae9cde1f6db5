/*
 * Exercises the developer panel, which appears when the platform is marked as a developer's, and
 * checks what its shortcuts do to the game and its save. The tests open it through InPanel, click
 * its buttons by name, and read the result from DataMgr, the disk or the sounds played.
 */
using TinCan.Game.Districts.Tapping;

namespace TinCan.Tests.Game.Core.Developer;

public sealed class DebugTestTests
{
    [Fact]
    public void APlayerHasNoPanel()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        Assert.False(game.CanClick("WindowOnOff"));
    }

    [Fact]
    public void BuildingIsFreeAndLeavesWhatStands()
    {
        using var game = InPanel();
        // Cash is noted before the clicks and compared with the disk at the end, so building that
        // cost anything would show.
        var (lot, cash) = (DataMgr.Instance.EmptyLotData, DataMgr.Instance.Cash);

        game.ClickThrough("AllStoreBuildAndEmployAlba", "AllBuild", "BeggarLvUp");

        // The first five stores keep the levels they had, and the four empty places are filled at
        // level 1; the workers follow the same pattern.
        Assert.Equal([30, 28, 26, 24, 22, 1, 1, 1, 1], lot.StoreDatas.Select(store => store.Level));
        Assert.Equal([10, 9, 8, 7, 6, 1, 1, 1, 1], lot.AlbaDatas.Select(alba => alba.Level));
        Assert.Equal((17, 61), (lot.GetDevelopmentBuildCount(), DataMgr.Instance._beggarPowerData.Level));
        Assert.Equal(cash, game.OnDisk(save => save.Game.GetDouble(DataMgr.CashKey)));
    }

    [Fact]
    public void TheShortcutsOutlastARestart()
    {
        using var game = InPanel();
        string[] shortcuts =
            ["MissionAllClear", "AllTrophyGet", "OpenAllCard", "GetAllFishes", "UpgradeGem14Lv", "ResetTownTime", "AddChip:0"];
        game.ClickThrough(shortcuts);
        game.Click("LoadSceneLoad");
        // A crash saves nothing, so what the new launch finds must already have been on the disk.
        game.CrashAndRelaunch();
        var data = DataMgr.Instance;
        Assert.Equal((38, 17), (data._missionData.GetClearedMissionCount(), data._trophyData.GetTropyCount()));
        Assert.Equal((183, 14), (data._cardData.GetOpendCardCount(), data._townData._riverData.CatchedFishesType()));
        // Single also demands that just one slot is filled, and throws otherwise.
        Assert.Equal(14, data._townData._cavernData._gemSlotDatas.Single(slot => !slot.bEmpty).currentGemNum);
        Assert.Equal((2, 1e6), (data._townTimeData.TownDay, data.Chip));
    }

    [Fact]
    public void ErasingStartsANewGame()
    {
        using var game = InPanel();
        game.Click("AllClearData");
        game.WaitForGameScene();
        // A new game starts with no cash and 5 mana.
        Assert.Equal((0, 5), (DataMgr.Instance.Cash, DataMgr.Instance.Mana));
    }

    [Fact]
    public void TheChipSoundSwitchesToTheNextEffectAndBack()
    {
        using var game = InPanel(PreparedSaves.Late);
        List<string> played = [];
        // The list keeps growing through both visits. Manachip is shown to be absent after the
        // first one, so hearing it later proves the second click.
        game.App.Platform.Audio.Effects.Played += played.Add;
        game.Click("ManachipSoundTest");
        game.Key(Key.Escape);
        game.EnterDistrict(3);
        game.WaitUntil(() => game.All<Chip>().Any(chip => chip.IsVisible));
        Assert.Contains("Firework", played);
        Assert.DoesNotContain("Manachip", played);

        // Escape asks before leaving the district, and OnClickCheck confirms it; the panel can be
        // opened again only from outside.
        game.Key(Key.Escape);
        game.Click("OnClickCheck");
        game.ClickThrough("WindowOnOff", "ManachipSoundTest");
        game.Key(Key.Escape);
        game.EnterDistrict(3);
        game.WaitUntil(() => played.Contains("Manachip"));
    }

    /// <summary>
    /// The Developer flag has to be set before launch, through configure. The panel is left open,
    /// so a test that goes elsewhere must close it with Escape first.
    /// </summary>
    static Driver InPanel(Action<SaveFile>? save = null)
    {
        var game = Driver.Launched(save ?? PreparedSaves.Middle, configure: platform => platform with { Developer = true });
        game.Click("WindowOnOff");
        return game;
    }
}
