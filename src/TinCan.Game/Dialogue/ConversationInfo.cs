using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Dialogue;

/// <summary>
/// The registry of dialogue tables. Take a script from one and hand it to <see cref="UIMgr.ShowConversation"/>.
/// </summary>
public sealed class ConversationInfo : Singleton<ConversationInfo>
{
    public readonly RealEstateOfConversation RealEstate = new();
    public readonly EmptyLotOfConversation EmptyLot = new();
    public readonly EmployAlbaOfConversation Employ = new();
    public readonly MichelinOfConversation Michelin = new();
    public readonly MissionOfConversation Mission = new();
    public readonly ArbeitOfConversation Arbeit = new();
    public readonly HospitalOfConversation Hospital = new();
    public readonly JamsilOfConversation Jamsil = new();

    // The chats that open visits in town, with the prefixes of their line terms. The comic-book cafe has no chat with the
    // two who sing, and the sport shop none with the singer.
    public readonly RandomConversation RealEstateOfRC = new(eTOWNBUILDING.RealEstate, "RE-");
    public readonly RandomConversation FortuneOfRC = new(eTOWNBUILDING.Fortune, "Fortune-");
    public readonly RandomConversation PoliceOfficeOfRC = new(eTOWNBUILDING.PoliceOffice, "PO-");
    public readonly RandomConversation WallOfRC = new(eTOWNBUILDING.Wall, "Wall-");
    public readonly RandomConversation ParkOfRC = new(eTOWNBUILDING.Park, "Park-");
    public readonly RandomConversation HotdogOfRC = new(eTOWNBUILDING.Hotdog, "Hotdog-");
    public readonly RandomConversation ConvenienceStoreOfRC = new(eTOWNBUILDING.ConvenienceStore, "CS-");
    public readonly RandomConversation ComicBookCafeOfRC =
        new(eTOWNBUILDING.ComicBookCafe, "CBC-", eEL1_ALBA.Singer, eEL1_ALBA.Rapper);
    public readonly RandomConversation FitnessOfRC = new(eTOWNBUILDING.Fitness, "Fitness-");
    public readonly RandomConversation RamenOfRC = new(eTOWNBUILDING.Ramen, "Ramen-");
    public readonly RandomConversation IceCreamOfRC = new(eTOWNBUILDING.IceCream, "IC-");
    public readonly RandomConversation PharmacyOfRC = new(eTOWNBUILDING.Pharmacy, "Pharmacy-");
    public readonly RandomConversation CoffeeShopOfRC = new(eTOWNBUILDING.CoffeeShop, "Coffee-");
    public readonly RandomConversation SportShopOfRC = new(eTOWNBUILDING.SportShop, "SS-", eEL1_ALBA.Singer);
    public readonly RandomConversation BulgogiOfRC = new(eTOWNBUILDING.Bulgogi, "Bulgogi-");
    public readonly RandomConversation MartOfRC = new(eTOWNBUILDING.Mart, "Mart-");
    public readonly RandomConversation BankOfRC = new(eTOWNBUILDING.Bank, "Bank-");
    public readonly RandomConversation RiverOfRC = new(eTOWNBUILDING.River, "River-");
    public readonly RandomConversation StadiumOfRC = new(eTOWNBUILDING.Stadium, "Stadium-");
    public readonly RandomConversation ZooOfRC = new(eTOWNBUILDING.Zoo, "Zoo-");

    /// <summary>The town's chats, one table to a building.</summary>
    public IReadOnlyList<RandomConversation> RandomConversations =>
    [
        RealEstateOfRC, FortuneOfRC, PoliceOfficeOfRC, WallOfRC, ParkOfRC, HotdogOfRC, ConvenienceStoreOfRC,
        ComicBookCafeOfRC, FitnessOfRC, RamenOfRC, IceCreamOfRC, PharmacyOfRC, CoffeeShopOfRC, SportShopOfRC, BulgogiOfRC,
        MartOfRC, BankOfRC, RiverOfRC, StadiumOfRC, ZooOfRC,
    ];

    /// <summary>The town's chat table of a building, or null for a building without chats.</summary>
    public RandomConversation? RandomConversationOf(eTOWNBUILDING building) =>
        RandomConversations.FirstOrDefault(table => table.Building == building);

    public IReadOnlyList<DialogueTable> Tables =>
        [RealEstate, EmptyLot, Employ, Michelin, Mission, Arbeit, Hospital, Jamsil, .. RandomConversations];
}
