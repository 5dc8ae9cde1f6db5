namespace TinCan.Game.Minigames;

/// <summary>Where a minigame is in one play: before its start, during play, or ended with its result showing.</summary>
public enum ePLAYSTATE
{
    Ready,
    Playing,
    Over,
}
