using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.RingDefence;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.JewelShop;
using TinCan.Game.TownLife.Data;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.RingDefence;

public sealed class RingDefenceTests : BuildingTest
{
    TownBuilding_JewelShop? shop;

    DefenceOfRing Play => shop!._defenceOfRing;

    DefenceSlotBoard Board => Play._defenceSlotBoard;

    int Level((int, int) slot) => Board.Slot(slot).HoldsRing ? Board.Slot(slot)._ringInfo._currentGemNum : 0;

    [Fact]
    public void AStageIsPlayedFromTheLobbyRingsAreMadeMergedAndSoldAndAWinRaisesTheStageAndPays()
    {
        Launch(cash: 1_000, values: [("RingStageLv", 1)]);
        Open();
        Assert.Equal($"{Loc.Get("DefenceOfRing")} 1Lv", Play._startPopup.Title);
        Assert.Equal("Stage 1Lv", Play.txt_stageLv.Text);
        Assert.Equal("0 / 10", Play.txt_totalRingCnt);
        Assert.Equal(12, Board.Slots.Count(slot => !slot._ringInfo._bLock));

        // Space starts the stage from its board; then it is the make button. Nothing runs before the start.
        Game.Wait(3);
        Assert.Equal(0f, Play._makeRingGage._checkGage);
        Game.Key(Key.Space);
        Assert.Equal(ePLAYSTATE.Playing, Play._currentPlayState);
        Assert.False(Play._startPopup.IsVisible);

        // The gauge makes a ring every two seconds; a press rounds the time up to the next whole second and adds none, so
        // two presses a moment apart make one.
        Game.Wait(2.05);
        Assert.Equal(1, Level((0, 0)));
        Game.Wait(0.3);
        Game.Key(Key.Space);
        Assert.InRange(Play._makeRingGage._checkGage, 1f, 1.02f);
        Assert.Equal(0, Level((0, 1)));
        Game.Key(Key.Space);
        Assert.Equal((1, 1), (Level((0, 0)), Level((0, 1))));
        Assert.InRange(Play._makeRingGage._checkGage, 0f, 0.02f);

        // Two equal rings dragged together make the next; a ring dropped on nothing goes back.
        DragRing((0, 1), (0, 0));
        Assert.Equal((2, 0), (Level((0, 0)), Level((0, 1))));
        var ring = Canvas.ToPixel(Board.Slot((0, 0)).WorldPosition);
        Game.Drag(ring.X, ring.Y, 1200, 360);
        Assert.Equal(2, Level((0, 0)));

        // The first customer walks in five seconds after the start, the next four seconds later.
        Assert.DoesNotContain(Play._spawner.Customers, customer => customer.Active);
        Game.WaitUntil(() => Play._spawner.Customers.Any(customer => customer.Active), 5);
        var first = Play._spawner.Customers.Single(customer => customer.Active);
        Assert.Equal(peopleSpawnerOfJewelShop.Points[peopleSpawnerOfJewelShop.StartPos2], first._targetPos);

        // A ring of the wrong level is refused and goes back; the right one is bought, and the sale counts half a second on.
        int wanted = first._orderNum;
        int wrong = wanted == 1 ? 2 : 1;
        var wrongSlot = Board.Slots.First(slot => slot.HoldsRing && slot._ringInfo._currentGemNum == wrong);
        DragToCustomer(wrongSlot, first);
        Assert.Equal(wrong, wrongSlot._ringInfo._currentGemNum);
        Assert.False(first._bGetRing);
        while (Board.Slots.All(slot => !slot.HoldsRing || slot._ringInfo._currentGemNum != wanted))
        {
            Game.Key(Key.Space);
            if (wanted > 1) MergeAnyPair(wanted);
        }
        DragToCustomer(Board.Slots.First(slot => slot.HoldsRing && slot._ringInfo._currentGemNum == wanted), first);
        Assert.True(first._bGetRing);
        Assert.Equal(0, Play._sellRingCnt);
        Game.Wait(0.5);
        Assert.Equal(1, Play._sellRingCnt);
        Assert.Equal("1 / 10", Play.txt_totalRingCnt);
        Assert.Equal(RingDefenceArt.Ring(wanted), Play.img_ring.Path);

        // The rest of the stage by the player of the tests; the result shows the stage reached, then pays.
        Assert.True(RingSeller.Play(Game, Play));
        var result = Play._succeedPopup;
        double prize = ResultPopup.RewardOf(10, DefenceOfRing.REWARDCOEFFICIENT);
        Assert.True(result.IsVisible);
        Assert.Equal("1Lv -> 2Lv", result.txt_lv.Text);
        Assert.Equal(Loc.Fill("Sell@Ring", "10"), result.txt_score.Text);
        Assert.Equal(ConvertUnit.ConvertCash(prize, true), result.txt_rewarded.Text);
        Assert.Equal(1_000 + prize, DataMgr.Instance.Cash);
        Assert.Equal((2, 1_000 + prize), Game.OnDisk(save => (save.Game.GetInt("RingStageLv"), save.Game.GetDouble("Cash"))));

        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(shop, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.Equal($"{Loc.Get("DefenceOfRing")}\n2Lv", shop!.txt_playBtnName.Text);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(30, false)]
    [InlineData(59, true)]
    public void ThePlayerOfTheTestsWinsEarlyMiddleAndLateStagesWhoseCustomersWantWhatTheirStageSays(int stage, bool helpers)
    {
        Launch(values: [("RingStageLv", stage), (DataMgr.ManaKey, 10)]);
        Open();
        var spawner = Play._spawner;
        int toSell = Math.Min(stage + 9, 30), min = stage <= 5 ? 1 : stage <= 10 ? 2 : 3;
        int max = stage <= 7 ? 3 : stage <= 37 ? 4 : 5, demanding = stage <= 7 ? 2 * stage : stage <= 37 ? stage - 7 : stage - 37;
        Assert.Equal(toSell + 20, spawner._peoples.Count);
        Assert.Equal(stage >= 11 ? toSell + 20 : 0, spawner._couples.Count);
        // Drawn single, couple, single, couple: the first few drawn want the best ring, the rest the lowest or the next.
        var drawn = spawner._peoples.Select((person, i) => (Order: stage >= 11 ? 2 * i : i, person._orderNum))
            .Concat(spawner._couples.Select((couple, i) => (Order: 2 * i + 1, couple._orderNum))).OrderBy(d => d.Order).ToList();
        Assert.All(drawn.Take(demanding), d => Assert.Equal(max, d._orderNum));
        Assert.All(drawn.Skip(demanding), d => Assert.InRange(d._orderNum, min, stage <= 7 ? min : min + 1));
        Assert.NotEqual(Enumerable.Range(0, spawner._spawnedCount), spawner._shuffleIndexs);
        Assert.Equal(Enumerable.Range(0, spawner._spawnedCount), spawner._shuffleIndexs.Order());

        Game.Click("OnClickPlayGame");
        if (helpers)
        {
            RingSeller.BuySkills(Game);
            Assert.Equal(8, DataMgr.Instance.Mana);
            Assert.Equal((MakeRingGage.AUTOGAGE, 1f), (Play._makeRingGage._maxGage, Play._autoSkills._autoMerge._mergeTime));
        }
        int topRing = 0;
        bool won = RingSeller.Play(Game, Play, eachFrame: () =>
            topRing = Math.Max(topRing, Board.Slots.Where(slot => slot.HoldsRing).Select(slot => slot._ringInfo._currentGemNum).DefaultIfEmpty().Max()));

        Assert.True(won);
        Assert.Equal(toSell, Play._sellRingCnt);
        // Neither the player nor the auto merge makes a ring that no customer of the stage wants.
        Assert.Equal(max, topRing);
        Assert.Equal(stage + 1, Game.OnDisk(save => save.Game.GetInt("RingStageLv")));
    }

    [Fact]
    public void TheAutoMergeFliesTheLastOfEachLevelIntoTheOneBeforeAndARingInFlightIsNeverLost()
    {
        Launch(values: [("RingStageLv", 1), (DataMgr.ManaKey, 5), .. Enumerable.Range(0, 3).SelectMany(Unlocked)]);
        Open();
        // The case's full trays by level, lowest first, each in board order.
        Put((0, 0), 3, (0, 1), 1, (0, 2), 3, (0, 3), 2, (1, 0), 1);
        Board.AddFullSlot();
        var groups = new RingGroups().Group(Board._fullSlotList);
        Assert.Equal([1, 2, 3], groups.Select(group => group.GroupKey));
        Assert.Equal([[(0, 1), (1, 0)], [(0, 3)], [(0, 0), (0, 2)]], groups.Select(group => group.sameRings.Select(slot => slot.SlotNum)));
        Board._fullSlotList.Clear();

        Clear();
        Put((0, 0), 1, (0, 1), 1, (0, 2), 1, (1, 0), 1);
        Game.Click("OnClickPlayGame");
        Game.Click("OnClickAutoMerge");
        Assert.Equal(AutoMerge.Type, Game.Find<AutoSkillPopup>()._type);
        Game.Click("OnClickSkillWithMana");
        Assert.Equal(4, DataMgr.Instance.Mana);
        // Bought, it merges at once: (1,0) flies into (0,2), which rises when the ring lands.
        Assert.Equal((0, 1), (Level((1, 0)), Level((0, 2))));
        Assert.True(Board.Slot((0, 2))._bPending);
        // Meanwhile the tray it is bound for is not picked up, and a ring let go on it goes back.
        var pending = Canvas.ToPixel(Board.Slot((0, 2)).WorldPosition);
        Game.App.Input.PointerDown(InputRouter.Mouse, Canvas.FromPixel(pending.X, pending.Y));
        Game.Frames(1);
        Assert.Null(Board._pointerSlot);
        Game.App.Input.PointerUp(InputRouter.Mouse);
        Board._pointerSlot = Board.Slot((0, 1));
        Assert.True(Board.Slot((0, 2)).Drop());
        Assert.Equal((1, 1), (Level((0, 1)), Level((0, 2))));
        Game.WaitUntil(() => !Board.Slot((0, 2))._bPending, 1);
        Assert.Equal(2, Level((0, 2)));
        // One interval later (0.85 s with every tray bought) the next pass flies (0,1) into (0,0).
        var merge = Play._autoSkills._autoMerge;
        Assert.Equal(0.85f, merge._mergeTime);
        Game.WaitUntil(() => Level((0, 1)) == 0, 1.2);
        Game.Wait(0.5);
        Assert.Equal(2, Level((0, 0)));

        // Pass after pass with every flying ring in the air: the merges left without a ring to fly are made at once.
        Clear();
        Game.Click("OnClickActiveAutoMerge");
        Assert.False(merge._bOn);
        Game.Click("OnClickActiveAutoMerge");
        for (int pass = 0; pass < 6; pass++)
        {
            foreach (int level in (int[])[1, 1, 2, 2])
                Board.Slots.First(slot => !slot._ringInfo._bLock && !slot.HoldsRing && !slot._bPending).CreateRing(level);
            Board.AutoMerge();
        }
        Assert.Equal(AutoMerge.COUNT, Board.Slots.Count(slot => slot._bPending));
        // The gauge and the timed passes held, the rings land and the case holds all that was put in.
        InputMgr.Instance._bPlayingGame = false;
        Game.Wait(1);
        Assert.Equal(6 * 6, Worth());
        Assert.DoesNotContain(Board.Slots, slot => slot._bPending);
    }

    [Fact]
    public void TheHelpersAreSoldForAManaOrAnAdForOneAttemptAndTheirSwitchLiesOverTheBuyButton()
    {
        Launch(values: [("RingStageLv", 1), (DataMgr.ManaKey, 1)]);
        Open();
        Game.Click("OnClickPlayGame");
        Game.Click("OnClickAutoMake");
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(Loc.Get("MergeRingSpeedInfo1"), Game.Find<AutoSkillPopup>().Description);
        Game.Click("OnClickSkillWithMana");
        Assert.Equal((0, 1f), (DataMgr.Instance.Mana, Time.Scale));
        Assert.True(InputMgr.Instance._bPlayingGame);
        Assert.Equal(MakeRingGage.AUTOGAGE, Play._makeRingGage._maxGage);
        Assert.False(Game.CanClick("OnClickAutoMake"));
        Assert.Equal("ON", Play._autoSkills._autoMake.txt_acitve.Text);

        // A ring every half second; the switch turns it off, for nothing, and the time filled carries over.
        Game.Wait(0.55);
        Assert.Equal(1, Level((0, 0)));
        Game.Click("OnClickActiveAutoMake");
        Assert.Equal((MakeRingGage.MAXGAGE, "<color=black>OFF</color>"), (Play._makeRingGage._maxGage, Play._autoSkills._autoMake.txt_acitve.Text));
        Game.Click("OnClickActiveAutoMake");
        Assert.Equal(MakeRingGage.AUTOGAGE, Play._makeRingGage._maxGage);

        // With no mana left the merge is offered for an ad break.
        Game.Click("OnClickAutoMerge");
        Game.Click("OnClickSkillWithMana");
        Assert.IsType<ConfirmPopup>(Game.Top);
        Game.Key(Key.Escape);
        Game.Click("OnClickSkillWithAds");
        Game.WatchAd();
        Assert.True(Play._autoSkills._autoMerge._bOn);
        Assert.Same(Play, Game.Top);
        Assert.True(InputMgr.Instance._bPlayingGame);
    }

    [Fact]
    public void UnservedCustomersTakeTheHeartsAndARetryForAManaStartsTheSameStageAfreshWithTheTraysBought()
    {
        Launch(values: [("RingStageLv", 1), (DataMgr.ManaKey, 30)]);
        Open();
        Game.Click("OnClickPlayGame");
        Assert.Equal(3, Play._gageOfGoldStore._hp);
        // A tray of the right-hand columns, for 2 mana; the case waits while the window is open.
        Game.Click("OnClickAddSlot0-4");
        var buy = Game.Find<BuyRingSlotPopup>();
        Assert.Equal((2, 0f), (buy._manaCost, Time.Scale));
        Game.Click("BuyGemSlotWithMana");
        Assert.Equal((28, 1f), (DataMgr.Instance.Mana, Time.Scale));
        Assert.True(InputMgr.Instance._bPlayingGame);
        Assert.False(Board.Slot((0, 4))._ringInfo._bLock);
        Assert.False(Game.OnDisk(save => save.Game.GetBool("R0-4bLock")));
        Game.Click("OnClickAddSlot0-5");
        Assert.Equal(4, Game.Find<BuyRingSlotPopup>()._manaCost);
        Game.Key(Key.Escape);
        Game.Click("OnClickAutoMake");
        Game.Click("OnClickSkillWithMana");

        // Nobody is served: each walker out takes a heart, and the third ends the attempt.
        Game.WaitUntil(() => Play._gageOfGoldStore._hp == 2, 40);
        Assert.False(Play._gageOfGoldStore._hearts[2].Active);
        Game.WaitUntil(() => Play._currentPlayState == ePLAYSTATE.Over, 20);
        Assert.True(Play._failPopup.IsVisible);
        Assert.Equal(0, Play._gageOfGoldStore._hp);
        Assert.False(InputMgr.Instance._bPlayingGame);
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("RingStageLv")));

        Game.Wait(ResultPopup.ReplayDelay + 0.1);
        Game.Click("OnClickReplayWithMana");
        Assert.Equal(26, DataMgr.Instance.Mana);
        Assert.True(Play._startPopup.IsVisible);
        Assert.Equal(ePLAYSTATE.Ready, Play._currentPlayState);
        Assert.Equal(13, Board.Slots.Count(slot => !slot._ringInfo._bLock));
        Assert.DoesNotContain(Board.Slots, slot => slot.HoldsRing);
        Assert.Equal((3, 0), (Play._gageOfGoldStore._hp, Play._sellRingCnt));
        Assert.False(Play._autoSkills._autoMake._bOn);
        Assert.Equal(MakeRingGage.MAXGAGE, Play._makeRingGage._maxGage);
        Assert.True(Game.CanClick("OnClickAutoMake") is false);
    }

    [Fact]
    public void TheGuideClosedBeforeTheStartLeavesTheGameWaitingAndItsPagesTurnBothWays()
    {
        Launch(values: [("RingStageLv", 1)]);
        Open();
        Game.Click("OnClickGameGuide");
        var guide = Game.Find<GameGuideOfDRPopup>();
        Assert.Equal(1, guide.CurrentPage);
        Game.ClickThrough("OnClickGuide1Next", "OnClickGuide2Next");
        Assert.Equal(3, guide.CurrentPage);
        Game.ClickThrough("OnClickGuide3Before", "OnClickGuide2Before");
        Assert.Equal(1, guide.CurrentPage);
        Game.Key(Key.Escape);
        Assert.False(InputMgr.Instance._bPlayingGame);
        Assert.Equal(ePLAYSTATE.Ready, Play._currentPlayState);
        Game.Wait(3);
        Assert.Equal(0f, Play._makeRingGage._checkGage);
        Assert.True(Play._startPopup.IsVisible);

        // The guide held the clock as it opened; once the stage starts, the clock runs again.
        Game.Key(Key.Space);
        Assert.Equal(ePLAYSTATE.Playing, Play._currentPlayState);
        Game.Wait(2.05);
        Assert.True(Board.Slot((0, 0)).HoldsRing);
    }

    [Theory]
    [InlineData(9, 2)]
    [InlineData(8, 4)]
    [InlineData(5, 10)]
    [InlineData(2, 16)]
    [InlineData(1, 18)]
    public void EachTrayCostsTwoManaMoreThanTheLast(int locked, int mana) => Assert.Equal(mana, BuyRingSlotPopup.PriceOf(locked));

    void Open()
    {
        shop = (TownBuilding_JewelShop)Enter(eTOWNBUILDING.JewelShop);
        SkipAnyTalk();
        Game.Click("PlayDefenceOfRing");
        Assert.Same(Play, Game.Top);
        Game.Wait(MiniGameOverlay.DeafSeconds + 0.1);
    }

    // The saved locks of a row's three trays for sale, bought.
    static IEnumerable<(string, object)> Unlocked(int row) => [.. Enumerable.Range(4, 3).Select(c => ($"R{row}-{c}bLock", (object)false))];

    // Rings of the given levels put straight into trays, as a setting for the auto merge.
    void Put(params object[] trays)
    {
        for (int i = 0; i < trays.Length; i += 2) Board.Slot(((int, int))trays[i]).CreateRing((int)trays[i + 1]);
    }

    void Clear()
    {
        foreach (var slot in Board.Slots.Where(slot => slot.HoldsRing)) slot.MakeEmpty();
    }

    // What the case holds, in level-1 rings.
    int Worth() => Board.Slots.Where(slot => slot.HoldsRing).Sum(slot => 1 << (slot._ringInfo._currentGemNum - 1));

    void DragRing((int, int) from, (int, int) to)
    {
        var (a, b) = (Canvas.ToPixel(Board.Slot(from).WorldPosition), Canvas.ToPixel(Board.Slot(to).WorldPosition));
        Game.Drag(a.X, a.Y, b.X, b.Y);
    }

    // Drops where the customer will be when the drag ends, half a second of walking on.
    void DragToCustomer(RingSlot slot, CustomerOfJewelShop customer)
    {
        var from = Canvas.ToPixel(slot.WorldPosition);
        var ahead = Motion.MoveTowards(customer.Position, customer._targetPos, customer._speed * 25 / 60f);
        var to = Canvas.ToPixel(ahead + new Vector2(0, customer.Height / 2));
        Game.Drag(from.X, from.Y, to.X, to.Y);
    }

    void MergeAnyPair(int below)
    {
        for (int level = 1; level < below; level++)
        {
            var pair = Board.Slots.Where(slot => slot.HoldsRing && slot._ringInfo._currentGemNum == level).Take(2).ToList();
            if (pair.Count < 2) continue;
            DragRing(pair[1].SlotNum, pair[0].SlotNum);
            return;
        }
    }
}
