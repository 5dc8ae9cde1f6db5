namespace TinCan.Game.Look;

/// <summary>The pictures that head messages and questions. Each call makes a new one.</summary>
public static class Illustrations
{
    /// <summary>The path of the beggar asleep, whose blanket and snore can move.</summary>
    public const string Nap = "core/notices/nap";

    /// <summary>The pigeon who brings any news that has no picture of its own.</summary>
    public static Image Messenger() => Named("messenger");

    public static Image EmptyCan() => Named("empty-can");

    public static Image EmptyJar() => Named("empty-jar");

    public static Image Roadworks() => Named("roadworks");

    public static Image SaveTrouble() => Named("save-trouble");

    public static Image HelpWanted() => Named("help-wanted");

    public static Image GourmetGuide() => Named("gourmet-guide");

    public static Image FirstCoin() => Named("first-coin");

    /// <summary>A view of Jeju or Las Vegas.</summary>
    public static Image Postcard(eELTYPE district) => Named($"{district}");

    /// <summary>An empty place in a window, whose content is the picture of the moment.</summary>
    public static Box Holder() => new(Color.White.WithAlpha(0));

    static Image Named(string name) => new("core/notices/" + name);
}
