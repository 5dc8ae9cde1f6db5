using System.Globalization;

namespace TinCan.Game.Minigames.Sauna;

/// <summary>
/// The beggar's body heat on a thermometer: from 36.5 degrees it climbs by a fifth of a degree a second, so that the tube
/// is full after twenty seconds at 40.5, and there it stays. Its column turns from yellow to orange to red as it fills.
/// </summary>
public sealed class JjimjilbangEscapeTemperature : Node
{
    public const float STANDARD_TEMPERATURE = 36.5f, GAMEOVER_TEMPERATURE = 40.5f;

    /// <summary>Degrees a second.</summary>
    public const float Rise = 0.2f;

    // The tube's inside in the thermometer's picture, from the top of the bulb up.
    const float TubeWidth = 22, TubeBottom = -78, TubeLength = 196, BulbSide = 54;

    public readonly Box img_fill = new(Palette.Go, TubeWidth / 2) { Pivot = Pivots.Bottom };
    public readonly Label txt_temperature = new(TextStyle.Title with { Size = 28 }) { Wraps = false };

    readonly Box bulb = new(Palette.Go, BulbSide / 2) { Size = new(BulbSide) };
    readonly char[] reading = new char[8];

    public JjimjilbangEscapeTemperature()
    {
        this.Holding(
            Plates.Dark(Plates.Gap(124, 420), 0, 0),
            new Label(TextStyle.Light with { Size = 20 }, Loc.Get("BodyHeat")) { Wraps = false }.At(0, 182),
            new Image("minigames/sauna/thermometer#back").At(0, 6),
            img_fill.At(0, TubeBottom),
            bulb.At(0, TubeBottom - 26),
            new Image("minigames/sauna/thermometer#glass").At(0, 6),
            txt_temperature.At(0, -176));
        Show(STANDARD_TEMPERATURE);
    }

    /// <summary>Whether the heat is rising.</summary>
    public bool cor_increaseTempereature { get; private set; }

    public float _currentTempereature { get; private set; } = STANDARD_TEMPERATURE;

    /// <summary>How full the tube is, from 0 to 1.</summary>
    public float Fill => (_currentTempereature - STANDARD_TEMPERATURE) * 0.25f;

    public Color FillColor => img_fill.Fill;

    public void GameStart()
    {
        cor_increaseTempereature = true;
        Show(STANDARD_TEMPERATURE);
    }

    protected override void OnStep()
    {
        if (!cor_increaseTempereature) return;
        if (_currentTempereature >= GAMEOVER_TEMPERATURE)
        {
            cor_increaseTempereature = false;
            return;
        }
        Show(Math.Min(GAMEOVER_TEMPERATURE, _currentTempereature + Rise * Time.DeltaTime));
    }

    protected override void OnHide() => cor_increaseTempereature = false;

    void Show(float temperature)
    {
        _currentTempereature = temperature;
        float fill = Fill;
        img_fill.Size = new(TubeWidth, float.Lerp(TubeWidth, TubeLength, fill));
        img_fill.Fill = bulb.Fill = new Color(1, fill > 0.7f ? 0 : fill > 0.4f ? 0.6f : 0.98f, 0, 1);
        temperature.TryFormat(reading, out int written, "0.0", CultureInfo.InvariantCulture);
        reading[written] = '°';
        reading[written + 1] = 'C';
        txt_temperature.Write(reading.AsSpan(0, written + 2));
    }
}
