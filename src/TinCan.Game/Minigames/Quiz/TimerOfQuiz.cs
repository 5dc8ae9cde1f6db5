namespace TinCan.Game.Minigames.Quiz;

/// <summary>
/// The alarm clock on the classroom wall: the minute of the question on screen, in whole seconds. It runs only while the
/// game is played and its quiz is not waiting, and it rings through the last ten seconds.
/// </summary>
public sealed class TimerOfQuiz : Node
{
    public const float TIMELIMIT = 60;

    /// <summary>From how many seconds in the clock rings.</summary>
    const float RingsAfter = 50;

    static readonly Clip Ringing = new Clip("Ringing", 0.5f, Loops: true)
        .Rotate(Clip.Self, (0, 0), (0.06f, -12), (0.12f, 10), (0.18f, -8), (0.24f, 6), (0.3f, 0), (0.5f, 0))
        .Rotate("hand", (0, 0), (0.5f, -360));

    static readonly Clip Still = new("Still", 1);

    public readonly Quiz _quiz;
    public readonly Label txt_timer = new(TextStyle.Title with { Size = 34 }) { Wraps = false, Width = 80 };
    public readonly Animator anim_clock = new(Still, Ringing);

    public TimerOfQuiz(Quiz quiz)
    {
        _quiz = quiz;
        this.Holding(new Puppet("minigames/shared/timer", 0.9f).With(anim_clock).At(-60, 0), txt_timer.At(20, 0));
    }

    /// <summary>Seconds spent on this question.</summary>
    public float _checkTime { get; private set; }

    /// <summary>Seconds left.</summary>
    public float _difference => TIMELIMIT - _checkTime;

    public bool IsRinging => anim_clock.Current == Ringing.Name;

    /// <summary>A new game: the full minute shown, the clock still.</summary>
    public void GameInit()
    {
        ShowFull();
        StopRinging();
    }

    /// <summary>The question's minute from its start, and answers taken.</summary>
    public void TimeInit()
    {
        _checkTime = 0;
        ShowFull();
        StopRinging();
        _quiz._bWait = false;
    }

    public void ShowFull() => txt_timer.Text = $"{TIMELIMIT:0}";

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame || _quiz._bWait) return;
        _checkTime += Time.DeltaTime;
        if (_difference <= 0)
        {
            StopRinging();
            _quiz.TimeUp();
            return;
        }
        txt_timer.Text = $"{MathF.Round(_difference):0}";
        if (_checkTime > RingsAfter && !IsRinging) anim_clock.Play(Ringing.Name);
    }

    void StopRinging()
    {
        if (anim_clock.Current != Still.Name) anim_clock.Play(Still.Name);
    }
}
