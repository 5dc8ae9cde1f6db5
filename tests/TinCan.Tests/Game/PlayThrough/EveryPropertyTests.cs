/*
 * Takes each numbered property through one whole purchase: the offer is taken on in the office,
 * its mission is cleared at a building, and the property is then bought. The save is filled first,
 * with the earlier pages opened and the mission's progress almost complete, so that one visit or
 * one chain of talks finishes it. ClearAt chooses the work by number and leaves its last popups to
 * Player.BackToTheBuilding, which notes what each clear popup says in Player.Cleared. Steps that
 * close a clear popup themselves must note it first through the local Cleared, since the theory
 * afterwards looks for the property's name in that list.
 */
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Boxing;
using TinCan.Game.Minigames.ChipmunkWheel;
using TinCan.Game.Minigames.CoinFinding;
using TinCan.Game.Minigames.Fishing;
using TinCan.Game.Minigames.GemMining;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.Minigames.WeightLifting;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Cavern;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using TinCan.Tests.Game.TownLife.RealEstate;

namespace TinCan.Tests.Game.PlayThrough;

/// <summary>
/// Each of the town's properties, from its mission taken on in the office, through the work at its building that clears
/// it, to the property bought, by clicks and keys alone. What takes days of play stands in the save, one step short.
/// </summary>
public sealed class EveryPropertyTests : EstateTest
{
    /// <summary>
    /// Set in the theory once the game is launched, because Player needs the running Game; the
    /// helpers below rely on it and can't be called earlier.
    /// </summary>
    Player player = null!;

    /// <summary>
    /// One case for each number from 1 to 38. A number added here also needs a branch in ClearAt,
    /// which throws for one it does not know.
    /// </summary>
    public static TheoryData<int> Properties => [.. Enumerable.Range(1, 38)];

    [Theory]
    [MemberData(nameof(Properties))]
    public void APropertyIsTakenOnClearedAtItsBuildingAndBought(int number)
    {
        string ppy = $"PPY{number}";
        // Read before the launch, because the starting money is worked out from it.
        double price = PriceOf(number);
        // Number 12 is on page (12 - 1) / 5 = 2, so PPY1NP to PPY3NP and PPY6NP to PPY8NP are set
        // to open the two pages before it, and its own mission count starts at 4. Numbers 1 to 5
        // are on page 0 and need nothing opened.
        Launch(2 * price + 2e11, [.. PagesOpenFor(number), .. ShortOfTheGoal(number)]);
        player = new(Game);
        // The tab is counted from zero with five properties to a tab: number 5 gives 0 and number
        // 6 gives 1.
        string tab = $"OnClickSalesOfferTab:{(number - 1) / 5}";

        EnterOffice("OnClickPurchaseSalesOffer", tab, $"OnClickPurchase:{ppy}");
        SkipAnyTalk();
        Assert.IsType<PropertyMissionPopup>(Game.Top);
        // Read from the disk rather than from memory, so that taking the mission on is known to
        // have been saved at once.
        Assert.Equal(1, Game.OnDisk(save => save.Game.GetInt($"{ppy}-M")));
        Game.Click("OnClickGoToMissionPlace");

        ClearAt(number);
        // The work may leave talks or clear popups in front of the building. Closing them here
        // also fills player.Cleared, which the next check reads, so this has to come first.
        player.BackToTheBuilding();
        // The fitness centre's certificate and the boards of three mission games are their missions' own news.
        if (number is not (10 or 11 or 12 or 22)) Assert.Contains(player.Cleared, said => said.Contains(Loc.Get(ppy)));
        Assert.True(DataMgr.Instance._missionData.IsMissionClear(ppy));

        player.Go(eTOWNBUILDING.RealEstate);
        BuyInTheOffice(number, tab, price);
    }

    /// <summary>The first three properties of each earlier page bought once, which opens the property's page.</summary>
    static IEnumerable<(string, object)> PagesOpenFor(int number) =>
        Enumerable.Range(0, (number - 1) / 5).SelectMany(page => Enumerable.Range(5 * page + 1, 3)).Select(n => ($"PPY{n}NP", (object)true));

    /// <summary>What a player would have built up over the days before the last step of the property's mission.</summary>
    static (string, object)[] ShortOfTheGoal(int number) => number switch
    {
        11 => [("PunchPower", 100f), ("Stamina", 100f)],
        12 or 15 or 16 => [($"PPY{number}-M-Cnt", 4)],
        18 => [("FindCoinsLv", 9)],
        20 or 25 or 26 or 27 or 28 or 29 or 30 or 31 => [($"PPY{number}-M-Cnt", 2)],
        21 => [("MartialNum", 3), ("TkAttendenceCnt", 10)],
        32 => [.. QuizInformation.Ordinary.Take(8).Select(subject => ($"{subject}", (object)true))],
        33 => [("Strength", 100f), ("WeightLiftingLv", 9)],
        // Every kind of fish but the commonest.
        35 => [("FishingPower", 90f), .. Enumerable.Range(1, 13).Select(kind => ($"Fish{kind}", (object)1))],
        38 => [.. Gem(1, 0, 9), .. Gem(1, 1, 9), .. Gem(2, 0, 10)],
        _ => [],
    };

    /// <summary>
    /// A gem takes two entries, its level and the flag that its slot is not empty. Gem(1, 0, 9)
    /// gives Gem1-0Num = 9 and Gem1-0bEmpty = false.
    /// </summary>
    static (string, object)[] Gem(int row, int column, int level) =>
        [($"Gem{row}-{column}Num", level), ($"Gem{row}-{column}bEmpty", false)];

    // From the town map, to which the mission popup's way there leads, through the work that clears the mission.
    void ClearAt(int number)
    {
        // Where two numbers share a branch of Coin or the wheel, they ask for the same game a
        // different number of times: the higher one starts with a count of 2 in the save, so a
        // single play is enough for both.
        switch (number)
        {
            case 1 or 20:
                Coin(eTOWNBUILDING.Wall, "PlayBegWall", player.Drumming());
                break;
            case 2 or 25:
                Coin(eTOWNBUILDING.SubwayStation, "PlayBegFromSubway", player.Drumming());
                break;
            case 5 or 28:
                Coin(eTOWNBUILDING.SubwayStation, "PlaySeaGame", player.Drumming());
                break;
            case 6 or 29:
                Coin(eTOWNBUILDING.SubwayStation, "PlayMountainGame", player.Drumming(10));
                break;
            case 3 or 26:
                Coin(eTOWNBUILDING.AmusementPark, "PlayRollerCoasters", player.Drumming(4));
                break;
            case 4 or 27:
                {
                    player.Go(eTOWNBUILDING.AmusementPark);
                    var wheel = player.Start<PlayChipmunkWheel>("PlayChipmunkWheel");
                    // The hand plays the wheel for a short turn and returns; PlayOut calls it
                    // again until the game is no longer in its playing state.
                    player.PlayOut(wheel, () => WheelCatcher.Play(Game, wheel, 1));
                    break;
                }
            case 7 or 30:
                Coin(eTOWNBUILDING.Park, "PlayPickUpCan", player.Waiting);
                break;
            case 19 or 31:
                Coin(eTOWNBUILDING.Park, "PlayVendingMachine", player.Drumming(10));
                break;
            case 8:
                Talk(eTOWNBUILDING.ConvenienceStore, "OnClickMission1");
                break;
            case 9:
                // Stages before the last go through NextStage, which closes its popup without
                // noting it. The last goes through Talk, which leaves the popup up for
                // BackToTheBuilding to note and close.
                NextStage(eTOWNBUILDING.Fortune, "OnClickMission1", "PPY9-M2");
                Talk(eTOWNBUILDING.PoliceOffice, "OnClickMission1");
                break;
            case 17:
                // The four talks have to be held in this order, since each popup names the next
                // stage: PPY17-M2, then M3, then M4, and then the news that the mission is
                // cleared.
                NextStage(eTOWNBUILDING.Park, "OnClickMission17", "PPY17-M2");
                NextStage(eTOWNBUILDING.TaekwondoGym, "OnClickMission17", "PPY17-M3");
                NextStage(eTOWNBUILDING.BoxingGym, "OnClickMission1", "PPY17-M4");
                Talk(eTOWNBUILDING.River, "OnClickMission2");
                break;
            case 13:
                Talk(eTOWNBUILDING.River, "OnClickMission1");
                break;
            case 23:
                Talk(eTOWNBUILDING.Park, "OnClickMission23");
                break;
            case 10 or 21:
                {
                    player.Go(eTOWNBUILDING.TaekwondoGym);
                    // Number 10 has a button and a result popup of its own, while 21 is cleared by
                    // the ordinary test, with the attendance and earlier wins that the save
                    // provides.
                    var test = player.Start<MartialTest>(number == 10 ? "PlayMartialTestMission10" : "PlayMartialTest");
                    player.PlayOut(test, player.Striking(test));
                    // Only the mission game's board is asked for a win. For 21 the mission's
                    // cleared state, checked at the end of the theory, has to show it.
                    Assert.True(number == 21 || test._missionResultPopup.IsWin);
                    break;
                }
            case 11:
                {
                    player.Go(eTOWNBUILDING.BoxingGym);
                    var match = player.Start<MatchBoxingMaster>("PlayBoxingMission");
                    player.PlayOut(match, player.Drumming(15));
                    Assert.True(match._missionResultPopup.IsWin);
                    break;
                }
            case 12:
                player.Go(eTOWNBUILDING.Fitness);
                Game.Click("PlayLegPress");
                // Escape breaks off the leg press, and the certificate must then be on top. It is
                // left open for BackToTheBuilding to close.
                Game.Key(Key.Escape);
                Assert.IsType<HealthCirtificatePopup>(Game.Top);
                break;
            case 33:
                {
                    player.Go(eTOWNBUILDING.Fitness);
                    var lift = player.Start<WeightLifting>("PlayWeightLifting");
                    player.PlayOut(lift, player.Drumming(12));
                    break;
                }
            case 14 or 24 or 36:
                player.Go(eTOWNBUILDING.Bank);
                // No game is played and nothing is prepared in the save for these three; the
                // button carries the property's number, as in MissionClear14.
                Game.Click($"MissionClear{number}");
                break;
            case 15:
                player.Go(eTOWNBUILDING.CoffeeShop);
                Game.Click("OnClickCafeLatte");
                player.SkipAnyTalk();
                // The coupon with its fifth stamp, and then the coffee.
                Game.Click("OnClickOk");
                // The clear popup is closed by the next click, before BackToTheBuilding could see
                // it, so its text is noted now.
                Cleared(Game.Top);
                Game.Click("OnClickOk");
                Game.Key(Key.Escape);
                break;
            case 16:
                player.Go(eTOWNBUILDING.ComicBookCafe);
                Game.Click("OnClickShowCartoon0");
                Game.Key(Key.Escape);
                break;
            case 18 or 22:
                {
                    player.Go(eTOWNBUILDING.Wall);
                    var coins = player.Start<FindCoins>(number == 18 ? "PlayFindCoins" : "PlayFindCoinsMissionGame");
                    // The pick comes before PlayOut, because the hand given there only lets time
                    // pass and would never choose a cat.
                    player.PickTheCatWithTheCoin(coins);
                    // The ordinary game needs its result opened by a click after a short wait,
                    // whereas the mission game comes to its end while PlayOut waits.
                    if (number == 18)
                    {
                        Game.Wait(0.6);
                        Game.Click("OpenFindCoinsResult");
                    }
                    player.PlayOut(coins, player.Waiting);
                    Assert.True(number == 18 || coins._missionResultPopup.IsWin);
                    break;
                }
            case 32 or 34 or 37:
                {
                    player.Go(eTOWNBUILDING.School);
                    Quiz quiz;
                    if (number == 32)
                    {
                        Game.Click("OnClickSelectQuiz");
                        // The save marks the first eight ordinary subjects, indexes 0 to 7, as
                        // passed, so index 8 is the ninth.
                        quiz = player.Start<Quiz>($"OnClickQuiz:{QuizInformation.Ordinary[8]}");
                    }
                    else quiz = player.Start<Quiz>(number == 34 ? "OnClickArtMission" : "OnClickAnimalMission");
                    // A quiz is given 200 seconds instead of the usual 120 before PlayOut gives up
                    // on it.
                    player.PlayOut(quiz, player.Answering(quiz), mostSeconds: 200);
                    break;
                }
            case 35:
                {
                    player.Go(eTOWNBUILDING.River);
                    var fishing = player.Start<FishingGame>("OnClickFishing");
                    player.PlayOut(fishing, player.Fishing(fishing));
                    break;
                }
            case 38:
                MakeARing();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(number));
        }
    }

    void Coin(eTOWNBUILDING place, string button, Action hand)
    {
        player.Go(place);
        player.PlayOut(player.Start<MiniGame>(button), hand);
    }

    /// <summary>A mission's talk at a building, which ends in the news of the mission.</summary>
    void Talk(eTOWNBUILDING place, string note)
    {
        // Go also leaves the building of the stage before, and wakes the player if that visit
        // brought the night.
        player.Go(place);
        Game.Click(note);
        player.SkipAnyTalk();
        Assert.IsType<MissionClearPopup>(Game.Top);
    }

    /// <summary>A stage of a mission that leads on through several buildings: its talk, and where to go next.</summary>
    void NextStage(eTOWNBUILDING place, string note, string next)
    {
        Talk(place, note);
        // The popup's text must be the one stored under the next stage's key, which proves that
        // the mission moved on by one stage and did not skip or repeat any.
        Assert.Equal(Loc.Get(next), ((MissionClearPopup)Game.Top!).Description);
        Game.Click("OnClickOk");
    }

    // Two nines merged into a ten, and that ten on the other: the ring that the tower asks for.
    void MakeARing()
    {
        var cavern = (TownBuilding_Cavern)player.Go(eTOWNBUILDING.Cavern);
        Game.Click("PlayPickGems");
        var bag = cavern._pickGems._bagOfGems;
        // Slots are given as row and column. Their world positions are turned into pixels at the
        // time of each drag, because the mouse works in screen coordinates.
        void Drag((int, int) from, (int, int) to)
        {
            var (a, b) = (Canvas.ToPixel(bag.Slot(from).WorldPosition), Canvas.ToPixel(bag.Slot(to).WorldPosition));
            Game.Drag(a.X, a.Y, b.X, b.Y);
        }
        // The order matters: the first drag turns the nine in (1, 1) into a ten, which the second
        // needs as the partner for the ten from (2, 0).
        Drag((1, 0), (1, 1));
        Drag((2, 0), (1, 1));
        Game.Click("OnClickMakeAbsoluteRing");
        Assert.IsType<GetAbsoluteRingPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.IsType<MissionClearPopup>(Game.Top);
        // Noted by hand, since this popup is closed here and the cavern is left straight after;
        // BackToTheBuilding then finds no popup to read.
        Cleared(Game.Top);
        Game.Click("OnClickOk");
        Game.Click("OnClickExit");
    }

    /// <summary>
    /// The cast makes the test fail if something other than a clear popup is on top.
    /// </summary>
    void Cleared(Node? popup) => player.Cleared.Add(((MissionClearPopup)popup!).Description);
}
