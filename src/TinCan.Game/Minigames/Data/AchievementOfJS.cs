namespace TinCan.Game.Minigames.Data;

/// <summary>One of the jewel shop's achievements.</summary>
public sealed class AchievementOfJS(int step)
{
    /// <summary>Its place among them, from 0.</summary>
    public int _step => step;

    public bool _bRewarded { get; internal set; }

    /// <summary>The mana it pays.</summary>
    public int RewardedCost => 2 * step + 2;
}
