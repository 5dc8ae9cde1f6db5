using System.Text.RegularExpressions;
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;

namespace TinCan.Tests.Game.Dialogue.Scripts;

/// <summary>The talks of the property missions and Mr. Bok's offers keep the turns that their screens are laid out for.</summary>
public sealed class PropertyTalkShapeTests
{
    /// <summary>
    /// Each entry as a word: "A" and a face for Mr. Bok, "B" and a face for the beggar, "E" for an event, the speaker's key
    /// for anyone else. "B." stands for the beggar in any face.
    /// </summary>
    static readonly (string Key, int Length, string Shape)[] MissionTalks =
    [
        ("PPY8-M2", 25, Turns("B. Daddy", 12) + "B1"),
        ("PPY9-M2", 10, Turns("FortuneTeller B.", 4) + "FortuneTeller B1"),
        ("PPY9-M3", 12, Turns("Police B.", 5) + "Police B1"),
        ("PPY13-M2", 148, Turns("B[0135] GrandMa1", 34) + "E GrandMa1 " + Turns("B9 GrandMa2", 19) + Turns("B9 GrandMa3", 3)
            + Turns("B9 GrandMa4", 6) + "B9 E " + Turns("B0 GrandMa1", 9) + "B0 B0"),
        ("PPY15-M2", 2, "CoffeeShopArbeit B0"),
        ("PPY17-M2", 8, Turns("Rambler B.", 3) + "Rambler B1"),
        ("PPY17-M3", 10, Turns("TaekwondoMaster B.", 4) + "TaekwondoMaster B1"),
        ("PPY17-M4", 11, Turns("B. BoxingMaster", 5) + "B1"),
        ("PPY17-M5", 6, "B0 Dog B0 Dog B0 B0"),
        ("PPY23-M2", 32, Turns("Heritor B.", 15) + "Heritor B1"),
    ];

    static readonly (string Property, int Length, string Shape)[] Offers =
    [
        ("PPY8", 13, Turns("A. B.", 4) + "A. B5 A. B. B1"),
        ("PPY9", 9, Turns("A1 B0", 4) + "B1"),
        ("PPY13", 13, Offer(13)),
        ("PPY15", 11, Turns("A1 B0", 5) + "B1"),
        ("PPY17", 11, Turns("A1 B0", 5) + "B1"),
        ("PPY23", 15, Offer(15)),
        ("PPY34", 11, Offer(11)),
        ("PPY35", 13, Offer(13)),
        ("PPY37", 13, Offer(13)),
        ("PPY38", 27, Turns("A. B.", 13) + "A."),
    ];

    static string Turns(string turn, int count) => string.Concat(Enumerable.Repeat(turn + " ", count));

    /// <summary>Mr. Bok and the beggar take turns, and the beggar has the last two words, the last one smug.</summary>
    static string Offer(int length) => Turns("A. B.", (length - 3) / 2) + "A. B. B1";

    static string Word(DialogueEntry entry) => entry switch
    {
        DialogueLine { IsBeggar: true } line => "B" + line.Face,
        DialogueLine { Speaker: "EstateAgent" } line => "A" + line.Face,
        DialogueLine line => line.Speaker + line.Face,
        _ => "E",
    };

    static void AssertShape(DialogueScript script, string keys, int length, string shape)
    {
        Assert.Equal((keys, length), (script.Keys, script.Entries.Count));
        string words = string.Join(' ', script.Entries.Select(Word));
        Assert.True(Regex.IsMatch(words, $"^{shape.Replace("B.", "B[0-5]").Replace("A.", "A[0-4]")}$"), $"{keys} goes {words}");
    }

    [Fact]
    public void MissionTalksHaveTheirLengthsAndTurns()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var table = ConversationInfo.Instance.Mission;
        Assert.Equal(MissionTalks.Select(talk => talk.Key).Order(StringComparer.Ordinal), table.Names.Order(StringComparer.Ordinal));
        Assert.Equal(264, MissionTalks.Sum(talk => talk.Length));
        foreach (var (key, length, shape) in MissionTalks)
            AssertShape(table.Get(key), key + "-", length, shape);

        var story = table.Get("PPY13-M2").Entries;
        Assert.Equal(new SpecialEntry(SpecialEvent.ExceptionalGrandMa1, "True"), story[68]);
        Assert.Equal(new SpecialEntry(SpecialEvent.ExceptionalGrandMa2, "True"), story[127]);
    }

    [Fact]
    public void MrBoksOffersHaveTheirLengthsAndTurns()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var table = ConversationInfo.Instance.RealEstate;
        Assert.Equal(136, Offers.Sum(offer => offer.Length));
        foreach (var (property, length, shape) in Offers)
            AssertShape(table.Get(property, RealEstateOfConversation.MissionOffer), property + "-M1-", length, shape);
    }

    static int BeforeLength(int n) => n switch { 8 or 13 => 11, 23 => 9, 9 or 17 or 34 or 35 or 37 or 38 => 7, _ => 3 };

    /// <summary>Before a purchase Mr. Bok opens and closes, and the beggar answers him with his usual grin.</summary>
    static string BeforeShape(int n) => n switch
    {
        15 => "A2 B0 A2",
        34 => "A. B0 A. B2 A. B0 A.",
        _ when BeforeLength(n) == 3 => "A0 B0 A1",
        _ => Turns("A. B0", BeforeLength(n) / 2) + "A.",
    };

    static int AfterLength(int n) => n switch
    {
        17 or 26 or 30 or 33 or 34 or 36 => 6,
        27 or 29 or 32 or 37 => 8,
        35 => 10,
        38 => 44,
        _ => 4,
    };

    /// <summary>After a purchase the beggar has the last word; after the last one, two smug ones.</summary>
    static string AfterShape(int n) => n switch
    {
        38 => Turns("A. B0", 21) + "B1 B1",
        1 or 2 or 3 or 4 or 5 or 6 or 7 or 10 or 12 or 16 or 21 or 22 or 24 or 31 => "A3 B0 A2 B0",
        _ => Turns("A. B0", AfterLength(n) / 2 - 1) + "A. B0",
    };

    [Fact]
    public void PurchaseTalksHaveTheirLengthsAndTurns()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var table = ConversationInfo.Instance.RealEstate;
        Assert.Equal(386, Enumerable.Range(1, 38).Sum(n => BeforeLength(n) + AfterLength(n)));
        foreach (int n in Enumerable.Range(1, 38))
        {
            string key = "PPY" + n;
            AssertShape(table.Get(key, RealEstateOfConversation.BeforePurchase), key + "BP", BeforeLength(n), BeforeShape(n));
            AssertShape(table.Get(key, RealEstateOfConversation.AfterPurchase), key + "AP", AfterLength(n), AfterShape(n));
        }
        Assert.Equal(86, table.Names.Count);
    }

    [Fact]
    public void TheOfficeAnswersEachKindOfTalkAndNoOther()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var table = ConversationInfo.Instance.RealEstate;

        Assert.Same(table.Get("PPY8", "-M1-"), table.Get("PPY8", RealEstateOfConversation.MissionOffer));
        Assert.Empty(table.Get("PPY8", "-M2-").Entries);
        Assert.NotSame(table.Get("PPY5", "M1"), table.Get("PPY5", "M1"));
        // Property 12's mission is not told by a talk, so the office has no offer for it.
        Assert.Throws<KeyNotFoundException>(() => table.Get("PPY12", RealEstateOfConversation.MissionOffer));
    }
}
