/*
 * Covers part-time work at the charging station and the sport shop: the wage, the pay board, the
 * stats and the talks that go with a shift. A shift opens an Arbeit window under a Conversation;
 * the end of the talk pays and saves the wage and shows the pay board, and closing the board
 * grants the stats. LaunchWorker fixes the power level that sets the wage, and StartShift brings a
 * test to the point where the shift's talk is up. Two tests start a game of their own, because
 * they need a certain language.
 */
using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.EVChargingStation;
using TinCan.Game.TownLife.Buildings.Jobs;
using TinCan.Game.TownLife.Buildings.SportShop;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class JobTests : BuildingTest
{
    // At this level a tap earns 1.032^10 + 10 = 11.37 won, and a shift a thousand taps in whole won.
    const int PowerLevel = 10;
    /// <summary>
    /// A tap's 11.37 comes to 11 whole won, and a thousand taps make 11,000.
    /// </summary>
    const double Wage = 11_000;

    /// <summary>
    /// Copies the values at once, so that the stats held before a shift can be compared with those
    /// after it.
    /// </summary>
    static float[] Now(StatGain gain) => [.. gain.Stats.Select(Stats.GetValue)];

    /// <summary>
    /// Starts with 500 in hand, so the balance after a shift, 11,500, cannot be mistaken for the
    /// wage alone.
    /// </summary>
    void LaunchWorker() => Launch(cash: 500, values: [("BegPowerLv", PowerLevel)]);

    /// <summary>
    /// Puts aside the building's own chat but not the shift's talk, which is still on top when this
    /// returns. The caller has to finish or skip it before the pay board can be reached.
    /// </summary>
    Arbeit StartShift(eTOWNBUILDING workplace)
    {
        Enter(workplace);
        SkipAnyTalk();
        Game.Click("OnClickArbeit");
        return Game.Find<Arbeit>();
    }

    /// <summary>
    /// One workplace has its talk skipped and the other has it read to the end, so both ways to the
    /// pay board are covered.
    /// </summary>
    [Theory]
    [InlineData(eTOWNBUILDING.EVChargingStation, nameof(ArbeitOfEVChargingStation), eTOWNMONOLOGUE.EVChargingStation, true)]
    [InlineData(eTOWNBUILDING.SportShop, nameof(ArbeitOfSportShop), eTOWNMONOLOGUE.SportShop, false)]
    public void AShiftPaysItsWageAtOnceShowsThatWageAndGrantsItsStatsWhenItCloses(
        eTOWNBUILDING workplace, string job, eTOWNMONOLOGUE entrance, bool skip)
    {
        LaunchWorker();
        var gain = StatGains.Of(job);
        var before = Now(gain);
        Enter(workplace);
        SkipAnyTalk();
        Assert.Equal(entrance, Saying);
        Game.Click("OnClickArbeit");

        var shift = Game.Find<Arbeit>();
        Assert.Equal(job, shift.GetType().Name);
        Assert.IsType<Conversation>(Game.Top);
        Assert.Null(Saying);
        // No money moves while the talk is running; the wage comes with its end.
        Assert.Equal(500, DataMgr.Instance.Cash);
        if (skip) Game.Click("OnClickSkip");
        else
            while (Game.Top is Conversation) Game.Key(Key.Space);

        // Paid and saved before the shift is closed, and the board says what was paid.
        Assert.Equal(500 + Wage, DataMgr.Instance.Cash);
        Assert.Equal(500 + Wage, Game.OnDisk(save => save.Game.GetDouble(DataMgr.CashKey)));
        var pay = shift._getPayPopup;
        Assert.True(pay.IsVisible);
        Assert.Equal(ConvertUnit.ConvertCash(Wage, true), pay.txt_rewarded.Text);
        Assert.Equal(ConvertUnit.ConvertCash(500 + Wage, true), pay.txt_myCash.Text);
        // The wage is in but the stats are not: they wait for the board to close.
        Assert.Equal(before, Now(gain));

        Game.Wait(0.5);
        Game.Click("OnClickExit");
        Assert.False(pay.Active);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal([.. before.Zip(gain.Values, (value, add) => value + add)], Now(gain));
        Game.Click("OnClickOk");
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("OnClickArbeit"));
        Game.Click("OnClickBack");
        // The wage is paid once, and leaving the building adds nothing to it.
        Assert.Equal(500 + Wage, DataMgr.Instance.Cash);
    }

    [Fact]
    public void InKoreanThePayBoardCountsTheCashUpToWhatIsHeldOnceThePayIsIn()
    {
        // This local game is separate from the Game that the other tests use, so each step has to
        // go through it. The base class's helpers are not used, and the opening chat is dealt with
        // by hand.
        using var game = Driver.Launched(
            PreparedSaves.PastTutorial + Saved.Values((DataMgr.CashKey, 500.0), ("BegPowerLv", PowerLevel)), "ko");
        game.EnterBuilding(eTOWNBUILDING.EVChargingStation);
        if (game.Top is Conversation) game.Click("OnClickSkip");
        game.Click("OnClickArbeit");
        game.Click("OnClickSkip");
        var cash = game.Find<Arbeit>()._getPayPopup.txt_myCash;
        // The label still shows the old balance although the wage is already in; it counts up from
        // there.
        Assert.Equal("500원", cash.PlainText);
        game.Wait(ResultPopup.CashCountSeconds + 0.1);
        // 만 stands for ten thousand, so 11,500 is written as one of them and 1,500.
        Assert.Equal("1만 1500원", cash.PlainText);
    }

    [Fact]
    public void TheBackKeyEndsAShiftOnItsPayBoardAsItsButtonDoes()
    {
        LaunchWorker();
        var shift = StartShift(eTOWNBUILDING.EVChargingStation);
        Game.Click("OnClickSkip");
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.False(shift._getPayPopup.Active);
        Assert.Equal(500 + Wage, DataMgr.Instance.Cash);
    }

    [Theory]
    [InlineData(eTOWNBUILDING.EVChargingStation)]
    [InlineData(eTOWNBUILDING.SportShop)]
    public void EachShiftPlaysOneOfItsJobsThreeTalks(eTOWNBUILDING workplace)
    {
        LaunchWorker();
        var seen = new HashSet<string>();
        IReadOnlyList<string> talks = [];
        // Talks are picked by chance, so visits go on until three different ones have been seen,
        // or 40 have passed.
        for (int visit = 0; visit < 40 && seen.Count < 3; visit++)
        {
            var shift = StartShift(workplace);
            talks = shift.Talks;
            // The cast expects each talk to open with a spoken line, whose text must then be on
            // screen.
            var first = (DialogueLine)ConversationInfo.Instance.Arbeit.Get(shift.Talk!).Entries[0];
            Assert.True(Game.Sees(first.Text));
            seen.Add(shift.Talk!);
            Game.ClickThrough("OnClickSkip", "OnClickExit", "OnClickOk", "OnClickBack");
            NewDay();
        }
        // The set keeps no useful order, so both sides are sorted. Equal lists mean that each
        // listed talk was played and no other.
        Assert.Equal(talks.Order(), seen.Order());
        Assert.Equal(3, talks.Count);
    }

    [Fact]
    public void TheSportShopChatsWithEveryPartTimerButTheSinger()
    {
        LaunchWorker();
        var table = ConversationInfo.Instance.SportShopOfRC;
        // The order counts too: Except keeps the order of the part-timers, and the table's keys
        // must follow it.
        Assert.Equal([.. ConversationCardData.PartTimers.Except([eEL1_ALBA.Singer])], table.Keys);
        int chats = 0;
        for (int visit = 0; visit < 30 && chats < 2; visit++)
        {
            Enter(eTOWNBUILDING.SportShop);
            if (Game.Top is Conversation)
            {
                chats++;
                Assert.False(Game.CanClick("OnClickArbeit"));
                Game.Click("OnClickSkip");
            }
            // Reached with or without a chat: the job is on offer in both cases.
            Assert.True(Game.CanClick("OnClickArbeit"));
            Game.Click("OnClickBack");
            NewDay();
        }
        Assert.Equal(2, chats);
    }

    [Fact]
    public void TheChargingStationOpensWithoutAChat()
    {
        LaunchWorker();
        // No talk is skipped here on purpose: a chat on any of the eight days would cover the job
        // button and fail the check.
        for (int visit = 0; visit < 8; visit++)
        {
            Enter(eTOWNBUILDING.EVChargingStation);
            Assert.True(Game.CanClick("OnClickArbeit"));
            Game.Click("OnClickBack");
            NewDay();
        }
    }

    // A strong beggar's wage runs to three groups of digits, of which the button has room for two in either language.
    [Theory]
    [InlineData("ko", 700)]
    [InlineData("en", 700)]
    [InlineData("ko", 1_000)]
    public void AJobsButtonShowsEvenARichWageWhole(string language, int powerLevel)
    {
        // By the formula above, 1.032^700 alone is about 3.8 billion won a tap, which makes a
        // shift worth trillions.
        using var game = Driver.Launched(PreparedSaves.Late + Saved.Values(("BegPowerLv", powerLevel)), language);
        game.EnterBuilding(eTOWNBUILDING.EVChargingStation);
        if (game.Top is Conversation) game.Click("OnClickSkip");
        game.Draw();
        Assert.True(game.CanClick("OnClickArbeit"));
    }
}
