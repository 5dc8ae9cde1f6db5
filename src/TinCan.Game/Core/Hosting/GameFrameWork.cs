namespace TinCan.Game.Core.Hosting;

/// <summary>Applies the saved screen mode. The canvas itself is always 1280 x 720, however large the window is.</summary>
public sealed class GameFrameWork : Node
{
    public const string FullScreenKey = "FullScreen";

    protected override void OnCreate()
    {
        var host = GameApp.Current.Platform.Host;
        var (width, height) = host.ScreenSize;
        if (Stores.Settings.GetInt("SWidth") == 0) Stores.Settings.SetInt("SWidth", width);
        if (Stores.Settings.GetInt("SHeight") == 0) Stores.SaveSetting("SHeight", height);
        host.SetFullScreen(Stores.Settings.GetInt(FullScreenKey) != 0);
        Log.Info($"{width} : {height}");
    }
}
