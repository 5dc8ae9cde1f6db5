using TinCan.Game.Dialogue.Window;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.CoinFinding;
using TinCan.Game.Minigames.Fishing;
using TinCan.Game.Minigames.MartialTest;
using TinCan.Game.Minigames.Quiz;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;
using TinCan.Game.TownLife.TownClock;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Tests.Game.PlayThrough;

/// <summary>
/// A player who goes from building to building by the town map and plays what is there by clicks and keys, as the long
/// play-through tests need: into a building, through a minigame from its start board to its end, and past what follows.
/// </summary>
public sealed class Player(Driver game)
{
    /// <summary>What the clear popups that were closed said, in turn.</summary>
    public List<string> Cleared { get; } = [];

    /// <summary>
    /// Leaves the building that is open, if any, wakes up with a mana if that brought the night, and goes into another
    /// building by the map, past any chat.
    /// </summary>
    public TownBuilding Go(eTOWNBUILDING place)
    {
        Leave();
        var building = game.EnterBuilding(place);
        SkipAnyTalk();
        return building;
    }

    /// <summary>Back to the map from a building, or to the main screen where the ninth visit of the day brought the night.</summary>
    public void Leave()
    {
        if (game.Top is TownBuilding) game.Click("OnClickBack");
        if (game.Top is NightWindow) game.Click("OnClickWakeUpWithMana");
    }

    /// <summary>Starts the next day early from the map, for a mana, so that the buildings visited today open again.</summary>
    /// <remarks>Where the last visit brought the night, waking up from it has done the same.</remarks>
    public void WakeUpEarly()
    {
        int day = DataMgr.Instance._townTimeData.TownDay;
        Leave();
        if (DataMgr.Instance._townTimeData.TownDay == day)
        {
            game.ClickThrough("OnClickWakeUp", "OnClickWakeUp");
            Assert.IsType<Town>(game.Top);
        }
        Assert.Equal(day + 1, DataMgr.Instance._townTimeData.TownDay);
    }

    public void SkipAnyTalk()
    {
        if (game.Top is Conversation) game.Click("OnClickSkip");
    }

    /// <summary>
    /// Closes what is in front of the building after an activity or a game: talks, the news of a mission, the stats. The
    /// properties named by the clear popups are kept in <see cref="Cleared"/>.
    /// </summary>
    public void BackToTheBuilding()
    {
        for (int i = 0; i < 12 && game.Top is not TownBuilding; i++)
        {
            if (game.Top is Conversation) game.Click("OnClickSkip");
            else
            {
                if (game.Top is MissionClearPopup clear) Cleared.Add(clear.Description);
                game.Click("OnClickOk");
            }
        }
        Assert.IsAssignableFrom<TownBuilding>(game.Top);
    }

    /// <summary>Opens a minigame by its button, reads any pages of the beggar's lead-in, and starts it from its board.</summary>
    public T Start<T>(string button) where T : MiniGame
    {
        game.Click(button);
        while (game.CanClick("NextPage")) game.Click("NextPage");
        game.Click("OnClickPlayGame");
        var play = game.All<T>().Single(play => play._currentPlayState == ePLAYSTATE.Playing);
        return play;
    }

    /// <summary>Plays a game by the given hand until it is over, and leaves by its result board if it has one.</summary>
    public void PlayOut(MiniGame play, Action hand, double mostSeconds = 120)
    {
        double started = Time.RealSeconds;
        while (play._currentPlayState == ePLAYSTATE.Playing)
        {
            if (Time.RealSeconds - started > mostSeconds) throw new DriveException($"{play.GetType().Name} did not end within {mostSeconds} s.");
            hand();
        }
        Assert.Equal(ePLAYSTATE.Over, play._currentPlayState);
        // The fingers come off the keys before the hand goes to the mouse.
        game.Frames(1);
        // A mission quiz passed tells of the mission straight away.
        game.WaitUntil(() => game.Top is MissionClearPopup || game.CanClick("OnClickExit"), 10);
        if (game.Top is not MissionClearPopup) game.Click("OnClickExit");
    }

    /// <summary>The finger keys for a second, as a player drums them.</summary>
    public Action Drumming(double perSecond = 8) => () => game.Drum(1, perSecond);

    public Action Waiting => () => game.Frames(Time.StepsPerSecond / 4);

    /// <summary>Strikes the pads as they come onto the mark.</summary>
    public Action Striking(MartialTest test) => () => MartialStriker.Play(game, test, 1);

    /// <summary>Taps the water to cast whenever the line is up, and keeps tapping to wind in whatever bites.</summary>
    public Action Fishing(FishingGame fishing) => () =>
    {
        if (fishing._player._castingState is eCASTINGSTATE.Ready or eCASTINGSTATE.Reeling) game.Tap(900, 500);
        else game.Frames(6);
    };

    /// <summary>Answers each question of a quiz with the right choice, once it is asked.</summary>
    public Action Answering(Quiz quiz) => () =>
    {
        game.WaitUntil(() => !quiz._bWait || quiz._currentPlayState != ePLAYSTATE.Playing, 5);
        if (quiz._currentPlayState == ePLAYSTATE.Playing) game.Click($"OnClickAnswer:{quiz._currentQuestionAnswer}");
    };

    /// <summary>Watches the cat with the coin through the shuffle and picks it when they stop.</summary>
    public void PickTheCatWithTheCoin(FindCoins coins)
    {
        var cats = coins._cats;
        game.WaitUntil(() => cats.IsOver, 40);
        var hiding = cats.All.Single(cat => cat._bHide);
        game.Click($"CatUp:{cats.All.ToList().IndexOf(hiding)}");
    }
}
