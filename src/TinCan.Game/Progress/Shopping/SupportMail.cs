using System.Runtime.InteropServices;

namespace TinCan.Game.Progress.Shopping;

/// <summary>Starts a mail to the build's support address in the player's mail program.</summary>
public static class SupportMail
{
    public static bool HasAddress => Address != "" && Links.CanOpen("mailto:" + Address);

    static string Address => BuildSettings.Current.Links.SupportMail;

    public static void SendEmail()
    {
        string title = $"[{Loc.Get("GameTitle")}]";
        string system = $"- Version:{GameApp.Version}\n- Device Model:{RuntimeInformation.RuntimeIdentifier}\n"
            + $"- OS:{RuntimeInformation.OSDescription}\n";
        Links.Open($"mailto:{Address}?subject={MyEscapeURL(title)}&body={MyEscapeURL(system + title)}");
    }

    // Mail programs read "+" as itself, so a blank must become "%20".
    static string MyEscapeURL(string url) => Uri.EscapeDataString(url);
}
