namespace TinCan.Game.Minigames.Widgets;

/// <summary>
/// The clock of a timed game: a stopwatch, the seconds left in whole seconds, and a bar that drains. It counts down in game
/// time while the game is played, so that the pause holds it; in the last seconds (five unless its game says otherwise) the
/// stopwatch rings and shakes. It tells its game once when the time is out: a clock that counts first does so on the very
/// step that uses up the time; one that looks first shows the last moment and tells on the step after.
/// </summary>
public sealed class GameTimer : Node
{
    /// <summary>What follows the number of seconds.</summary>
    public const string _sec = "s";

    readonly float ringingFrom;
    readonly bool countsFirst;

    // The stopwatch jumps on its strap and its hand races, twice a second.
    static readonly Clip Ringing = new Clip("Ringing", 0.5f, Loops: true)
        .Rotate(Clip.Self, (0, 0), (0.06f, -12), (0.12f, 10), (0.18f, -8), (0.24f, 6), (0.3f, 0), (0.5f, 0))
        .Scale(Clip.Self, (0, 1), (0.06f, 1.14f), (0.3f, 1), (0.5f, 1))
        .Rotate("hand", (0, 0), (0.5f, -360));

    static readonly Clip Still = new("Still", 1);

    readonly Label txt_timer = new(TextStyle.Title with { Size = 34 }) { Wraps = false, Width = 110 };
    readonly Gauge _timeGauge;
    readonly Puppet clock = new("minigames/shared/timer", 0.9f);
    readonly Animator anim_clock = new(Still, Ringing);
    int shownSeconds = -1;
    bool running, rings;

    public GameTimer(float width = 420, float ringingFrom = 5, bool countsFirst = false)
    {
        (this.ringingFrom, this.countsFirst) = (ringingFrom, countsFirst);
        _timeGauge = new Gauge(width, 30, Palette.Go);
        clock.Attach(anim_clock);
        this.Holding(
            Plates.Dark(new Row(14) { Plates.Gap(56), _timeGauge, txt_timer }, 16, 10),
            clock.At(-width / 2 - 62, 4));
    }

    /// <summary>The seconds left.</summary>
    public float _checkTime { get; private set; }

    /// <summary>Raised once, on the first step after the time left has fallen below zero.</summary>
    public event Action? TimeUp;

    /// <summary>Full time, the stopwatch still.</summary>
    public void GameInit(float timeLimit)
    {
        (_checkTime, running) = (timeLimit, false);
        _timeGauge.Max = _timeGauge.Value = timeLimit;
        Write(timeLimit);
        Ring(false);
    }

    public void GameStart() => running = true;

    /// <summary>Stops the count, with none left showing.</summary>
    public void StopTimer()
    {
        running = false;
        Write(0);
        Ring(false);
    }

    /// <summary>Stops the count where it stands, with the time left still showing.</summary>
    public void Hold()
    {
        running = false;
        Ring(false);
    }

    protected override void OnStep()
    {
        if (!running || !InputMgr.Instance._bPlayingGame) return;
        if (countsFirst) _checkTime -= Time.DeltaTime;
        if (countsFirst ? _checkTime <= 0 : _checkTime < 0)
        {
            Write(0);
            _timeGauge.Value = 0;
            running = false;
            TimeUp?.Invoke();
            return;
        }
        Write(_checkTime);
        if (_checkTime <= ringingFrom && !rings)
        {
            Ring(true);
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.FinalSignals);
        }
        if (!countsFirst) _checkTime -= Time.DeltaTime;
        _timeGauge.Value = _checkTime;
        _timeGauge.Fill = _checkTime <= ringingFrom ? Palette.Coral : Palette.Go;
    }

    /// <summary>The clock's texts, made once, so that a running clock allocates nothing.</summary>
    static readonly string[] Texts = [.. Enumerable.Range(0, 121).Select(whole => $"{whole} {_sec}")];

    void Write(float seconds)
    {
        int whole = (int)MathF.Round(Math.Max(0, seconds), MidpointRounding.AwayFromZero);
        if (whole == shownSeconds) return;
        shownSeconds = whole;
        txt_timer.Write(whole < Texts.Length ? Texts[whole] : $"{whole} {_sec}");
    }

    void Ring(bool on)
    {
        rings = on;
        anim_clock.Play(on ? Ringing.Name : Still.Name);
        if (!on) (clock.Rotation, clock.Scale) = (0, Vector2.One);
    }
}
