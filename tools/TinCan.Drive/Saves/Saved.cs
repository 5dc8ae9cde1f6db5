namespace TinCan.Drive.Saves;

/// <summary>Changes to add to a prepared save: <c>PreparedSaves.Late + Saved.Values(("CoffeeLv", 3))</c>.</summary>
public static class Saved
{
    /// <summary>Sets keys of the game store. Each is stored as its value's type, so cash needs a double.</summary>
    public static Action<SaveFile> Values(params (string Key, object Value)[] values) => save =>
    {
        foreach (var (key, value) in values) save.Game.SetAny(key, value);
    };

    /// <summary>Sets how far the tutorial has come; 2 is done.</summary>
    public static Action<SaveFile> TutorialStep(int step) => save => save.Settings.SetInt(SaveDataKey.Tutorial1, step);
}
