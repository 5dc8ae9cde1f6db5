/*
 * Plays the fishing game through the real screens, from the river building to its start board, the
 * casts, the reeling, the result and the stat window on leaving. Start enters the building and
 * begins a play, CastUntilABite repeats casts until the player is reeling, and the tests then read
 * the player, the fish, the gauge and the save on disk. Fishing and Player both go through the
 * river field, so a test has to enter the building before it uses them. Bites depend on where the
 * fish swim, so waits are on states with a time limit rather than on fixed moments.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Fishing;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.River;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.Minigames.Fishing;

public sealed class FishingTests : MiniGameTest
{
    /// <summary>
    /// Null until Start, or the test itself, has entered the building; the two properties below
    /// fail before that.
    /// </summary>
    TownBuilding_River? river;

    FishingGame Fishing => river!._fishingGame;

    PlayerOfRiver Player => Fishing._player;

    [Fact]
    public void ClicksCastWindABiteInAgainstItsPullAndTheFishCountsOnlyWhenTheLineIsUpThenTheCatchIsSaved()
    {
        Launch(values: [("FishingPower", 90f), ("Fish0", 2)]);
        Start(byKey: false);
        Assert.Equal($"{Loc.Get("FishingPower")} : 90", Fishing.txt_fishingPower.Text);
        // Ten fish are in view as the play begins, before any cast.
        Assert.Equal(10, Fishing._fishSpanwer.Fishes.Count(fish => fish.IsVisible));

        // A tap while the line is out changes nothing; the line is back up two seconds after the cast.
        Game.Tap(900, 500);
        Assert.Equal(eCASTINGSTATE.Wait, Player._castingState);
        Game.Wait(0.3);
        // A fish may already have bitten within the 0.3 seconds. A tap would then wind the line
        // instead of being ignored, so the check is made only while the line is still going out.
        if (!Bit())
        {
            float outAt = Player.RodLength;
            Game.Tap(900, 500);
            Assert.True(Player._castingState == eCASTINGSTATE.Wait && Player.RodLength > outAt);
        }
        CastUntilABite(() => Game.Tap(900, 500));

        var reel = Player._reeling;
        var fish = Player._caughtFish!;
        Assert.True(reel.IsVisible && fish._bReeling);
        // FishingPower 90 gives the player a winding strength of 9.
        Assert.Equal(9, reel._powerOfBeggar, 3);
        // The fish may have pulled once before the test gets to look, so the gauge is at its start
        // or at most one pull below it.
        Assert.InRange(reel._reelingGage, ReelingOfRiver.Start - fish._power, ReelingOfRiver.Start);
        float length = Player.RodLength;
        Game.Tap(900, 500);
        // One click must leave the gauge above the lowest value allowed before it, which shows
        // that the click winds against the pull.
        Assert.True(reel._reelingGage > ReelingOfRiver.Start - fish._power);
        // The line keeps its length during the reeling; clicks move the gauge, not the hook.
        Assert.Equal(length, Player.RodLength);
        // Ten clicks a second outdo the pull at this strength, so the state leaves Reeling with
        // the fish won.
        while (Player._castingState == eCASTINGSTATE.Reeling)
        {
            Game.Tap(900, 500);
            Game.Wait(0.1);
        }

        // Wound in, it hangs from the hook on the way up, and is counted only at the top.
        Assert.Equal(eCASTINGSTATE.Wait, Player._castingState);
        Assert.False(reel.IsVisible);
        Assert.Equal(0, Fishing._fishCounts.Sum());
        Game.WaitUntil(() => Player._castingState == eCASTINGSTATE.Ready, 3);
        Assert.Equal(1, Fishing._fishCounts[(int)fish._fishIndex]);
        Assert.Equal(1, Fishing._fishCounts.Sum());
        Assert.True(fish.IsDestroyed);
        // The landed fish is destroyed, yet the pool is at its full count again, so another has
        // taken its place.
        Assert.Equal(FishSpawnerOfRiver.MAXFISHCOUNT, Fishing._fishSpanwer.Fishes.Count);
        Assert.Equal(PlayerOfRiver.spr_beggarHappy, Player.img_beggar.Path);
        // Balloon texts 1 to 4 go with a catch; the test of a lost fish expects 5 to 8.
        Assert.Contains(Player.txt_speechBalloon.Text, Enumerable.Range(1, 4).Select(n => Loc.Get($"FishingSpeechBalloon{n}")));
        Game.Wait(1.1);
        Assert.False(Player.img_speechBalloon.IsVisible);
        Assert.Equal(PlayerOfRiver.spr_beggarNormal, Player.img_beggar.Path);

        // Read before leaving, so that the gain granted by the stat window can be measured against
        // it.
        float power = Stats.GetValue(eSTAT.FishingPower);
        Game.WaitUntil(() => Fishing._currentPlayState == ePLAYSTATE.Over, 70);
        var result = Fishing._resultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal("1", result.txt_fishCounts[(int)fish._fishIndex].Text);
        // Fourteen kinds have a count on the result; one shows the catch and the other thirteen
        // show 0.
        Assert.Equal(13, result.txt_fishCounts.Count(count => count.Text == "0"));
        Assert.Equal($"{Loc.Get("CurrentFishingPower")} : 90", result.txt_currentFishingPower.Text);
        int kind = (int)fish._fishIndex;
        Assert.Equal((kind == 0 ? 3 : 2, 1), Game.OnDisk(save => (save.Game.GetInt("Fish0"), save.Game.GetInt($"Fish{kind}"))));

        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(power + StatGains.Of(nameof(FishingGame)).Values[0], Stats.GetValue(eSTAT.FishingPower));
        Game.Click("OnClickOk");
        Assert.Same(river, Game.Top);
        Assert.Equal($"{Loc.Get("FishingPower")} : 92", river!.txt_fishingPower.Text);
        // Once the visit's stats are granted, the lobby does not offer another fishing.
        Assert.False(Game.CanClick("OnClickFishing"));
    }

    /// <summary>
    /// Power 0 makes the outcome certain: key presses add nothing to the gauge, so the fish has to
    /// win.
    /// </summary>
    [Fact]
    public void WithNoFishingSkillTheKeysWindNothingTheFishGetsAwayAndNoOtherBitesOnTheWayUp()
    {
        Launch(cash: 1_000, values: [("FishingPower", 0f), (DataMgr.ManaKey, 3)]);
        Start(byKey: true);
        CastUntilABite(() => Game.Key(Key.Space));
        var reel = Player._reeling;
        var fish = Player._caughtFish!;
        float gauge = reel._reelingGage;
        Game.Key(Key.J, 3);
        // Three presses may not raise the gauge; it can have fallen meanwhile because the fish
        // goes on pulling.
        Assert.True(reel._reelingGage <= gauge);
        Assert.Equal(PlayerOfRiver.spr_beggarReeling, Player.img_beggar.Path);

        Game.WaitUntil(() => Player._castingState != eCASTINGSTATE.Reeling, 30);
        Assert.Equal(eCASTINGSTATE.Wait, Player._castingState);
        Assert.False(fish._bReeling || reel.IsVisible);
        Assert.Null(Player._caughtFish);
        // The player has let go of the fish, but the hook refers to it until the line is up, where
        // that reference is cleared too.
        Assert.Same(fish, Player._hook._caughtFish);
        Assert.Equal(PlayerOfRiver.spr_beggarShame, Player.img_beggar.Path);
        Assert.Contains(Player.txt_speechBalloon.Text, Enumerable.Range(5, 4).Select(n => Loc.Get($"FishingSpeechBalloon{n}")));
        // Checked on each frame of the way up, since a bite lasting a few frames would be missed
        // by a look at the end.
        while (Player._castingState != eCASTINGSTATE.Ready)
        {
            Game.Frames(1);
            Assert.NotEqual(eCASTINGSTATE.Reeling, Player._castingState);
        }
        Assert.Null(Player._hook._caughtFish);
        Assert.Equal(0, Fishing._fishCounts.Sum());

        // A replay for a mana starts a new play from its board; leaving it midway saves no catch.
        Game.WaitUntil(() => Fishing._currentPlayState == ePLAYSTATE.Over, 70);
        // The replay buttons come a moment after the result itself, so the click has to wait out
        // ReplayDelay.
        Game.Wait(ResultPopup.ReplayDelay + 0.1);
        Game.Click("OnClickReplayWithMana");
        Assert.Equal(2, DataMgr.Instance.Mana);
        Assert.True(Fishing._startPopup.IsVisible);
        Assert.Equal(ePLAYSTATE.Ready, Fishing._currentPlayState);
        Game.Click("OnClickPlayGame");
        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        Game.Click("MiniGameOuit");
        Assert.IsType<StatPopup>(Game.Top);
        // Sums kinds 0 to 13 on disk: the first play landed nothing, and the one left midway adds
        // nothing either.
        Assert.Equal(0, Enumerable.Range(0, 14).Sum(kind => Game.OnDisk(save => save.Game.GetInt($"Fish{kind}"))));
        Assert.False(Fishing._startPopup.IsVisible || Fishing._resultPopup.IsVisible);
    }

    /// <summary>
    /// The hotel's mission asks for all 14 kinds in stock. With 14, leaving moves PPY35-M from 1 to
    /// 2 and opens the clear window before the stats; with 13 it stays at 1. The number of kinds is
    /// stored in both cases.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(13, false)]
    public void LeavingCountsTheKindsInStockForTheHotelEvenWithoutAPlay(int kinds, bool clears)
    {
        Launch(values: [("PPY35-M", 1), .. Enumerable.Range(0, kinds).Select(kind => ($"Fish{kind}", (object)1))]);
        river = (TownBuilding_River)Enter(eTOWNBUILDING.River);
        SkipAnyTalk();
        Game.Click("OnClickFishing");
        Assert.True(Fishing._startPopup.IsVisible);
        // Leaves from the start board, so no play has begun and the count comes from the stored
        // stock alone.
        Game.Key(Key.Escape);
        if (clears)
        {
            Assert.Contains(Loc.Get("PPY35"), Assert.IsType<MissionClearPopup>(Game.Top).Description);
            Game.Click("OnClickOk");
        }
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal((clears ? 2 : 1, kinds), Game.OnDisk(save => (save.Game.GetInt("PPY35-M"), save.Game.GetInt("PPY35-M-Cnt"))));
    }

    [Fact]
    public void AFishThatGetsAwayDashesOffAndNoCastTakesItAgainUntilItHasFled()
    {
        Launch(values: [("FishingPower", 0f)]);
        Start(byKey: true);
        CastUntilABite(() => Game.Key(Key.Space));
        var fish = Player._caughtFish!;
        Game.WaitUntil(() => !fish._bReeling, 30);
        Assert.True(fish.IsFleeing);
        float from = fish.Position.X;
        Game.Frames(6);
        // Six frames are taken as 0.1 second; in that time the fleeing fish covers more than twice
        // what its swimming speed would give.
        Assert.True(Math.Abs(fish.Position.X - from) > 2 * fish._swimmer._speed * 0.1f);

        // Held under the hook for the whole flight, it is not taken by the cast that follows the miss.
        Game.WaitUntil(() =>
        {
            if (!fish.IsFleeing) return true;
            Assert.NotSame(fish, Player._caughtFish);
            if (Player._castingState == eCASTINGSTATE.Ready) Game.Key(Key.Space);
            OnHook(fish);
            return false;
        }, FishOfRiver.FleeSeconds + 0.1);

        // Once it has fled, it bites as any other fish.
        Game.WaitUntil(() =>
        {
            if (Player._castingState == eCASTINGSTATE.Ready) Game.Key(Key.Space);
            OnHook(fish);
            return Bit();
        }, 5);
        Assert.Same(fish, Player._caughtFish);
    }

    /// <summary>
    /// The rows sit on the borders between kinds. A kind's last draw belongs to it: 300 is still
    /// RedFish and 301 is YellowFish, so RedFish has 300 draws of the thousand, while Whale has 991
    /// to 1000, which is ten.
    /// </summary>
    [Theory]
    [InlineData(1, eFISH.RedFish)]
    [InlineData(300, eFISH.RedFish)]
    [InlineData(301, eFISH.YellowFish)]
    [InlineData(550, eFISH.Crab)]
    [InlineData(551, eFISH.JellyFish)]
    [InlineData(880, eFISH.Carp)]
    [InlineData(950, eFISH.BlueMarlin)]
    [InlineData(990, eFISH.Shark)]
    [InlineData(991, eFISH.Whale)]
    [InlineData(1000, eFISH.Whale)]
    public void AKindIsDrawnByItsShareOfAThousand(int draw, eFISH kind) => Assert.Equal(kind, FishKinds.KindAt(draw));

    bool Bit() => Player._castingState == eCASTINGSTATE.Reeling;

    void OnHook(FishOfRiver fish)
    {
        // Position is relative to the fish's parent, so the hook's point goes through world
        // coordinates first. A fish being reeled in is left where it is, as the reeling moves it.
        if (!fish._bReeling) fish.Position = fish.Parent!.ToLocal(Player._hook._hookPoint.ToWorld(Vector2.Zero));
    }

    // Casts each time the line is back up, until a fish bites.
    void CastUntilABite(Action cast)
    {
        // A cast without a bite brings the line back to Ready, and the next check casts again;
        // casting in any other state is avoided because a tap means something else while reeling.
        Game.WaitUntil(() =>
        {
            if (Player._castingState == eCASTINGSTATE.Ready) cast();
            return Bit();
        }, 40);
    }

    /// <summary>
    /// Brings the game from the town to a running play. byKey chooses whether the start board is
    /// answered by key or by click, so that both ways are covered by the tests.
    /// </summary>
    void Start(bool byKey)
    {
        river = (TownBuilding_River)Enter(eTOWNBUILDING.River);
        SkipAnyTalk();
        Game.Click("OnClickFishing");
        Assert.True(Fishing._startPopup.IsVisible);
        // The key hint may be spread over several labels, so their texts are joined before the
        // search.
        Assert.Contains("A S D F J K L ;", Fishing._startPopup.Descendants().OfType<Label>().Select(label => label.Text).Aggregate(string.Concat));
        Assert.Equal(eCASTINGSTATE.Ready, Player._castingState);
        PressStart(byKey);
        Assert.Equal(ePLAYSTATE.Playing, Fishing._currentPlayState);
        Assert.Equal(nameof(TinCan.Game.Core.Sound.eBGSOUND.Fishing), Game.Music);
    }
}
