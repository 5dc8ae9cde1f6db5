/*
 * Plays long stretches of the game in single sittings, one test for each area, each with its own
 * launched game and prepared save. The town test tries every map entry and sorts it by what the
 * click leads to. The minigame test sends its games through a local Play helper, which enters a
 * building, starts the game, repeats a hand until the game is over and returns to the building.
 * Its visits are ordered around the town's days, because a visited building opens again only on
 * the next one. The battle test goes from the main screen into a chain store fight and back to the
 * town.
 */
using TinCan.Game.ChainStore;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.Result;
using TinCan.Game.Look;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.Boxing;
using TinCan.Game.Minigames.ChipmunkWheel;
using TinCan.Game.Minigames.CoinFinding;
using TinCan.Game.Minigames.Fishing;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.Minigames.Mountain;
using TinCan.Game.Minigames.PickUpCan;
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.Minigames.RingDefence;
using TinCan.Game.Minigames.Sauna;
using TinCan.Game.Minigames.RollerCoaster;
using TinCan.Game.Minigames.Sea;
using TinCan.Game.Minigames.SubwayBegging;
using TinCan.Game.Minigames.VendingMachine;
using TinCan.Game.Minigames.WallBegging;
using TinCan.Game.Minigames.WeightLifting;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Buildings.Cavern;
using TinCan.Game.TownLife.Buildings.Jjimjilbang;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.PlayThrough;

/// <summary>
/// The whole game played by clicks and keys in one sitting for each of its areas: the town's buildings, day after day;
/// every minigame from its start board to its end; and a battle of the chain stores.
/// </summary>
public sealed class PlayThroughTests
{
    /// <summary>A game just past its tutorial, with the mana to wake up early and a fish for the aquarium's door.</summary>
    static readonly Action<SaveFile> NewGame =
        PreparedSaves.PastTutorial + Saved.Values((DataMgr.CashKey, 50_000d), (DataMgr.ManaKey, 20), ("Fish0", 1));

    [Fact]
    public void EveryBuildingOfTheTownIsReachedByItsMapDayAfterDay()
    {
        // The save is built by delegates joined with +, which run in the order they are added, so
        // later values are written over the prepared ones.
        using var game = Driver.Launched(NewGame);
        var player = new Player(game);
        int firstDay = DataMgr.Instance._townTimeData.TownDay;
        List<eTOWNBUILDING> entered = [], closed = [], scenery = [];

        foreach (var place in Enum.GetValues<eTOWNBUILDING>())
        {
            // After a night this ends on the main screen instead of the map, which is why the town
            // may have to be opened again on the next line.
            player.Leave();
            if (game.Top is not Town) game.Click("OpenTown");
            // A place whose map button can't be clicked counts as scenery; the check at the end
            // allows only the playground to be one.
            if (!game.CanClick($"OnClickBuilding:{place}"))
            {
                scenery.Add(place);
                continue;
            }
            game.Click($"OnClickBuilding:{place}");
            // Some places ask before letting the player in, and others open at once, so the
            // question is answered only if it is there.
            if (game.Top is BuildingEnterPopup) game.Click("OnClickYes");
            player.SkipAnyTalk();
            // A part-timer found at work is hired on the spot.
            while (game.Top is Dialog && game.CanClick("OnClickOk") && PopupMgr.Instance.TownsObj is TownBuilding) game.Click("OnClickOk");
            if (game.Top is TownBuilding building)
            {
                Assert.Equal(place, building._buildingType);
                // The back button can be clicked only when nothing is left in front of the
                // building, so this also shows that the talks and dialogs are gone.
                Assert.True(game.CanClick("OnClickBack"));
                entered.Add(place);
            }
            else
            {
                // Said why it cannot be entered, over the map.
                Assert.IsNotType<Town>(game.Top);
                closed.Add(place);
                // The notice is closed at once, so that the next turn of the loop starts from the
                // map.
                game.Key(Key.Escape);
                Assert.IsType<Town>(game.Top);
            }
        }

        // Create gives null for a place that has no building scene. Both lists follow the order of
        // the enum, so they can be compared item by item.
        var withScenes = Enum.GetValues<eTOWNBUILDING>().Where(place => TownBuildings.Create(place) is not null);
        Assert.Equal(withScenes, entered);
        Assert.Equal([eTOWNBUILDING.PlayGround], scenery);
        // At nine visits a day, moving on three days takes 27 visits, so the loop must have gone
        // through the night three times.
        Assert.True(DataMgr.Instance._townTimeData.TownDay >= firstDay + 3, "Nine visits a day take four days.");
    }

    /// <summary>
    /// Fifteen games go through Play, nine on the first day, five on the second and one on the
    /// third. The cavern and the sauna have no start board or result of that kind and are walked
    /// through by helpers of their own.
    /// </summary>
    [Fact]
    public void EveryMinigameIsPlayedFromItsStartBoardToItsEnd()
    {
        // Ten practices at the academy let the belt test be taken.
        using var game = Driver.Launched(NewGame + Saved.Values(("TkAttendenceCnt", 10)));
        var player = new Player(game);
        List<string> ended = [];
        void Play<T>(eTOWNBUILDING place, string button, Func<T, Action> hand, string? list = null) where T : MiniGame
        {
            player.Go(place);
            // The quiz button appears only after the subject list is opened, so that list is
            // clicked first.
            if (list is not null) game.Click(list);
            var play = player.Start<T>(button);
            // The hand is made after the start because some hands read the running game, such as
            // the pads of the belt test or the current answer of the quiz.
            player.PlayOut(play, hand(play));
            player.BackToTheBuilding();
            ended.Add(typeof(T).Name);
        }

        Play<BegWall>(eTOWNBUILDING.Wall, "PlayBegWall", _ => player.Drumming(6));
        Play<BegFromSubway>(eTOWNBUILDING.SubwayStation, "PlayBegFromSubway", _ => player.Drumming(8));
        Play<PlayRollerCoaster>(eTOWNBUILDING.AmusementPark, "PlayRollerCoasters", _ => player.Drumming(4));
        Play<PickUpCan>(eTOWNBUILDING.Park, "PlayPickUpCan", _ => player.Waiting);
        Play<MartialTest>(eTOWNBUILDING.TaekwondoGym, "PlayMartialTest", player.Striking);
        Play<MatchBoxingMaster>(eTOWNBUILDING.BoxingGym, "PlayMatchBoxingMaster", _ => player.Drumming(15));
        Play<FishingGame>(eTOWNBUILDING.River, "OnClickFishing", player.Fishing);
        Play<Quiz>(eTOWNBUILDING.School, $"OnClickQuiz:{QuizInformation.Ordinary[0]}", player.Answering, list: "OnClickSelectQuiz");
        Play<WeightLifting>(eTOWNBUILDING.Fitness, "PlayWeightLifting", _ => player.Drumming(12));

        // The fitness centre was the ninth visit, so leaving it already brings the night and the
        // new day; WakeUpEarly sees the changed day and doesn't wake a second time.
        player.WakeUpEarly();
        Play<FindCoins>(eTOWNBUILDING.Wall, "PlayFindCoins", coins => () =>
        {
            // One call of this hand plays the whole game, from the shuffle to the opened result,
            // while the drumming hands are called again second by second.
            player.PickTheCatWithTheCoin(coins);
            game.Wait(0.6);
            game.Click("OpenFindCoinsResult");
        });
        Play<Sea>(eTOWNBUILDING.SubwayStation, "PlaySeaGame", _ => player.Drumming(8));
        Play<PlayChipmunkWheel>(eTOWNBUILDING.AmusementPark, "PlayChipmunkWheel", wheel => () => WheelCatcher.Play(game, wheel, 1));
        Play<VendingMachine>(eTOWNBUILDING.Park, "PlayVendingMachine", _ => player.Drumming(10));
        MineAGem(game, player);
        WalkTheSauna(game, player);
        Play<DefenceOfRing>(eTOWNBUILDING.JewelShop, "PlayDefenceOfRing", shop => () => Assert.True(RingSeller.Play(game, shop)));

        // Only seven visits were made today, so no night has come. The day is ended from the map,
        // because the subway station was already visited for the sea game.
        player.WakeUpEarly();
        Play<Mountain>(eTOWNBUILDING.SubwayStation, "PlayMountainGame", _ => player.Drumming(10));

        Assert.Equal(15, ended.Count);
        // What the trained hands won.
        Assert.Equal(1, game.OnDisk(save => save.Game.GetInt("MartialNum")));
        // The grade is read from the live school data, while the levels around it are read from
        // the disk to show that they were saved.
        Assert.True(DataMgr.Instance._townData._schoolData.Grade >= 1);
        Assert.Equal(2, game.OnDisk(save => save.Game.GetInt("FindCoinsLv")));
        Assert.Equal(2, game.OnDisk(save => save.Game.GetInt("RingStageLv")));
    }

    /// <summary>The cavern's pickaxe struck by Space until a gem falls into the bag, and out again.</summary>
    static void MineAGem(Driver game, Player player)
    {
        var cavern = (TownBuilding_Cavern)player.Go(eTOWNBUILDING.Cavern);
        game.Click("PlayPickGems");
        var bag = cavern._pickGems._bagOfGems;
        // The number of strikes is taken from the gauge's own maximum, so the test still fills it
        // if that number changes.
        game.Key(Key.Space, (int)cavern._pickGems._gageOfPick._pickClickMax);
        // The gem takes time to fall, so the slot is watched for up to five seconds before
        // leaving. The bag starts empty here, and the first gem goes to slot (0, 0).
        game.WaitUntil(() => bag.Slot((0, 0)).IsGemShown, 5);
        game.Click("OnClickExit");
        player.BackToTheBuilding();
        Assert.False(game.OnDisk(save => save.Game.GetBool("Gem0-0bEmpty")));
    }

    /// <summary>
    /// Down the sauna's corridor by the arrow key until the body heat tops out, which ends nothing, and out by its button.
    /// </summary>
    static void WalkTheSauna(Driver game, Player player)
    {
        var sauna = (TownBuilding_Jjimjilbang)player.Go(eTOWNBUILDING.Hanjeungmak);
        game.Click("OnClickPlayJjimjilbangEscape");
        var walk = sauna._playJjimjilbangEscape;
        // The key is held a second at a time, for at most 30 turns, and the loop stops early once
        // the end is reached. The exact comparison that follows needs X to stop at MaxX and not
        // run past it.
        for (int second = 0; second < 30 && walk._beggar.X < JjimjilbangPlayerBeggar.MaxX; second++) game.Press(Key.Right, 1);
        Assert.Equal(JjimjilbangPlayerBeggar.MaxX, walk._beggar.X);
        game.WaitUntil(() => walk._ui._temperature._currentTempereature >= JjimjilbangEscapeTemperature.GAMEOVER_TEMPERATURE, 30);
        // The walk must still be on top at the full temperature, which shows that the heat did not
        // close it.
        Assert.Same(walk, game.Top);
        game.Click("OnClickExit");
        player.BackToTheBuilding();
        Assert.True(sauna._lobby.IsVisible);
    }

    /// <summary>
    /// Starts from a late save with the first stage still to be won, fights it through BattleBot,
    /// and follows the result screen's way out, checking after each click what is on top.
    /// </summary>
    [Fact]
    public void AChainStoreBattleIsPlayedFromTheMainScreenToItsResultAndBackOutToTheTown()
    {
        using var game = Driver.Launched(PreparedSaves.Late + ChainStoreSaves.Cleared(0) + ChainStoreSaves.Lineup());
        var field = BattleBot.SetOut(game, 0);
        Assert.Equal(BattleState.Running, game.Find<ChainStoreUI>().State);

        // The fight is given up to 1,800 seconds, far more than a minigame's 120, before the bot
        // gives up.
        BattleBot.Fight(game, field, mostSeconds: 1_800);

        var result = Assert.IsType<ChainStoreResultUI>(game.Top);
        Assert.True(result.IsWin);
        // The won stage must have reached the disk by the time the result is shown, before any
        // button on it is clicked.
        Assert.Equal(1, game.OnDisk(save => save.Game.GetInt("SeoulStage")));
        game.Click("OnClickMainMenu");
        Assert.IsType<ChainStoreUI>(game.Top);

        // Out of the mode, the rest of the game is as it was: the main screen, and the town from it.
        game.Click("OnClickBack");
        // The main screen is the state with nothing on top, so null here means that every chain
        // store screen has closed.
        Assert.Null(game.Top);
        // The time scale is shared by the whole game, so a speed kept from the battle would also
        // change the pace of the town.
        Assert.Equal(1, Time.Scale);
        new Player(game).Go(eTOWNBUILDING.Ramen);
        Assert.True(game.CanClick("OnClickBack"));
    }
}
