/*
 * Plays the game of finding the coins among shuffled cats, and checks the level, the pay, the
 * prompt, the shuffle and the missions. Play opens the wall if it is not open yet, fills wall and
 * starts the round; Pick then waits for the shuffle to end and chooses the right cat or a wrong
 * one. Coins and Cats read through wall, so Play or an entry by hand has to come first. A right
 * pick raises the level at once, but the cash follows when the result is opened or the game is
 * left.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.CoinFinding;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Wall;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames.CoinFinding;

public sealed class FindCoinsTests : BuildingTest
{
    TownBuilding_Wall wall = null!;

    FindCoins Coins => wall._findCoins;

    Cats Cats => Coins._cats;

    /// <summary>
    /// Not rounded here; the tests add it to the cash as it stands.
    /// </summary>
    double Reward => DataMgr.Instance._beggarPowerData.GetGPCXGold(FindCoins.REWARDCOEFFICIENT);

    [Theory]
    [InlineData("byClicks")]
    [InlineData("byKeys")]
    public void ARightPickRaisesTheLevelAndPaysOnceHoweverTheResultIsReached(string way)
    {
        Launch(cash: 1_000, values: [("FindCoinsLv", 3)]);
        Play("PlayFindCoins", byKey: way == "byKeys");
        Pick(right: true, byKey: way == "byKeys");

        Assert.Equal(ePLAYSTATE.Over, Coins._currentPlayState);
        // The level is raised by the pick itself, while the cash below has not moved yet.
        Assert.Equal(4, DataMgr.Instance._townData._townWallData.FindCoinsLv);
        Assert.Equal(1_000, DataMgr.Instance.Cash);
        // The result is not opened at once after a pick; this pause comes before the key or click
        // that opens it.
        Game.Wait(0.6);
        Assert.IsType<FindCoinsPopup>(Game.Top);
        if (way == "byKeys") Game.Key(Key.Enter);
        else Game.Click("OpenFindCoinsResult");

        Assert.True(Coins._resultPopup.IsVisible);
        Assert.Equal(ConvertUnit.ConvertCash(Reward, true), Coins._resultPopup.txt_rewarded.Text);
        Assert.Equal(ConvertUnit.ConvertCash(1_000 + Reward, true), Coins._resultPopup.txt_myCash.Text);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        // Opened again, by the game itself, it pays nothing more; nor does leaving.
        Coins.OpenResultPopup();
        Game.Click("OnClickExit");
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(wall, Game.Top);
        Assert.Contains("Lv4", wall.txt_findCoins.Text);
        Assert.Equal(3, wall._catColection.Count(cat => cat.Active));
    }

    /// <summary>
    /// One case leaves shortly after the pick, the other after the pause that the other tests allow
    /// before opening the result.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.6)]
    public void ASuccessWhoseResultIsNeverOpenedIsPaidWhenTheGameIsLeft(double after)
    {
        Launch(cash: 1_000);
        Play("PlayFindCoins");
        Pick(right: true);
        Game.Wait(after);
        while (PopupMgr.Instance.IsContains(Coins)) Game.Key(Key.Escape);
        Assert.Equal(1_000 + Reward, DataMgr.Instance.Cash);
        // No level is saved at launch, so it starts at 1 and the one success makes it 2.
        Assert.Equal(2, Game.OnDisk(save => save.Game.GetInt("FindCoinsLv")));
    }

    [Fact]
    public void AWrongPickCanBePlayedAgainForAManaAndTheLevelStays()
    {
        Launch(values: [("FindCoinsLv", 5), (DataMgr.ManaKey, 1)]);
        Play("PlayFindCoins");
        Pick(right: false);
        Game.Wait(0.6);
        Assert.True(Coins._replayPopup.IsVisible);
        Assert.Equal(5, Game.OnDisk(save => save.Game.GetInt("FindCoinsLv")));

        Game.Click("GameReplayWithMana");
        Assert.Equal((0, ePLAYSTATE.Ready), (DataMgr.Instance.Mana, Coins._currentPlayState));
        Assert.True(Coins._startPopup.IsVisible);
        // The replay has to put out a fresh row and not add cats to the old one.
        Assert.Equal(Cats.CatCount, Cats.All.Count);
    }

    [Fact]
    public void TheAlleySaysWhenToPickOnlyWhileTheCatsCanBePicked()
    {
        Launch(values: [("FindCoinsLv", 20)]);
        Play("PlayFindCoins");
        string prompt = Loc.Get("FindCoinPickNow");
        Game.WaitUntil(() => Cats._bHide, 8);
        Assert.False(Game.Sees(prompt));

        Game.WaitUntil(() => Cats.IsOver, 40);
        Game.Frames(1);
        Assert.True(Game.Sees(prompt));
        // Any pick ends the prompt, so it does not matter whether this cat is the right one.
        Game.Key(Key.Digit1);
        Game.Frames(1);
        Assert.False(Game.Sees(prompt));
    }

    [Fact]
    public void TheCatsSwapInPairsAlongArcsNeverEndToEndAtTheSpeedOfTheLevel()
    {
        Launch(values: [("FindCoinsLv", 20)]);
        Play("PlayFindCoins");
        Game.WaitUntil(() => Cats._bHide, 8);
        // Swaps change where the cats stand but not their order in All, so this stays the same cat
        // throughout.
        var prize = Cats.All[Cats._selectCatNum];
        float highest = prize.Y, lowest = prize.Y;
        var journeys = new List<float>();
        while (true)
        {
            Game.Frames(1);
            // Leaves before sampling, because the cats become pickable in the frame that ends the
            // shuffle and the checks below would fail.
            if (Cats.IsOver) break;
            (highest, lowest) = (Math.Max(highest, prize.Y), Math.Min(lowest, prize.Y));
            // Adds a time only when a swap has begun that is not yet in the list, so a swap
            // lasting several frames is listed once.
            if (journeys.Count < Cats.Swaps) journeys.Add(Cats.JourneyTime);
            Assert.True(Math.Abs(Cats.LastSwap.From - Cats.LastSwap.To) < Cats.FarthestSwap);
            Assert.DoesNotContain(Cats.All, cat => cat.btn_cat.Interactable);
        }
        Assert.InRange(Cats.Swaps, 11, 16);
        Assert.All(journeys, seconds => Assert.InRange(seconds, 0.05f, 0.1f));
        // The prize's cat went over or under its partners at least once on its way: it left the row.
        Assert.True(highest - lowest > 60);
        Assert.True(Cats.All.All(cat => cat.btn_cat.Interactable));
        Assert.Equal(Cats._selectCatNum, Cats.All.ToList().FindIndex(cat => cat._bHide));
    }

    [Fact]
    public void TheBraceletClearsItsMissionAndLeavesTheLevelAlone()
    {
        // The level of 7 is there to show that the mission game neither raises nor resets it.
        Launch(values: [("PPY22-M", 1), ("FindCoinsLv", 7)]);
        Enter(eTOWNBUILDING.Wall);
        SkipAnyTalk();
        Assert.True(Game.CanClick("PlayFindCoinsMissionGame"));
        Play("PlayFindCoinsMissionGame");
        Assert.Contains(Loc.Get("LostBracelet"), Coins._startPopup.Title);
        Assert.True(Coins._startPopup._imgBracelet.Active && !Coins._startPopup._imgCat.Active);
        Pick(right: true);
        Game.Wait(ResultPopupDelay);

        Assert.True(Coins._missionResultPopup.IsWin);
        // The button exists but stays hidden, so a mission that is won cannot be replayed.
        Assert.False(Coins._missionResultPopup.btn_replayWithMana!.IsVisible);
        Assert.Equal((2, 7), Game.OnDisk(save => (save.Game.GetInt("PPY22-M"), save.Game.GetInt("FindCoinsLv"))));
        Game.Click("OnClickExit");
        Game.Click("OnClickOk");
        Assert.False(Game.CanClick("PlayFindCoinsMissionGame") || Game.CanClick("PlayFindCoins"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void WithAllFourMissionsUnderWayTheWallsNotesStandClearOfEachOtherTheBeggarsWordsAndTheButtons(string language)
    {
        // Both languages are tried because the length of the words decides how much room the notes
        // take.
        Launch(language: language, values: [("PPY1-M", 1), ("PPY20-M", 1), ("PPY18-M", 1), ("PPY22-M", 1), ("FindCoinsLv", 6)]);
        wall = (TownBuilding_Wall)Enter(eTOWNBUILDING.Wall);
        SkipAnyTalk();
        Game.Wait(0.5);
        Assert.Equal(eTOWNMONOLOGUE.Wall, Saying);
        MissionInfo[] notes = [wall._mission1, wall._mission20, wall._mission18, wall._missionGame];
        Assert.All(notes, note => Assert.True(note.IsVisible));
        NotesStandClear(notes);
    }

    [Fact]
    public void ReachingLevelTenClearsTheLevelMissionBeforeTheStats()
    {
        // One success takes level 9 to 10, which completes the mission; its saved count then holds
        // the level reached.
        Launch(values: [("PPY18-M", 1), ("FindCoinsLv", 9)]);
        Play("PlayFindCoins");
        Pick(right: true);
        Game.Wait(0.6);
        Game.Click("OpenFindCoinsResult");
        Game.Click("OnClickExit");

        Assert.IsType<MissionClearPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal((2, 10), Game.OnDisk(save => (save.Game.GetInt("PPY18-M"), save.Game.GetInt("PPY18-M-Cnt"))));
    }

    /// <summary>
    /// A mission's result comes up by itself and later than the 0.6 s that the other tests wait.
    /// </summary>
    const double ResultPopupDelay = 1.6;

    void Play(string button, bool byKey = false)
    {
        // Uses the wall if it is the building already open and enters it otherwise, so a test may
        // go in first to look around.
        wall = PopupMgr.Instance.TownsObj as TownBuilding_Wall ?? (TownBuilding_Wall)Enter(eTOWNBUILDING.Wall);
        SkipAnyTalk();
        Game.Click(button);
        Assert.True(Coins._startPopup.IsVisible);
        if (byKey)
        {
            Game.Wait(0.5);
            Game.Key(Key.Space);
        }
        else Game.Click("OnClickPlayGame");
        Assert.Equal(ePLAYSTATE.Playing, Coins._currentPlayState);
    }

    void Pick(bool right, bool byKey = false)
    {
        // The cats must not be pickable before the shuffle is over, whichever cat the test is
        // after.
        Assert.DoesNotContain(Cats.All, cat => cat.btn_cat.Interactable);
        Game.WaitUntil(() => Cats.IsOver, 40);
        // The cats are numbered by where they stand now, from the left.
        var row = Cats.All.OrderBy(cat => cat.X).ToList();
        // A wrong pick takes the next cat to the right and wraps round at the end: with three cats
        // and the prize at place 2, it takes place 0.
        int place = row.FindIndex(cat => cat._bHide), chosen = right ? place : (place + 1) % Cats.CatCount;
        // The number keys count places from the left, but the buttons are named by the cat's index
        // in All, so a click has to turn the place back into that index.
        if (byKey) Game.Key(Key.Digit1 + chosen);
        else Game.Click($"CatUp:{Cats.All.ToList().IndexOf(row[chosen])}");
    }
}
