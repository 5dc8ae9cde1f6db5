namespace TinCan.Game.Minigames.Sauna;

/// <summary>Which way the walker is held to go, if any.</summary>
public enum ePressButton
{
    Idle,
    Left,
    Right,
}
