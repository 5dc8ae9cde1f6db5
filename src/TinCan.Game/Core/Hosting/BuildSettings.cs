using System.Text.Json;
using TinCan.Game.Core.Promotion;

namespace TinCan.Game.Core.Hosting;

/// <summary>What whoever ships the game decides, from <c>assets/build-settings.json</c>.</summary>
public sealed record BuildSettings
{
    public const string FileName = "build-settings.json";

    public static BuildSettings Shipped { get; } = Parse(File.ReadAllText(Path.Combine(Assets.Shipped.Folder, FileName)));

    public static BuildSettings Current => GameApp.Current.Platform.Build;

    public float AdBreakSeconds { get; init; } = 10;

    /// <summary>What the network check fetches. While it is empty, the check succeeds without asking anyone.</summary>
    public string NetworkCheckUrl { get; init; } = "";

    public Links Links { get; init; } = new();

    public MoreGamesSettings MoreGames { get; init; } = new();

    public static BuildSettings Parse(string json) =>
        JsonSerializer.Deserialize<BuildSettings>(json, JsonSerializerOptions.Web) ?? new();
}
