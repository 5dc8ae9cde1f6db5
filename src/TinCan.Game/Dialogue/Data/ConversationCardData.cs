using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Dialogue.Data;

/// <summary>The card album: for each conversation that can be replayed, whether the player has met it.</summary>
public sealed class ConversationCardData : BaseData
{
    /// <summary>Stands for the tutorial's conversation among the store openings.</summary>
    public const eEL1_STORETYPE Tutorial = (eEL1_STORETYPE)100;

    /// <summary>The part-timers who have cards: all but the beggar himself.</summary>
    public static readonly IReadOnlyList<eEL1_ALBA> PartTimers = Enum.GetValues<eEL1_ALBA>()[1..];

    /// <summary>The properties whose mission is an episode with a card.</summary>
    public static readonly IReadOnlyList<string> MissionProperties = ["PPY8", "PPY9", "PPY13", "PPY17", "PPY23"];

    /// <summary>The buildings with random talks.</summary>
    public static readonly IReadOnlyList<eTOWNBUILDING> TalkPlaces =
    [
        eTOWNBUILDING.RealEstate, eTOWNBUILDING.Fortune, eTOWNBUILDING.PoliceOffice, eTOWNBUILDING.Wall,
        eTOWNBUILDING.Park, eTOWNBUILDING.Hotdog, eTOWNBUILDING.ConvenienceStore, eTOWNBUILDING.ComicBookCafe,
        eTOWNBUILDING.Fitness, eTOWNBUILDING.Ramen, eTOWNBUILDING.IceCream, eTOWNBUILDING.Pharmacy,
        eTOWNBUILDING.CoffeeShop, eTOWNBUILDING.SportShop, eTOWNBUILDING.Bulgogi, eTOWNBUILDING.Mart,
        eTOWNBUILDING.Bank, eTOWNBUILDING.River, eTOWNBUILDING.Stadium, eTOWNBUILDING.Zoo,
    ];

    /// <summary>The cards that count towards the collection; a cloud text must hold them all.</summary>
    static readonly string[] CountedKeys =
    [
        GetKeyOfBuild(Tutorial),
        .. Enum.GetValues<eEL1_STORETYPE>().Select(GetKeyOfBuild),
        .. PartTimers.Select(GetKeyOfHire),
        .. MissionProperties.Select(GetKeyOfMission),
        .. PartTimers.SelectMany(alba => TalkPlaces.Select(place => GetKeyOfTalk(place, alba))),
    ];

    static readonly string[] MichelinKeys = [.. Enumerable.Range(0, 11).Select(tens => GetKeyOfMichelin($"{tens * 10}"))];

    readonly Dictionary<string, bool> opened = CountedKeys.Concat(MichelinKeys).ToDictionary(key => key, _ => false);

    public override IEnumerable<SavedValue> Values =>
    [
        .. CountedKeys.Select(key => Required(key, opened[key])),
        .. MichelinKeys.Select(key => new SavedValue(key, opened[key])),
    ];

    public static string GetKeyOfBuild(eEL1_STORETYPE type) => type == Tutorial ? "CardFV" : "Card" + type;

    public static string GetKeyOfHire(eEL1_ALBA type) => "Card" + type;

    public static string GetKeyOfMission(string ppy) => "Card" + ppy;

    public static string GetKeyOfTalk(eTOWNBUILDING place, eEL1_ALBA type) => $"{place}{type}";

    /// <param name="level">"0", "10" and so on up to "100".</param>
    public static string GetKeyOfMichelin(string level) => "MicLv" + level;

    public override void Load()
    {
        foreach (var key in CountedKeys.Concat(MichelinKeys))
            opened[key] = LoadBool(key);
    }

    public bool IsOpened(string key) => opened[key];

    /// <summary>The Michelin episodes are not counted.</summary>
    public int GetOpendCardCount() => CountedKeys.Count(IsOpened);

    public void OpenAll()
    {
        foreach (var key in CountedKeys.Concat(MichelinKeys))
            opened[key] = true;
        SaveAndFlush();
    }

    public void ReceiveOpend(eTOWNBUILDING place, eEL1_ALBA type) => Open(GetKeyOfTalk(place, type));

    public void ReceiveOpend(eEL1_STORETYPE type) => Open(GetKeyOfBuild(type));

    /// <summary>Opens a property's mission card, if it has one.</summary>
    public void ReceiveOpend(string ppy)
    {
        if (MissionProperties.Contains(ppy)) Open(GetKeyOfMission(ppy));
    }

    public void ReceiveHireOpend(eEL1_ALBA type) => Open(GetKeyOfHire(type));

    public void ReceiveMichelinOpend(string level) => Open(GetKeyOfMichelin(level));

    void Open(string key)
    {
        if (!opened.ContainsKey(key)) throw new KeyNotFoundException($"The album has no card \"{key}\".");
        opened[key] = true;
        SaveAndFlush();
    }
}
