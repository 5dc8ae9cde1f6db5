/*
 * Carries a full set of records through cloud texts, relaunches and deliberate damage, and checks
 * that nothing is lost or half applied. The constructor takes the late game's cloud text and moves
 * its values off their defaults, and the tests turn that dictionary back into text with TextOf.
 * DataMgr.Instance and Stores belong to the game launched last, so the order of launches decides
 * which game a call reaches. A loaded text freezes the save until the game restarts, which several
 * tests rely on.
 */
using System.Globalization;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.TownLife.Data.Missions;

namespace TinCan.Tests.Game.Core.Data;

/// <summary>A late game in which every record holds something other than its default, through saves and cloud texts.</summary>
public sealed class WholeGameTests : IDisposable
{
    /// <summary>
    /// Marks a stored key before a text is loaded, so that a key still holding it was not written.
    /// </summary>
    const string Untouched = "untouched";

    /// <summary>
    /// Values at the edges of what records parse: not finite, too large for a double or one past an
    /// int, a decimal comma, half a pair, an impossible date, and a text holding the record
    /// separator '_'.
    /// </summary>
    static readonly string[] OddValues =
    [
        "", " ", "NaN", "Infinity", "-Infinity", "1E+999", "1E+300", "-1", "0", "1.5", "1,5", "2147483647", "-2147483648",
        "2147483648", "true", "maybe", "(1, 2)", "(NaN, 2)", "(1)", "13/45/2025 99:00:00", "01/01/0001 00:00:00",
        "12/31/9999 23:59:59", "a_b", "깡통",
    ];

    /// <summary>
    /// Field initializers run before the constructor's body, so DataMgr.Instance is already this
    /// game's there.
    /// </summary>
    readonly Driver game = Driver.Launched(PreparedSaves.Late);
    readonly Dictionary<string, string> lateGame;

    /// <summary>
    /// The test class is built anew for each test case, so a test may change lateGame without
    /// touching the others.
    /// </summary>
    public WholeGameTests()
    {
        DataMgr.Instance._treeData.ReceiveGetDeco(7);
        lateGame = CloudText.Parse(DataMgr.Instance.GetSavedData()).Index()
            .ToDictionary(record => record.Item.Key, record => Advanced(record.Item.Key, record.Item.Value, record.Index));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACloudTextIsLoadedWholeOverAnotherGameAndSavedAgainUnchanged()
    {
        var text = TextOf(lateGame);
        using var other = Driver.Launched(PreparedSaves.Middle);

        // Blanks and line breaks around the text and a closing '&' must not matter, as a pasted
        // text may carry them.
        Assert.True(DataMgr.Instance.TryLoadCloudText($" \n{text}&\n"));
        // The old game is still in memory and asks for a save here. The save is frozen until the
        // restart, so the mana must not reach the loaded records, which the comparison below would
        // show.
        DataMgr.Instance.AddMana(1);
        other.App.Restart();
        other.Frames(1);
        other.WaitForGameScene();

        Assert.Equal(text.Split('&'), DataMgr.Instance.GetSavedData().Split('&'));
        Assert.False(Stores.File.IsFrozen);
    }

    [Fact]
    public void ALateGameSurvivesARelaunchKeyForKey()
    {
        Assert.True(DataMgr.Instance.TryLoadCloudText(TextOf(lateGame)));
        // Killing the game saves nothing, so what is read next was put on the disk by loading the
        // text itself.
        game.Kill();
        var loaded = game.OnDisk(Contents);

        game.Launch();
        // With the keys gone from the store, the relaunch can bring them back only by saving them
        // from memory. A value that is loaded but never saved would be missing at the end.
        Stores.Game.Keys.Intersect(lateGame.Keys).Where(IsWrittenByARecord).ToList().ForEach(Stores.Game.Delete);
        game.Relaunch();
        game.Close();

        // LastPlayTime is stamped anew by each save and so left out. Keys found on the disk beyond
        // the loaded ones are allowed.
        Assert.DoesNotContain(loaded.Except(game.OnDisk(Contents)), entry => !entry.StartsWith("game LastPlayTime"));

        static bool IsWrittenByARecord(string key) => key is not ("MichelinOpen" or "CSLife") && !key.StartsWith("moreGames");
    }

    [Fact]
    public void AFreshCloudTextKeepsItsOrderAndNumberForms()
    {
        using var fresh = Driver.Launched(Saved.Values(("Cash", 123_456_789_012_345_678.0)));
        var text = DataMgr.Instance.GetSavedData();
        var now = StoredDate.Format(Clock.Now);

        // Cash comes out with 15 significant digits: 123,456,789,012,345,678 becomes
        // 1.23456789012346E+17.
        Assert.StartsWith("Cash_1.23456789012346E+17&Mana_5&CoffeeAlba_True&CoffeeLv_0&DoughnutAlba_False&", text);
        Assert.Contains("CustomerMaxLv_1&VelquorAbilLv_1&VelquorCTLv_1&VelquorExitTime_06/11/2025 12:00:", text);
        Assert.Contains("HotdogMiPat_0&MichelinOpen_False&NonPlayEL1_0&EL2P1Alba_False&EL2P1Lv_0&", text);
        Assert.Contains("EL2CustomerMax_1&NonPlayEL2_0&Chip_0&EL3P1Alba_False&EL3P1Lv_0&EL3P1TipLv_0&", text);
        Assert.Contains("EL3CustomerMax_1&NonPlayEL3_0&BegPowerLv_1&", text);
        Assert.Contains("ArtifactLv6_0&ArtifactKeepCnt6_0&moreGames0_0&", text);
        Assert.EndsWith(
            $"moreGames6_0&Tutorial1_0&Background_1&Effect_1&SawArtifactAdsLastTime_{now}&SawSalePriceBuffAdsLastTime_{now}&"
            + $"SawSalePriceBuffCnt_0&LastPlayTime_{now}&", text);
    }

    [Theory]
    [InlineData("Cash", "NaN")]
    [InlineData("NonPlayEL3", "1E+999")]
    [InlineData("Deco0Pos", "(Infinity, 0)")]
    [InlineData("Mana", "1.5")]
    [InlineData("Mana", "5&Mana_6")]
    [InlineData("Mana", "5&stray")]
    [InlineData("VelquorExitTime", "soon")]
    [InlineData("LastPlayTime", "2025/13/45 00:00:00")]
    [InlineData("MountainBuilt", null)]
    [InlineData("BegPowerLv", null)]
    [InlineData("Effect", null)]
    public void ABadRecordRefusesTheTextAndTheGameGoesOn(string key, string? value)
    {
        var before = Contents(Stores.File);
        // A null value takes the record out, and the others replace it. "5&Mana_6" makes a second
        // Mana record, and "5&stray" adds one without a separator.
        if (value is null)
            lateGame.Remove(key);
        else
            lateGame[key] = value;

        Assert.False(DataMgr.Instance.TryLoadCloudText(TextOf(lateGame)));

        Assert.Equal(before, Contents(Stores.File));
        DataMgr.Instance.AddMana(1);
        game.Frames(1);
        // The late game's 2,500 and the 1 just added: a refused text leaves the save unfrozen, so
        // the old game still saves.
        Assert.Equal(2_501, game.OnDisk(save => save.Game.GetInt("Mana")));
    }

    [Fact]
    public void EveryMutationOfACloudTextIsAppliedWholeOrNotAtAll()
    {
        const int Rounds = 3000;
        // The fixed seed gives the same mutations on each run, so a failing round can be repeated.
        var random = new Random(3);
        var pristine = TextOf(lateGame);
        var save = UseASaveInMemory();
        // Loading the unspoilt text first puts its keys into the stores, where the slots are then
        // looked up.
        Assert.True(DataMgr.Instance.TryLoadCloudText(pristine));
        var slots = new[] { save.Game, save.Settings }.SelectMany(store =>
            lateGame.Keys.Where(store.Has).Select(key => (store, key)))
            .Where(slot => slot != (save.Game, "LastPlayTime")).ToArray();
        // Fails if a cloud key is missing from the stores or fills two slots, since some key would
        // then go unwatched or be counted twice.
        Assert.Equal(lateGame.Count, slots.Length);

        var accepted = 0;
        for (var round = 0; round < Rounds; round++)
        {
            // An accepted text in the round before has frozen the save, and the marks could not be
            // set while it is.
            save.IsFrozen = false;
            foreach (var (store, key) in slots)
                store.SetText(key, Untouched);
            var keyCount = save.Game.Keys.Count + save.Settings.Keys.Count;
            var text = Mutate(pristine, random);

            var isApplied = DataMgr.Instance.TryLoadCloudText(text);

            // Either no mark is left or all of them are; a number in between means a text applied
            // in part.
            Assert.Equal(isApplied ? 0 : slots.Length, slots.Count(slot => slot.store.GetText(slot.key) == Untouched));
            if (!isApplied)
            {
                // The marks show overwritten keys only, so the count catches keys that a refused
                // text added.
                Assert.Equal(keyCount, save.Game.Keys.Count + save.Settings.Keys.Count);
                continue;
            }

            accepted++;
            var records = CloudText.Parse(text);
            // A key absent from an accepted text must be gone from the store too, or the old
            // game's value would mix with the new one.
            Assert.DoesNotContain(slots, slot => slot.store.Has(slot.key) != records.ContainsKey(slot.key));

            // Whatever is accepted has to load and save again.
            var data = new DataMgr();
            // A separate manager loads from the stores, so the one that takes the texts keeps its
            // state from round to round.
            data.Init();
            data.Load();
            data.AllSave();
        }

        // With 3,000 rounds, 300 to 2,700 must be accepted; outside that range one of the two
        // outcomes would hardly be tested.
        Assert.InRange(accepted, Rounds / 10, Rounds * 9 / 10);
    }

    static string TextOf(Dictionary<string, string> records) =>
        string.Concat(records.Select(pair => CloudText.Record(pair.Key, pair.Value)));

    /// <summary>
    /// Sorting by key and naming the store makes two saves comparable whatever order their keys
    /// were written in.
    /// </summary>
    static string[] Contents(SaveFile save) =>
    [
        .. save.Game.Keys.Order().Select(key => $"game {key}={save.Game.Describe(key)}"),
        .. save.Settings.Keys.Order().Select(key => $"settings {key}={save.Settings.Describe(key)}"),
    ];

    /// <summary>Moves a value off its default by a step that every bound allows; every fourth flag stays off.</summary>
    static string Advanced(string key, string value, int index) => value switch
    {
        _ when key.StartsWith("TownVisited") => (key is "TownVisited3" or "TownVisited20").ToString(),
        _ when key == "Deco0Index" => value,
        // A property's market value is an owned one's or 0.
        _ when key.StartsWith("PPY") && key.EndsWith("CP") => "12000000",
        // A truck carries no more options than one roll attaches.
        _ when key is ['T', >= '1' and <= '9', .. var option] && Enum.TryParse<eTRUCKOPTION>(option, out var kind)
            && Array.IndexOf(Enum.GetValues<eTRUCKOPTION>(), kind) >= TruckOptionSelector.MostOptions => value,
        // A mission's counter goes no further than its count, one without a count stays at 0, and an open one counted a unit
        // at a time stays short of its count.
        _ when key.EndsWith("-M-Cnt") && MissionRule.All.Single(row => row.Property + "-M-Cnt" == key).Rule is var rule
            && (rule.Count == 0 || rule.OneAtATime && int.Parse(value, CultureInfo.InvariantCulture) + 1 >= rule.Count) => value,
        "False" => (index % 4 != 0).ToString(),
        "0" or "1" => (int.Parse(value, CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture),
        ['(', ..] => "(1.50, -2.25)",
        _ => value,
    };

    /// <summary>
    /// Returns a damaged copy of the text. Of eight equal draws, five cut the text short, drop or
    /// insert a character, or remove or repeat a record, and the other three give one record an odd
    /// value. Some results remain valid, such as a text that lacks an optional record.
    /// </summary>
    static string Mutate(string text, Random random)
    {
        var records = text.Split('&', StringSplitOptions.RemoveEmptyEntries).ToList();
        var at = random.Next(records.Count);
        var cut = random.Next(text.Length);
        switch (random.Next(8))
        {
            case 0: return text[..cut];
            case 1: return text.Remove(cut, 1);
            case 2: return text.Insert(cut, random.GetString("_&-.,E90 (", 1));
            case 3: records.RemoveAt(at); break;
            case 4: records.Add(records[at]); break;
            default: records[at] = $"{records[at].Split('_')[0]}_{OddValues[random.Next(OddValues.Length)]}"; break;
        }

        return string.Join('&', records);
    }

    SaveFile UseASaveInMemory()
    {
        // The running game has to end first, because the new save is put in place by Configure
        // when the next launch builds its platform. Stores.File is then the save in memory, and
        // the rounds touch no disk.
        game.Kill();
        game.Configure = platform =>
        {
            platform.Saves.Dispose();
            return platform with { Saves = SaveFile.InMemory() };
        };
        game.Launch();
        return Stores.File;
    }
}
