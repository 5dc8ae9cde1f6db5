namespace TinCan.Game.Progress.Stats;

/// <summary>What the beggar wears in front of a place: his own clothes, or the hiking gear for the mountain.</summary>
public enum eBEGGARCLOTH
{
    Normal,
    Hiking,
}
