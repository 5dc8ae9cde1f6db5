namespace TinCan.Game.Minigames.RingDefence;

/// <summary>Where the ring defence's pictures are.</summary>
public static class RingDefenceArt
{
    const string Folder = "minigames/ring-defence/";

    /// <summary>The five rings, the plainest first.</summary>
    public const int RingLevels = 5;

    public const string Backdrop = Folder + "backdrop", Shop = Folder + "shop", Bubble = Folder + "bubble#bubble";
    public const string SlotOpen = Folder + "slots#slot-open", SlotLocked = Folder + "slots#slot-locked";
    public const string SlotGlow = Folder + "slots#slot-glow";
    public const string HeartFull = Folder + "hearts#heart-full", HeartEmpty = Folder + "hearts#heart-empty";
    public const string AutoMake = Folder + "skills#auto-make", AutoMerge = Folder + "skills#auto-merge";
    public const string SwitchOn = Folder + "switch#switch-on", SwitchOff = Folder + "switch#switch-off";
    public const string MakeUp = Folder + "make#button-up", MakeDown = Folder + "make#button-down";

    static readonly string[] rings = [.. Enumerable.Range(1, RingLevels).Select(level => $"{Folder}rings#ring-{level}")];

    /// <summary>The ring of a level, 1 to 5.</summary>
    public static string Ring(int level) => rings[Math.Clamp(level, 1, RingLevels) - 1];

    /// <summary>The single customers, each a figure of its own.</summary>
    public static readonly string[] People = [.. Enumerable.Range(1, 4).Select(i => $"{Folder}person-{i}")];

    /// <summary>The couples.</summary>
    public static readonly string[] Couples = [.. Enumerable.Range(1, 3).Select(i => $"{Folder}couple-{i}")];

    /// <summary>One of the guide's three pages, 1 to 3.</summary>
    public static string GuidePage(int page) => $"{Folder}guide#page-{page}";
}
