using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats.Figure;

/// <summary>A look part that grows: each step is added to those before it.</summary>
public sealed class StatObj : StatBase
{
    public StatObj(eSTAT type) : base(type)
    {
        for (int level = 0; level < TOT_STEP; level++) AddImage($"{PicturePath}#{StepGroup(level)}");
    }

    protected override void ShowStep(int level)
    {
        for (int i = 0; i < TOT_STEP; i++) Children[i].Active = i <= level;
    }
}
