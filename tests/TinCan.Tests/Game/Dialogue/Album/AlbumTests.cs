/*
 * Plays the album of conversation cards as a player would. The tests launch a save with chosen
 * card flags, open the album, click cards by their key, and check the line on screen, the picture
 * behind it and the window left on top afterwards. Expected lines are read from ConversationInfo,
 * so edited dialogue does not break them. Helpers at the end fetch a script's first line, the
 * picture paths under a node, and the stored values of a save as comparable strings.
 */
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Album;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.Dialogue.Album;

public sealed class AlbumTests
{
    /// <summary>
    /// Seven cards met: the opening, a store, a hire, two chats, the park's long mission and the guide's first episode. No
    /// stall is open, so that nothing earns while the album is looked at.
    /// </summary>
    static readonly Action<SaveFile> SevenCards = Saved.TutorialStep(2) + Saved.Values(
        ("CardFV", true), ("CardCoffee", true), ("CardSinger", true), ("RamenBJ", true), ("BankDirector", true),
        ("CardPPY17", true), ("MicLv0", true));

    [Fact]
    public void AMissionCardPlaysItsStepsOverTheirPlacesAndAReplayChangesNothingOnDisk()
    {
        using var game = Driver.Launched(SevenCards);
        game.Click("OpenRandomConversationPopup");
        var album = Assert.IsType<RandomConversationPopup>(game.Top);
        Assert.True(game.Sees("(7 / 191)"));
        game.Close();
        // Taken after the album has been opened once and the game closed, so whatever launching
        // and opening store by themselves is already in it. Only the replay in the second launch
        // can make a difference.
        var before = game.OnDisk(Contents);
        game.Launch();
        game.Click("OpenRandomConversationPopup");
        album = Assert.IsType<RandomConversationPopup>(game.Top);

        game.Click("OnClickCard:PPY17");
        // The steps and the places below are paired by position, so PPY17-M2 plays in the park and
        // PPY17-M5 at the river.
        string[] steps = ["PPY17-M2", "PPY17-M3", "PPY17-M4", "PPY17-M5"];
        eTOWNBUILDING[] places = [eTOWNBUILDING.Park, eTOWNBUILDING.TaekwondoGym, eTOWNBUILDING.BoxingGym, eTOWNBUILDING.River];
        foreach (var (step, place) in steps.Zip(places))
        {
            var script = ConversationInfo.Instance.Mission.Get(step);
            Assert.True(game.Sees(((DialogueLine)script.Entries[0]).Text), step);
            Assert.True(album.img_cardBG.Active);
            Assert.Contains(Pictures(album.img_cardBG), path => path.Contains($"/{place}"));
            // The last line's click closes the window, and the next step starts a frame later.
            game.Click("OnClickNext", script.Entries.Count);
            // The background stays up between two steps and goes away with the last line of the
            // last step.
            Assert.Equal(step != steps[^1], album.img_cardBG.Active);
            // Gives the next step time to start before the next round looks for its first line.
            game.Frames(2);
        }
        Assert.Same(album, game.Top);
        Assert.IsNotType<Conversation>(game.Top);

        // Closing comes before the comparison, so that anything written on the way out is compared
        // as well.
        game.Close();
        Assert.Equal(before, game.OnDisk(Contents));
    }

    [Fact]
    public void ASkipOrTheBackKeyEndsOneStepAndTheEpisodeGoesOnThenTheBackKeyDestroysTheAlbum()
    {
        using var game = Driver.Launched(SevenCards + Saved.Values(("CardPPY9", true)));
        game.Click("OpenRandomConversationPopup");
        var album = (RandomConversationPopup)game.Top!;

        game.Click("OnClickCard:PPY9");
        // The skip ends only the step being played: the background stays, and PPY9-M3 follows at
        // the police office.
        game.Click("OnClickSkip");
        Assert.True(album.img_cardBG.Active);
        game.Frames(2);
        Assert.True(game.Sees(Line(ConversationInfo.Instance.Mission.Get("PPY9-M3"))));
        Assert.Contains(Pictures(album.img_cardBG), path => path.Contains($"/{eTOWNBUILDING.PoliceOffice}"));
        // While a step plays, the back key ends that step and not the album. PPY9-M3 is the last
        // one, so the background goes too.
        game.Key(Key.Escape);
        game.Frames(2);
        Assert.False(album.img_cardBG.Active);
        Assert.Same(album, game.Top);

        // With no talk running the same key reaches the album, which is destroyed and not merely
        // hidden. The next opening therefore has to give a new instance.
        game.Key(Key.Escape);
        Assert.True(album.IsDestroyed);
        game.Click("OpenRandomConversationPopup");
        var again = Assert.IsType<RandomConversationPopup>(game.Top);
        Assert.NotSame(album, again);
        game.Click("OnClickRemovePopup");
        Assert.True(again.IsDestroyed);
    }

    [Fact]
    public void EachKindOfCardPlaysItsOwnTalkOverItsPlace()
    {
        using var game = Driver.Launched(SevenCards);
        game.Click("OpenRandomConversationPopup");
        var album = (RandomConversationPopup)game.Top!;

        // The singer was hired at the bulgogi house, so her hiring talk is played there.
        game.Click("OnClickCard:Singer");
        Assert.True(game.Sees(Line(ConversationInfo.Instance.Employ.Get("Singer"))));
        Assert.Contains(Pictures(album.img_cardBG), path => path == "town/lobbies/Bulgogi");
        game.Click("OnClickSkip");
        Assert.False(album.img_cardBG.Active);

        // The card key MicLv0 leads to the script "0". This kind plays over the empty lot, a
        // background apart from img_cardBG, and with the title of the conversation hidden.
        game.Click("OnClickCard:MicLv0");
        Assert.True(game.Sees(Line(ConversationInfo.Instance.Michelin.Get("0"))));
        Assert.True(album._emptyLotBG.Active);
        Assert.False(game.Find<Conversation>()._title.Active);
        game.Click("OnClickSkip");
        Assert.False(album._emptyLotBG.Active);

        // The key joins building and worker: RamenBJ plays BJ's chat at the ramen shop, over that
        // shop's lobby.
        game.Click("OnClickCard:RamenBJ");
        Assert.True(game.Sees(Line(ConversationInfo.Instance.RamenOfRC.Get(eEL1_ALBA.BJ)!)));
        Assert.Contains(Pictures(album.img_cardBG), path => path == "town/lobbies/Ramen");
    }

    [Fact]
    public void AClosedCardAndAnEmptySlotPlayNothing()
    {
        // Even with every flag set, the comic-book cafe's singer has no chat to play.
        using var game = Driver.Launched(SevenCards + Saved.Values(("ComicBookCafeSinger", true)));
        game.Click("OpenRandomConversationPopup");
        var contents = ((RandomConversationPopup)game.Top!)._cardContents;
        var cards = contents.Cards.ToList();

        // The three placeholders below are among these 194, which leaves the 191 that the album
        // gives as its total.
        Assert.Equal(194, cards.Count);
        // Still seven, although the save sets an eighth flag: a placeholder does not count as
        // opened.
        Assert.Equal(7, cards.Count(card => card.IsOpened));
        Assert.Equal(
            ["ComicBookCafeRapper", "ComicBookCafeSinger", "SportShopSinger"],
            cards.OfType<CardOfRC>().Where(card => card.IsPlaceholder).Select(card => card.CardKey).Order());

        Assert.False(game.CanClick("OnClickCard:BankBJ"));
        // The handlers are called directly, since a closed card cannot be clicked through the
        // driver. The placeholders are covered here as well.
        foreach (var card in cards.Where(card => !card.IsOpened)) card.OnClickCard();
        game.Frames(2);
        Assert.IsType<RandomConversationPopup>(game.Top);
    }

    [Fact]
    public void AConversationThatCannotBeReadLeavesItsCardFaceDownAndABrokenEntryIsLeftOut()
    {
        // The test damages asset files, so it works on a copy in a temporary folder and leaves the
        // shipped ones as they are.
        string assets = Directory.CreateTempSubdirectory("tincan-assets-").FullName;
        try
        {
            foreach (string file in Directory.EnumerateFiles(Assets.Shipped.Folder, "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(assets, Path.GetRelativePath(Assets.Shipped.Folder, file));
                // File.Copy does not create folders, so the folder of each file is made first.
                // Making one that exists does nothing.
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
            // A later step of an episode cut short, and a hire talk that ends in an empty entry.
            File.WriteAllText(Path.Combine(assets, "dialogue", "mission", "PPY17-M4.yaml"), "- { speaker: Beggar, en: \"Unfin\n");
            // A lone dash adds a list entry without content to a script that is otherwise
            // readable.
            File.AppendAllText(Path.Combine(assets, "dialogue", "employ", "Singer.yaml"), "-\n");
            // The driver is put together by hand because the copied assets must be in place before
            // the launch.
            using var game = new Driver { Strict = false, Configure = platform => platform with { Assets = new Assets(assets) } };
            game.Prepare(SevenCards);
            game.Launch();

            game.Click("OpenRandomConversationPopup");
            var cards = ((RandomConversationPopup)game.Top!)._cardContents.Cards.ToList();
            // The flag of CardPPY17 is set and only its step M4 is unreadable, yet the whole card
            // stays closed. Singer.yaml loses just one entry, so CardSinger is still open.
            Assert.Equal(
                ["BankDirector", "CardCoffee", "CardFV", "CardSinger", "MicLv0", "RamenBJ"],
                cards.Where(card => card.IsOpened).Select(card => card.CardKey).Order(StringComparer.Ordinal));
            Assert.False(game.CanClick("OnClickCard:PPY17"));
            // Assert.Single also fails on a second match, so each fault has to be reported exactly
            // once.
            Assert.Single(game.App.ContentFaults, fault => fault.Contains("CardPPY17"));
            Assert.Single(game.App.ContentFaults, fault => fault.Contains("Singer.yaml is empty or malformed"));

            // The hiring talk plays to its end without the empty entry.
            var hire = ConversationInfo.Instance.Employ.Get("Singer");
            Assert.All(hire.Entries, entry => Assert.NotNull(entry));
            game.Click("OnClickCard:Singer");
            // One click for each remaining entry closes the talk. An empty entry kept in the list
            // would upset this count.
            game.Click("OnClickNext", hire.Entries.Count);
            Assert.IsType<RandomConversationPopup>(game.Top);

            game.Click("OnClickCard:RamenBJ");
            Assert.True(game.Sees(Line(ConversationInfo.Instance.RamenOfRC.Get(eEL1_ALBA.BJ)!)));
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its assets
            // folder is deleted.
            Directory.Delete(assets, recursive: true);
        }
    }

    [Fact]
    public void ACardMetWhileTheAlbumIsClosedShowsOpenedAtTheNextOpening()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        game.Click("OpenRandomConversationPopup");
        Assert.All(((RandomConversationPopup)game.Top!)._cardContents.Cards, card => Assert.False(card.IsOpened));
        game.Key(Key.Escape);

        // The card is opened in the data while no album exists, so the next album must take its
        // state from there. Zoo and Rapper make the key ZooRapper.
        DataMgr.Instance._cardData.ReceiveOpend(eTOWNBUILDING.Zoo, eEL1_ALBA.Rapper);
        game.Click("OpenRandomConversationPopup");
        Assert.True(game.CanClick("OnClickCard:ZooRapper"));
    }

    /// <summary>
    /// Entries of other kinds are passed over. A script without any spoken line makes First throw,
    /// which fails the test.
    /// </summary>
    static string Line(DialogueScript script) => script.Entries.OfType<DialogueLine>().First().Text;

    /// <summary>
    /// An image without a path gives an empty text, so that callers can search each result without
    /// a null check.
    /// </summary>
    static IEnumerable<string> Pictures(Node node) =>
        node.Descendants().OfType<Image>().Select(image => image.Path ?? "");

    /// <summary>Everything stored but the time of the last close.</summary>
    static string[] Contents(SaveFile save) =>
    [
        .. save.Game.Keys.Where(key => key != "LastPlayTime").Order().Select(key => $"game {key}={save.Game.Describe(key)}"),
        .. save.Settings.Keys.Order().Select(key => $"settings {key}={save.Settings.Describe(key)}"),
    ];
}
