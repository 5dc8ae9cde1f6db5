namespace TinCan.Game.Core.Data;

/// <summary>The running game's two stores. The same key in each names two unrelated values.</summary>
public static class Stores
{
    public static SaveFile File => GameApp.Current.Platform.Saves;

    public static KeyValueStore Game => File.Game;

    public static KeyValueStore Settings => File.Settings;
}
