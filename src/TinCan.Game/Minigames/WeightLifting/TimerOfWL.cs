namespace TinCan.Game.Minigames.WeightLifting;

/// <summary>
/// The lift's clock and its three lights. Twenty seconds to get the bar up; once the gauge is in the final hold the clock
/// waits, and each second held lights one more lamp: the third lifts the weight.
/// </summary>
public sealed class TimerOfWL : Node
{
    public const float TIMELIMIT = 20, FINAL = 3, GAGEMAX = 90;

    public readonly Label txt_timer = new(TextStyle.Title with { Size = 40 }) { Wraps = false, Width = 120 };
    public readonly Puppet[] _signals = [.. Enumerable.Range(0, 3).Select(_ => new Puppet("minigames/weight-lifting/light", 0.66f))];

    readonly WeightLifting _weightLifting;
    GageOfWL _gage = null!;

    public TimerOfWL(WeightLifting weightLifting)
    {
        _weightLifting = weightLifting;
        var lights = new Row(18);
        foreach (var signal in _signals) lights.Add(signal);
        this.Holding(
            Plates.Dark(new Row(12) { new Puppet("minigames/shared/timer", 0.7f), txt_timer }, 16, 8).At(0, 0),
            lights.At(0, -82));
    }

    public float _checkTime { get; private set; }

    /// <summary>The seconds left.</summary>
    public float _difference { get; private set; }

    /// <summary>How long the bar has been held up.</summary>
    public float _checkFinalTime { get; private set; }

    public float _difFinal { get; private set; }

    public bool _bFinalCheck { get; private set; }

    public bool _bFinslSoundOn { get; private set; }

    /// <summary>Which lamps are lit, from the left.</summary>
    public int LitCount => _signals.Count(signal => signal["on"].Active);

    internal void Bind(GageOfWL gage) => _gage = gage;

    public void GameInit()
    {
        (_checkTime, _checkFinalTime) = (0, 0);
        txt_timer.Text = $"{TIMELIMIT:N0} s";
        ActiveFinalSignals(false);
        (_bFinalCheck, _bFinslSoundOn) = (false, false);
        (_difFinal, _difference) = (FINAL, TIMELIMIT);
    }

    /// <summary>The final hold starts, with its drum roll, or ends: the lamps go out and the hold starts over.</summary>
    public void SetFinalCheck(bool final)
    {
        _bFinalCheck = final;
        if (final)
        {
            if (_bFinslSoundOn) return;
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.FinalSignals);
            _bFinslSoundOn = true;
            return;
        }
        ActiveFinalSignals(false);
        _checkFinalTime = 0;
        SoundMgr.Instance.StopEffectSound();
        _bFinslSoundOn = false;
    }

    /// <summary>Lights every lamp, or puts them all out.</summary>
    public void ActiveFinalSignals(bool on)
    {
        foreach (var signal in _signals) Light(signal, on);
    }

    /// <summary>One step, after the gauge's: the clock runs down, or the hold lights its lamps and ends the lift.</summary>
    public void Step(float dt)
    {
        _checkTime += dt;
        _difference = TIMELIMIT - _checkTime;
        if (_difference <= 0 && !_bFinalCheck)
        {
            _weightLifting.Over(false);
            return;
        }
        if (_bFinalCheck)
        {
            float value = _gage._slider.Value;
            if (value < GAGEMAX) _checkFinalTime = 0;
            else if (value > GAGEMAX)
            {
                _checkFinalTime += dt;
                _difFinal = FINAL - _checkFinalTime;
                if (_difFinal <= 3) Light(_signals[0], true);
                if (_difFinal <= 2) Light(_signals[1], true);
                if (_difFinal <= 1)
                {
                    Light(_signals[2], true);
                    _weightLifting.Over(true);
                    return;
                }
            }
        }
        if (_difference < 0) _difference = 0;
        txt_timer.Text = $"{_difference:N0} s";
    }

    static void Light(Puppet signal, bool on)
    {
        signal["on"].Active = on;
        signal["off"].Active = !on;
    }
}
