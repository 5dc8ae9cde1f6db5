using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats.Figure;

/// <summary>A look part that comes as a mirrored pair, swapped together.</summary>
public sealed class StatSprites : StatBase
{
    readonly Image[] images;

    public StatSprites(eSTAT type) : base(type)
    {
        images = [AddImage(), AddImage()];
        images[1].Scale = new(-1, 1);
    }

    protected override void ShowStep(int level)
    {
        foreach (var image in images) image.Path = $"{PicturePath}:{StepGroup(level)}";
    }
}
