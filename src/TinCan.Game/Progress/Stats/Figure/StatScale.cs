using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats.Figure;

/// <summary>A body shape: one picture that swells about its centre.</summary>
public sealed class StatScale : StatBase
{
    readonly Vector2[] multipleValues;

    public StatScale(eSTAT type, Vector2[] multipleValues) : base(type)
    {
        this.multipleValues = multipleValues;
        Add(new Image(PicturePath));
    }

    protected override void ShowStep(int level) => Scale = multipleValues[level];
}
