namespace TinCan.Drive;

/// <summary>A host without a window, which only remembers what was asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    public string SystemLanguage { get; set; } = "en";

    public (int Width, int Height) ScreenSize { get; set; } = ((int)Canvas.Width, (int)Canvas.Height);

    public bool IsFullScreen { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void SetFullScreen(bool on) => IsFullScreen = on;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}
