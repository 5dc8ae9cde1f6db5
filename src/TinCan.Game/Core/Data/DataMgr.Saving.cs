namespace TinCan.Game.Core.Data;

// A flush only marks the stores. At the end of that frame every record and the wealth are written and committed together,
// so the disk never holds goods without their payment.
public sealed partial class DataMgr
{
    const float UPDATEPERIOD = 30;

    readonly Ticker periodicSave = new(UPDATEPERIOD);

    /// <summary>Until everything is loaded, a save would write defaults over the player's game.</summary>
    bool isLoaded;

    bool isBackedUp;

    /// <summary>The full save: every record and the wealth. It leaves the time of the last save alone.</summary>
    public void AllSave()
    {
        if (isLoaded)
        {
            foreach (var record in SaveOrder)
                record.Save();
            SaveWealth();
        }

        Stores.Game.Flush();
    }

    /// <summary>The frequent save, which also moves the time that the offline reward counts from.</summary>
    public void SaveBase()
    {
        SaveWealth();
        SaveLastPlayTime();
        _emptyLot1Data.MichelinSave();
        _chainStoreData.SaveEarning();
        Stores.Game.Flush();
    }

    public void SaveLastPlayTime() => Stores.Game.SetDate(SaveDataKey.LastPlayTime, Clock.Now);

    /// <summary>Saves everything at once on the way out of the game scene. Nothing that follows reaches the stores.</summary>
    public void SaveAndSeal()
    {
        if (!isLoaded || Stores.File.IsFrozen) return;
        AllSave();
        SaveLastPlayTime();
        CommitAndSeal();
    }

    /// <summary>Deletes every key of both stores. The caller then restarts from the loading scene.</summary>
    public void EraseSave()
    {
        Stores.Game.DeleteAll();
        Stores.Settings.DeleteAll();
        CommitAndSeal();
    }

    protected override void OnLateUpdate()
    {
        // A period that ends during a minigame is skipped, not put off.
        if (periodicSave.Tick() && !InputMgr.Instance._bPlayingGame) SaveBase();
    }

    protected override void OnEndOfFrame()
    {
        if (!isLoaded || !Stores.File.IsFlushRequested) return;
        AllSave();

        // The first commit comes at the end of the first frame, and so proves that this save launches.
        if (Stores.File.Commit() && !isBackedUp)
        {
            isBackedUp = true;
            Stores.File.BackUp();
        }
    }

    // Memory still holds the game that is being left, and must not write it back.
    static void CommitAndSeal()
    {
        Stores.File.Commit();
        Stores.File.IsFrozen = true;
    }
}
