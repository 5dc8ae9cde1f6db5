using System.Text.RegularExpressions;
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.Dialogue.Scripts;

/// <summary>The town's chats keep the lengths and shapes that the album and the buildings are laid out for.</summary>
public sealed class ChatShapeTests
{
    /// <summary>Lines of each building's chats with BJ, Gamer, Trainer, Author, Singer, Comedian, Rapper and Director; 0 for none.</summary>
    static readonly Dictionary<eTOWNBUILDING, int[]> Lengths = new()
    {
        [eTOWNBUILDING.RealEstate] = [13, 13, 13, 17, 27, 13, 21, 19],
        [eTOWNBUILDING.Fortune] = [13, 13, 11, 17, 27, 13, 17, 17],
        [eTOWNBUILDING.PoliceOffice] = [17, 13, 11, 11, 21, 13, 17, 17],
        [eTOWNBUILDING.Wall] = [17, 15, 13, 11, 21, 13, 17, 13],
        [eTOWNBUILDING.Park] = [17, 15, 11, 13, 21, 13, 17, 17],
        [eTOWNBUILDING.Hotdog] = [17, 15, 9, 16, 21, 13, 17, 19],
        [eTOWNBUILDING.ConvenienceStore] = [18, 15, 11, 16, 19, 15, 17, 21],
        [eTOWNBUILDING.ComicBookCafe] = [18, 17, 12, 18, 0, 15, 0, 17],
        [eTOWNBUILDING.Fitness] = [21, 17, 11, 13, 21, 15, 17, 17],
        [eTOWNBUILDING.Ramen] = [18, 15, 9, 20, 21, 13, 17, 19],
        [eTOWNBUILDING.IceCream] = [18, 17, 9, 20, 21, 13, 17, 21],
        [eTOWNBUILDING.Pharmacy] = [20, 17, 9, 18, 19, 13, 17, 21],
        [eTOWNBUILDING.CoffeeShop] = [18, 17, 9, 18, 19, 13, 17, 21],
        [eTOWNBUILDING.SportShop] = [20, 19, 11, 18, 0, 13, 17, 23],
        [eTOWNBUILDING.Bulgogi] = [21, 17, 9, 18, 17, 15, 17, 19],
        [eTOWNBUILDING.Mart] = [18, 17, 9, 18, 17, 17, 17, 19],
        [eTOWNBUILDING.Bank] = [12, 13, 11, 18, 19, 15, 17, 23],
        [eTOWNBUILDING.River] = [24, 19, 11, 18, 19, 15, 17, 23],
        [eTOWNBUILDING.Stadium] = [20, 23, 11, 18, 19, 13, 17, 21],
        [eTOWNBUILDING.Zoo] = [30, 23, 11, 18, 19, 13, 17, 23],
    };

    /// <summary>
    /// Chats whose turns are out of the ordinary: P for the part-timer, a digit for the beggar in that face, B for him in any.
    /// Every other chat is turns begun by the part-timer, closed by the beggar in one line or, when even, in two, the last smug.
    /// </summary>
    static readonly Dictionary<(eTOWNBUILDING, eEL1_ALBA), string> Shapes = new()
    {
        [(eTOWNBUILDING.Hotdog, eEL1_ALBA.BJ)] = "PBPBPBPBPPBPBPBB1",
        [(eTOWNBUILDING.ConvenienceStore, eEL1_ALBA.BJ)] = "PBPBPBPBPPBPBPPBB1",
        [(eTOWNBUILDING.ComicBookCafe, eEL1_ALBA.Trainer)] = "P0P0P0P2PP01",
        [(eTOWNBUILDING.Mart, eEL1_ALBA.BJ)] = "P0P0P0P0PPP3P2P431",
        [(eTOWNBUILDING.Pharmacy, eEL1_ALBA.BJ)] = "PBPBPBPBBBPBPBPBPBB1",
        [(eTOWNBUILDING.Bulgogi, eEL1_ALBA.BJ)] = "P0P0P0P0P000P0P0P4331",
        [(eTOWNBUILDING.Bulgogi, eEL1_ALBA.Trainer)] = "P0P0P3P21",
        [(eTOWNBUILDING.Bank, eEL1_ALBA.BJ)] = "P0P0P3P3P321",
        [(eTOWNBUILDING.IceCream, eEL1_ALBA.BJ)] = "P0P0P0P2P3P2P2P012",
        [(eTOWNBUILDING.Fortune, eEL1_ALBA.Rapper)] = "P0P0P4P4P3P3P3P30",
    };

    /// <summary>The chats still to be written, which the buildings skip. Take a chat off as it is written.</summary>
    static readonly Dictionary<eEL1_ALBA, string> Pending = new()
    {
        [eEL1_ALBA.BJ] = "",
        [eEL1_ALBA.Gamer] = "",
        [eEL1_ALBA.Trainer] = "",
        [eEL1_ALBA.Author] = "",
        [eEL1_ALBA.Singer] = "ComicBookCafe SportShop",
        [eEL1_ALBA.Comedian] = "",
        [eEL1_ALBA.Rapper] = "ComicBookCafe",
        [eEL1_ALBA.Director] = "",
    };

    [Fact]
    public void EveryChatHasItsLengthSpeakersAndShape()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var tables = ConversationInfo.Instance.RandomConversations;
        Assert.Equal(ConversationCardData.TalkPlaces, tables.Select(table => table.Building));
        Assert.Equal(2606, Lengths.Values.Sum(row => row.Sum()));

        foreach (var table in tables)
            foreach (var (key, length) in ConversationCardData.PartTimers.Zip(Lengths[table.Building]))
            {
                string name = $"{table.Building} {key}";
                var script = table.Get(key);
                bool pending = Pending[key].Split(' ').Contains($"{table.Building}");
                if (length == 0 || pending)
                {
                    // Neither a chat that is never drawn nor one not yet written may be played, nor lie about waiting.
                    Assert.True(script is null, $"{name} is on the list of chats to write, but it is there.");
                    Assert.Equal((name, length > 0), (name, table.Keys.Contains(key)));
                    continue;
                }
                Assert.True(script is not null, $"{name} is missing.");
                Assert.Equal((name, table.Prefix + key, length), (name, script.Keys, script.Entries.Count));
                string sprites = string.Concat(script.Entries.Cast<DialogueLine>().Select(line =>
                    line.IsBeggar ? line.Face : line.Speaker == $"{key}" && line.Face is null ? "P" : $"<{line.Speaker}>"));
                string shape = ShapeOf(table.Building, key, length);
                Assert.True(Regex.IsMatch(sprites, $"^{shape.Replace("B", "[0-5]")}$"), $"{name} goes {sprites}, not {shape}.");
            }
    }

    static string ShapeOf(eTOWNBUILDING building, eEL1_ALBA key, int length)
    {
        if (Shapes.TryGetValue((building, key), out string? shape)) return shape;
        int closing = length % 2 == 1 ? 1 : 2;
        return string.Concat(Enumerable.Repeat("PB", (length - closing) / 2)) + new string('B', closing - 1) + "1";
    }
}
