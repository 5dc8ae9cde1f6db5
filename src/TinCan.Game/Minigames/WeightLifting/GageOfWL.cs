namespace TinCan.Game.Minigames.WeightLifting;

/// <summary>
/// The lifting gauge, standing upright beside the lifter: every tap pushes it up by the beggar's strength, and the weight
/// drags it down a step every fifth of a second. From 95 the final hold starts; falling below 95 ends it.
/// </summary>
public sealed class GageOfWL : Node
{
    public const float WEIGHT_CYCLE = 0.2f, SOUNDOFF_CYCLE = 0.1f, WEIGHT_CF = 0.25f, STRENGTH_CF = 0.02f;

    /// <summary>Where the final hold starts, and the value that the hold needs kept above.</summary>
    public const float FinalFrom = 95, HoldAbove = TimerOfWL.GAGEMAX;

    public const float GaugeLength = 440;

    public readonly Gauge _slider = new(GaugeLength, 48, Palette.Go, 100) { Rotation = 90 };

    readonly BeggarOfWL _beggar;
    readonly TimerOfWL _timer;

    public GageOfWL(BeggarOfWL beggar, TimerOfWL timer)
    {
        (_beggar, _timer) = (beggar, timer);
        // The band where the hold counts is marked on the groove's side, from 95 to the top.
        float bandFrom = GaugeLength * (FinalFrom / 100 - 0.5f), top = GaugeLength / 2;
        this.Holding(
            _slider,
            new Box(Palette.Coral, 4) { Size = new(16, top - bandFrom), OutlineColor = Palette.Ink, OutlineWidth = 3 }.At(-38, (top + bandFrom) / 2),
            new Box(Palette.Coral, 4) { Size = new(16, top - bandFrom), OutlineColor = Palette.Ink, OutlineWidth = 3 }.At(38, (top + bandFrom) / 2),
            new Image("minigames/weight-lifting/plate", 64).At(0, top + 44));
    }

    /// <summary>What the weight takes off at each of its steps.</summary>
    public float _weight { get; private set; }

    /// <summary>What one tap adds.</summary>
    public float _strength { get; private set; }

    public float _strengthGage { get; set; }

    public float _checkTime { get; private set; }

    public float _checkSoundTime { get; private set; }

    public void GameInit(float strength, int lv)
    {
        _weight = lv * WEIGHT_CF;
        _strength = strength * STRENGTH_CF;
        (_slider.Max, _slider.Value) = (100, 0);
        (_checkTime, _checkSoundTime) = (0, 0);
        _strengthGage = _weight;
        _slider.Fill = Palette.Go;
    }

    /// <summary>One tap: the gauge rises, the lifter follows it, and the lift sounds.</summary>
    public void LiftWeight()
    {
        _strengthGage = Math.Min(_strengthGage + _strength, _slider.Max);
        _slider.Value = _strengthGage;
        _beggar.ChangeBeggarStateOfGage(_slider.Value);
        _beggar.PlaySteupUpSound();
    }

    /// <summary>One step of play: the weight pulls, the final hold starts or ends, and the lifter follows the gauge.</summary>
    public void Step(float dt)
    {
        if (_strengthGage >= FinalFrom)
        {
            _timer.SetFinalCheck(true);
            _checkTime += dt;
            if (_checkTime > WEIGHT_CYCLE)
            {
                _checkTime = 0;
                _strengthGage -= _weight;
            }
        }
        else
        {
            if (_strengthGage >= HoldAbove && _timer._bFinalCheck) _timer.SetFinalCheck(false);
            _checkTime += dt;
            if (_checkTime > WEIGHT_CYCLE)
            {
                _checkTime = 0;
                _strengthGage = _strengthGage > 0 ? _strengthGage - _weight : 0;
            }
            _checkSoundTime += dt;
            if (_checkSoundTime > SOUNDOFF_CYCLE)
            {
                _checkSoundTime = 0;
                if (!_timer._bFinslSoundOn) _beggar.StepSoundStateInit();
            }
        }
        _slider.Value = _strengthGage;
        _slider.Fill = _timer._bFinalCheck ? Palette.Good : Palette.Go;
        _beggar.ChangeBeggarStateOfGage(_slider.Value);
    }
}
