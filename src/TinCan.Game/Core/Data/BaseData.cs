namespace TinCan.Game.Core.Data;

/// <summary>A saved record: constructed, initialised and loaded at launch, then saved any number of times.</summary>
public abstract class BaseData
{
    /// <summary>Far beyond any sum that play reaches.</summary>
    public const double MostAmount = 1e300;

    /// <summary>The record's keys in cloud order. Unless overridden, saving and both cloud operations follow this list.</summary>
    public virtual IEnumerable<SavedValue> Values => [];

    /// <summary>Sets defaults and creates child records.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Reads the record from the stores.</summary>
    public virtual void Load()
    {
    }

    /// <summary>Writes the record to the stores, without a flush.</summary>
    public virtual void Save()
    {
        foreach (var value in Values)
            value.Save();
    }

    /// <summary>The record's share of the cloud text.</summary>
    public virtual string GetSavedData() => string.Concat(Values.Select(value => value.ToRecord()));

    /// <summary>Writes a parsed cloud text's values to the stores. Memory keeps the old ones until the game restarts.</summary>
    /// <exception cref="FormatException">A required record is missing, or a value is not of its type.</exception>
    public virtual void SetLoadedData(Dictionary<string, string> dic)
    {
        foreach (var value in Values)
            value.Restore(dic);
    }

    public static void FlushGameStore() => Stores.Game.Flush();

    public static void FlushSettingsStore() => Stores.Settings.Flush();

    /// <summary>A value without which a cloud text is refused.</summary>
    protected static SavedValue Required(string key, object value) => new(key, value, IsRequired: true);

    protected void SaveAndFlush()
    {
        Save();
        FlushGameStore();
    }

    protected static int LoadInt(string key, int defaultValue = 0) => Stores.Game.GetInt(key, defaultValue);

    /// <summary>Loads a value that indexes a table or bounds a loop, and so must not be trusted.</summary>
    protected static int LoadInt(string key, int defaultValue, int min, int max) =>
        Repaired(key, LoadInt(key, defaultValue), Math.Clamp(LoadInt(key, defaultValue), min, max));

    /// <summary>Loads a stored index, which falls back to its default when a damaged or older save holds one out of range.</summary>
    protected static int LoadIndex(string key, int defaultValue, int min, int max) =>
        LoadInt(key, defaultValue) is var index && index >= min && index <= max
            ? Repaired(key, index, index)
            : Repaired(key, index, defaultValue);

    /// <summary>
    /// The sound value that takes the place of a loaded one. Where the two differ, or the key held another type, the save
    /// was damaged or edited, and the player is told once the game has loaded.
    /// </summary>
    protected static T Repaired<T>(string key, T loaded, T sound) where T : IEquatable<T>
    {
        if (Stores.Game.HoldsOther<T>(key) || (!loaded.Equals(sound) && Stores.Game.Has(key))) NoteRepair(key);
        return sound;
    }

    /// <summary>A saved value was set back as it loaded.</summary>
    protected static void NoteRepair(string key)
    {
        if (Stores.File.Recovery == SaveRecovery.None) Stores.File.Recovery = SaveRecovery.Repaired;
        Log.Info($"The saved {key} was no value that the game writes, and was set back.");
    }

    protected static double LoadDouble(string key, double defaultValue = 0) => Stores.Game.GetDouble(key, defaultValue);

    /// <summary>
    /// Loads an amount of money kept in a record, which a damaged save must not make negative or endless, nor so near the
    /// largest number that interest or a sum would make it endless.
    /// </summary>
    protected static double LoadAmount(string key) => LoadDouble(key) is var amount
        ? Repaired(key, amount, double.IsFinite(amount) ? Math.Clamp(amount, 0, MostAmount) : 0)
        : 0;

    protected static float LoadFloat(string key, float defaultValue = 0) => Stores.Game.GetFloat(key, defaultValue);

    protected static bool LoadBool(string key, bool defaultValue = false) => Stores.Game.GetBool(key, defaultValue);

    protected static void SaveInt(string key, int value) => Stores.Game.SetInt(key, value);

    protected static void SaveDouble(string key, double value) => Stores.Game.SetDouble(key, value);

    protected static void SaveFloat(string key, float value) => Stores.Game.SetFloat(key, value);

    protected static void SaveBool(string key, bool value) => Stores.Game.SetBool(key, value);
}
