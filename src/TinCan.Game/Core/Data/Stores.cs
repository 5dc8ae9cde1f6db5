namespace TinCan.Game.Core.Data;

/// <summary>The running game's two stores. The same key in each names two unrelated values.</summary>
public static class Stores
{
    public static SaveFile File => GameApp.Current.Platform.Saves;

    public static KeyValueStore Game => File.Game;

    public static KeyValueStore Settings => File.Settings;

    /// <summary>Writes a setting, and has it reach the disk at the end of this frame.</summary>
    public static void SaveSetting(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Flush();
    }
}
