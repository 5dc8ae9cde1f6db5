namespace TinCan.Game.Core.Hosting;

/// <summary>Names what the player does. Events go to the debug log and nowhere else.</summary>
public static class AnalyticsSender
{
    public static void SendEvent(string str) => Log.Info($"Analytics: {str}");
}
