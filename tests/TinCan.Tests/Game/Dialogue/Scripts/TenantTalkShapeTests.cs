using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;

namespace TinCan.Tests.Game.Dialogue.Scripts;

/// <summary>The tenants' talks keep the lengths and turns that the landlord's calls are laid out for.</summary>
public sealed class TenantTalkShapeTests
{
    /// <summary>The lengths of the first and second talk with the tenant of each property, 1 to 32.</summary>
    static readonly (int First, int Second)[] Lengths =
    [
        (18, 13), (20, 18), (16, 14), (14, 17), (22, 28), (16, 9), (18, 15), (11, 14),
        (9, 10), (13, 15), (19, 9), (9, 15), (25, 23), (13, 13), (11, 19), (16, 10),
        (19, 15), (18, 11), (10, 11), (8, 10), (12, 11), (13, 12), (19, 15), (13, 16),
        (12, 14), (10, 13), (16, 14), (19, 16), (18, 18), (25, 20), (16, 14), (16, 20),
    ];

    static string KeyOf(int property, int talk) => $"PPY{property}-Ran{talk}-";

    /// <summary>
    /// The landlord calls and the tenant answers, turn about. Only once, on the water park's second call, does the landlord
    /// say two things in a row, so that the tenant speaks at the even turns from there on.
    /// </summary>
    static string ShapeOf(int property, int talk, int length) => string.Join(' ', Enumerable.Range(0, length).Select(index =>
        (property, talk) == (28, 2) && index >= 9 ? (index % 2 == 1 ? "B" : "T") : index % 2 == 0 ? "B" : "T"));

    [Fact]
    public void EveryTalkHasItsLengthAndTurns()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var table = ConversationInfo.Instance.Jamsil;
        Assert.Equal(966, Lengths.Sum(talks => talks.First + talks.Second));
        Assert.Equal("BTBTBTBTBBTBTBTB", ShapeOf(28, 2, 16).Replace(" ", ""));

        var properties = Enumerable.Range(1, 32).ToList();
        Assert.Equal(
            properties.SelectMany(n => new[] { KeyOf(n, 1), KeyOf(n, 2) }).Select(key => key.TrimEnd('-')).Order(StringComparer.Ordinal),
            table.Names.Order(StringComparer.Ordinal));
        // The towers from 33 on are let whole, with no tenant to call.
        Assert.Throws<KeyNotFoundException>(() => table.Get(KeyOf(33, 1)));

        foreach (int n in properties)
            foreach (var (talk, length) in new[] { (1, Lengths[n - 1].First), (2, Lengths[n - 1].Second) })
            {
                string key = KeyOf(n, talk);
                var script = table.Get(key);
                Assert.Same(script, table.Get(key));
                Assert.Equal((key, length), (script.Keys, script.Entries.Count));
                // The landlord is always on his flip phone; the tenant has one face, and is the tenant of this property.
                string turns = string.Join(' ', script.Entries.Select(entry => entry switch
                {
                    DialogueLine { IsBeggar: true, Face: "Talk0" } => "B",
                    DialogueLine { Face: null } line when line.Speaker == $"Tenant{n - 1}" => "T",
                    DialogueLine line => $"{line.Speaker}:{line.Face}",
                    _ => "E",
                }));
                Assert.Equal((key, ShapeOf(n, talk, length)), (key, turns));
            }
    }

    /// <summary>A call plays in the frames, whose boxes are narrower than the window's, so every line must fit two rows there.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryLineFitsTwoRowsOfItsFrame(string language)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        var table = ConversationInfo.Instance.Jamsil;
        List<string> tooLong = [];
        foreach (var script in table.Names.Select(name => table.Find(name)!))
        {
            UIMgr.Instance.ShowFrameConversation(script, script.Keys);
            foreach (var line in script.Entries.Cast<DialogueLine>())
            {
                if (DialogueScriptTests.RowsAtFullSize(game, line.Text) > 2) tooLong.Add($"{script.Keys} {line.Text}");
                game.Key(Key.Space);
            }
            Assert.Empty(game.All<Conversation>());
        }
        Assert.Equal([], tooLong);
    }
}
