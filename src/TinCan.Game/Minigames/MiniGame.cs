using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.Minigames.Widgets;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.Minigames;

/// <summary>
/// A game played in a town building: a whole screen that the building pushes on the window stack and that leaving pops.
/// Showing it prepares a play, its start board starts it, its own rule ends it with a result, a second try prepares it
/// again, and hiding it, however that happens, quits it: the stats of the last play are granted, and the visit ends with
/// the clear popups of the missions that the play cleared, then the stat popup, then the lobby without its buttons.
/// </summary>
/// <remarks>
/// The top bar is hidden from the showing to the hiding. While the game is played, Escape and losing the window pause it;
/// at any other time Escape leaves it. A game's own parts put their play in <c>OnStep</c> and read the playing flag, so that
/// the pause window, which sets the time scale to 0 and clears the flag, holds them all.
/// </remarks>
public abstract class MiniGame : Modal, IMiniGame
{
    readonly StatGain? gains;

    /// <param name="gains">What a play does to the stats; the table's row of the game's class unless it is given.</param>
    protected MiniGame(TownBuilding building, StatGain? gains = null) => (_townBuilding, this.gains) = (building, gains);

    StatGain Gains => field ??= gains ?? StatGains.Of(GetType().Name);

    /// <summary>The building that the game returns to.</summary>
    public TownBuilding _townBuilding { get; }

    public ePLAYSTATE _currentPlayState { get; protected set; } = ePLAYSTATE.Ready;

    /// <summary>What one play does to the stats: the game's row of the stat table.</summary>
    public eSTAT[] _stats => Gains.Stats;

    public float[] _statValues => Gains.Values;

    static InputMgr Input => InputMgr.Instance;

    /// <summary>Prepares a play: on each showing, and again on a second try.</summary>
    public virtual void GameInit()
    {
        UIMgr.Instance._mainTopbar.Hide();
        GameMgr.Instance.SetCurrentMiniGame(this);
    }

    /// <summary>Starts play. A game closes its start board before this and starts its timers after it.</summary>
    public virtual void GameStart()
    {
        Input._bPlayingGame = true;
        GameMgr.Instance.SetCurrentMiniGame(this);
        _currentPlayState = ePLAYSTATE.Playing;
    }

    /// <summary>Ends play and pays. A game records the play and opens its result before this.</summary>
    public virtual void GameOver()
    {
        Input._bPlayingGame = false;
        _currentPlayState = ePLAYSTATE.Over;
        GetReward();
    }

    /// <summary>
    /// Leaves the game, from its hiding. A game advances its missions here when the play ended, ends the visit, and returns
    /// to its building, in the order that it gives.
    /// </summary>
    public virtual void GameQuit()
    {
        GameReset();
        StatUpgrade();
        UIMgr.Instance._beggarUI.AppearBeggar();
        _currentPlayState = ePLAYSTATE.Ready;
    }

    /// <summary>Takes down what a play built: timers stopped, spawned things hidden or freed.</summary>
    protected virtual void GameReset()
    {
    }

    /// <summary>Pays the play's reward, at its end.</summary>
    protected virtual void GetReward()
    {
    }

    /// <summary>A second try from the result: the finished play's stats, then the game prepared again.</summary>
    public void GameRestart()
    {
        StatUpgrade();
        GameReset();
        GameInit();
        _currentPlayState = ePLAYSTATE.Ready;
    }

    public void MiniGamePause()
    {
        Popups.Instance.MiniGamePause();
        Time.Scale = 0;
    }

    public void MiniGameUnpause() => Time.Scale = 1;

    /// <summary>The stat popup of the last play, with no mission before it.</summary>
    public void OpenStatPopup() => EndVisit([]);

    /// <summary>Ends the visit: a clear popup for each mission in turn, then the stat popup once.</summary>
    /// <param name="cleared">The properties whose missions the play cleared, in the order their popups show.</param>
    protected void EndVisit(IReadOnlyList<string> cleared) => VisitEnd.Show(cleared, _stats, _statValues);

    /// <summary>Ends the visit at a quit: a finished play works the game's missions first, a play left unfinished none.</summary>
    protected void EndVisitWorking(params string[] missions) =>
        EndVisit(_currentPlayState == ePLAYSTATE.Over ? PropertyMissions.Work(missions) : []);

    protected void StatUpgrade()
    {
        for (int i = 0; i < _stats.Length; i++) DataMgr.Instance._statData.Upgrade(_stats[i], _statValues[i]);
    }

    /// <summary>The clock whose running out ends a play, for a game that is played against one.</summary>
    protected virtual GameTimer? Clock => null;

    /// <summary>What the clock's running out does: it ends the play, unless the game's rules say otherwise.</summary>
    protected virtual void ClockRanOut() => GameOver();

    /// <summary>The game's own boards over its screen, such as its start board and its results, closed when it is left.</summary>
    protected virtual MiniGameOverlay[] OwnPopups => [];

    protected override void OnShow()
    {
        if (Clock is { } clock)
        {
            clock.TimeUp -= ClockRanOut;
            clock.TimeUp += ClockRanOut;
        }
        GameInit();
    }

    // The playing flag is cleared here too: a game left from the pause window, or torn down with its building while it was
    // played, must not leave the periodic save held back. The beggar's leaving words come last, over whatever is then on top.
    protected override void OnHide()
    {
        GameQuit();
        SoundMgr.Instance.StopBGMPlayer();
        SoundMgr.Instance.StopEffectSound();
        Input._bPlayingGame = false;
        if (GameMgr.Instance._currentPlayingMiniGame == this) GameMgr.Instance.SetCurrentMiniGame(null);
        UIMgr.Instance._mainTopbar.Show();
        foreach (var popup in OwnPopups) popup.ClosePopup();
        UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.ExitDefault);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Input._bPlayingGame && _currentPlayState == ePLAYSTATE.Playing && RewardedAdsMgr.Instance.RewardEventIsNull())
            MiniGamePause();
    }
}
