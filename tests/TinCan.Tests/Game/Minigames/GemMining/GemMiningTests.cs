/*
 * Plays the cavern's gem mining through its screens and checks what reaches the save. Strikes fill
 * the pick's gauge, a full gauge throws a gem towards a free bag slot, and gems dragged onto each
 * other merge or, from level 10, offer a ring. Tests store gems with Gem, open the game with Mine
 * and move gems with DragGem; they then read Bag for what is on screen and Record for the data.
 * Slots are named by row and column, and the saved list holds them at row * 4 + column. While a
 * window is up, _bPopupOn holds the mining.
 */
using TinCan.Game.Minigames.GemMining;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Cavern;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.GemMining;

public sealed class GemMiningTests : BuildingTest
{
    /// <summary>
    /// Set by Mine. After a relaunch it still refers to the building of the earlier run, so tests
    /// go on with Record from there.
    /// </summary>
    TownBuilding_Cavern? cavern;

    PickGems Play => cavern!._pickGems;

    BagOfGems Bag => Play._bagOfGems;

    /// <summary>
    /// Looked up through the singleton on each use, so after a relaunch it gives the newly loaded
    /// data.
    /// </summary>
    static CavernData Record => DataMgr.Instance._townData._cavernData;

    /// <summary>
    /// One long visit, in which each step uses what the step before left: the two nines become the
    /// ten that is then joined with the stored ten, and the ring from those is the one that is
    /// sold.
    /// </summary>
    [Fact]
    public void StrikesMineGemsIntoTheBagWhereTheyMergeAndTwoTensMakeARingThatClearsTheTowerAndSellsForMana()
    {
        Launch(values: [("PickLv", 20), (DataMgr.ManaKey, 5), ("PPY38-M", 1),
            .. Gem(1, 0, 9), .. Gem(1, 1, 9), .. Gem(2, 0, 10)]);
        Mine();
        // PickLv 20 needs five strikes for a gem, the smallest number there is, which keeps the
        // test short.
        Assert.Equal(5, Play._gageOfPick._pickClickMax);

        // Five strikes, by clicks and Space, throw a gem into the first free slot, which is taken and saved at the throw.
        Game.Click("ClickHalfPickArea", 2);
        // Two clicks and two presses count alike and make 4 of 5; the click after them fills the
        // gauge, which starts again at 0.
        Game.Key(Key.Space, 2);
        Assert.Equal(4, Play._gageOfPick._gage);
        Game.Click("ClickHalfPickArea");
        Assert.Equal(0, Play._gageOfPick._gage);
        // The key is the row and column of the slot the gem is flying to. The slot counts as taken
        // from the throw on, though its picture appears at the landing.
        Assert.Equal(["0_0"], Play._spawnerOfGems._destSlotdic.Keys);
        Assert.False(Bag.Slot((0, 0)).IsGemShown);
        Assert.False(Game.OnDisk(save => save.Game.GetBool("Gem0-0bEmpty")));
        // It lands on the floor, rests there, and glides into the bag.
        Game.WaitUntil(() => Bag.Slot((0, 0)).IsGemShown, 5);
        Assert.Empty(Play._spawnerOfGems._destSlotdic);
        Game.Key(Key.Space, 5);
        Game.WaitUntil(() => Bag.Slot((0, 1)).IsGemShown, 5);

        // Level 1 on level 1 makes a 2 and frees a slot; 9 on 9 makes a 10.
        DragGem((0, 1), (0, 0));
        // The merged gem stays where it was dropped, and the slot it was dragged from becomes
        // empty.
        Assert.Equal((2, true), (Bag.Slot((0, 0))._gemInfo._currentGemNum, Bag.Slot((0, 1))._bEmpty));
        DragGem((1, 0), (1, 1));
        Assert.Equal(10, Bag.Slot((1, 1))._gemInfo._currentGemNum);

        // 10 on 10 asks; the ring takes both gems, and its window's closing clears the tower's mission.
        DragGem((2, 0), (1, 1));
        var choice = Assert.IsType<MakeAbsolutRingPopup>(Game.Top);
        Assert.True(Play._bPopupOn);
        Game.Click("OnClickMakeAbsoluteRing");
        Assert.IsType<GetAbsoluteRingPopup>(Game.Top);
        Assert.False(choice.IsVisible);
        // The first number is the rings in hand, the second the rings made so far. The sale below
        // lowers the first to 0 and leaves the second at 1.
        Assert.Equal((1, 1), (Record.AbsoluteRingCnt, Record.MadeAbsoluteRingCnt));
        Assert.True(Bag.Slot((1, 1))._bEmpty && Bag.Slot((2, 0))._bEmpty);
        Assert.Equal($"{Loc.Get("AbsoluteRing")} 1", Play.txt_absoluteRingCnt.Text);
        Game.Click("OnClickOk");
        var clear = Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Contains(Loc.Get("PPY38"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("PPY38-M")));
        Assert.False(Play._bPopupOn);

        // Sold for three mana; a second sale finds none.
        Game.Click("OnClickSellRing");
        Game.Click("OnClickSellAbsoluteRing");
        // Mana goes from 5 to 8, three for the one ring.
        Assert.Equal((0, 1, 8), (Record.AbsoluteRingCnt, Record.MadeAbsoluteRingCnt, DataMgr.Instance.Mana));
        Assert.True(Game.Sees(Loc.Fill("Get@Mana", "3")));
        Game.Click("OnClickOk");
        Game.Click("OnClickSellAbsoluteRing");
        Assert.True(Game.Sees(Loc.Get("DontHaveRing")));
        Assert.Equal(8, DataMgr.Instance.Mana);
        Game.Click("OnClickOk");
        // The first click closed the notice about having no ring; this closes the selling window
        // beneath it.
        Game.Key(Key.Escape);
        Assert.False(Play._bPopupOn);

        // Leaving saves the bag, grants the visit's stats and brings the lobby back with the new counts.
        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(cavern, Game.Top);
        Assert.Equal($"{Loc.Get("AbsoluteRing")} 0", cavern!.txt_absoluteRingCnt.Text);
        Assert.False(cavern._mission38.IsVisible);
    }

    /// <summary>
    /// The ring empties both slots, so the gem thrown by the next five strikes heads for (0, 0).
    /// The crash comes while it is still in flight, and the loaded save has it there as a level 1
    /// gem.
    /// </summary>
    [Fact]
    public void AGemInTheAirIsInTheBagAfterACrashAndARingMadeIsKept()
    {
        Launch(values: [("PickLv", 20), .. Gem(0, 0, 10), .. Gem(0, 1, 10)]);
        Mine();
        DragGem((0, 1), (0, 0));
        Game.Click("OnClickMakeAbsoluteRing");
        Game.Click("OnClickOk");
        Game.Key(Key.Space, 5);
        Assert.NotEmpty(Play._spawnerOfGems._destSlotdic);
        Game.CrashAndRelaunch();
        Assert.Equal((1, 1), (Record.AbsoluteRingCnt, Record.MadeAbsoluteRingCnt));
        var slot = Record._gemSlotDatas[0];
        Assert.Equal((false, 1), (slot.bEmpty, slot.currentGemNum));
        Assert.True(Record._gemSlotDatas[1].bEmpty);
    }

    /// <summary>
    /// No strike is made here, so nothing but the merges and the move themselves can have caused
    /// the save. The eight made in (1, 0) is moved on to (3, 2), which is index 3 * 4 + 2 = 14.
    /// </summary>
    [Fact]
    public void MergesAndMovesBetweenThrowsOutlastACrash()
    {
        Launch(values: [.. Gem(0, 0, 3), .. Gem(0, 1, 3), .. Gem(1, 0, 7), .. Gem(1, 1, 7)]);
        Mine();
        DragGem((0, 1), (0, 0));
        DragGem((1, 1), (1, 0));
        DragGem((1, 0), (3, 2));
        Game.CrashAndRelaunch();
        var cells = Record._gemSlotDatas;
        Assert.Equal((false, 4, true), (cells[0].bEmpty, cells[0].currentGemNum, cells[1].bEmpty));
        Assert.Equal((true, true, false, 8), (cells[4].bEmpty, cells[5].bEmpty, cells[14].bEmpty, cells[14].currentGemNum));
    }

    [Fact]
    public void ClosingTheWindowInMidPlayWritesTheBag()
    {
        Launch(values: [.. Gem(0, 0, 3)]);
        Mine();
        DragGem((0, 0), (2, 2));
        // An ordinary close, unlike the crash in the tests above. Slot (2, 2) is index 2 * 4 + 2 =
        // 10.
        Game.Relaunch();
        Assert.Equal((true, false), (Record._gemSlotDatas[0].bEmpty, Record._gemSlotDatas[10].bEmpty));
    }

    [Fact]
    public void AFullBagStopsTheStrikesUntilASlotIsFreedAndADropThatFreesNothingKeepsItStopped()
    {
        // Fills the twelve open slots, columns 0 to 2 of four rows; the fourth column is locked.
        // Levels run 1 to 5 over and over, so (0, 0) and (1, 2) both hold a 1 and (0, 2) holds a
        // 3. The last slot gets a 4 instead of a 2.
        Launch(values: [("PickLv", 20), .. Enumerable.Range(0, 12).SelectMany(i => Gem(i / 3, i % 3, i == 11 ? 4 : i % 5 + 1))]);
        Mine();
        Assert.True(Bag._bFull);
        Game.Key(Key.Space, 6);
        // Six strikes would have filled a gauge of five and thrown a gem; with the bag full none
        // of them counts.
        Assert.Equal(0, Play._gageOfPick._gage);

        // Folded, the whole rock is struck and the notice shows; the half area is gone.
        Game.Click("OnClickBag");
        Assert.True(Play._clickPickArea.txt_bagMax.IsVisible);
        Assert.False(Game.CanClick("ClickHalfPickArea"));
        // Unfolds the bag again, since the drags below need its slots on screen.
        Game.Click("OnClickBag");

        // A gem dropped on itself, or on a gem of another level, frees nothing.
        DragGem((0, 0), (0, 0));
        DragGem((0, 0), (0, 2));
        Assert.True(Bag._bFull);
        Game.Key(Key.Space, 3);
        Assert.Equal(0, Play._gageOfPick._gage);

        // Two level-1 gems merged free a slot, and the strikes count again.
        DragGem((0, 0), (1, 2));
        Assert.False(Bag._bFull);
        Game.Key(Key.Space, 3);
        // Three stays short of the five needed for a throw, so the count can be read directly from
        // the gauge.
        Assert.Equal(3, Play._gageOfPick._gage);
    }

    [Fact]
    public void EveryCavernWindowLetsTheMiningGoOnHoweverItCloses()
    {
        Launch(values: [(DataMgr.ManaKey, 30), .. Gem(0, 0, 10), .. Gem(0, 1, 10)]);
        Mine();
        // The name of the window's button is passed as the message, so a failure tells which
        // window left the mining held.
        foreach (string open in (string[])["OnClickPickUpgrade", "OnClickRingGuide", "OnClickSellRing", "OnClickAddSlot0-3", "OnClickGetLv5Gem"])
        {
            Game.Click(open);
            Assert.True(Play._bPopupOn, open);
            Game.Key(Key.Escape);
            Assert.False(Play._bPopupOn, open);
        }

        // Buying a slot closes its window and mining goes on; the prices rise 2, 4, 6, 8 in any order of buying.
        int mana = 30;
        // The rows are bought out of order to show that the price follows the number already
        // bought, not the row. Together they cost 20 of the 30 mana.
        foreach (var (row, price) in (ReadOnlySpan<(int, int)>)[(2, 2), (0, 4), (3, 6), (1, 8)])
        {
            Game.Click($"OnClickAddSlot{row}-3");
            Game.Click("BuyGemSlotWithMana");
            // The expected value is lowered by the price inside the assertion, so mana carries
            // over to the next round.
            Assert.Equal(mana -= price, DataMgr.Instance.Mana);
            Assert.False(Play._bPopupOn);
            Assert.False(Record._gemSlotDatas[row * 4 + 3].bLock);
        }

        // A choice is taken once: the window closes before it acts, so a second press cannot make another ring.
        DragGem((0, 1), (0, 0));
        var choice = Game.Find<MakeAbsolutRingPopup>();
        // Called directly, because after the first choice the window is closed and a second click
        // could not reach it.
        choice.OnClickMakeAbsoluteRing();
        choice.OnClickMakeAbsoluteRing();
        Assert.Equal(1, Record.MadeAbsoluteRingCnt);
        Game.Key(Key.Escape);
        Assert.False(Play._bPopupOn);
    }

    /// <summary>
    /// Three pairs are stored so that each way out of the ring window has its own: the first tens
    /// are put back and then merged on, the fifteens are kept, and the tens of the third row are
    /// left for the guide.
    /// </summary>
    [Fact]
    public void RingChoicesMergeOnKeepOrPutBackAndTheGuideMakesRingsFromTheLastPairFound()
    {
        Launch(values: [.. Gem(0, 0, 10), .. Gem(0, 1, 10), .. Gem(1, 0, 15), .. Gem(1, 1, 15), .. Gem(2, 0, 10), .. Gem(2, 2, 10)]);
        Mine();
        // Closed without a choice, the dragged gem goes back and both stay.
        DragGem((0, 1), (0, 0));
        Game.Key(Key.Escape);
        Assert.True(Bag.Slot((0, 1)).IsGemShown && Bag.Slot((0, 0)).IsGemShown);
        // No slot may stay marked as being dragged once the window is gone, or the next drag would
        // start from a wrong state.
        Assert.Null(Bag._currentSlot);
        // Merged on instead: one gem of 11.
        DragGem((0, 1), (0, 0));
        Game.Click("MergeNextGem");
        Assert.Equal((11, true), (Bag.Slot((0, 0))._gemInfo._currentGemNum, Bag.Slot((0, 1))._bEmpty));
        // Two fifteens kept.
        DragGem((1, 1), (1, 0));
        Game.Click("OnClickClose");
        Assert.True(Bag.Slot((1, 1)).IsGemShown && Bag.Slot((1, 0)).IsGemShown);
        Assert.Equal(0, Record.MadeAdvancedRingCnt);

        // The guide's ring window comes over the guide, and mining waits until the guide is closed too.
        Game.Click("OnClickRingGuide");
        // After the merge to 11 the tens in (2, 0) and (2, 2) are the one pair of that level left,
        // so the guide must take those.
        Game.Click("OnClickMakeAbsoluteRing");
        Assert.True(Bag.Slot((2, 0)).IsGemShown is false && Bag.Slot((2, 2))._bEmpty);
        Game.Click("OnClickOk");
        Assert.IsType<MakeRingGuidePopup>(Game.Top);
        Assert.True(Play._bPopupOn);
        Game.Click("OnClickMakeAbsoluteRing");
        // With the tens used up, a second try reports the lack and leaves the count of rings at 1.
        Assert.True(Game.Sees(Loc.Get("LackGem")));
        Game.Click("OnClickOk");
        // The fifteens kept earlier now make the advanced ring.
        Game.Click("OnClickMakeAdvancedRing");
        Game.Click("OnClickOk");
        Game.Key(Key.Escape);
        Assert.False(Play._bPopupOn);
        Assert.Equal((1, 1), (Record.MadeAbsoluteRingCnt, Record.MadeAdvancedRingCnt));
    }

    /// <summary>
    /// Either kind of ring clears the tower's mission: here no absolute ring is made, and PPY38-M
    /// still goes from 1 to 2.
    /// </summary>
    [Fact]
    public void AnAdvancedRingClearsTheTowerToo()
    {
        Launch(values: [("PPY38-M", 1), .. Gem(3, 0, 15), .. Gem(3, 1, 15)]);
        Mine();
        DragGem((3, 1), (3, 0));
        Game.Click("OnClickMakeAdvancedRing");
        Game.Click("OnClickOk");
        Assert.Contains(Loc.Get("PPY38"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Game.Click("OnClickOk");
        Assert.Equal((2, 1, 0), (Game.OnDisk(save => save.Game.GetInt("PPY38-M")), Record.AdvancedRingCnt, Record.MadeAbsoluteRingCnt));
        Assert.False(Play._bPopupOn);
    }

    [Fact]
    public void TheGuideTakesTheTwoGemsFoundLastInTheFirstRowThatHoldsAPair()
    {
        // Row 0 holds tens in columns 0, 2 and 3, the last of them in a slot unlocked for the
        // test. The guide takes columns 2 and 3 and leaves column 0, and the single ten in row 1
        // is not touched.
        Launch(values: [.. Gem(0, 0, 10), .. Gem(0, 2, 10), ("Gem0-3bLock", false), .. Gem(0, 3, 10), .. Gem(1, 1, 10)]);
        Mine();
        Game.Click("OnClickRingGuide");
        Game.Click("OnClickMakeAbsoluteRing");
        Assert.Equal((false, true, true, false),
            (Bag.Slot((0, 0))._bEmpty, Bag.Slot((0, 2))._bEmpty, Bag.Slot((0, 3))._bEmpty, Bag.Slot((1, 1))._bEmpty));
    }

    /// <summary>
    /// The five strikes send a level 1 gem to (0, 1). Dropping the 6 there before it lands swaps
    /// the two: the 6 takes (0, 1), and the 1 is shown at once in (0, 0), the slot the drag came
    /// from.
    /// </summary>
    [Fact]
    public void AGemDroppedOnASlotWithAGemOnItsWayTakesItAndTheFlyingGemLandsInItsPlace()
    {
        Launch(values: [("PickLv", 20), .. Gem(0, 0, 6)]);
        Mine();
        Game.Key(Key.Space, 5);
        Assert.Equal(["0_1"], Play._spawnerOfGems._destSlotdic.Keys);
        DragGem((0, 0), (0, 1));
        Assert.Empty(Play._spawnerOfGems._destSlotdic);
        Assert.Equal((1, 6), (Bag.Slot((0, 0))._gemInfo._currentGemNum, Bag.Slot((0, 1))._gemInfo._currentGemNum));
        Assert.True(Bag.Slot((0, 0)).IsGemShown && Bag.Slot((0, 1)).IsGemShown);
        // The flying picture must be gone as well, or the same gem would be seen both in the air
        // and in the bag.
        Assert.DoesNotContain(Play._spawnerOfGems._gems, gem => gem.Active);
    }

    [Fact]
    public void TheFreeGemIsALevelFiveThatCanBeDraggedAndThePickaxeTopsOutAtTwenty()
    {
        Launch(values: [("PickLv", 19), (DataMgr.ManaKey, 3), .. Gem(0, 0, 5)]);
        Mine();
        Game.Click("OnClickGetLv5Gem");
        Game.Click("UpgradeGemWithAd");
        Game.WatchAd();
        var slot = Bag.Slot((0, 1));
        // The gem from the ad goes into the first empty slot, and dragging it onto the stored 5
        // proves that it behaves like a mined one, giving a 6.
        Assert.Equal((5, true), (slot._gemInfo._currentGemNum, slot._bImgOff));
        Assert.False(Play._bPopupOn);
        DragGem((0, 1), (0, 0));
        Assert.Equal((6, true), (Bag.Slot((0, 0))._gemInfo._currentGemNum, slot._bEmpty));

        Game.Click("OnClickPickUpgrade");
        var popup = Game.Find<PickUpgradePopup>();
        // Level 19 needs ten strikes for a gem and level 20 five. The window shows the level held
        // and the next one side by side.
        Assert.Equal((Loc.Fill("IfYouClick@Times", "10"), Loc.Fill("IfYouClick@Times", "5")), (popup.txt_pb_before.Text, popup.txt_pb_after.Text));
        Game.Click("PickUpgradeWithMana");
        Assert.Equal((20, 2, "(MAX)"), (Record.PickLv, DataMgr.Instance.Mana, popup.txt_pb_after.Text));
        Assert.False(Game.CanClick("PickUpgradeWithMana") || Game.CanClick("PickUpgradeWithAds"));
        Assert.True(popup._upgradeMAX.IsVisible);
        Game.Key(Key.Escape);
        // The gauge of the running game takes the new number without the game being opened again.
        Assert.Equal(5, Play._gageOfPick._pickClickMax);
        Assert.Equal(20, Game.OnDisk(save => save.Game.GetInt("PickLv")));
    }

    /// <summary>
    /// Pick levels are held to 1 to 20 and gem levels to 1 to 15. In the last row the gem's 7 is in
    /// range and stays, while the pick's 99 becomes 20, and that alone is enough for the repair
    /// notice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(-4, 40, 1, 15)]
    [InlineData(99, 7, 20, 7)]
    public void StoredLevelsOutOfRangeAreClampedAtLoad(int pickLv, int gemNum, int expectedLv, int expectedGem)
    {
        Launch(values: [("PickLv", pickLv), ("Gem0-0Num", gemNum), ("Gem0-0bEmpty", false)]);
        Assert.Equal((expectedLv, expectedGem), (Record.PickLv, Record._gemSlotDatas[0].currentGemNum));
        Assert.True(Game.Sees(Loc.Get("SaveRepaired")));
        // The notice lies over the town and has to be closed before Mine can enter the cavern.
        Game.Click("OnClickOk");
        Assert.InRange(Record.PickClickMaxOfLv(), 5, 100);
        Mine();
        // The picture is checked too, since it is chosen by level and has to exist for the clamped
        // one.
        Assert.Equal(GemArt.Gem(expectedGem), Bag.Slot((0, 0)).img_gem.Path);
    }

    /// <summary>
    /// A stored gem takes two entries, its level and the flag that its slot is not empty. The
    /// result is spread into the launch values.
    /// </summary>
    static (string, object)[] Gem(int row, int column, int level) =>
        [($"Gem{row}-{column}Num", level), ($"Gem{row}-{column}bEmpty", false)];

    /// <summary>
    /// Enters the cavern and opens the game with its bag unfolded, the state that DragGem relies
    /// on.
    /// </summary>
    void Mine()
    {
        cavern = (TownBuilding_Cavern)Enter(eTOWNBUILDING.Cavern);
        SkipAnyTalk();
        Game.Click("PlayPickGems");
        Assert.Same(Play, Game.Top);
        Assert.Equal(eBAGSTATE.Open, Play._currentBagState);
    }

    void DragGem((int, int) from, (int, int) to)
    {
        // The mouse works in pixels, so the slots' world positions are converted before the drag.
        var (a, b) = (Canvas.ToPixel(Bag.Slot(from).WorldPosition), Canvas.ToPixel(Bag.Slot(to).WorldPosition));
        Game.Drag(a.X, a.Y, b.X, b.Y);
    }
}
