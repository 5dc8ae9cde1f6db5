namespace TinCan.Game.Core.Data;

public sealed partial class DataMgr
{
    /// <summary>The settings that close the cloud text.</summary>
    static IEnumerable<SavedValue> CloudSettings =>
    [
        Setting(SaveDataKey.Tutorial1, 0) with { IsRequired = true },
        Setting(SaveDataKey.Background, 1) with { IsRequired = true },
        Setting(SaveDataKey.Effect, 1) with { IsRequired = true },
        DateSetting(SaveDataKey.SawArtifactAdsLastTime),
        DateSetting(SaveDataKey.SawSalePriceBuffAdsLastTime),
        Setting(SaveDataKey.SawSalePriceBuffCnt, 0),
        DateSetting(SaveDataKey.LastPlayTime),
    ];

    /// <summary>The whole game as one cloud text.</summary>
    public string GetSavedData() => string.Concat(
    [
        .. CashAndMana.Select(value => value.ToRecord()),
        .. SaveOrder.Append(_optionData).Select(record => record.GetSavedData()),
        .. CloudSettings.Select(value => value.ToRecord()),
    ]);

    /// <summary>
    /// Replaces the saved game with a cloud text, after which the caller restarts from the loading scene.
    /// A text that is not valid answers false and leaves the stores, and the running game, as they were.
    /// </summary>
    public bool TryLoadCloudText(string text)
    {
        try
        {
            Stores.File.ChangeAtomically(() => SetLoadedData(CloudText.Parse(text)));
        }
        catch (FormatException error)
        {
            Log.Info($"The cloud text was refused: {error.Message}");
            return false;
        }

        CommitAndSeal();
        return true;
    }

    void SetLoadedData(Dictionary<string, string> dic)
    {
        foreach (var value in CashAndMana)
            value.Restore(dic);
        foreach (var record in SaveOrder.Append(_optionData))
            record.SetLoadedData(dic);
        foreach (var value in CloudSettings)
            value.Restore(dic);
    }

    static SavedValue Setting(string key, int defaultValue) =>
        new(key, Stores.Settings.GetInt(key, defaultValue), InSettings: true);

    static SavedValue DateSetting(string key) =>
        new(key, StoredDate.Format(Stores.Settings.GetDate(key) ?? Clock.Now), InSettings: true);
}
