/*
 * Exercises the life cycle that the MiniGame base class gives a game, using a bare SampleGame in
 * place of a real one. Open enters a building, adds the sample game hidden and puts it on the
 * popup stack, which initialises it. The tests then drive it through GameMgr, window focus and
 * keys, and read the outcome from the shared managers and from the sample's own counters.
 */
using TinCan.Game.Core.Pause;
using TinCan.Game.Minigames;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings;
using TinCan.Tests.Game.TownLife.Buildings;

namespace TinCan.Tests.Game.Minigames;

public sealed class MiniGameTests : BuildingTest
{
    /// <summary>
    /// With a single gain of 2, the rise in Vision tells how often stats were granted: 2 is once, 4
    /// is twice.
    /// </summary>
    static readonly StatGain Gains = new([eSTAT.Vision], [2]);

    [Fact]
    public void LosingTheWindowPausesOnlyPlayAndGivingUpLeavesTheGameFromUnderAWindowOfItsOwn()
    {
        Launch();
        var game = Open();
        Assert.False(UIMgr.Instance._mainTopbar.IsVisible);
        // Nothing is being played before GameStart, so losing the focus here must not raise the
        // pause.
        Game.Focus(false);
        Game.Focus(true);
        Assert.Same(game, Game.Top);

        GameMgr.Instance.GameStart();
        Popups.Instance.ShowDefaultPopup("");
        Game.Focus(false);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        Assert.Equal((false, 0), (InputMgr.Instance._bPlayingGame, Time.Scale));
        Game.Focus(true);
        Game.Click("MiniGameOuit");

        Assert.False(PopupMgr.Instance.IsContains(game));
        Assert.Equal((false, 1, ePLAYSTATE.Ready), (InputMgr.Instance._bPlayingGame, Time.Scale, game._currentPlayState));
        Assert.Null(GameMgr.Instance._currentPlayingMiniGame);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(1, game.Quits);
    }

    [Fact]
    public void ASecondTryGrantsTheFinishedPlaysStatsAndLeavingGrantsTheLastOnce()
    {
        Launch();
        float vision = Stats.GetValue(eSTAT.Vision);
        var game = Open();
        GameMgr.Instance.GameStart();
        game.GameOver();
        Assert.Equal(ePLAYSTATE.Over, game._currentPlayState);
        Assert.False(InputMgr.Instance._bPlayingGame);

        // The restart settles the finished play, +2, and initialises again; the Escape below
        // settles the second, +4 in all.
        game.GameRestart();
        Assert.Equal((vision + 2, ePLAYSTATE.Ready, 2), (Stats.GetValue(eSTAT.Vision), game._currentPlayState, game.Inits));
        Game.Key(Key.Escape);
        Assert.Equal(vision + 4, Stats.GetValue(eSTAT.Vision));
        Assert.IsType<StatPopup>(Game.Top);
    }

    SampleGame Open()
    {
        var building = Enter();
        SkipAnyTalk();
        var game = building.Add(new SampleGame(building).Hidden());
        PopupMgr.Instance.AddPopup(game);
        return game;
    }

    sealed class SampleGame(TownBuilding building) : MiniGame(building, Gains)
    {
        public int Inits { get; private set; }

        public int Quits { get; private set; }

        public override void GameInit()
        {
            base.GameInit();
            Inits++;
        }

        /// <summary>
        /// Quits rises only after the base has run through, so a count of 1 also shows that
        /// quitting completed.
        /// </summary>
        public override void GameQuit()
        {
            _townBuilding.ReceiveExit();
            OpenStatPopup();
            base.GameQuit();
            Quits++;
        }
    }
}
