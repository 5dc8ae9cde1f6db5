namespace TinCan.Game.Core.Data;

/// <summary>
/// One key of a record with its present value: an int, float, double, bool, vector or date text. A record lists its values
/// once, and that list serves the save, the cloud text and the cloud load.
/// </summary>
/// <param name="IsRequired">A cloud text without this key is refused; any other key that it lacks is deleted.</param>
/// <param name="InSettings">The key is in the settings store.</param>
/// <param name="IsCloudOnly">Someone else writes the key; the record only carries it in the cloud text.</param>
public readonly record struct SavedValue(
    string Key, object Value, bool IsRequired = false, bool InSettings = false, bool IsCloudOnly = false)
{
    KeyValueStore Store => InSettings ? Stores.Settings : Stores.Game;

    public void Save()
    {
        if (!IsCloudOnly) Store.SetAny(Key, Value);
    }

    public string ToRecord() => Value switch
    {
        int number => CloudText.Record(Key, number),
        float number => CloudText.Record(Key, number),
        double number => CloudText.Record(Key, number),
        bool flag => CloudText.Record(Key, flag),
        Vector2 position => CloudText.Record(Key, position),
        _ => CloudText.Record(Key, (string)Value),
    };

    /// <summary>Writes the cloud text's value for this key into the store, read as the type of the present value.</summary>
    public void Restore(Dictionary<string, string> dic)
    {
        if (!IsRequired && !dic.ContainsKey(Key))
        {
            Store.Delete(Key);
            return;
        }

        var text = CloudText.Required(dic, Key);
        Store.SetAny(Key, Value switch
        {
            int => CloudText.ToInt(text),
            float => CloudText.ToFloat(text),
            double => CloudText.ToDouble(text),
            bool => CloudText.ToBool(text),
            Vector2 => CloudText.ToVector2(text),
            _ => CloudText.ToDateText(text),
        });
    }
}
