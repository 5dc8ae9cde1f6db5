namespace TinCan.Game.Progress.Christmas;

/// <summary>The event's pictures.</summary>
public static class ChristmasArt
{
    public const string Folder = "progress/christmas/";
    public const string Tree = Folder + "tree";
    public const string Santa = Folder + "santa";
    public const string Reindeer = Folder + "reindeer";

    /// <summary>Decorations from these numbers on are the larger ones for the treetop, and then the garlands.</summary>
    public const int FirstTopper = 35, FirstGarland = 40;

    public static IReadOnlyList<string> Animals { get; } =
        [.. new[] { "rabbit", "bear", "fox", "tiger", "owl", "raccoon" }.Select(name => Folder + "animals/" + name)];

    public static string Decoration(int type) => $"{Folder}decorations/deco{type}";

    public static string Icon(string name) => $"{Folder}icon-{name}";
}
