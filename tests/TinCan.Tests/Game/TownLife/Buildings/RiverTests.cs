/*
 * Tests the river, where fish are cooked and mission talks held, and the aquarium, which shows the
 * same stock of fish. Stock turns a list of counts into save values for Launch, and Record reads
 * the loaded counts back. The tests then work through the buildings' windows and compare the
 * result with Record or with the save on disk. Fish kinds are known by index, 0 to 13, in the save
 * keys, the count labels and the arrays given to AddFishes.
 */
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Aquarium;
using TinCan.Game.TownLife.Buildings.River;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class RiverTests : BuildingTest
{
    /// <summary>
    /// The position of a count is its kind: Stock(5, 0, 2) gives Fish0 = 5, Fish1 = 0 and Fish2 =
    /// 2. Kinds past the end of the list get no entry.
    /// </summary>
    static (string, object)[] Stock(params int[] counts) => [.. counts.Select((count, kind) => ($"Fish{kind}", (object)count))];

    /// <summary>
    /// Fetched on each use, so that after CrashAndRelaunch it reads the newly loaded data and not
    /// an object from before.
    /// </summary>
    static RiverData Record => DataMgr.Instance._townData._riverData;

    [Fact]
    public void ADishTakesOneFishOfEveryKindForTwoManaAndAKillRightAfterKeepsBothOnDisk()
    {
        // Thirteen kinds, the whale missing: refused, and nothing changes.
        Launch(values: [.. Stock(2, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0), (DataMgr.ManaKey, 5), ("CookedCnt", 3)]);
        Enter(eTOWNBUILDING.River);
        SkipAnyTalk();
        // The same click name serves twice: here it opens the popup from the river, and the next
        // time it is the popup's own button that cooks.
        Game.Click("OnClickCooking");
        var cooking = Assert.IsType<CookingPopup>(Game.Top);
        // Labels read stock/needed, and a kind that is short has its stock in red.
        Assert.Equal("2/1", cooking.txt_fishCounts[0].Text);
        Assert.Equal("<color=red>0</color>/1", cooking.txt_fishCounts[13].Text);
        Assert.Equal($"{Loc.Get("CookedCount")} : 3", cooking.txt_cookedCount.Text);
        Game.Click("OnClickCooking");
        Assert.True(Game.Sees(Loc.Get("LackMaterialToCook")));
        Assert.Equal((5, 3, 2), (DataMgr.Instance.Mana, Record.CookedCount, Record.GetFishCount(0)));

        Game.CrashAndRelaunch();
        // Adds one whale, index 13, the only kind that was missing.
        Record.AddFishes([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        NewDay();
        Enter(eTOWNBUILDING.River);
        SkipAnyTalk();
        Game.Click("OnClickCooking");
        Game.Click("OnClickCooking");
        Assert.IsType<CookedPopup>(Game.Top);
        Assert.False(Popups.Instance.Get<CookingPopup>().IsVisible);
        Game.CrashAndRelaunch();
        // Mana goes from 5 to 7 and the dishes from 3 to 4, read after a crash that came straight
        // after cooking.
        Assert.Equal((7, 4), (DataMgr.Instance.Mana, Record.CookedCount));
        // Kind 0 had two fish and keeps 2 - 1 = 1; the other thirteen had one and drop to 0, so a
        // second dish is refused.
        Assert.Equal([1, .. Enumerable.Repeat(0, 13)], Enumerable.Range(0, 14).Select(Record.GetFishCount));
        Assert.False(Record.IsEnableCook());
        // Every kind but the red bream went whole into the dish, so it alone still counts as in stock.
        Assert.Equal(1, Record.CatchedFishesType());
    }

    [Fact]
    public void TheReedLanternTalkClearsItsMissionAndTheHotelNoteCountsTheKindsInStock()
    {
        Launch(values: [("PPY13-M", 1), ("PPY35-M", 1), .. Stock(1, 0, 4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1)]);
        var river = (TownBuilding_River)Enter(eTOWNBUILDING.River);
        SkipAnyTalk();
        // Kinds are counted, not fish: the stock holds 1 + 4 + 1 = 6 fish but only three kinds.
        Assert.EndsWith("3 / 14</color></size>", river._mission35.WorkedText);
        Assert.False(river._mission2.IsVisible);

        Game.Click("OnClickMission1");
        Assert.IsType<Conversation>(Game.Top);
        // Step 2 is already on disk while the talk is still open.
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("PPY13-M")));
        Game.Click("OnClickSkip");
        Assert.Contains(Loc.Get("PPY13"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Game.Click("OnClickOk");
        Assert.False(Game.CanClick("OnClickMission1"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void ThePersimmonNoteShowsOnlyAtItsLastStageAndItsTalkClearsIt(int step, bool shown)
    {
        Launch(values: [("PPY17-M", step)]);
        Enter(eTOWNBUILDING.River);
        SkipAnyTalk();
        Assert.Equal(shown, Game.CanClick("OnClickMission2"));
        // At stages 3 and 5 there is no note to click, so the case ends here.
        if (!shown) return;
        Game.Click("OnClickMission2");
        Assert.IsType<Conversation>(Game.Top);
        Game.Click("OnClickSkip");
        Assert.Contains(Loc.Get("PPY17"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
        Assert.Equal(5, Game.OnDisk(save => save.Game.GetInt("PPY17-M")));
    }

    [Fact]
    public void AFishCountBelowZeroInASaveLoadsAsNone()
    {
        Launch(values: [.. Stock(-5, 2), ("CookedCnt", -1)]);
        // Negative counts are raised to 0 on loading, while the valid 2 is kept.
        Assert.Equal((0, 2, 0), (Record.GetFishCount(0), Record.GetFishCount(1), Record.CookedCount));
        Record.AddFishes([1, .. new int[13]]);
        Game.Frames(1);
        // 0 + 1 = 1. Had the -5 survived the load, this would be -4.
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt("Fish0")));
    }

    [Fact]
    public void TheTankShowsUpToThreeOfEachKindInStockDrawsThemToATouchForASecondAndGrantsItsStatsOnLeaving()
    {
        Launch(values: Stock(5, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1));
        var gain = StatGains.Of(nameof(AppreciateFish));
        var before = gain.Stats.Select(Stats.GetValue).ToArray();
        var aquarium = (TownBuilding_Aquarium)Enter(eTOWNBUILDING.Aquarium);
        SkipAnyTalk();
        Game.Click("OnClickAppreciateFish");
        var tank = Assert.IsType<AppreciateFish>(Game.Top);
        var fishes = tank._fishPool.Fishes;
        // Five red fish are cut to three, while two crabs and one whale are shown in full: six in
        // all. Sorting removes any dependence on the order in which they were put in the pool.
        Assert.Equal([eFISH.RedFish, eFISH.RedFish, eFISH.RedFish, eFISH.Crab, eFISH.Crab, eFISH.Whale],
            fishes.Select(fish => fish._fishIndex).Order());
        Assert.False(Game.CanClick("OnClickAppreciateFish") || Game.CanClick("OnClickBack"));

        // They swim at first; after the opening second they are let go, and a touch draws every one towards it.
        Game.Wait(1.2);
        Assert.DoesNotContain(fishes, fish => fish._bOnClick);
        Game.Tap(640, 400);
        // The tap is given in pixels but fish positions are in canvas units, so the point is
        // converted before distances are taken.
        var point = Canvas.FromPixel(640, 400);
        var far = fishes.Select(fish => Vector2.Distance(fish.Position, point)).ToArray();
        Assert.All(fishes, fish => Assert.True(fish._bOnClick));
        Game.Wait(0.5);
        // Half a second into the pull a fish must be nearer than before, unless it began within 3
        // units and had no room to approach.
        Assert.All(fishes.Select((fish, index) => (fish, index)),
            pair => Assert.True(Vector2.Distance(pair.fish.Position, point) < far[pair.index] || far[pair.index] <= 3));
        // 0.5 + 0.6 = 1.1 seconds since the tap, just past the one second that a touch holds them.
        Game.Wait(0.6);
        Assert.DoesNotContain(fishes, fish => fish._bOnClick);

        Game.Click("OnClickRemovePopup");
        Assert.Equal(before.Zip(gain.Values, (value, added) => value + added), gain.Stats.Select(Stats.GetValue));
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(aquarium, Game.Top);
    }
}
