namespace TinCan.Game.Core.Hosting;

/// <summary>
/// The addresses of a build, and the one way to open them. A control whose address cannot be opened is not shown.
/// </summary>
public sealed record Links
{
    /// <summary>This game's own page, where it is rated.</summary>
    public string StorePage { get; init; } = "";

    public string SocialPage { get; init; } = "";

    public string VideoChannel { get; init; } = "";

    public string DeveloperPage { get; init; } = "";

    public string Marrowlight { get; init; } = "";

    public string Ravensill { get; init; } = "";

    public string Thistlegate { get; init; } = "";

    public string SeasonalGame { get; init; } = "";

    /// <summary>A bare mail address, such as "help@example.org".</summary>
    public string SupportMail { get; init; } = "";

    public static bool CanOpen(string address) => Checked(address) is not null;

    /// <summary>Hands a web or mail address to the system, and ignores any other.</summary>
    public static void Open(string address)
    {
        if (Checked(address) is { } uri) GameApp.Current.Platform.Host.OpenLink(uri);
    }

    static Uri? Checked(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
}
