using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats;

/// <summary>One stat on the stats screen: its icon, name, bar and reset button.</summary>
public sealed class StatGage : Box
{
    /// <summary>How fast the bar fills, in points a second.</summary>
    const float TIME_COEF = 150;

    readonly eSTAT type;
    readonly Gauge _slider = new(206, 24, Palette.DeepInfo);
    float _destValue;

    public StatGage(eSTAT type, Action<eSTAT> onReset) : base(Color.White, 14)
    {
        (this.type, Size) = (type, new(330, 55));
        var name = new Label(TextStyle.SmallCaption, StatDisplay.Name(type), Align.Left) { Wraps = false };
        var resetIcon = new Image("progress/stats/reset", 26);
        Content = new Row(8)
        {
            new Image(StatDisplay.Icon(type), 46),
            new Column(1, Align.Left) { name, _slider },
            new SlabButton(resetIcon, Palette.Cream, () => onReset(type), $"{onReset.Method.Name}:{(int)type}")
            {
                Size = new(46),
                Radius = 13,
            },
        };
    }

    /// <summary>Writes the stat's value, and lets the bar climb to it from empty.</summary>
    public void SendStatGageInfo(float value, float maxValue)
    {
        _slider.Text = $"{Util.GetColorStr("yellow", StatDisplay.Value(type, value))}/{StatDisplay.Number(maxValue)}";
        (_slider.Max, _slider.Value, _destValue) = (maxValue, 0, value);
    }

    protected override void OnUpdate() => _slider.Value = Math.Min(_destValue, _slider.Value + Time.DeltaTime * TIME_COEF);
}
