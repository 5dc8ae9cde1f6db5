/*
 * Covers the fortune teller: the price and timing of a tarot reading, the stats it grants, and the
 * photo studio's mission note that hangs in the same room. SitDown pays for a reading and hands
 * back the table, whose CardPool deals on a timer, so the tests move the clock with Game.Wait and
 * look at the cards between steps. Leaving the table is what grants the stats, whether or not a
 * card was turned. The mission tests seed PPY9-M and follow its step through the teller's talk.
 */
using TinCan.Game.Core.Sound;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Fortune;
using TinCan.Game.TownLife.Buildings.PhotoStudio;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class FortuneTellerTests : BuildingTest
{
    static StatGain Reading => StatGains.Of(nameof(TarotCards));

    /// <summary>
    /// Builds a new array at each access, so a copy kept before the reading stays as it was and can
    /// be compared with a later one.
    /// </summary>
    static float[] ReadingStats => [.. Reading.Stats.Select(Stats.GetValue)];

    /// <summary>
    /// Returns with the table open and the deal already begun: the first card is out and the clock
    /// has not been moved since. The cash must cover the price of 1,000, or the table does not
    /// open.
    /// </summary>
    TarotCards SitDown(double cash = 50_000)
    {
        Launch(cash);
        Enter(eTOWNBUILDING.Fortune);
        SkipAnyTalk();
        Game.Click("ShowTarotCards");
        return Game.Find<TarotCards>();
    }

    /// <summary>
    /// The pool holds all five cards from the start of the deal and switches them on one by one, so
    /// the active ones tell how far the deal has come.
    /// </summary>
    static int Shown(CardPool pool) => pool._cards.Count(card => card.Active);

    [Theory]
    [InlineData("OnClickTarotThanks")]
    [InlineData("Escape")]
    public void AReadingDealsFiveCardsOneByOneReadsTheOneTurnedAndGrantsItsStatsWhenTheTableIsLeft(string way)
    {
        var table = SitDown(cash: 1_000);
        var before = ReadingStats;
        var pool = table._cardPool;
        // The price is taken on sitting down, before any card is turned.
        Assert.Equal(0, DataMgr.Instance.Cash);
        Assert.Equal(eBGSOUND.Fortune.ToString(), Game.Music);

        // Five different cards of the twenty, the first at once and each of the others half a second later.
        Assert.Equal(5, pool._cards.Select(card => card._cardInfo._cardNum).Distinct().Count(num => num is >= 0 and < CardPool.CARDDECK));
        Assert.Equal(1, Shown(pool));
        // Cards appear at 0, 0.5, 1, 1.5 and 2 seconds. This wait ends at 0.52 with two out, and
        // the next ends at 2.02 with all five.
        Game.Wait(0.52);
        Assert.Equal(2, Shown(pool));
        Game.Wait(1.5);
        Assert.Equal(5, Shown(pool));

        // A tap before the cards have settled does nothing.
        Game.Click("OnClickCardBack:1");
        Assert.False(pool._cards[1].IsTurned);
        // Brings the clock to 3.62 seconds, by which time the cards have settled and the same tap
        // is accepted.
        Game.Wait(1.6);
        Game.Click("OnClickCardBack:1");
        Assert.True(pool._cards[1].IsTurned);
        Assert.Null(Game.Music);
        // One card is read per sitting, so turning it closes the others.
        Assert.False(Game.CanClick("OnClickCardBack:0") || Game.CanClick("OnClickCardBack:4"));
        Assert.False(table._tarotCardPopup.Active);

        // The reading opens a little after the card is turned, not with the tap: it was still
        // hidden just above.
        Game.Wait(0.55);
        var card = pool._cards[1]._cardInfo;
        Assert.True(table._tarotCardPopup.IsVisible);
        Assert.Equal(card._picture, table._tarotCardPopup.img_card.Path);
        // The texts are looked up by card number and reading: card 3 with reading 1 would need
        // Fortune3_1 and TarotCard3.
        Assert.True(Game.Sees(Loc.Get($"Fortune{card._cardNum}_{card._reading}")) && Game.Sees(Loc.Get($"TarotCard{card._cardNum}")));
        Assert.Equal(before, ReadingStats);

        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal([.. before.Zip(Reading.Values, (value, gain) => value + gain)], ReadingStats);
        Assert.Empty(pool._cards);
        Game.Click("OnClickOk");
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("ShowTarotCards"));
        Assert.True(Game.CanClick("OnClickBack"));
    }

    [Fact]
    public void EveryCardOfTheDeckAndEachOfItsReadingsCanBeDealt()
    {
        Launch();
        var dealt = new HashSet<(int, int)>();
        // The pool runs without its table here, with callbacks that do nothing, because only the
        // shuffle and the dealt pairs matter.
        var pool = new CardPool(() => { }, _ => { });
        // Stops as soon as each pair of card and reading has turned up. At five cards a deal, 400
        // deals give 2,000 draws to find them in.
        for (int deal = 0; deal < 400 && dealt.Count < CardPool.CARDDECK * CardInfo.Readings; deal++)
        {
            pool.CardInit();
            // A full count of distinct indexes shows that the shuffle neither loses nor repeats a
            // card.
            Assert.Equal(CardPool.CARDDECK, pool._shuffleIndexs.Distinct().Count());
            foreach (var card in pool._cards) dealt.Add((card._cardInfo._cardNum, card._cardInfo._reading));
            pool.CardReset();
        }
        Assert.Equal(CardPool.CARDDECK * CardInfo.Readings, dealt.Count);
    }

    /// <summary>
    /// At 0.7 seconds two cards are out and three are still due. At 4 seconds all have settled, and
    /// the table is left 0.2 seconds after a turn, before the reading has opened.
    /// </summary>
    [Theory]
    [InlineData(0.7, false)]
    [InlineData(4, true)]
    public void LeavingTheTableStopsTheDealAndAnyReadingStillToCome(double after, bool turnFirst)
    {
        var table = SitDown();
        var pool = table._cardPool;
        Game.Wait(after);
        if (turnFirst)
        {
            Game.Click("OnClickCardBack:2");
            Game.Wait(0.2);
        }
        Game.Click("OnClickRemovePopup");
        Assert.IsType<StatPopup>(Game.Top);
        // Long enough for the rest of the deal and a pending reading to have come, had leaving not
        // cancelled them.
        Game.Wait(3);
        Assert.Empty(pool._cards);
        Assert.False(table._tarotCardPopup.Active || pool._bAnimationEnded);
        Assert.Null(Game.Music);
    }

    [Fact]
    public void WithoutTheCashThereIsNoReading()
    {
        // One short of the price: the refusal must take nothing and leave the table on offer.
        Launch(cash: 999);
        Enter(eTOWNBUILDING.Fortune);
        SkipAnyTalk();
        Game.Click("ShowTarotCards");
        Assert.True(Game.Sees(Loc.Get("LackMoney")));
        Game.Click("OnClickOk");
        Assert.Equal(999, DataMgr.Instance.Cash);
        Assert.True(Game.CanClick("ShowTarotCards"));
    }

    static int Step => DataMgr.Instance._missionData.GetMissionStep(PhotoStudioStop.Mission);

    /// <summary>
    /// The note belongs to steps 1 and 2; step 0 is before the mission's start and step 3 is after
    /// its end.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheStudiosNoteShowsFromTheMissionsStartUntilItIsCleared(int step, bool shows)
    {
        Launch(values: [("PPY9-M", step)]);
        var teller = (TownBuilding_Fortune)Enter(eTOWNBUILDING.Fortune);
        SkipAnyTalk();
        Assert.Equal(shows, teller._mission.IsVisible);
    }

    [Fact]
    public void TheTellerSendsThePlayerToThePoliceAndSaysItAgainWithoutAFurtherStep()
    {
        Launch(values: [("PPY9-M", 1)]);
        var teller = (TownBuilding_Fortune)Enter(eTOWNBUILDING.Fortune);
        SkipAnyTalk();
        // The first round moves the step from 1 to 2, and the second must find it at 2 and leave
        // it there. The step is checked while the talk is still up, so it moves as the talk
        // begins.
        for (int ask = 0; ask < 2; ask++)
        {
            Game.Click("OnClickMission1");
            Assert.IsType<Conversation>(Game.Top);
            Assert.Equal(2, Step);
            Assert.False(Game.CanClick("ShowTarotCards"));
            Game.Click("OnClickSkip");
            Assert.Equal(Loc.Get("PPY9-M2"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
            Assert.True(Game.Sees(Loc.Get("OnMission")) && !Game.Sees(Loc.Get("MissionComplete")));
            Game.Click("OnClickOk");
            Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
            // Asking about the mission uses up the visit's reading, yet the note stays so that the
            // player can ask again.
            Assert.False(Game.CanClick("ShowTarotCards"));
            Assert.True(teller._mission.IsVisible);
        }
    }

    [Fact]
    public void AfterAReadingTheStudiosNoteStillSendsThePlayerToThePolice()
    {
        Launch(values: [("PPY9-M", 1)]);
        var teller = (TownBuilding_Fortune)Enter(eTOWNBUILDING.Fortune);
        SkipAnyTalk();
        Game.Click("ShowTarotCards");
        // Leaves at once without turning a card, which still ends in the stat popup that the next
        // click closes.
        Game.Key(Key.Escape);
        Game.Click("OnClickOk");
        Assert.Same(teller, Game.Top);

        Assert.True(teller._mission.IsVisible);
        Game.Click("OnClickMission1");
        Assert.IsType<Conversation>(Game.Top);
        Assert.Equal(2, Step);
    }

    [Fact]
    public void HalfTheVisitsOpenWithAChat()
    {
        Launch();
        var (chats, plain) = (0, 0);
        // Ends once both kinds of entry have been seen twice. With even odds, 40 independent
        // visits would fall short about once in 13 billion runs, so the test checks that both
        // kinds occur and not their exact share.
        for (int visit = 0; visit < 40 && (chats < 2 || plain < 2); visit++)
        {
            Enter(eTOWNBUILDING.Fortune);
            if (Game.Top is Conversation)
            {
                chats++;
                Assert.False(Game.CanClick("ShowTarotCards"));
                Game.Click("OnClickSkip");
            }
            else plain++;
            // Both branches meet here: with or without a chat, the visit arrives at the same words
            // and the same open table.
            Assert.Equal(eTOWNMONOLOGUE.Fortune, Saying);
            Assert.True(Game.CanClick("ShowTarotCards"));
            Game.Click("OnClickBack");
            NewDay();
        }
        Assert.True(chats >= 2 && plain >= 2, $"{chats} chats and {plain} plain entries");
    }
}
