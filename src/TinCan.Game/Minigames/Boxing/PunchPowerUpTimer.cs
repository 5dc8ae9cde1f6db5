using TinCan.Game.TownLife.Buildings.BoxingGym;

namespace TinCan.Game.Minigames.Boxing;

/// <summary>
/// What is left of the punch power-up, counted down minute by minute from two minutes and a last one. Each minute ends
/// when less than a second of its sixty is left, so the power-up lasts about 177 s; at the end the gym takes it back.
/// </summary>
public sealed class PunchPowerUpTimer : Node
{
    public const float TIMELIMIT = 180;

    public readonly TownBuilding_BoxingGym _boxingGym;
    public readonly Label txt_timer = new(TextStyle.Title with { Size = 30, Color = Palette.Go, OutlineWidth = 3 }) { Wraps = false };

    public PunchPowerUpTimer(TownBuilding_BoxingGym gym)
    {
        _boxingGym = gym;
        this.Holding(Plates.Dark(new Row(10)
        {
            new Image("town/boxing-gym/tape", 52),
            new Label(TextStyle.Light, Loc.Get("PunchPowerUpRunning")) { Wraps = false },
            txt_timer,
        }, 18, 6));
    }

    public float _min { get; private set; }
    public float _sec { get; private set; }

    public void TimerInit()
    {
        (_min, _sec) = (2, 60);
        txt_timer.Text = $"{(int)_min:D2}:{0:D2}";
    }

    protected override void OnLateUpdate()
    {
        if (!_boxingGym._bTimerOn) return;
        _sec -= Time.Step;
        if ((int)_sec <= 0)
        {
            if ((int)_min <= 0) _boxingGym.InitPunchPowerUp();
            else
            {
                _sec = 60;
                _min -= 1;
            }
        }
        txt_timer.Text = $"{(int)_min:D2}:{(int)_sec:D2}";
    }
}
