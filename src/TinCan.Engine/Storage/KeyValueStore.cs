namespace TinCan.Engine.Storage;

/// <summary>
/// Typed values by key, held in memory. A key that is absent, or holds another type, reads as the caller's default.
/// </summary>
public sealed class KeyValueStore
{
    readonly SaveFile file;
    Dictionary<string, object> values = [];
    HashSet<string> changed = [];

    internal KeyValueStore(SaveFile file, string name)
    {
        this.file = file;
        Name = name;
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    internal string Name { get; }

    internal IEnumerable<SaveEntry> Entries => values.Select(pair => new SaveEntry(Name, pair.Key, pair.Value));

    internal IEnumerable<SaveEntry> Changes => changed.Select(key => new SaveEntry(Name, key, values.GetValueOrDefault(key)));

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => Get(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public string GetText(string key, string defaultValue = "") => Get(key, defaultValue);

    public Vector2 GetVector2(string key, Vector2 defaultValue = default) => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetDouble(string key, double value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    public void SetVector2(string key, Vector2 value) => Set(key, value);

    /// <summary>Stores a value as whichever of the six types it has.</summary>
    public void SetAny(string key, object value)
    {
        switch (value)
        {
            case int number: SetInt(key, number); break;
            case float number: SetFloat(key, number); break;
            case double number: SetDouble(key, number); break;
            case bool flag: SetBool(key, flag); break;
            case Vector2 position: SetVector2(key, position); break;
            default: SetText(key, (string)value); break;
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key holds a value of another type than asked for, which reading it as that type ignores.</summary>
    public bool HoldsOther<T>(string key) => values.TryGetValue(key, out var value) && value is not T;

    /// <summary>The value of any type as it is written to disk, or null when the key is absent.</summary>
    public string? Describe(string key) => values.TryGetValue(key, out var value) ? StoredValue.Encode(value).Text : null;

    public void Delete(string key)
    {
        if (!file.IsFrozen && values.Remove(key)) changed.Add(key);
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys.ToArray())
            Delete(key);
    }

    /// <summary>Asks for both stores to be made durable. The owner of the file commits once the game is whole again.</summary>
    public void Flush() => file.RequestFlush();

    internal void Restore(string key, object value) => values[key] = value;

    internal void MarkCommitted() => changed.Clear();

    /// <summary>Carries on with a copy of the contents, and returns the action that goes back to the untouched ones.</summary>
    internal Action WorkOnCopy()
    {
        var untouched = (values, changed);
        (values, changed) = (new(values), new(changed));
        return () => (values, changed) = untouched;
    }

    T Get<T>(string key, T defaultValue) => values.TryGetValue(key, out var stored) && stored is T value ? value : defaultValue;

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (file.IsFrozen || (values.TryGetValue(key, out var stored) && stored is T old && old.Equals(value))) return;

        // A NaN would spread through every later sum, for good; the last real value is the better one to keep.
        if (StoredValue.IsNaN(value)) return;
        values[key] = value;
        changed.Add(key);
    }
}
