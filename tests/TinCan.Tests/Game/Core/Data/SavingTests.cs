/*
 * Follows a game's values from memory to the disk and back through the frame's end, the periodic
 * save, closing, restarting, crashing and damaged files. Tests change values through DataMgr, let
 * time or frames pass, then read the file with Game.OnDisk, which shows what a later launch would
 * find. Launch and Wait come from the base class, and the constructor prepares the save before
 * each test.
 */
namespace TinCan.Tests.Game.Core.Data;

public sealed class SavingTests : RecordTest
{
    public SavingTests() => Game.Prepare(Saved.TutorialStep(2));

    string SavePath => Path.Combine(Game.DataFolder, SaveFile.FileName);

    [Fact]
    public void GoodsAndTheirPaymentReachTheDiskTogether()
    {
        var data = Launch(("Cash", 1_000.0), ("Deposit", 500.0));
        (double, double, int) OnDisk() =>
            Game.OnDisk(save => (save.Game.GetDouble("Cash"), save.Game.GetDouble("Deposit"), save.Game.GetInt("BegPowerLv")));

        data._beggarPowerData.Upgrade();
        data._townData._bankData.WithdrawalTotal();
        // Both changes are still in memory here. The frame's end writes them together, so no crash
        // can keep the upgrade and lose its payment.
        Assert.Equal((1_000, 500, 1), OnDisk());

        Game.Frames(1);
        // Of 1,000 in hand and 500 in the bank, 1,399 is left, so 101 was spent.
        Assert.Equal((1_399, 0, 2), OnDisk());
        Assert.False(Stores.File.IsFlushRequested);
        Assert.False(Stores.Game.Has("LastPlayTime"));
    }

    [Fact]
    public void ThePeriodicSaveIsSkippedDuringAMinigame()
    {
        var data = Launch();
        data.AddCash(2.9);
        InputMgr.Instance._bPlayingGame = true;
        // The save due at 30 seconds falls within the minigame and is passed over. At 59 seconds
        // nothing is written yet, and at 61 the next one has come, with 2.9 rounded down to 2.
        Wait(31);
        InputMgr.Instance._bPlayingGame = false;
        Wait(28);
        Assert.Equal(0, Game.OnDisk(save => save.Game.GetDouble("Cash")));

        Wait(2);
        Assert.Equal((2, true), Game.OnDisk(save => (save.Game.GetDouble("Cash"), save.Game.Has("LastPlayTime"))));
    }

    [Theory]
    [InlineData("close", 7)]
    [InlineData("restart", 7)]
    [InlineData("crash", 0)]
    public void EveryOrderlyWayOutSaves(string way, double cash)
    {
        // AddCash asks for no save of its own, so the 7 reaches the disk only if the way out
        // writes it.
        Launch().AddCash(7);
        if (way == "restart")
        {
            Game.App.Restart();
            Game.Frames(1);
        }

        if (way == "close")
            Game.Close();
        else
            Game.Kill();

        Assert.Equal((cash, cash > 0), Game.OnDisk(save => (save.Game.GetDouble("Cash"), save.Game.Has("LastPlayTime"))));
    }

    [Fact]
    public void LeavingTheLoadingSceneWritesNothing()
    {
        Game.Start();
        Wait(0.5f);
        Game.Close();
        Assert.Equal(0, Game.OnDisk(save => save.Game.Keys.Count));
    }

    [Fact]
    public void AfterAnEraseTheOldGameCannotWriteItselfBack()
    {
        var data = Launch(("Cash", 1e6));
        data.EraseSave();
        // Added mana, the periodic save and closing would each write in a running game; after an
        // erase none of them may.
        data.AddMana(1);
        Wait(31);
        Game.Close();
        Assert.Equal(0, Game.OnDisk(save => save.Game.Keys.Count + save.Settings.Keys.Count));
    }

    [Theory]
    [InlineData(true, "SaveRestored", 100)]
    [InlineData(false, "SaveLost", 0)]
    public void ASaveCutInHalfIsRecoveredAndThePlayerTold(bool hasBackup, string message, double cash)
    {
        // Closing writes 101, while the backup still holds the 100 from before, which is the sum
        // expected back.
        Launch(("Cash", 100.0)).AddCash(1);
        Game.Close();
        var bytes = File.ReadAllBytes(SavePath);
        File.WriteAllBytes(SavePath, bytes[..(bytes.Length / 2)]);
        if (!hasBackup) File.Delete(Path.Combine(Game.DataFolder, SaveFile.BackupName));

        Game.Launch();

        Assert.Equal(cash, DataMgr.Instance.Cash);
        Assert.True(Game.Sees(Loc.Get(message)));
        Game.Click("OnClickOk");
        Assert.IsNotType<BigDefaultPopup>(Game.Top);
    }

    [Fact]
    public void AFailedWriteIsToldOnceAndTriedAgain()
    {
        Game.Start();
        // A directory standing under this name makes writing fail until it is deleted.
        var obstacle = Directory.CreateDirectory(SavePath + "-wal");
        Game.WaitForGameScene();
        Assert.True(Game.Sees(Loc.Get("SaveWriteFailed")));
        Game.Click("OnClickOk");

        DataMgr.Instance.AddMana(1);
        Game.Frames(2);
        Assert.IsNotType<BigDefaultPopup>(Game.Top);

        obstacle.Delete();
        BaseData.FlushGameStore();
        Game.Frames(1);
        // The 5 mana of a new game and the 1 added while writing failed: the change was kept in
        // memory until a write succeeded.
        Assert.Equal(6, Game.OnDisk(save => save.Game.GetInt("Mana")));
    }
}
