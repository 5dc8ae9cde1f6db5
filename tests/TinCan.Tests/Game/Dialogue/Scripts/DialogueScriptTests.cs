/*
 * Checks the game's dialogue scripts against fixed expectations, in a game launched from a
 * prepared save. One test shows each script in the conversation window and steps through it by
 * key; the others read scripts straight from ConversationInfo's tables and compare counts, casts,
 * turn order and the answers to unknown keys. For those comparisons Sprite turns a line into a
 * word, AssertCast compares the distinct words and Sequence their order. Each test launches its
 * game before it touches ConversationInfo or UIMgr. Adding an entry to a script listed here means
 * changing its length and its table's total too.
 */
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;

namespace TinCan.Tests.Game.Dialogue.Scripts;

public sealed class DialogueScriptTests
{
    /// <summary>
    /// Runs once per language, because names, words and the room they take all differ between the
    /// two.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryScriptPlaysThroughTheWindow(string language)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        var scripts =
            ConversationInfo.Instance.Tables.SelectMany(table => table.Names.Select(name => table.Find(name)!)).ToList();
        // With no scripts the loop below would pass without checking anything.
        Assert.NotEmpty(scripts);
        // Long lines are gathered rather than asserted one by one, so a failure lists them all at
        // once.
        List<string> tooLong = [];
        foreach (var script in scripts)
        {
            UIMgr.Instance.ShowConversation(script, script.Keys);
            foreach (var entry in script.Entries)
            {
                // Reading the texts fails on an unknown name, a missing portrait or face, and words that do not fit the box.
                var texts = game.Texts();
                // The checks must come before the key press, which moves the window on to the next
                // entry.
                if (entry is DialogueLine line)
                {
                    // The words are compared without their markup.
                    Assert.Contains(RichText.Strip(line.Words[language]), texts);
                    Assert.Contains($"[ {Loc.Get(line.Speaker)} ]", texts);
                    // Single also demands that exactly one portrait is on screen.
                    Assert.Equal(line.Portrait, Assert.Single(game.All<Portrait>()).Path);
                    // Korean text needs at least one Hangul syllable or an ellipsis, so a line of
                    // mere silence passes. English text must not be empty and may hold no Hangul
                    // syllable at all, which catches words left in the wrong language.
                    Assert.Matches(language == "ko" ? "[가-힣…]" : "^[^가-힣]+$", line.Text);
                    if (RowsAtFullSize(game, line.Text) > 2) tooLong.Add($"{script.Keys} {line.Text}");
                }
                else if (entry is SpecialEntry { Event: SpecialEvent.ExceptionalMessage } message)
                    Assert.Contains(Loc.Get(message.Argument), texts);
                // A panel of dots takes a tap for each dot before the script goes on.
                do game.Key(Key.Space);
                while (entry is SpecialEntry && game.All<DotsPanel>().Any());
            }
            // The key press after the last entry must have closed the window; one left open would
            // mean that the script and the presses have fallen out of step.
            Assert.Empty(game.All<Conversation>());
        }
        // The box shrinks a long line until a third row fits, but every line is written for two rows at the full size.
        Assert.Equal([], tooLong);
    }

    /// <summary>
    /// Counts the rows that a text on screen would take if its label could not shrink it. Exactly
    /// one label must show the text, or Single throws. The tenants' talks are measured with it too,
    /// in their narrower frames.
    /// </summary>
    internal static int RowsAtFullSize(Driver game, string text)
    {
        var shown = game.All<Label>().Single(label => label.Text == text);
        // With the smallest size raised to the full size, the copy cannot shrink its letters, and
        // the label on screen keeps its own format.
        var format = shown.Format with { MinSize = shown.Format.Size };
        // The same width and alignment make the copy wrap where the shown label would at full
        // size; the endless height lets it grow as tall as it needs.
        var unbounded = new Label(format, text, shown.Align) { Width = shown.Width };
        unbounded.Arrange(float.PositiveInfinity);
        // The first row is a little taller than its letters, and each further row adds the spacing.
        return 1 + (int)MathF.Round((unbounded.Height / format.Size - 1.1f) / format.LineSpacing);
    }

    [Fact]
    public void TablesHoldTheirScriptsWhole()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var info = ConversationInfo.Instance;
        static (int, int) Size(DialogueTable table) =>
            (table.Names.Count, table.Names.Sum(name => table.Find(name)!.Entries.Count));

        // Each pair is the number of scripts and the sum of their entries. Employ, for example,
        // has eight hiring talks with 214 entries and nine of 4 entries each: 17 scripts and 214 +
        // 36 = 250 entries.
        Assert.Equal([(10, 139), (17, 250), (11, 229)], [Size(info.EmptyLot), Size(info.Employ), Size(info.Michelin)]);
        // Indexes count from 0, so the trainer's message is his ninth entry.
        foreach (var (name, index) in new[] { ("Trainer", 8), ("Comedian", 11), ("Rapper", 15), ("Director", 5) })
            Assert.Equal(new SpecialEntry(SpecialEvent.ExceptionalMessage, "AfterAWhile"), info.Employ.Get(name).Entries[index]);
    }

    [Fact]
    public void ScriptsKeepTheirPrefixesLengthsAndSpeakers()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var info = ConversationInfo.Instance;
        // These nine share one shape, four entries in which the beggar and the newcomer alternate,
        // so the table below and the sequence check both build their rows from the names.
        string[] jeju = ["Fashion", "Artist", "Rocker", "Pianist", "Soccer", "Scientist", "Doctor", "Judge", "King"];
        (DialogueScript Script, string Keys, int Length, string Others, string BeggarFaces)[] scripts =
        [
            (info.Employ.Get("BJ"), "Employ-BJ", 21, "BJ CoffeeShopOwner", Hiring),
            (info.Employ.Get("Gamer"), "Employ-Gamer", 39, "Gamer", Hiring),
            (info.Employ.Get("Trainer"), "Employ-Trainer", 35, "Dog Trainer", Hiring),
            (info.Employ.Get("Author"), "Employ-Author", 27, "Author", Hiring),
            (info.Employ.Get("Singer"), "Employ-Singer", 18, "Singer", Hiring),
            (info.Employ.Get("Comedian"), "Employ-Comedian", 25, "Comedian IceCreamOwner", Hiring),
            (info.Employ.Get("Rapper"), "Employ-Rapper", 28, "RamenOwner Rapper", Hiring),
            (info.Employ.Get("Director"), "Employ-Director", 21, "Director Teller", Hiring),
            .. jeju.Select(name => (info.Employ.Get(name), "Employ-" + name, 4, name, "0")),
            (info.EmptyLot.Get("Tutorial1"), "Tutorial1-", 16, Agent, "0"),
            .. new[] { ("Coffee", 9), ("Doughnut", 11), ("Tteokbokki", 15), ("Takoyaki", 13), ("Churros", 16) }
                .Concat([("Sotteoksotteok", 19), ("Potato", 8), ("Hotdog", 19)])
                .Select(store => (info.EmptyLot.Get(store.Item1 + "Build"), store.Item1 + "Build", store.Item2, Agent, "0")),
            (info.EmptyLot.Get("WalnutCakeBuild"), "WalnutCakeBuild", 13, Agent, "0 2"),
            (info.Michelin.Get("0"), "MIC0-", 50, "Specialist", "0"),
            (info.Michelin.Get("10"), "MIC10-", 10, "Reporter", "0"),
            (info.Michelin.Get("20"), "MIC20-", 19, "Specialist", "0 2"),
            (info.Michelin.Get("30"), "MIC30-", 8, "Citizen Reporter", ""),
            (info.Michelin.Get("40"), "MIC40-", 19, "Specialist", "0 2"),
            (info.Michelin.Get("50"), "MIC50-", 9, "BusanCitizen ChungcheongdoCitizen GwangjuCitizen Jejudo Reporter", ""),
            (info.Michelin.Get("60"), "MIC60-", 21, "Specialist", "0 2"),
            (info.Michelin.Get("70"), "MIC70-", 9, "Reporter Tourist", ""),
            (info.Michelin.Get("80"), "MIC80-", 31, "Specialist", "0 2 3"),
            (info.Michelin.Get("90"), "MIC90-", 13, "Reporter Varrowick2", ""),
            (info.Michelin.Get("100"), "MIC100-", 40, "Specialist", "0"),
            (info.Hospital.Get("Dental"), "Dental", 7, "Dentist", "3 5"),
            .. Jobs.Select(job => (info.Arbeit.Get(job.Key), job.Key, 7, job.Boss, job.Key == "EV3Arbeit" ? "0 3" : "0")),
            (info.Hospital.Get("Ophthalmology"), "Ophthalmology", 8, "Ophthalmologist", "3 Ophthalmology"),
        ];
        foreach (var (script, keys, length, others, beggarFaces) in scripts)
        {
            // Events have no speaker and are left out of the cast, but they still count towards
            // the length.
            var lines = script.Entries.OfType<DialogueLine>().ToList();
            Assert.Equal((keys, length), (script.Keys, script.Entries.Count));
            // The keys go along only to name the script when a check fails. A script without
            // beggar lines yields an empty cast, which matches the empty string in its row.
            AssertCast(keys, others, lines.Where(line => !line.IsBeggar).Select(Sprite));
            AssertCast(keys, beggarFaces, lines.Where(line => line.IsBeggar).Select(line => line.Face!));
        }
        // The cast check ignores how often a face is worn, so this one makes sure that face 2
        // appears just once.
        Assert.Single(info.EmptyLot.Get("WalnutCakeBuild").Entries, entry => entry is DialogueLine { IsBeggar: true, Face: "2" });

        // The scripts whose every speaker is fixed.
        Assert.Equal(
            "EstateAgent3 Beggar0 EstateAgent3 Beggar0 EstateAgent1 EstateAgent1 Beggar0 EstateAgent0 Beggar0",
            Sequence(info.EmptyLot.Get("CoffeeBuild")));
        Assert.Equal(
            "EstateAgent2 Beggar0 EstateAgent2 Beggar0 EstateAgent2 EstateAgent2 Beggar0 Beggar0",
            Sequence(info.EmptyLot.Get("PotatoBuild")));
        // Five pairs make 10 entries and the six after them bring the talk to its 16.
        Assert.Equal(
            string.Join(' ', Enumerable.Repeat("Beggar0 EstateAgent0", 5))
            + " EstateAgent0 Beggar0 Beggar0 EstateAgent3 Beggar0 Beggar0",
            Sequence(info.EmptyLot.Get("Tutorial1")));
        Assert.Equal("Reporter Reporter Citizen Reporter Citizen Reporter Citizen Reporter", Sequence(info.Michelin.Get("30")));
        Assert.Equal(
            "Reporter Reporter BusanCitizen Reporter BusanCitizen GwangjuCitizen ChungcheongdoCitizen Jejudo Reporter",
            Sequence(info.Michelin.Get("50")));
        // Two openings, five pairs and one closing line make 2 + 10 + 1 = 13 entries.
        Assert.Equal(
            "Reporter Reporter " + string.Join(' ', Enumerable.Repeat("Reporter Varrowick2", 5)) + " Reporter",
            Sequence(info.Michelin.Get("90")));
        foreach (string name in jeju)
            Assert.Equal($"Beggar0 {name} Beggar0 {name}", Sequence(info.Employ.Get(name)));
        // Three exchanges and a last word from the beggar make the 7 entries; only EV3Arbeit ends
        // on another face.
        foreach (var (key, boss) in Jobs)
            Assert.Equal(
                string.Join(' ', Enumerable.Repeat($"Beggar0 {boss}", 3)) + (key == "EV3Arbeit" ? " Beggar3" : " Beggar0"),
                Sequence(info.Arbeit.Get(key)));
        // The event is no line, so it appears as its own printed text, and a change to its
        // properties shows up here.
        Assert.Equal(
            "Beggar3 Dentist Beggar3 Dentist SpecialEntry { Event = ExceptionalDental, Argument = False, ShowsPortraits = False } Dentist Beggar5",
            Sequence(info.Hospital.Get("Dental")));
        Assert.Equal(
            "Ophthalmologist BeggarOphthalmology Ophthalmologist BeggarOphthalmology Ophthalmologist Beggar3 Ophthalmologist Beggar3",
            Sequence(info.Hospital.Get("Ophthalmology")));
    }

    /// <summary>The part-time jobs' talks and the famous customer of each.</summary>
    static readonly (string Key, string Boss)[] Jobs =
    [
        ("Sport1Arbeit", "Brenlow"), ("Sport2Arbeit", "Kalborne"), ("Sport3Arbeit", "Durmont"),
        ("EV1Arbeit", "Varrowick1"), ("EV2Arbeit", "Halvenor"), ("EV3Arbeit", "Quillfen"),
    ];

    /// <summary>Any of these faces may be worn: the beggar's in a hiring talk, the agent's in the openings.</summary>
    const string Hiring = "0 1 2 3 5 9 Ophthalmology", Agent = "EstateAgent0 EstateAgent1 EstateAgent2 EstateAgent3 EstateAgent4";

    /// <summary>
    /// Compares the distinct sprites, in ordinal order, with a list parted by spaces. Hiring and
    /// Agent are upper bounds: a sprite outside them fails, but one that goes unused does not.
    /// Every other list must match exactly and be written in ordinal order, as in "RamenOwner
    /// Rapper", where m sorts before p.
    /// </summary>
    static void AssertCast(string keys, string expected, IEnumerable<string> sprites)
    {
        var cast = sprites.Distinct().Order(StringComparer.Ordinal).ToList();
        if (expected is Hiring or Agent) Assert.Equal((keys, ""), (keys, string.Join(' ', cast.Except(expected.Split(' ')))));
        else Assert.Equal((keys, expected), (keys, string.Join(' ', cast)));
    }

    /// <summary>
    /// A line without a face gives the speaker alone: "Dentist", but "Beggar3" for the beggar in
    /// face 3.
    /// </summary>
    static string Sprite(DialogueLine line) => line.Speaker + line.Face;

    /// <summary>
    /// Keeps order and repeats, unlike AssertCast, so it suits only scripts whose every turn is
    /// fixed.
    /// </summary>
    static string Sequence(DialogueScript script) =>
        string.Join(' ', script.Entries.Select(entry => entry is DialogueLine line ? Sprite(line) : $"{entry}"));

    [Fact]
    public void EachTableAnswersAnUnknownKeyInItsOwnWay()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        var info = ConversationInfo.Instance;

        // Employ falls back to BJ's script. The key "king" counts as unknown although "King"
        // exists, so case matters.
        Assert.Same(info.Employ.Get("BJ"), info.Employ.Get("king"));
        // Michelin answers with an empty script. "010" does not find "10", so keys are matched as
        // text and not as numbers.
        Assert.Empty(info.Michelin.Get("010").Entries);
        // An empty lot has no fallback and throws.
        Assert.Throws<KeyNotFoundException>(() => info.EmptyLot.Get("SoupBuild"));
    }
}
