using System.Globalization;

namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// The ring gauge: it fills in two seconds, or half a second with the auto make, and then makes a level-1 ring in the first
/// free tray, or none when the case is full. A press of the make button rounds the time filled up to the next whole second,
/// so a second press a moment later finishes a ring.
/// </summary>
public sealed class MakeRingGage : Node
{
    public const float MAXGAGE = 2.0f, AUTOGAGE = 0.5f;

    static readonly Color Cyan = new(0, 1, 1, 1), Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    readonly DefenceOfRing _defenceOfRing;
    readonly char[] text = new char[16];
    public readonly Gauge slider_gage = new(220, 34, Cyan, MAXGAGE);

    public MakeRingGage(DefenceOfRing game)
    {
        _defenceOfRing = game;
        Add(slider_gage);
    }

    public AutoMake _autoMake { get; private set; } = null!;

    /// <summary>Seconds since the last ring.</summary>
    public float _checkGage { get; private set; }

    /// <summary>The gauge's length in seconds.</summary>
    public float _maxGage { get; private set; } = MAXGAGE;

    /// <summary>Seconds until the next ring.</summary>
    public float _difference { get; private set; }

    public string txt_gage => slider_gage.Text;

    public void GameInit()
    {
        (slider_gage.Max, slider_gage.Value, slider_gage.Fill) = (MAXGAGE, 0, Cyan);
        slider_gage.Text = "0";
        (_checkGage, _maxGage) = (0, MAXGAGE);
        _autoMake = _defenceOfRing._autoSkills._autoMake;
    }

    public void ReceiveMakeRingClick() => _checkGage = MathF.Ceiling(_checkGage);

    /// <summary>The auto make changed: the gauge's length and colour follow it, and the time filled stays.</summary>
    public void ActiveOnAutoGage()
    {
        bool on = _autoMake._bOn;
        _maxGage = slider_gage.Max = on ? AUTOGAGE : MAXGAGE;
        slider_gage.Fill = on ? Yellow : Cyan;
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        _checkGage += Time.DeltaTime;
        _difference = _maxGage - _checkGage;
        if (_difference <= 0)
        {
            _defenceOfRing.CreateRing();
            (_checkGage, _difference) = (0, 0);
        }
        if (_difference.TryFormat(text, out int written, _autoMake._bOn ? "N1" : "N0", CultureInfo.CurrentCulture))
            slider_gage.Write(text.AsSpan(0, written));
        slider_gage.Value = _checkGage;
    }
}
