namespace TinCan.Game.Minigames.WallBegging;

/// <summary>
/// The fever bar. Each tap adds to it and it drains all the time, so that it rises only under more than about four taps a
/// second; past the top the crowd cheers, five more passers-by stop for a fever of about five seconds, and the bar turns
/// blue and drains to empty.
/// </summary>
public sealed class WallBegFever : Node
{
    public const float PerTap = 1.5f, Drain = 0.325f, FeverDrain = 1, FeverAt = 100;

    /// <summary>The bar's fill for each unit of its amount.</summary>
    public const float _percentagePerDecrease = 0.01f;

    /// <summary>The bar moves every third step of play, twenty times a second.</summary>
    const int TickSteps = 3;

    public static readonly Color _feverColor = new(0.13f, 0.58f, 1, 1);

    readonly BegWall _begWall;
    readonly Gauge img_fill;
    readonly Color _barColor = Palette.Coral;
    readonly Node _feverBG;
    int steps;
    bool running;

    public WallBegFever(BegWall begWall, Node feverDisplay)
    {
        _begWall = begWall;
        _feverBG = feverDisplay;
        img_fill = new Gauge(330, 34, _barColor);
        img_fill.Rotation = 90;
        this.Holding(img_fill, new Image("minigames/wall-begging/crowd", 84).At(0, 206));
    }

    public float _feverFillAmount { get; private set; }

    public bool _bFever { get; private set; }

    /// <summary>The bar's share, from 0 to 1.</summary>
    public float Fill => img_fill.Value;

    public void GameInit()
    {
        _feverFillAmount = 0;
        img_fill.Value = 0;
        FeverObjOn(false);
    }

    public void GameStart() => (running, steps) = (true, TickSteps - 1);

    public void AddFeverNumber()
    {
        if (_bFever) return;
        _feverFillAmount += PerTap;
        img_fill.Value = _feverFillAmount * _percentagePerDecrease;
        CheckFever();
    }

    public void CheckFever()
    {
        if (_feverFillAmount <= FeverAt || _bFever) return;
        _bFever = true;
        _begWall.FeverOn();
        FeverObjOn(true);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.PeoplesCheer);
        img_fill.Fill = _feverColor;
    }

    public void StopFever()
    {
        _feverFillAmount = 0;
        img_fill.Fill = _barColor;
        img_fill.Value = 0;
        if (_bFever) _begWall.FeverOff();
        _bFever = false;
        FeverObjOn(false);
    }

    /// <summary>Stops the bar with the play.</summary>
    public void GameReset()
    {
        running = false;
        StopFever();
    }

    void FeverObjOn(bool on) => _feverBG.Active = on;

    protected override void OnStep()
    {
        if (!running || !InputMgr.Instance._bPlayingGame || ++steps < TickSteps) return;
        steps = 0;
        if (_bFever)
        {
            _feverFillAmount -= FeverDrain;
            img_fill.Value = _feverFillAmount * _percentagePerDecrease;
            if (_feverFillAmount < 0) StopFever();
            return;
        }
        _feverFillAmount -= Drain;
        if (_feverFillAmount > 0) img_fill.Value = _feverFillAmount * _percentagePerDecrease;
        else _feverFillAmount = 0;
    }
}
