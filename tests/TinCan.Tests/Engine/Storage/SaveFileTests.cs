/*
 * Opens, damages and reopens real save files to check which values survive and what Recovery
 * reports. Each test has its own temporary folder, which Dispose deletes, so every save must be
 * closed by the end of its test. WriteSaveAndBackup leaves a save and an older backup that differ
 * in Mana, so the Mana read later tells which of them was used. KilledAfterCommits copies a save
 * and its journal while the save is still open, as a killed process would leave them.
 */
using System.Text;

namespace TinCan.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    // The odd characters would break a path that is pasted into a connection string or a URI.
    readonly string folder = Directory.CreateTempSubdirectory("tin can;#%20깡통").FullName;

    string SavePath => Path.Combine(folder, SaveFile.FileName);

    string BackupPath => Path.Combine(folder, SaveFile.BackupName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void CommittedValuesComeBackExactlyAndTheRestIsLost()
    {
        using (var save = SaveFile.Open(folder))
        {
            save.Game.SetInt("gone", 1);
            save.Commit();
            // The value was already committed, so the deletion itself has to reach the file.
            save.Game.Delete("gone");
            save.Game.SetDouble("double", 0.1 + 0.2);
            // A NaN is not stored and leaves the earlier value in place, while the infinity below
            // is kept.
            save.Game.SetDouble("double", double.NaN);
            save.Game.SetDouble("huge", double.PositiveInfinity);
            save.Game.SetFloat("float", 1 / 3f);
            save.Game.SetBool("bool", true);
            save.Game.SetVector2("vector", new Vector2(1.5f, -2));
            // The quotes would end a statement put together from text. The same key in Settings
            // shows that the two sections do not share their names.
            save.Game.SetText("shared", "'); DROP TABLE entries; --");
            save.Settings.SetInt("shared", -7);
            save.Commit();
            // Closing does not commit, so this key must be missing after the reopening.
            save.Game.SetInt("late", 1);
        }

        using var reopened = SaveFile.Open(folder);
        var game = reopened.Game;
        Assert.Equal(SaveRecovery.None, reopened.Recovery);
        Assert.Equal(["bool", "double", "float", "huge", "shared", "vector"], game.Keys.Order());
        Assert.Equal((0.1 + 0.2, double.PositiveInfinity), (game.GetDouble("double"), game.GetDouble("huge")));
        Assert.Equal(
            (1 / 3f, true, new Vector2(1.5f, -2)),
            (game.GetFloat("float"), game.GetBool("bool"), game.GetVector2("vector")));
        Assert.Equal(("'); DROP TABLE entries; --", -7), (game.GetText("shared"), reopened.Settings.GetInt("shared")));
        // The stored value is text, so reading it as an integer gives the fallback.
        Assert.Equal(9, game.GetInt("shared", 9));
    }

    [Fact]
    public void CommitsThatAreStillInTheJournalSurviveAKilledProcessEvenWhereNothingCanBeWritten()
    {
        var leftBehind = KilledAfterCommits(20);

        // A folder in the place of the journal's index stands for a full disk.
        Directory.CreateDirectory(Path.Combine(leftBehind, SaveFile.FileName + "-shm"));
        SaveFile.Open(leftBehind).Dispose();

        using var save = SaveFile.Open(leftBehind);
        Assert.Equal((SaveRecovery.None, 20), (save.Recovery, save.Game.GetInt("Mana")));
    }

    [Fact]
    public void ADamagedJournalCostsOnlyTheLastFewCommits()
    {
        var leftBehind = KilledAfterCommits(100);
        // Zeros in place of the journal leave only the commits that had already been moved into
        // the main file. The last commit is never among them, so the range below ends at 99.
        File.WriteAllBytes(Path.Combine(leftBehind, SaveFile.FileName + "-wal"), new byte[9000]);

        using var save = SaveFile.Open(leftBehind);
        Assert.InRange(save.Game.GetInt("Mana"), 93, 99);
    }

    [Fact]
    public void ASaveThatIsDamagedWhileTheGameRunsIsWrittenAnew()
    {
        WriteSaveAndBackup();
        using (var save = SaveFile.Open(folder))
        {
            // Commit has to notice that the file under the open save is ruined and write every
            // value again, not just the changed key. Mana then reads 2, where the backup would
            // give 1.
            File.WriteAllText(SavePath, "no longer a database");
            save.Game.SetInt("Key0", -1);
            Assert.True(save.Commit());
        }

        using var reopened = SaveFile.Open(folder);
        Assert.Equal((SaveRecovery.None, 2, -1), (reopened.Recovery, reopened.Game.GetInt("Mana"), reopened.Game.GetInt("Key0")));
        Assert.Equal("no longer a database", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Theory]
    [InlineData("cut in half")]
    [InlineData("short of a few bytes")]
    [InlineData("empty")]
    [InlineData("overwritten at the start")]
    [InlineData("overwritten in the middle")]
    [InlineData("holding a NaN")]
    public void ADamagedSaveIsMovedAsideAndTheBackupRestored(string damage)
    {
        WriteSaveAndBackup();
        var bytes = File.ReadAllBytes(SavePath);
        // The overwriting cases keep the file's length. Latin-1 maps each byte to one character
        // and back, so the NaN case changes three characters and no other byte. The last arm
        // blanks the 4096 bytes from 12288 on.
        bytes = damage switch
        {
            "cut in half" => bytes[..(bytes.Length / 2)],
            "short of a few bytes" => bytes[..^100],
            "empty" => [],
            "overwritten at the start" => [.. new byte[64], .. bytes[64..]],
            "holding a NaN" => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("double2.5", "doubleNaN")),
            _ => [.. bytes[..12288], .. new byte[4096], .. bytes[16384..]],
        };
        File.WriteAllBytes(SavePath, bytes);

        // A game that is left before its first commit has told the player nothing yet.
        SaveFile.Open(folder).Dispose();
        // The restoration is still reported on this second opening, because nothing was committed
        // after the first. The commit below ends that, and the next opening reports None.
        using (var save = SaveFile.Open(folder))
        {
            Assert.Equal((SaveRecovery.RestoredBackup, 1), (save.Recovery, save.Game.GetInt("Mana")));
            save.Commit();
        }

        // The file set aside must hold the damaged bytes exactly as they were.
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged-1"));
        using var again = SaveFile.Open(folder);
        Assert.Equal((SaveRecovery.None, 1), (again.Recovery, again.Game.GetInt("Mana")));
    }

    [Fact]
    public void WithNoGoodBackupTheLossIsReportedAndEveryDamagedFileKept()
    {
        // The first number is already taken, so the newly damaged files must get others and not
        // replace this one.
        File.WriteAllText(SavePath + ".damaged-1", "earlier");
        File.WriteAllText(SavePath, "save");
        File.WriteAllText(BackupPath, "backup");

        using var save = SaveFile.Open(folder);
        // Writing a new backup must not cost the damaged old one, whose text is expected among the
        // files kept.
        save.BackUp();

        Assert.Equal(SaveRecovery.Lost, save.Recovery);
        // Compares sorted contents, because which number each file gets does not matter here.
        Assert.Equal(["backup", "earlier", "save"], Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstLetsGo()
    {
        using (SaveFile.Open(folder))
            Assert.Contains(folder, Assert.Throws<SaveInUseException>(() => SaveFile.Open(folder)).Message);
        // Opens without an exception only if disposing the first save released the folder.
        SaveFile.Open(folder).Dispose();
    }

    [Fact]
    public void AFailedCommitIsReportedAndItsChangesGoOutWithTheNext()
    {
        WriteSaveAndBackup();
        using (var save = SaveFile.Open(folder))
        {
            // A folder in the journal's place refuses writes even to an administrator.
            var obstacle = Directory.CreateDirectory(SavePath + "-wal");
            save.Game.SetInt("Mana", 3);
            Assert.False(save.Commit());
            Assert.NotNull(save.WriteError);

            obstacle.Delete();
            // Nothing was set since the failure, so this commit succeeds with the change that the
            // failed one kept.
            Assert.True(save.Commit());
            Assert.Null(save.WriteError);
        }

        using var reopened = SaveFile.Open(folder);
        Assert.Equal(3, reopened.Game.GetInt("Mana"));
    }

    /// <summary>Leaves a backup with 1 mana and a save with 2, both many pages long.</summary>
    void WriteSaveAndBackup()
    {
        using var save = SaveFile.Open(folder);
        // A thousand keys make the file long enough for the damage in its middle to hit stored
        // pages.
        for (var i = 0; i < 1000; i++)
            save.Game.SetInt($"Key{i}", i);
        save.Game.SetInt("Mana", 1);
        // The backup must be taken between the two writes of Mana, or save and backup could not be
        // told apart.
        save.BackUp();
        save.Game.SetInt("Mana", 2);
        // The NaN case looks for this value in the bytes of the file.
        save.Game.SetDouble("Cash", 2.5);
        save.Commit();
    }

    /// <summary>The folder that a crash leaves after each commit has added 1 mana.</summary>
    string KilledAfterCommits(int commits)
    {
        // Stays open until the copies are made, since closing it first could empty the journal
        // into the main file.
        using var running = SaveFile.Open(folder);
        for (var mana = 1; mana <= commits; mana++)
        {
            running.Game.SetInt("Mana", mana);
            running.Commit();
        }

        var leftBehind = Directory.CreateDirectory(Path.Combine(folder, "killed")).FullName;
        // The journal goes along because the latest commits may be in it alone.
        foreach (var file in new[] { SavePath, SavePath + "-wal" })
            File.Copy(file, Path.Combine(leftBehind, Path.GetFileName(file)));
        return leftBehind;
    }
}
