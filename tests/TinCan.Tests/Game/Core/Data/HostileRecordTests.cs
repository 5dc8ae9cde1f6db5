using System.Globalization;
using TinCan.Drive.Soaking;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.Core.Data;

/// <summary>
/// The town's, the missions', the minigames' and the battle's records, each of their keys given a value that no game writes:
/// in the save, the game repairs them as it loads; in a cloud text, it refuses the text whole or repairs them the same way.
/// </summary>
public sealed class HostileRecordTests
{
    public static TheoryData<string> Damages => ["negative", "huge", "endless", "wrong type"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void AHostileSaveLoadsRepairedAndPlays(string damage)
    {
        var sound = SoundValues();
        using var game = Driver.Launched((Action<SaveFile>)PreparedSaves.Late + (save =>
        {
            foreach (var (key, value) in sound)
                if (Hostile(damage, value) is { } hostile) save.Game.SetAny(key, hostile);
        }));

        Assert.Empty(Unsound(sound));
        game.Frames(1);
        Assert.True(game.Sees(Loc.Get("SaveRepaired")));
        PlayEveryBuilding(game);
        Assert.Empty(Unsound(sound));

        // What was set back has been saved so, and there is nothing left to tell.
        game.Log.Clear();
        game.Relaunch();
        game.Frames(1);
        Assert.Empty(Unsound(sound));
        Assert.False(game.Sees(Loc.Get("SaveRepaired")), string.Join("\n", game.Log.Where(l => l.Contains("set back"))));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void AHandEditedCloudTextIsRefusedWholeOrLoadsRepaired(string damage)
    {
        var sound = SoundValues();
        using var game = Driver.Launched(PreparedSaves.Late);
        var records = CloudText.Parse(DataMgr.Instance.GetSavedData());
        foreach (var (key, value) in sound)
            if (records.ContainsKey(key) && Hostile(damage, value) is { } hostile)
                records[key] = Convert.ToString(hostile, CultureInfo.InvariantCulture)!;
        records["NoSuchRecord"] = "5";
        var before = game.OnDisk(save => save.Game.GetInt("PickLv"));

        if (!DataMgr.Instance.TryLoadCloudText(string.Concat(records.Select(pair => CloudText.Record(pair.Key, pair.Value)))))
        {
            game.Frames(1);
            Assert.Equal(before, game.OnDisk(save => save.Game.GetInt("PickLv")));
            return;
        }

        game.App.Restart();
        game.Frames(1);
        game.WaitForGameScene();
        game.Frames(1);
        Assert.Empty(Unsound(sound));
        Assert.True(game.Sees(Loc.Get("SaveRepaired")));
        PlayEveryBuilding(game);
    }

    /// <summary>The keys of the records and their values in a sound late game.</summary>
    static Dictionary<string, object> SoundValues()
    {
        using var game = Driver.Launched(PreparedSaves.Late);
        return Values().ToDictionary(value => value.Key, value => value.Value);
    }

    static IEnumerable<SavedValue> Values()
    {
        var data = DataMgr.Instance;
        return new BaseData[] { data._townData, data._townTimeData, data._missionData, data._chainStoreData }
            .SelectMany(record => record.Values).Where(value => !value.InSettings && !value.IsCloudOnly);
    }

    static object? Hostile(string damage, object value) => (damage, value) switch
    {
        ("negative", int) => -7,
        ("negative", float) => -7.5f,
        ("negative", double) => -7.5,
        ("huge", int) => int.MaxValue,
        ("huge", float) => float.MaxValue,
        ("huge", double) => double.MaxValue,
        ("endless", float) => float.NegativeInfinity,
        ("endless", double) => double.PositiveInfinity,
        ("wrong type", string) => 5,
        ("wrong type", _) => "깡통",
        (_, string) => "some day",
        _ => null,
    };

    /// <summary>What the records now hold that a sound game never would: a number that is endless, or below zero where it never is.</summary>
    static List<string> Unsound(Dictionary<string, object> sound) =>
    [
        .. Values().Where(value => value.Value switch
        {
            int number => number < 0 && sound[value.Key] is >= 0,
            float number => !float.IsFinite(number) || (number < 0 && sound[value.Key] is >= 0f),
            double number => !double.IsFinite(number) || (number < 0 && sound[value.Key] is >= 0d),
            string text => StoredDate.Parse(text) is null,
            _ => false,
        }).Select(value => $"{value.Key}={value.Value}"),
    ];

    static void PlayEveryBuilding(Driver game)
    {
        foreach (var building in Enum.GetValues<eTOWNBUILDING>())
        {
            Assert.True(WayHome.Find(game));
            game.Click(game.CanClick("OpenTown") ? "OpenTown" : "OpenTownAtNight");
            if (!game.CanClick($"OnClickBuilding:{building}")) continue;
            game.Click($"OnClickBuilding:{building}");
            if (game.CanClick("OnClickYes")) game.Click("OnClickYes");
            game.Wait(1);
            game.Draw();
        }

        Assert.True(WayHome.Find(game));
        Popups.Instance.OpenChainStore();
        if (game.CanClick("PlayStage")) game.Click("PlayStage");
        game.Wait(1);
        game.Draw();
        Assert.True(WayHome.Find(game));
    }
}
