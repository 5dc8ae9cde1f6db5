namespace TinCan.Game.Progress.Data.Trophies;

/// <summary>What an obtained trophy raises.</summary>
public enum TrophyBuff
{
    GoldPerTap,
    Sales,
    Property,
}
