/*
 * Checks saving a game to a backup copy and loading it back, with a temporary folder in place of
 * the cloud. MakeBackup writes a copy from one prepared save, then OpenPage starts a second game
 * from another save and opens the backup page on the same folder. Save, Load and FailsWith carry
 * out one button press each and wait for its outcome. Damaged, missing and blocked copies are made
 * by changing the files in the folder directly.
 */
using TinCan.Game.Core.Backup;
using TinCan.Game.Core.Loading;
using TinCan.Tests.Game.Core.Accounts;

namespace TinCan.Tests.Game.Core.Backup;

public sealed class BackupTests : IDisposable
{
    /// <summary>
    /// Each test gets an instance and so a folder of its own, which Dispose removes with all its
    /// content.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tincan-").FullName;

    string Copy => Path.Combine(folder, "local_RVZDATA");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ABackupLoadedInAnotherDataFolderGivesTheSameGame()
    {
        MakeBackup(PreparedSaves.Late);
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudLoadPopup");
        Load(game);

        // Dates that were never set are written as the time of writing.
        static IEnumerable<KeyValuePair<string, string>> Undated(string text) =>
            CloudText.Parse(text).Where(pair => !pair.Value.Contains(':'));
        // Pairs whose value contains a colon are left out as dates. All others must match the copy
        // in content and order.
        Assert.Equal(Undated(File.ReadAllText(Copy)), Undated(DataMgr.Instance.GetSavedData()));
        Assert.Equal(2_500, DataMgr.Instance.Mana);
        Assert.False(InputMgr.Instance._bDontInputEvent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EndingTheGameDuringTheRestartKeepsWhatWasLoaded(bool crash)
    {
        MakeBackup(PreparedSaves.Middle);
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudLoadPopup");
        game.Click("LoadData");
        // The game is ended while the loading scene is up, after the copy was accepted but before
        // play resumes.
        game.WaitUntil(() => game.App.Scene is LoadingScene);
        if (crash) game.Kill();
        else game.Close();
        game.Launch();
        // 40 mana and level 60 come from the Middle save, so the next launch must start from the
        // loaded data and not from the save the game began with.
        Assert.Equal((40, 60), (DataMgr.Instance.Mana, DataMgr.Instance._beggarPowerData.Level));
    }

    [Theory]
    [InlineData("cut short", "CloudBroken")]
    [InlineData("garbled", "CloudBroken")]
    [InlineData("gone", "CloudReadFailed")]
    public void ABadCopyGivesAMessageChangesNothingAndTheNextTryWorks(string damage, string message)
    {
        MakeBackup(PreparedSaves.Middle);
        string good = File.ReadAllText(Copy);
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudLoadPopup");
        // Garbling changes a key name and keeps the length, while cutting short keeps the first
        // half of the text. Both leave a readable file that must be rejected for its content.
        if (damage == "gone") File.Delete(Copy);
        else File.WriteAllText(Copy, damage == "garbled" ? good.Replace("&Effect_1", "&Effect_x") : good[..(good.Length / 2)]);

        FailsWith(game, "LoadData", message);
        // The 2,500 cash of the running game must survive both in memory and on disk.
        Assert.Equal(2_500, DataMgr.Instance.Cash);
        Assert.Equal(2_500, game.OnDisk(save => save.Game.GetDouble(DataMgr.CashKey)));

        // The page is still open after the failure, so the repaired copy can be loaded without
        // reopening it.
        File.WriteAllText(Copy, good);
        Load(game);
        Assert.Equal(40, DataMgr.Instance.Mana);
    }

    [Fact]
    public void ASecondClickCannotLoadThePageThatTheFirstOpened()
    {
        MakeBackup(PreparedSaves.Middle);
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudLoadPopup");
        game.Key(Key.Escape);
        game.Click("OpenCloudLoadPopup");
        game.WaitUntil(() => game.Top is CloudData);
        // The button is dead when the page appears and comes alive within a second, so the second
        // half of a double click does nothing.
        Assert.False(game.CanClick("LoadData"));
        game.WaitUntil(() => game.CanClick("LoadData"), mostSeconds: 1);
    }

    [Fact]
    public void AFailedWriteLeavesTheEarlierCopyWhole()
    {
        MakeBackup(PreparedSaves.Middle);
        string good = File.ReadAllText(Copy);
        // A folder under the temporary name makes writing there fail, and the earlier copy must
        // stay untouched.
        Directory.CreateDirectory(Copy + ".tmp");
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudSavePopup");
        FailsWith(game, "SaveData", "CloudWriteFailed");
        Assert.Equal(good, File.ReadAllText(Copy));
    }

    [Fact]
    public void ACopyThatCannotBeOpenedIsNotCalledMissing()
    {
        // A folder in the copy's place exists but cannot be read as a file, which must be reported
        // as a failure and not as an absent copy.
        Directory.CreateDirectory(Copy);
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudSavePopup");
        Assert.True(game.Sees(Loc.Get("CloudStatusFailed")));
        FailsWith(game, "SaveData", "CloudOpenFailed");
    }

    [Fact]
    public void AnEmptyCopyIsNone()
    {
        // A lone line break is a file without data, so the page must treat it as no backup and
        // keep loading disabled.
        File.WriteAllText(Copy, "\n");
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudLoadPopup");
        Assert.True(game.Sees("(None Saved Data)"));
        Assert.False(game.CanClick("LoadData"));
    }

    [Fact]
    public void SavingWhileSignedOutSaysSo()
    {
        // A new RefusingServices turns sign-ins down, so the page opens signed out. No file may
        // appear in the folder, not even a temporary one.
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudSavePopup", services: new());
        Assert.True(game.Sees("(Please Check Login)"));
        FailsWith(game, "SaveData", "CloudNotSignedIn");
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ASaveJustAfterMidnightReplacesTheEveningsAndBothShowLocalTime(string language)
    {
        using var game = OpenPage(PreparedSaves.PastTutorial, "OpenCloudSavePopup", language);
        // The zone is two hours ahead of UTC. 21:30 UTC shows as 23:30, and 22:00 UTC as midnight
        // of the next day, so the two saves fall on different local dates.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "", ""));
        game.SetClock(new(2025, 6, 11, 21, 30, 0));
        Save(game);
        Assert.True(game.Sees("2025-06-11 23:30:00"));
        game.SetClock(new(2025, 6, 11, 22, 0, 0));
        Save(game);
        Assert.True(game.Sees("2025-06-12 00:00:00"));
    }

    static void Save(Driver game)
    {
        game.Click("SaveData");
        // Escape must not dismiss the message while saving runs; the page has to come back by
        // itself within three seconds.
        game.Key(Key.Escape);
        Assert.IsType<CloudMessage>(game.Top);
        game.WaitUntil(() => game.Top is CloudData, mostSeconds: 3);
    }

    static void Load(Driver game)
    {
        game.Click("LoadData");
        // Waiting for the loading scene first matters: the old game scene is still up after the
        // click and could be mistaken for the reloaded one.
        game.WaitUntil(() => game.App.Scene is LoadingScene);
        game.WaitForGameScene();
    }

    /// <summary>
    /// Expects the message for the given text key, then closes it with Escape, which must lead back
    /// to the backup page so that the player can try again.
    /// </summary>
    static void FailsWith(Driver game, string button, string message)
    {
        game.Click(button);
        game.Wait(1);
        Assert.True(game.Sees(Loc.Get(message)));
        game.Key(Key.Escape);
        Assert.IsType<CloudData>(game.Top);
    }

    void MakeBackup(Action<SaveFile> save)
    {
        // The game is disposed when the method ends, so it is closed before the test launches the
        // next one.
        using var game = OpenPage(save, "OpenCloudSavePopup");
        Save(game);
    }

    Driver OpenPage(Action<SaveFile> save, string button, string language = "en", RefusingServices? services = null)
    {
        // Services left out keep the platform's own. The folder is shared by all games of a test,
        // which is how one game finds the copy of another.
        var game = Driver.Launched(save, language, platform => platform with
        {
            SavedGames = new FolderSavedGames(folder),
            GameServices = services ?? platform.GameServices,
        });
        game.ClickThrough("OpenOptionPopup", button);
        // The page's buttons do not react right after it opens, so the helper waits until they do.
        game.Wait(1);
        return game;
    }
}
