/*
 * Plays visits to the bank: deposits by slip or for a mission, withdrawals, the interest earned in
 * between, and the talks that can open a visit. Tests launch a game from saved values, click
 * through the bank's windows and compare the cash with Account; where saving matters, they read
 * the disk or crash the game first. EnterBank skips an opening talk, so the tests about those
 * talks call Enter directly. A completed deposit closes the bank's business for that visit, while
 * a withdrawal or a cancelled slip leaves the buttons usable.
 */
using TinCan.Game.Dialogue.Data;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Bank;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.TownLife.Bank;

public sealed class BankTests : BuildingTest
{
    /// <summary>
    /// Looked up on each read, so after a relaunch it gives the new game's account.
    /// </summary>
    static BankData Account => DataMgr.Instance._townData._bankData;

    static float SavingPower => Stats.GetValue(eSTAT.SavingPower);

    /// <summary>
    /// Single throws unless BankSave grants exactly one value, which the tests take to be the gain
    /// in SavingPower.
    /// </summary>
    static float DepositGain => StatGains.Of(nameof(BankSave)).Values.Single();

    (double Cash, double Deposit, double Interest) OnDisk => Game.OnDisk(save =>
        (save.Game.GetDouble(DataMgr.CashKey), save.Game.GetDouble("Deposit"), save.Game.GetDouble("InterestRate")));

    /// <summary>
    /// A talk can open a visit by chance and would stand in front of the bank's buttons, so it is
    /// skipped here.
    /// </summary>
    TownBuilding_Bank EnterBank()
    {
        var bank = (TownBuilding_Bank)Enter(eTOWNBUILDING.Bank);
        SkipAnyTalk();
        return bank;
    }

    [Fact]
    public void ADepositIsMadeUpFromTheNotesTheCashCoversAndGrantsItsStatsOnceAsTheSlipCloses()
    {
        Launch(cash: 1.5e8);
        var before = SavingPower;
        var bank = EnterBank();
        Game.Click("OnClickBankSave");
        var slip = Assert.IsType<BankSave>(Game.Top);
        Game.Click("OnClick100million");
        // A second note would bring the slip to 200 million against 150 million in cash. It is
        // refused and the slip stays at 100 million, as it does for the billion note below.
        Game.Click("OnClick100million");
        Assert.True(Game.Sees(Loc.Get("LackMoney")));
        Game.Click("OnClickOk");
        Assert.Equal(1e8, slip._accumulatedMoney);
        Game.Click("OnClick1billion");
        Game.Click("OnClickOk");
        Assert.Equal(1e8, slip._accumulatedMoney);

        Game.Click("OnClickSave");
        Assert.Equal((0.5e8, 1e8), (DataMgr.Instance.Cash, Account.Deposit));
        // The gain is in place before the stat popup is answered; the same check after OK makes
        // sure that closing the popup does not grant it again.
        Assert.Equal(before + DepositGain, SavingPower);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Equal(before + DepositGain, SavingPower);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("OnClickBankSave") || Game.CanClick("OnClickBankWithdrawal"));
        Assert.Contains(ConvertUnit.ConvertCashPlain(1e8, bIncludeUnit: true), RichText.Strip(bank.MoneyText));
        Assert.Equal((0.5e8, 1e8, 0), OnDisk);
    }

    [Theory]
    [InlineData("OnClickCancel")]
    [InlineData("Escape")]
    public void ASlipClosedWithoutADepositMovesNothingGrantsNothingAndKeepsTheButtons(string way)
    {
        Launch(cash: 5e8);
        var before = SavingPower;
        EnterBank();
        Game.Click("OnClickBankSave");
        Game.Click("OnClick100million");
        // An empty slip deposits nothing and stays open.
        Game.Click("OnClickClear");
        Game.Click("OnClickSave");
        Assert.IsType<BankSave>(Game.Top);
        Game.Click("OnClick100million");
        if (way == "Escape") Game.Key(Key.Escape);
        else Game.Click(way);

        // The note was only on the slip: cash and Deposit do not move until a filled slip is
        // saved.
        Assert.Equal((5e8, 0), (DataMgr.Instance.Cash, Account.Deposit));
        Assert.Equal(before, SavingPower);
        Assert.Equal(eTOWNMONOLOGUE.Bank, Saying);
        Assert.True(Game.CanClick("OnClickBankSave"));

        // The slip opens empty again.
        Game.Click("OnClickBankSave");
        Assert.Equal(0, ((BankSave)Game.Top!)._accumulatedMoney);
    }

    [Fact]
    public void AllMyCashDepositsEveryWon()
    {
        Launch(cash: 123_456_789);
        EnterBank();
        Game.ClickThrough("OnClickBankSave", "OnClickAll", "OnClickSave");
        Assert.Equal((0, 123_456_789), (DataMgr.Instance.Cash, Account.Deposit));
    }

    // Interest is a millionth of the deposit a second, beside the deposit, and only above 100,000.
    [Theory]
    [InlineData(100_000, 0)]
    [InlineData(100_001, 0.100001 * 60)]
    [InlineData(1e9, 60_000)]
    public void InterestAccruesEverySecondOfPlayBesideTheDeposit(double deposit, double interest)
    {
        Launch(values: [("Deposit", deposit)]);
        Game.Wait(60);
        // InterestRate holds the amount accrued so far, not a rate. A deposit of 1e9 earns 1,000 a
        // second and so 60,000 in the minute waited, while exactly 100,000 earns nothing. Deposit
        // must stay the same, so interest does not itself earn interest.
        Assert.Equal(interest, Account.InterestRate, precision: 6);
        Assert.Equal(deposit, Account.Deposit);
    }

    [Fact]
    public void InterestIsWrittenWhenTheWindowClosesAndDoesNotGrowWhileTheGameIsShut()
    {
        Launch(values: [("Deposit", 1e9)]);
        Game.Wait(10);
        Game.Close();
        Assert.Equal(10_000, OnDisk.Interest);
        // Five hours at 1,000 a second would add 18 million if time away counted. The next launch
        // must still find the 10,000 from the ten seconds played.
        Game.SetClock(Game.Clock.GetUtcNow().UtcDateTime.AddHours(5));
        Game.Launch();
        Assert.Equal(10_000, Account.InterestRate);
    }

    // A deposit of 100,000 earns nothing more while the test runs.
    [Theory]
    [InlineData("WithdrawalInterestRate", 2_000_000_123, 100_000)]
    [InlineData("WithdrawalAll", 2_000_100_123, 0)]
    public void AWithdrawalPaysWhatItTakesRoundedDownAndIsOnDiskWithTheCashAtOnce(string withdrawal, double cash, double left)
    {
        // The fraction of the interest is dropped: the cash grows by 123 out of 123.75, and with
        // WithdrawalAll by the deposit of 100,000 as well. The odd 0.75 is not kept, since
        // InterestRate must end at 0.
        Launch(cash: 2e9, values: [("Deposit", 100_000d), ("InterestRate", 123.75)]);
        var bank = EnterBank();
        Game.Click("OnClickBankWithdrawal");
        Assert.IsType<BankWithdrawal>(Game.Top);
        Game.Click(withdrawal);
        Assert.Same(bank, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.Bank, Saying);
        Assert.True(Game.CanClick("OnClickBankSave"));

        // The crash comes with no wait before it, so cash, deposit and interest must already be
        // saved together; otherwise the money could be lost or paid twice.
        Game.CrashAndRelaunch();
        Assert.Equal((cash, left, 0), (DataMgr.Instance.Cash, Account.Deposit, Account.InterestRate));
    }

    [Fact]
    public void AnEmptyBankOpensNoWithdrawal()
    {
        Launch();
        EnterBank();
        Game.Click("OnClickBankWithdrawal");
        Assert.IsType<TownBuilding_Bank>(Game.Top);
    }

    [Fact]
    public void ADepositMissionMovesItsSumIntoTheBankWhereItCanBeTakenOutAgain()
    {
        Launch(cash: 2e9, values: [("PPY14-M", 1), ("PPY24-M", 1)]);
        var bank = EnterBank();
        // The notes follow the saved steps: PPY14 and PPY24 are at step 1, and the third mission
        // has none.
        Assert.Equal([true, true, false], bank.MissionNotes.Select(note => note.IsVisible));
        // Ten billion is more than the cash.
        Game.Click("MissionClear24");
        Assert.True(Game.Sees(Loc.Get("LackMoney")));
        Game.Click("OnClickOk");
        Assert.Equal((1, 2e9), (DataMgr.Instance._missionData.GetMissionStep("PPY24"), DataMgr.Instance.Cash));

        Game.Click("MissionClear14");
        Assert.Equal((1e9, 1e9), (DataMgr.Instance.Cash, Account.Deposit));
        Assert.True(DataMgr.Instance._missionData.IsMissionClear("PPY14"));
        var clear = Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Contains(Loc.Get("PPY14"), clear.Description);
        Assert.Equal([false, true, false], bank.MissionNotes.Select(note => note.IsVisible));
        Game.Click("OnClickOk");
        // A deposit made for a mission ends the visit's business just as one made by slip does.
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.False(Game.CanClick("OnClickBankSave"));

        Game.Click("OnClickBack");
        NewDay();
        EnterBank();
        Assert.False(Game.CanClick("MissionClear14"));
        // What was put in comes out, with the interest it earned meanwhile, and the interest stops.
        Game.ClickThrough("OnClickBankWithdrawal", "WithdrawalAll");
        // The deposit earns 1,000 a second until it is taken out, so the upper bound leaves room
        // for ten seconds of play.
        Assert.InRange(DataMgr.Instance.Cash, 2e9, 2e9 + 10_000);
        Game.Wait(2);
        Assert.Equal((0, 0), (Account.Deposit, Account.InterestRate));
    }

    [Fact]
    public void AnOrdinaryDepositOfTheSumClearsNoMission()
    {
        Launch(cash: 2e9, values: [("PPY14-M", 1)]);
        EnterBank();
        // The slip moves the same billion as the mission would, yet PPY14 has to stay at step 1.
        Game.ClickThrough("OnClickBankSave", "OnClick1billion", "OnClickSave");
        Assert.Equal(1e9, Account.Deposit);
        Assert.Equal(1, DataMgr.Instance._missionData.GetMissionStep("PPY14"));
    }

    [Fact]
    public void TheDirectorIsHiredAtTheBankOnceHerCornDogDinerIsBuilt()
    {
        Launch(values: [("HotdogLv", 1)]);
        Enter(eTOWNBUILDING.Bank);
        Assert.IsType<Conversation>(Game.Top);
        // She is already hired while the conversation is still open, so skipping it cannot lose
        // her.
        Assert.Equal(1, DataMgr.Instance.EmptyLotData.AlbaData((int)eEL1_ALBA.Director).Level);
        Game.Click("OnClickSkip");
        Assert.True(Game.Sees(Loc.Get("EmployDirector")));
        Game.Click("OnClickOk");
        Assert.Equal(eTOWNMONOLOGUE.Bank, Saying);
        Assert.True(Game.CanClick("OnClickBankSave"));
    }

    [Fact]
    public void SomeVisitsOpenWithAChatOfTheBanksOwn()
    {
        Launch();
        // Chats come by chance, so up to twenty visits are tried, each on a new day. The first
        // chat decides the test, and only a run without one reaches the failure at the end.
        for (int visit = 0; visit < 20; visit++)
        {
            Enter(eTOWNBUILDING.Bank);
            if (Game.Top is Conversation)
            {
                var cards = DataMgr.Instance._cardData;
                // The chat must have opened a card that belongs to the bank and one of the
                // part-timers.
                Assert.Contains(ConversationCardData.PartTimers, alba => cards.IsOpened(ConversationCardData.GetKeyOfTalk(eTOWNBUILDING.Bank, alba)));
                return;
            }
            Game.Click("OnClickBack");
            NewDay();
        }
        Assert.Fail("No chat in twenty visits.");
    }
}
