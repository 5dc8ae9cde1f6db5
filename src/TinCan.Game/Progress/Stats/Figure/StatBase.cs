using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats.Figure;

/// <summary>The part of the beggar's look that one stat drives. Its picture has the groups "step-1" to "step-5".</summary>
public abstract class StatBase(eSTAT type) : Node
{
    public const int TOT_STEP = 5;

    protected string PicturePath { get; } = $"progress/look/{type}";

    /// <summary>Shows the step that the stat has reached, if it has reached one and the player wants to see it.</summary>
    public void SetStat()
    {
        int level = Stat.IsFashionOn ? DataMgr.Instance._statData._stats[type].Level : -1;
        if (level < 0)
        {
            SetBase();
            return;
        }

        ShowStep(level);
        Show();
    }

    /// <summary>The name of the picture's group for a look level; level -1 names the plain look, where there is one.</summary>
    protected static string StepGroup(int level) => $"step-{level + 1}";

    /// <summary>An image that hangs from this part by its top left corner.</summary>
    protected Image AddImage(string? path = null) => Add(new Image(path).Pivoted(Pivots.TopLeft));

    protected abstract void ShowStep(int level);

    protected virtual void SetBase() => Hide();
}
