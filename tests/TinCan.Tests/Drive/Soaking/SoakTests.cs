/*
 * Checks the tools that play the game at length and look for faults: the random monkey and its
 * rounds, the shoppers with their audits, the way home, the invariants and the survey of windows.
 * One test runs the soak command as a child process and reads its report; the others drive a game
 * within the test process. They mostly bring a prepared save or a gallery screen to a known state,
 * then compare what the tool says with what was set up. Where a tool should complain, the test
 * breaks one thing on purpose.
 */
using System.Diagnostics;
using TinCan.Drive.Screens;
using TinCan.Drive.Soaking;
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.ChainStore.Result;
using TinCan.Game.Core.Ads;
using TinCan.Game.Core.Offline;
using TinCan.Game.Core.Promotion;
using TinCan.Game.Look;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.Progress.Christmas.Visitors;
using TinCan.Game.Progress.Shopping;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Fortune;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Drive.Soaking;

public sealed class SoakTests
{
    // In a process of its own, since the other tests share this one's heap.
    [Fact]
    public async Task AShortSoakFindsNothing()
    {
        // The first argument is the assembly that dotnet runs; the rest are the soak's own.
        string[] arguments =
            [typeof(Driver).Assembly.Location, .. "soak --inputs 10000 --kills 4 --hours 0.05 --changes 6".Split()];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var soak = Process.Start(start)!;
        // Both streams are drained at once and before the wait for the exit, since a child that
        // fills a pipe nobody reads would block and never end.
        string[] written = await Task.WhenAll(soak.StandardOutput.ReadToEndAsync(), soak.StandardError.ReadToEndAsync());
        await soak.WaitForExitAsync();

        Assert.True(soak.ExitCode == 0, string.Concat(written));
        // Line ends become semicolons so that one pattern covers the whole report. The count of
        // screens and the heap growth vary from run to run and are left open.
        Assert.Matches(
            "^inputs 10000;screens_reached [0-9]+ of [0-9]+;screens_only_by_call 0;exceptions 0;stuck 0;kills 4;torn_saves 0;heap_growth_mb ",
            written[0].ReplaceLineEndings(";"));
    }

    [Fact]
    public void TheSameSeedGivesTheSameInputsAndTheSameGame()
    {
        // Play runs twice from the same save and the same seed, 7, so any difference comes from
        // chance outside the seed.
        Assert.Equal(Play(), Play());

        static List<string> Play()
        {
            using var game = Driver.Launched(PreparedSaves.Late);
            var monkey = new Monkey(game, new(7));
            // The sequence is lazy, so IsRunning is asked before each act, and a monkey that ends
            // the game ends the list early. Cash is read after the act, which puts its effect
            // beside its name.
            return [.. Enumerable.Range(0, 400).TakeWhile(_ => game.IsRunning)
                .Select(_ => $"{monkey.Act()} {DataMgr.Existing?.Cash}")];
        }
    }

    /// <summary>
    /// The rows are an untouched save, a coffee level raised without payment, 2 mana gone with
    /// nothing bought, and a receipt of 1,000 that the save does not bear out.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, null)]
    [InlineData(2, 0, 0, "payments are off")]
    [InlineData(1, 2, 0, "payments are off")]
    [InlineData(1, 0, 1_000, "was lost")]
    public void TheAuditNoticesATornSave(int coffeeLevel, int manaGone, int lastReceipt, string? complaint)
    {
        using var game = new Driver();
        game.Prepare(save =>
        {
            Shopper.Save(save);
            save.Game.SetInt("CoffeeLv", coffeeLevel);
            save.Game.SetInt(DataMgr.ManaKey, save.Game.GetInt(DataMgr.ManaKey) - manaGone);
        });

        // No launch is needed: the audit works from the data folder, and null means that it found
        // nothing wrong.
        string? found = Shopper.Audit(game.DataFolder, lastReceipt);
        if (complaint is null) Assert.Null(found);
        else Assert.Contains(complaint, found);
    }

    // Seed 1 spends in the cavern, seed 3 on the battle's team; here the shopper is stopped instead of killed.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheTownShopperRaisesLevelsForManaAndTheAuditFindsThemPaidFor(int seed)
    {
        using var owner = new Driver();
        owner.Prepare(TownShopper.Save);
        var receipts = new Receipts();
        // Receipts throws from within WriteLine at the eighth receipt, and that exception ends the
        // run.
        Assert.Throws<OperationCanceledException>(() => TownShopper.Run(owner.DataFolder, seed, receipts));

        // The last receipt must be above the second, or the shopper bought nothing in between and
        // the audit below would prove little.
        Assert.True(receipts.Written[^1] > receipts.Written[1], string.Join(", ", receipts.Written));
        Assert.Null(TownShopper.Audit(owner.DataFolder, seed, receipts.Written[^1]));
        // One mana too many is enough to upset the balance, so the audit notices unspent mana as
        // well as goods not paid for.
        owner.Prepare(save => save.Game.SetInt(DataMgr.ManaKey, save.Game.GetInt(DataMgr.ManaKey) + 1));
        Assert.Contains("payments are off", TownShopper.Audit(owner.DataFolder, seed, receipts.Written[^1]));
    }

    // The audit takes every won that went for goods; a street that earned anything would look like goods not paid for.
    [Fact]
    public void TheShoppersStreetEarnsNothing()
    {
        using var game = Driver.Launched(Shopper.Save);
        Shopper.EnterQuietStreet(game);
        double cash = DataMgr.Instance.Cash;
        game.Wait(180);
        Assert.Equal(cash, DataMgr.Instance.Cash);
    }

    // The back key pauses a game in play, and again closes the pause, so only giving up leaves.
    [Theory]
    [InlineData("wheel-play")]
    [InlineData("chain-store-battle")]
    public void TheWayHomeGivesUpAGameInPlay(string screen)
    {
        var shown = Gallery.Screens.Single(candidate => candidate.Name == screen);
        using var game = shown.Launch("en");
        shown.Reach(game);
        Assert.True(WayHome.Find(game));
    }

    [Fact]
    public void ABackKeyLeftBlockedBreaksAnInvariantAndTheWayHome()
    {
        using var game = Driver.Launched(PreparedSaves.Middle);
        game.EnterDistrict();
        game.Click("OpenStoreContainer");
        // The way home is there before the block is set, so the failure below can come only from
        // the block.
        Assert.True(WayHome.Find(game));

        InputMgr.Instance._bDontInputEvent = true;
        // Even with an empty list of screens the block is reported, as it belongs to the game's
        // state and not to a window.
        Assert.Contains("back key", Invariants.Broken([]));
        Assert.False(WayHome.Find(game));
    }

    // The first random input may well close what the way there opened.
    [Theory]
    [InlineData("town-fortune-reading", typeof(TarotCardPopup))]
    [InlineData("martial-passed", typeof(MartialTestResultPopup))]
    [InlineData("promotion-new-game", typeof(NewGamePopup))]
    public void ALedRoundCountsTheScreenItWasLedToBeforeItsFirstInput(string screen, Type shown)
    {
        var round = new MonkeyRound(1, Gallery.Screens.Single(candidate => candidate.Name == screen));
        // With no inputs to play, the window can be among the round's screens only if the lead
        // itself was counted.
        round.Play(0);
        Assert.Contains(shown, round.Screens);
        Assert.Empty(round.Faults);
    }

    // Each way of play leaves its window on top, as play left it, and a round led by it counts that window.
    [Theory]
    [InlineData("played-start-event", typeof(StartEventPopup))]
    [InlineData("played-offline-doubled", typeof(NonConnectionResultPopup))]
    [InlineData("played-christmas-present", typeof(GetDecorationPopup))]
    [InlineData("played-mission-clear", typeof(MissionClearPopup))]
    [InlineData("played-certificate", typeof(HealthCirtificatePopup))]
    [InlineData("played-stat-change", typeof(StatPopup))]
    [InlineData("played-reinforce-ad", typeof(ResultReinforceWithAdsPopup))]
    [InlineData("played-battle-end", typeof(ChainStoreResultUI))]
    [InlineData("played-campaign-end", typeof(CampaignEndPopup))]
    public void AWayOfPlayLeadsToItsWindow(string name, Type window)
    {
        var lead = PlayedLeads.All.Single(candidate => candidate.Screen.Name == name);
        // The lead is first walked by hand, to see that its window ends on top with no invariant
        // broken; this game is disposed before the round starts from the same lead.
        using (var game = lead.Screen.Launch(lead.Language ?? "en"))
        {
            lead.Screen.Reach(game);
            game.Settle();
            Assert.True(game.Top?.GetType() == window, $"{game.Top} is on top");
            Assert.Null(Invariants.Broken([.. Invariants.Screens(game.All<Node>())]));
        }
        var round = new MonkeyRound(1, lead.Screen, lead.Language);
        round.Play(0);
        Assert.Contains(window, round.Screens);
        Assert.Empty(round.Faults);
    }

    // Play reaches a window by input and the clock, in frames; a window that the gallery opens between frames, by a call,
    // leads no round unless nothing in the game opens it, and one that only calls reach is named.
    [Fact]
    public void TheSurveyTellsTheWindowsThatOnlyACallOpens()
    {
        // Shop is opened by a call in the first picture but by a click in the last, so the last
        // leads to it. DefaultPopup appears twice, each time by a call, and gets no lead.
        // ShowAdsCheckPopup also comes from a call, yet keeps its picture as lead and is not named
        // in OnlyByCall.
        Screen[] pictures =
        [
            new("shop-by-call", PreparedSaves.PastTutorial, _ => UIMgr.Instance._mainMenu.OpenShop()),
            new("message", PreparedSaves.PastTutorial, _ => Popups.Instance.ShowNotOpenYet()),
            new("ad-prompt", PreparedSaves.PastTutorial, _ => Popups.Instance.OpenShowAdsCheckPopup(() => { }, Icons.Mana, "")),
            // What a call showed is gone with the game that it was shown in.
            new("relaunched", PreparedSaves.PastTutorial, game =>
            {
                Popups.Instance.ShowNotOpenYet();
                game.Relaunch();
                game.Click("OpenShop");
            }),
        ];
        var map = GalleryMap.Survey([], pictures, new() { MaxDegreeOfParallelism = 4 });

        string? Lead<T>() => map.Leads[typeof(T)]?.Screen.Name;
        Assert.Equal("relaunched", Lead<Shop>());
        Assert.Null(Lead<DefaultPopup>());
        Assert.Equal("ad-prompt", Lead<ShowAdsCheckPopup>());
        Assert.Equal([typeof(DefaultPopup)], map.OnlyByCall);
    }

    [Fact]
    public void AnAdThatIsNotReadyKeepsThePlayerWaitingUntilTheNetworkAnswers()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, configure: platform => platform with { Ads = new FickleAds(1) });
        game.ClickThrough("OpenShop", "GetManaWithAds");
        Assert.Single(game.All<LoadingAds>());

        // At most 40 waits of 0.5 are made, 20 in all, so a network that stays silent fails the
        // test instead of hanging it. The invariants are checked on each pass, since waiting for
        // an ad must not count as being stuck.
        for (int steps = 0; RewardedAdsMgr.Instance.IsWaitingForLoad; steps++)
        {
            Assert.True(steps < 40, "The network never answered.");
            Assert.Null(Invariants.Broken([.. Invariants.Screens(game.All<Node>())]));
            game.Wait(0.5);
        }
        Assert.Empty(game.All<LoadingAds>());
        Assert.Null(Invariants.Broken([.. Invariants.Screens(game.All<Node>())]));
    }

    /// <summary>Takes a shopper's receipts, and stops it after a few.</summary>
    sealed class Receipts : TextWriter
    {
        const int Most = 8;

        public List<int> Written { get; } = [];

        /// <summary>
        /// TextWriter leaves this property abstract, so it has to be given although no text is
        /// encoded.
        /// </summary>
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void WriteLine(int value)
        {
            // The receipt is kept before the throw, so the eighth is in the list when the test
            // reads its last entry.
            Written.Add(value);
            if (Written.Count == Most) throw new OperationCanceledException();
        }
    }
}
