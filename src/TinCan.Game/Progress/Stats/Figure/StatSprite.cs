using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats.Figure;

/// <summary>A look part whose picture is swapped at each step.</summary>
public sealed class StatSprite : StatBase
{
    readonly Image image;
    readonly bool hasBase;

    /// <param name="hasBase">The plain beggar has this part too, as he has an arm: the picture's "step-0".</param>
    public StatSprite(eSTAT type, bool hasBase = false) : base(type) => (image, this.hasBase) = (AddImage(), hasBase);

    protected override void ShowStep(int level) => image.Path = $"{PicturePath}:{StepGroup(level)}";

    protected override void SetBase()
    {
        if (hasBase) ShowStep(-1);
        else Hide();
    }
}
