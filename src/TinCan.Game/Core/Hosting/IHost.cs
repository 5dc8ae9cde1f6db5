namespace TinCan.Game.Core.Hosting;

/// <summary>What the game asks of the window it runs in.</summary>
public interface IHost
{
    /// <summary>The two-letter code of the language the system is set to.</summary>
    string SystemLanguage { get; }

    (int Width, int Height) ScreenSize { get; }

    void SetFullScreen(bool on);

    /// <summary>Hands an address to the browser or mail program. The game has checked its scheme.</summary>
    void OpenLink(Uri address);
}
